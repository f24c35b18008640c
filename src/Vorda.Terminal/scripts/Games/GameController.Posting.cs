using System.Globalization;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;
using static Vorda.Terminal.Static_ServiceVariable;
using BetLine = Vorda.Terminal.Models.TicketPost_Request.TicketDetails;

namespace Vorda.Terminal;

// Posting a board, and what comes of the reply.
public sealed partial class GameController
{
    // The board's post that is on its way.
    private TicketPost_Request? underWay;

    // The bets of this draw that were sold past the lock, and stand on the board through its result.
    private readonly List<BetLine> soldUp = [];

    private IEnumerator<Wait> PostBetDetails(TicketPost_Request objReqData, bool advanceExist)
    {
        // The screen may be on the next draw when the reply comes.
        var draw = Draw_Data!;
        return ManualSpinGame
            ? Post<ManualSpin_Response>(ServiceURL_ManualSpin, objReqData, TakeSpin)
            : Post<TicketPost_Response>(
                advanceExist ? ServiceURL_TicketPostAdvance : ServiceURL_TicketPost, objReqData,
                reply => TakeSale(reply, objReqData, draw, advanceExist));
    }

    /// <summary>Hands <paramref name="take"/> the reply of a post that went through, or null once the retailer knows why not.</summary>
    private IEnumerator<Wait> Post<TReply>(string endpoint, TicketPost_Request request, Action<TReply?> take) where TReply : ResponseBase
    {
        using var call = ServiceRequest.Post<TReply>(endpoint, request);
        (_BetInProgress, underWay) = (true, request);
        yield return call;
        (_BetInProgress, underWay) = (false, null);

        var reply = ReadOrReload(call);
        if (reply is { Status: false })
            _PopupMessageBox.Say(Voice.Sale, Message_TicketPostError + reply.Message, ErrorSeverity.Danger);
        take(reply is { Status: true } ? reply : null);
        if (closeAwaitsPost)
            CloseAfterPost(refused: reply is { Status: false });
    }

    private void TakeSale(TicketPost_Response? reply, TicketPost_Request sold, GetGameDetails_Response draw, bool advanceExist)
    {
        if (reply is null)
        {
            RefreshActionButtons();
            return;
        }

        // Without its number a ticket can be neither printed nor claimed, and whether it was sold is for the ticket list to say.
        List<int> tickets = advanceExist ? reply.TicketIDList ?? [] : [reply.TicketID];
        if (tickets is [] or [0])
        {
            ShowReloadError(Message_TicketPostError);
            return;
        }

        // Only the sold bets leave the board, so that none is posted twice: chips put while the post was on its way are still
        // to be sold. Past the close the sold bets stay up through their result, and chips put beside them in the close's last
        // second can no longer be sold. Once the next draw has opened, the board holds that draw's bets, and none was sold.
        if (draw == Draw_Data)
        {
            if (!LockUserInput)
            {
                Reckon(sold.Details!, keepOnlyThese: false);
                UpdateTotalText();
            }
            else
            {
                // Copied, since the lines are named for the slip once they are printed.
                soldUp.AddRange(sold.Details!.Select(line => new BetLine { Item = line.Item, Point = line.Point, ChanceID = line.ChanceID }));
                KeepOnly(soldUp);
            }
            advanceController?.ResetAdvance();
        }
        Retailer_Data.Balance = reply.Balance;
        _HealthBar.RefreshBalance();
        _EraseButton?.IsChecked = false;
        _PopupMessageBox.Say(
            Voice.Sale, Message_TicketPostSucceded + (advanceExist ? $" Count#{tickets.Count}" : $"{reply.TicketID}"), ErrorSeverity.Info);
        Print(sold, draw, tickets, reply.TicketTime);
    }

    /// <summary>
    /// Once bets are closed, takes off the board every chip that <paramref name="lines"/> do not hold (this draw's sales, or the
    /// post still on its way), and says they were not sold.
    /// </summary>
    private void KeepOnly(IEnumerable<BetLine> lines)
    {
        if (!Reckon(lines, keepOnlyThese: true))
            return;
        UpdateTotalText();
        _PopupMessageBox.ShowPopup(Message_BetsNotSold, ErrorSeverity.Warning);
    }

    private void TakeSpin(ManualSpin_Response? spin)
    {
        if (spin is null)
        {
            DeckDeal?.ResetCards();
            LockUserInput = false;
            EnableExtraButtons(true);
            RefreshActionButtons();
            return;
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
        GameType.Andar_Bahar or GameType.DoubleTwist => Static_Function.GetItemOnBoard(SelectedGameType, line.Item, line.ChanceID),
        _ => line.Item,
    };
}
