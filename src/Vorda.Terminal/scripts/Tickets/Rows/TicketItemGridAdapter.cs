using static Vorda.Terminal.Models.RetailerTicketDetails_Response;

namespace Vorda.Terminal;

/// <summary>The list of one ticket's bets.</summary>
public sealed class TicketItemGridAdapter(GridParams parameters)
    : PictureGridAdapter<RetailerTicketDetails, TicketChildItemViewsHolder>(parameters)
{
    protected override void FillRow(TicketChildItemViewsHolder holder)
    {
        var bet = RecordOf(holder);
        holder.Item.Text = bet.Item;
        holder.Count.Text = RowText.Number(bet.Point);
        holder.Won.Text = "";
        ShowPicture(holder.ItemImg, bet.Item);
    }
}
