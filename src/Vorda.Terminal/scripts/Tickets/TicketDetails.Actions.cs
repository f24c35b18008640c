namespace Vorda.Terminal;

public sealed partial class TicketDetails
{
    private TicketExchange Exchange => new() { Toast = _PopupMessageBox.ShowPopup, ErrorBox = _ErrorDialog, Printer = printController };

    public void ButtonClick_PrintTicket() => StartForSelected(DetailsTicketForReprint);

    public void ButtonClick_ClaimTicket() => StartForSelected(ClaimTicket);

    public void ButtonClick_CancelTicket() => StartForSelected(CancelTicket);

    public void ButtonClick_AllClaimTicket() => StartRoutine(ClaimTicketAll());

    public void ButtonClick_DetailsTicket()
    {
        if (SelectedTicketID != 0)
            _DetailsWindow.ShowWindow(SelectedTicketID);
    }

    public IEnumerator<Wait> ClaimTicket(int ticketID) => Exchange.Claim(ticketID);

    public IEnumerator<Wait> CancelTicket(int ticketID) => Exchange.Cancel(ticketID);

    public IEnumerator<Wait> ClaimTicketAll() => Exchange.ClaimAll();

    public IEnumerator<Wait> DetailsTicketForReprint(int ticketID) =>
        TicketItemDetails.Fetch(ticketID, _ErrorDialog, bets => PrintDuplicate(ticketID, bets));

    private void PrintDuplicate(int ticketID, List<RetailerTicketDetails_Response.RetailerTicketDetails> bets)
    {
        if (_TicketGrid?.Find(ticketID) is not { } ticket)
            return;

        // The list holds the tickets of every game, not only of the one this screen was opened from.
        var game = ticket.GameTypeID == 0 ? Static_RuntimeVariable.SelectedGameType : (GameType)ticket.GameTypeID;
        bool isRace = game == GameType.LCHorse;
        var lines = bets.Select(bet => new TicketPost_Request.TicketDetails
        {
            Item = isRace ? $"{bet.Item}-{Static_Function.GetHorseNameByResult(bet.Item)}" : bet.Item,
            Point = (decimal)bet.Point,
        });
        printController?.PrintTicket(
            ticket.GameName, ticket.GameID, ticket.DrawTime, ticket.TicketTime, ticket.SalePoint, lines, $"{ticket.TicketID}",
            Duplicate: true, DoubleRow: !isRace);
    }

    private void StartForSelected(Func<int, IEnumerator<Wait>> action)
    {
        if (SelectedTicketID != 0)
            StartRoutine(action(SelectedTicketID));
    }
}
