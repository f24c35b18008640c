using System.Globalization;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;
using static Vorda.Terminal.Static_ServiceVariable;
using BetLine = Vorda.Terminal.Models.TicketPost_Request.TicketDetails;

namespace Vorda.Terminal;

// Posting a board, and what comes of the reply.
public sealed partial class GameController
{
    // The bets of this draw that were sold past the lock, and stand on the board through its result.
    private readonly List<BetLine> soldUp = [];

    private IEnumerator<Wait> PostBetDetails(TicketPost_Request objReqData, bool advanceExist)
    {
        // The screen may be on the next draw when the reply comes.
        var draw = Draw_Data!;
        var doubt = DoubtOf(objReqData, draw);
        if (ManualSpinGame)
            return Post<ManualSpin_Response>(ServiceURL_ManualSpin, objReqData, doubt, TakeSpin);
        foreach (var cell in _CardList)
            cell.Send();
        return Post<TicketPost_Response>(
            advanceExist ? ServiceURL_TicketPostAdvance : ServiceURL_TicketPost, objReqData, doubt,
            reply => TakeSale(reply, objReqData, draw, advanceExist, doubt));
    }

    /// <summary>
    /// Hands <paramref name="take"/> the reply of a post that went through, or null once the retailer knows why not. A post whose
    /// reply is lost becomes a doubt, which the service settles once it answers again.
    /// </summary>
    private IEnumerator<Wait> Post<TReply>(string endpoint, TicketPost_Request request, SalesInDoubt.Doubt doubt, Action<TReply?> take)
        where TReply : ResponseBase
    {
        using var call = ServiceRequest.Post<TReply>(endpoint, request);
        _BetInProgress = true;
        yield return call;
        _BetInProgress = false;

        string notKnown = SalesInDoubt.NotKnownYet(doubt).Text;
        var reply = ReadOrReload(call, notKnown);

        // A refusal says why; a reply that says neither sold nor why not has lost its members on the way.
        if (reply is { Status: false, Message: null or "" })
        {
            ShowReloadError(Message_TicketPostError, notKnown);
            reply = null;
        }
        if (reply is null)
            Doubted(doubt, call.ErrorDetails);
        else if (!reply.Status)
            _PopupMessageBox.Say(Voice.Sale, Message_TicketPostError + reply.Message, ErrorSeverity.Danger);
        take(reply is { Status: true } ? reply : null);
        if (closeAwaitsPost)
            CloseAfterPost(refused: reply is { Status: false });
    }

    private SalesInDoubt.Doubt DoubtOf(TicketPost_Request post, GetGameDetails_Response draw) => new(
        post, SelectedGameType, draw.GameName,
        post.GameIDLists is { } later ? [.. later.Select(other => (other.ID, other.DrawTime))] : [(draw.GameID, draw.DrawTime)],
        ServiceNow,
        [.. post.Details!.Select(line => new BetLine { Item = PrintedItem(line), Point = line.Point, ChanceID = line.ChanceID })],
        Spin: ManualSpinGame);

    /// <summary>
    /// The posted bets are the doubt's now: they leave the board, and the repeat lines, so that nothing offers them for a second
    /// sale unseen. The doubt puts them back if they were not sold.
    /// </summary>
    private void Doubted(SalesInDoubt.Doubt doubt, string why)
    {
        SalesInDoubt.Instance.Add(doubt, why);
        RepeatCardData.Clear();
        if (doubt.Spin)
            return;
        SettlePosted(sold: true);
        UpdateTotalText();
    }

    private void TakeSale(
        TicketPost_Response? reply, TicketPost_Request sold, GetGameDetails_Response draw, bool advanceExist, SalesInDoubt.Doubt doubt)
    {
        if (reply is null)
        {
            SettlePosted(sold: false);
            RefreshActionButtons();
            return;
        }

        // Without its number a ticket can be neither printed nor claimed, and whether it was sold is for the ticket list to say.
        List<int> tickets = advanceExist ? reply.TicketIDList ?? [] : [reply.TicketID];
        if (tickets is [] or [0])
        {
            ShowReloadError(Message_TicketPostError, SalesInDoubt.NotKnownYet(doubt).Text);
            Doubted(doubt, "a reply without its ticket number");
            return;
        }
        SalesInDoubt.Instance.Known(tickets);

        // Only what is left of the posted points leaves the board, so that none is posted twice and none put since is lost: chips
        // put while the post was on its way are still to be sold. Past the close this draw's sold bets stay up through their
        // result, and chips put beside them in the close's last second can no longer be sold; an advance sale is for later draws,
        // and leaves. Once the next draw has opened, the board holds that draw's bets, and none was sold.
        if (draw == Draw_Data)
        {
            if (LockUserInput && !advanceExist)
                soldUp.AddRange(StillOnItsWay());
            SettlePosted(sold: !LockUserInput || advanceExist);
            if (LockUserInput)
                KeepOnly(soldUp);
            else
                UpdateTotalText();
        }

        // Draws ticked since the post was sent are the next sale's.
        if (advanceExist)
            advanceController?.Mark([.. sold.GameIDLists!.Select(later => later.ID)], ticked: false);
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
        if (!KeepNoMoreThan(lines))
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

        SalesInDoubt.Instance.Known([spin.TicketID]);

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

    /// <summary>
    /// Puts the bets of a post that was not sold back on the board, beside what stands there, where this screen can still sell
    /// them for the same draws.
    /// </summary>
    public bool PutBack(SalesInDoubt.Doubt doubt)
    {
        var post = doubt.Post;
        bool open = post.GameIDLists is { } later
            ? later.All(other => other.DrawTime > Draw_Data?.CurrentTime)
            : post.GameID == Draw_Data?.GameID && _HealthBar.AllowBet();
        if (LockUserInput || doubt.Game != SelectedGameType || !open)
            return false;
        AddToBoard(post.Details!);
        if (post.GameIDLists is { } draws)
            advanceController?.Mark([.. draws.Select(other => other.ID)], ticked: true);
        RepeatCardData = [.. post.Details!.Select(line => new BetLine { Item = line.Item, Point = line.Point, ChanceID = line.ChanceID })];
        UpdateTotalText();
        return true;
    }

    private static string? PrintedItem(TicketPost_Request.TicketDetails line) => SelectedGameType switch
    {
        GameType.LCHorse => $"{line.Item}-{Static_Function.GetHorseNameByResult(line.Item)}",
        GameType.Andar_Bahar or GameType.DoubleTwist => Static_Function.GetItemOnBoard(SelectedGameType, line.Item, line.ChanceID),
        _ => line.Item,
    };
}
