using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;
using ButtonState = Vorda.Terminal.Static_Function.PlayButtonVisibility;

namespace Vorda.Terminal;

// From the opening of the screen, and of each draw, to the close of bets.
public sealed partial class GameController
{
    private bool closeAwaitsPost;

    // When the draw record came, by the host's clock, for reckoning the service's time from the record's.
    private double drawCameAt;

    /// <summary>The service's time now, as the terminal reckons it from the draw record.</summary>
    private DateTime ServiceNow =>
        Draw_Data is { CurrentTime: var then } && then != default ? then.AddSeconds(Host.Time - drawCameAt) : Host.LocalNow;

    public override void Event_OnTimer_LastChance() => Toast(Message_LastChance, ErrorSeverity.Info);

    public override void Event_OnTimer_NoMoreBet()
    {
        // A board whose post is on its way is the post's to settle: its reply says whether the bets were sold. Chips put since
        // can no longer be: one post runs at a time, and the bets are closed.
        if (_BetInProgress)
        {
            closeAwaitsPost = true;
            KeepOnly(StillOnItsWay());
        }

        // After a stall this comes late. The board is still posted while the draw lies ahead, and the service has the last word.
        else if (BoardSum == 0)
            Toast(Message_NoMoreBet, ErrorSeverity.Warning);
        else if (Retailer_Data.AutoBet)
            Bet(inTime: _HealthBar.IsTimerRunning());
        else
            ClearUnsoldBoard();

        _ResultWheel?.HideRouletteBall();
        if (SelectedGameType == GameType.LCAB)
            FunABResultWindow?.ResetCards();

        // The panel lies over the cells that are about to be marked.
        advanceController?.Active = false;
        RepeatCardData.Clear();
        LockUserInput = true;
        ShowWinText("");
        PlayButtonVisibility(ButtonState.AllDisableWithRepeat);
        EnableExtraButtons(false);
    }

    /// <summary>Bets that were never posted must not vanish without a word: the customer still thinks they were sold.</summary>
    private void ClearUnsoldBoard()
    {
        BoadClear();
        if (BoardSum == 0)
            _PopupMessageBox.ShowPopup(Message_BetsNotSold, ErrorSeverity.Warning);
    }

    /// <summary>
    /// The close of bets that waited for the board's post, once its reply has come. Only a refusal leaves bets unsold: a post
    /// without a readable reply may have been sold, and its error box asks for a reload.
    /// </summary>
    private void CloseAfterPost(bool refused)
    {
        closeAwaitsPost = false;
        if (!refused || BoardSum == 0)
            return;

        // Past the close the board is locked, and these bets can no longer be sold; why the service refused them still holds.
        EmptyCells();
        boardTold = BoardText;
        UpdateTotalText();
        _PopupMessageBox.ShowPopup(Message_BetsNotSold, ErrorSeverity.Warning);
    }

    protected override void Awake()
    {
        if (Retailer_Data is not null)
            Host.Platform.KeepScreenAwake(true);
        else
            ShowReloadError(Error_Code_NetworkIssue, category: ErrorCategory.Ethernet);
    }

    protected override void Start()
    {
        // The draw record is still the last screen's, so nothing may be sold until this one has its own.
        LockUserInput = true;
        PlayButtonVisibility(ButtonState.AllDisableWithDouble);
        if (Retailer_Data is null)
            return;

        BetButton.Active = ManualSpinGame || !Retailer_Data.AutoBet;
        StartRoutine(GetDrawtimeDetails(FirstTimeRun: true));
        if (Host.Find<FlashMsgBox>(includeHidden: true) is { } flash)
        {
            if (LastOpenedGame != Static_RuntimeVariable.Common_Request.GameTypeID)
                flash.ShowFlashMsg();
            LastOpenedGame = Static_RuntimeVariable.Common_Request.GameTypeID;
        }

        printController = PrintHandler.Attach();
        HorseRaceWindow?.Active = false;
        _ResultWindow?.Active = false;
        ShowWinText("");
        CountAdvanceDraws();
        ChooseChipThatBoardTakes();
        if (SalesInDoubt.Instance.Standing is [.., var doubt])
            SalesInDoubt.TellNotKnownYet(_PopupMessageBox, doubt);
    }

    protected override void OnDestroy() => Host.Platform.KeepScreenAwake(false);

