using System.Globalization;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;
using static Vorda.Terminal.Static_ServiceVariable;

namespace Vorda.Terminal;

// Posting a board, and what comes of the reply.
public sealed partial class GameController
{
    /// <param name="draw">The draw that was open at the time; the screen may be on the next one when the reply comes.</param>
    private IEnumerator<Wait> PostBetDetails(TicketPost_Request objReqData, GetGameDetails_Response draw)
    {
        bool advanceExist = objReqData.GameIDLists is not null;
        string endpoint = advanceExist ? ServiceURL_TicketPostAdvance : ServiceURL_TicketPost;
        using var call = ServiceRequest.Post<TicketPost_Response>(endpoint, objReqData);
        _BetInProgress = true;
        yield return call;
        _BetInProgress = false;

        if (Accepted(call) is not { } reply)
        {
            RefreshActionButtons();
            yield break;
        }

        // Without its number a ticket can be neither printed nor claimed, and whether it was sold is for the ticket list to say.
        List<int> tickets = advanceExist ? reply.TicketIDList ?? [] : [reply.TicketID];
        if (tickets is [] or [0])
        {
            ShowReloadError(Message_TicketPostError);
            yield break;
        }

        ButtonClick_Clear();
        Retailer_Data.Balance = reply.Balance;
        _HealthBar.RefreshBalance(0);
        _EraseButton?.IsChecked = false;
        Toast(Message_TicketPostSucceded + (advanceExist ? $" Count#{tickets.Count}" : $"{reply.TicketID}"), ErrorSeverity.Info);
        Print(objReqData, draw, tickets, reply.TicketTime);
    }

    private IEnumerator<Wait> PostManualSpin(TicketPost_Request objReqData)
    {
        using var call = ServiceRequest.Post<ManualSpin_Response>(ServiceURL_ManualSpin, objReqData);
        _BetInProgress = true;
        yield return call;
        _BetInProgress = false;

        if (Accepted(call) is not { } spin)
        {
            DeckDeal?.ResetCards();
            LockUserInput = false;
            EnableExtraButtons(true);
            RefreshActionButtons();
            yield break;
        }

        Result_Data = new()
        {
            Result = spin.Result,
            JackpotMultiply = spin.JackpotMultiply,
            GameID = spin.GameID,
            Balance = (double)spin.Balance,
            WinPoint = spin.WinPoint,
        };
        if (SelectedGameType != GameType.LCard)
            Event_OnTimer_StartSpin();
    }

    /// <summary>The reply of a post that went through; for any other the retailer has been told why not.</summary>
    private TReply? Accepted<TReply>(ServiceRequest<TReply> call) where TReply : ResponseBase
    {
        var reply = ReadOrReload(call);
        if (reply is not { Status: false })
            return reply;
        Toast(Message_TicketPostError + reply.Message, ErrorSeverity.Danger);
        return null;
    }

    private void Print(TicketPost_Request sold, GetGameDetails_Response draw, List<int> tickets, DateTime ticketTime)
    {
        var lines = sold.Details!;
        lines.ForEach(line => line.Item = PrintedItem(line));
        foreach (var (ticket, its) in tickets.Zip(sold.GameIDLists ?? [new() { ID = draw.GameID, DrawTime = draw.DrawTime }]))
        {
            Host.Guard(() => printController?.PrintTicket(
                draw.GameName, its.ID, its.DrawTime, ticketTime, (decimal)sold.TotalAmount, lines,
                ticket.ToString(CultureInfo.InvariantCulture), Duplicate: false, DoubleRow: SelectedGameType != GameType.LCHorse));
        }
    }

    private static string? PrintedItem(TicketPost_Request.TicketDetails line) => SelectedGameType switch
    {
        GameType.LCHorse => $"{line.Item}-{Static_Function.GetHorseNameByResult(line.Item)}",
        GameType.Andar_Bahar => Static_Function.GetBoardNameByChance(line.ChanceID) + line.Item,
        _ => line.Item,
    };
}
