using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;
using static Vorda.Terminal.Static_SettingsVariable;
using BetLine = Vorda.Terminal.Models.TicketPost_Request.TicketDetails;

namespace Vorda.Terminal;

// Checking the board and making a request of it.
public sealed partial class GameController
{
    /// <summary>A ticket or a manual spin has been posted, and its reply is awaited.</summary>
    public bool _BetInProgress { get; private set; }

    private string? WhenEmpty => BoardSum <= 0 ? Message_PlaceYourBetPlz : null;

    private string? WhenUnaffordable => Total > Retailer_Data.Balance ? Message_LowBalance : null;

    private string? WhenUnderMinimum => Bets.Any(cell => cell.Quantity < MinBetQuantiy(cell.ChanceType)) ? Message_LimitLow : null;

    private string? WhenOverMaximum => Bets.Any(cell => cell.Quantity > MaxBetQuantiy(cell.ChanceType)) ? Message_LimitExceeded : null;

    private string? WhenSeveralItems =>
        _CardList is [{ RestrictToSingleItem: true }, ..] && Bets.Count() > 1 ? Message_SingleItemAllowed : null;

    /// <summary>On a manual-spin screen a bet is a spin.</summary>
    public void ButtonClick_Bet()
    {
        if (ManualSpinGame)
            ButtonClick_ManualSpin();
        else
            Bet(inTime: _HealthBar.AllowBet());
    }

    public void ButtonClick_ManualSpin()
    {
        if (!ManualSpinGame || LockUserInput)
            return;
        if (Refused(WhenEmpty ?? WhenSeveralItems ?? WhenUnderMinimum ?? WhenUnaffordable ?? WhenOverMaximum))
            return;
        var request = BoardAsRequest(gameID: 0, autoClaim: true);
        if (RefusedForRunningPost() || RefusedAsMaybeSold(request))
            return;
        RepeatCardData = BetLines();

        LockUserInput = true;
        EnableExtraButtons(false);
        Result_Data = null;

        // The deck deal fills the wait with cards that decide nothing; a wheel has to know where it is going.
        DeckDeal?.StartDeal(Bets.First().Item);
        StartRoutine(PostBetDetails(request, advanceExist: false));
    }

    private void Bet(bool inTime)
    {
        if (LockUserInput)
            return;
        if (!inTime)
        {
            Refused(Message_BetTimeOver, ErrorSeverity.Info);
            return;
        }

        if (Refused(WhenEmpty ?? WhenUnaffordable ?? WhenUnderMinimum ?? WhenOverMaximum))
            return;
        bool advanceExist = AdvanceSelectedCount > 0;
        var request = BoardAsRequest(advanceExist ? 0 : Draw_Data!.GameID, Retailer_Data.AutoClaim);
        if (advanceExist)
        {
            request.GameIDLists = [.. AdvanceController.SelectedAdvance.OrderBy(later => later.GameID)
                .Select(later => new TicketPost_Request.GameIDList { ID = later.GameID, DrawTime = later.DrawTime })];
        }

        // A press refused while another post runs leaves the repeat lines as they were.
        if (RefusedForRunningPost() || RefusedAsMaybeSold(request))
            return;
        RepeatCardData = BetLines();
        PlayButtonVisibility(Static_Function.PlayButtonVisibility.AllDisableWithDouble);
        ShowWinText("");
        StartRoutine(PostBetDetails(request, advanceExist));
    }

    /// <summary>Tells why the board was not posted, in the sale's voice: the next post's outcome takes its place.</summary>
    private bool Refused(string? reason, ErrorSeverity severity = ErrorSeverity.Warning, string? brief = null)
    {
        if (reason is not null)
            _PopupMessageBox.Say(Voice.Sale, reason, severity, popupScript.ReadingSeconds(reason), brief: brief);
        return reason is not null;
    }

    // The board and draws that were told they may have been sold already; a second press sells them all the same.
    private string? warnedOf;

    /// <summary>No board is posted twice unseen: the first press of a board whose post may have been sold only says so.</summary>
    private bool RefusedAsMaybeSold(TicketPost_Request request)
    {
        string board = $"{BoardText}|{string.Join(',', request.GameIDLists?.Select(later => later.ID) ?? [request.GameID])}";
        var doubt = SalesInDoubt.Instance.Standing.LastOrDefault(doubt => doubt.IsFor(request));
        if (doubt is null || warnedOf == board)
        {
            if (doubt is not null)
                SalesInDoubt.Instance.SoldAgain(doubt);
            warnedOf = null;
            return false;
        }
        warnedOf = board;
        var (text, brief) = SalesInDoubt.MaySellTwice(doubt);
        return Refused(text, brief: brief);
    }

    private bool RefusedForRunningPost() => Refused(_BetInProgress ? Message_BetInProgress : null, ErrorSeverity.Danger);

    private List<BetLine> BetLines() =>
        [.. Bets.Select(cell => new BetLine { Item = cell.Item, Point = cell.Quantity, ChanceID = cell.ChanceType })];

    private TicketPost_Request BoardAsRequest(int gameID, bool autoClaim) => new()
    {
        AccessCode = Static_RuntimeVariable.Common_Request.AccessCode,
        AuthToken = Static_RuntimeVariable.Common_Request.AuthToken,
        AutoClaim = autoClaim,
        GameID = gameID,
        GameTypeID = Draw_Data!.GameTypeID,
        RetailerID = Retailer_Data.ID,
        Details = BetLines(),
        TotalAmount = BoardSum,
    };
}
