using System.Globalization;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

// Showing a draw's result, and moving on to the next draw.
public sealed partial class GameController
{
    private const double WaitTimeForNextDraw = 3;
    private const double BigWinAbove = 500;

    private Routine? resultPause;

    /// <summary>The animation has ended, and the screen lingers on its result before it fetches the next draw.</summary>
    public bool IsShowingResult => resultPause is { IsOver: false };

    public override void Event_OnTimer_StartSpin()
    {
        // A screen opened too close to the draw to have asked for its result asks now, rather than spin to none.
        if (preResult is null && !ManualSpinGame)
            Event_OnTimer_CollectResult();
        if (preResult is var (fetch, dueAt) && !fetch.IsOver)
            StartRoutine(AfterPreResult(fetch, dueAt, StartAnimations));
        else
            StartAnimations();
    }

    public override void Event_OnResultSpinCompleted()
    {
        if (IsShowingResult)
            return;

        // First, so that the next draw comes whatever goes wrong in showing this one.
        resultPause = StartRoutine(HideResultWindow(WaitTimeForNextDraw));

        var result = Result_Data ?? new();
        lightBulb?.SetBool("Play", false);
        _BallSphere?.StopSpin(result.Result, result.JackpotMultiply);
        if (!string.IsNullOrEmpty(result.Result))
            Retailer_Data.Balance = (decimal)result.Balance;
        _HealthBar.RefreshBalance();
        _EraseButton?.IsChecked = false;

        string win = result.WinPoint.ToString("0.###############", CultureInfo.CurrentCulture);
        MarkWinningCells(result);
        Celebrate(result, win);
        ShowWinText(win);

        _ResultStageAnimator?.SetTrigger("start");
        _IndicatorAnimation?.Active = true;
        _IndicatorAnimation?.Animator.SetTrigger("blink");
        EnableExtraButtons(true);
    }

    public override void Event_OnNoResultFoundError()
    {
        _BallSphere?.RotateBall = false;

        // Every terminal on the draw gets its result, so a refusal is most often this session's end, told in the service's
        // own words; a reload would only be refused again.
        if (resultRefusal is { Length: > 0 } refusal)
            OfferLogin(refusal, refusal);
        else
            ShowReloadError(Static_FixedVariable.Message_TicketPostError);
    }

    private void StartAnimations()
    {
        _ResultWindow?.Active = true;
        _ResultWheel?.StartSpin();
        if (SelectedGameType == GameType.LCAB)
            FunABResultWindow?.StartPreSpin();
        if (SelectedGameType == GameType.LCard)
            ABOnlySpinWindow?.StartPreSpin();
        HorseRaceWindow?.StartRace();
        lightBulb?.SetBool("Play", true);
        _BallSphere?.ClearResult();
        _BallSphere?.StartSpin();
        _IndicatorAnimation?.Active = false;
        LastResultPreview?.HidePreview();
    }

    private void MarkWinningCells(GetResult_Response result)
    {
        if (_CardList.FirstOrDefault(cell => cell.Item == result.Result) is { } exact)
            tabControl?.ButtonMouseClick(exact.TabLocation);
        foreach (var cell in Static_ResultList.SearchWinningCards(SelectedGameType, _CardList, result.Result) ?? [])
        {
            if (result.WinPoint > 0)
                cell.Animate_Winner();
            else
                cell.Animate_Result();
        }
    }

    private void Celebrate(GetResult_Response result, string win)
    {
        if (result.WinPoint > 0)
            _WinMsgBox.ShowWinMsg(win);

        if (result.WinPoint > BigWinAbove)
            _BallSphere?.Animate_BigWin();
        else if (result.WinPoint > 0)
            _BallSphere?.Animate_Win();
        else
            _BallSphere?.Animate_Fire();

        if (result.JackpotMultiply is not (null or "" or Static_ResultList.NoMultiplier))
            _BallSphere?.Animate_JackpotWin();
    }

    private IEnumerator<Wait> HideResultWindow(double waitTime)
    {
        yield return Wait.Seconds(waitTime);
        _ResultWindow?.Active = false;
        StartRoutine(GetDrawtimeDetails(FirstTimeRun: false));
    }
}
