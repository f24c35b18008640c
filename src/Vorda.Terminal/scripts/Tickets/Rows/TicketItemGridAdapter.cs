using static Vorda.Terminal.Models.RetailerTicketDetails_Response;

namespace Vorda.Terminal;

/// <summary>The list of one ticket's bets.</summary>
public sealed class TicketItemGridAdapter(GridParams parameters)
    : PictureGridAdapter<RetailerTicketDetails, TicketChildItemViewsHolder>(parameters)
{
    /// <summary>The game of the ticket whose bets are listed.</summary>
    public GameType Game { get; set; }

    protected override void FillRow(TicketChildItemViewsHolder holder)
    {
        var bet = RecordOf(holder);
        holder.Item.Text = TicketItemDetails.ItemOf(bet, Game);
        holder.Count.Text = RowText.Number(bet.Point);
        holder.Won.Text = "";
        ShowPicture(holder.ItemImg, bet.Item);
    }
}