    private IEnumerator<Wait> GetDrawtimeDetails(bool FirstTimeRun)
    {
        using var call = ServiceRequest.Get<GetGameDetails_Response>(Static_ServiceVariable.ServiceURL_GetGameDetails, FirstTimeRun);
        yield return call;
        if (ReadOrReload(call) is not { } draw)
            yield break;

        // A session that the service has ended is refused for good, and Reload would lead round in a circle.
        (bool drawWasRefused, DrawRefused) = (DrawRefused, !draw.Status);

        // The service's own words, such as a session's end, are what the retailer and the log are told.
        string? refusal = draw is { Status: false, Message: { Length: > 0 } why } ? why : null;
        if (refusal is not null)
            Host.Log.Info($"draw refused: {refusal}");
        // A draw that names another game, or none, would have every bet posted from it refused; a reload asks again.
        bool ofThisGame = draw.GameTypeID == (int)SelectedGameType;
        if (draw.Status && ofThisGame
            && (ManualSpinGame || (draw.CurrentTime != default && HealthBar.CanCountDown(draw.DrawTime, draw.CurrentTime))))
            OpenDraw(draw, FirstTimeRun);
        else if (draw.Status || !drawWasRefused)
            ShowReloadError(Error_Code_UnableToGetDrawDetails, refusal);
        else
            OfferLogin(Error_Code_UnableToGetDrawDetails, refusal);
    }

    private void OpenDraw(GetGameDetails_Response draw, bool FirstTimeRun)
    {
        // The board of the draw that closed is emptied here; bets placed from now on are this draw's, whatever the post says.
        closeAwaitsPost = false;
        soldUp.Clear();
        ForgetResult();
        Draw_Data = draw;
        drawCameAt = Host.Time;
        Static_RuntimeVariable.Common_Request.GameID = draw.GameID;
        if (!ManualSpinGame)
            _HealthBar.StartTimer(draw.DrawTime, draw.CurrentTime, Retailer_Data.ShowAllDraw ? draw.TimeSpan : 2 * draw.TimeSpan);
        else if (draw.CurrentTime != default)
            _HealthBar.StartClock(draw.CurrentTime);

        // A screen opened, or reloaded, after the close of bets has nothing to invite.
        if (ManualSpinGame || _HealthBar.AllowBet())
            Toast(Message_PlaceYourBetPlz, ErrorSeverity.Info);
        _EraseButton?.IsChecked = false;
        EmptyCells();
        CountAdvanceDraws();
        UpdateTotalText();
        RefreshOldResultList(FirstTimeRun);
        DeckDeal?.ResetCards();
        if (SelectedGameType == GameType.LCard)
            Fetch(GetTempResult());

        LockUserInput = false;
        PlayButtonVisibility(ButtonState.AllDisableWithRepeat);
        EnableExtraButtons(true);
        if (SalesInDoubt.Instance.BoardLeft is { } left)
        {
            SalesInDoubt.Instance.BoardLeft = null;
            if (left.Game == SelectedGameType && left.Draw == draw.GameID && (ManualSpinGame || _HealthBar.AllowBet()))
            {
                AddToBoard(left.Lines);
                UpdateTotalText();
            }
        }
    }

    // A row that came without its time must not pass for the midnight draw.
    private static string PastDrawTime(DateTime time) => time == default ? "" : HealthBar.DrawTimeText(time);

    private void RefreshOldResultList(bool FirstTimeRun)
    {
        if (Draw_Data?.OldResultList is not { } results)
            return;
        foreach (var (i, card) in _OldResultList.Index())
        {
            if (i < results.Count)
                card.ShowResult(results[i].Result, PastDrawTime(results[i].DrawTime), results[i].Multiply);
            else
                card.ShowResult("", "", "");
        }

        if (results is not [var last, ..])
        {
            LastResultPreview?.HidePreview();
            return;
        }

        // A roulette keeps turning between draws, and would jump if it were set again.
        bool isRoulette = SelectedGameType
            is GameType.Amerikan_Roulette or GameType.European_Roulette or GameType.Mini_Roulette or GameType.RouletteSpin;
        if (FirstTimeRun || !isRoulette)
            _ResultWheel?.SetLastResult(last.Result, last.Multiply);
        _BallSphere?.SetLastResult(last.Result, last.Multiply);
        LastResultPreview?.PreviewResult(last.Result, last.Multiply, last.DrawTime);
    }
}
