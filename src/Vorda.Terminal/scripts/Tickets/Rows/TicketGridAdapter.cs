using static Vorda.Terminal.Models.RetailerTicketList_Response;

namespace Vorda.Terminal;

/// <summary>
/// The list of tickets. A click on a row, or an arrow key, selects a ticket for the screen's actions. A ticket whose slip did not
/// come out is marked on its row for as long as the print desk owes it.
/// </summary>
public sealed class TicketGridAdapter(GridParams parameters) : PictureGridAdapter<RetailerTicketList, TicketViewsHolder>(parameters)
{
    public TicketDetails GameScript { get; set; } = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        PrintDesk.Instance.OwedChanged += NotifyListChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PrintDesk.Instance.OwedChanged -= NotifyListChanged;
    }

    /// <summary>The first listed ticket with this number.</summary>
    public RetailerTicketList? Find(int ticketID) => Data?.FirstOrDefault(ticket => ticket.TicketID == ticketID);

    protected override void OnRowCreated(TicketViewsHolder holder) =>
        holder.RowClick.Clicked += () => GameScript.SelectedTicketID = RecordOf(holder).TicketID;

    protected override void FillRow(TicketViewsHolder holder)
    {
        var ticket = RecordOf(holder);
        holder.TicketID.Text = RowText.Number(ticket.TicketID);
        holder.GameID.Text = RowText.Number(ticket.GameID);
        holder.PlayPoint.Text = RowText.Number(ticket.SalePoint);
        holder.WinPoint.Text = RowText.Number(ticket.WinPoint);
        holder.EndPoint.Text = RowText.Number(ticket.EndPoint);
        holder.ClaimStatus.Text = GameScript.StatusShown(ticket);
        holder.NotPrinted.Active = PrintDesk.Instance.Owed.Contains(Receipt.OfTicket(ticket.TicketID));
        holder.Result.Text = ticket.Result;
        ShowPicture(holder.ResultImg, ticket.Result);
        holder.Multiply.Text = RowText.Multiplier(ticket.JackpotMultiply);
        holder.DrawTime.Text = RowText.DateAndTime(ticket.DrawTime);
        holder.TicketTime.Text = RowText.DateAndTime(ticket.TicketTime);
        holder.SelectedMark.Active = ticket.TicketID != 0 && ticket.TicketID == GameScript.SelectedTicketID;
    }

    protected override void MoveByKey(int lines)
    {
        var tickets = Data!;
        int selected = tickets.Index().FirstOrDefault(row => row.Item.TicketID == GameScript.SelectedTicketID, (-1, null!)).Index;
        int next = Math.Clamp(selected + lines, 0, tickets.Count - 1);
        GameScript.SelectedTicketID = tickets[next].TicketID;
        BringIntoView(next);
    }
}
