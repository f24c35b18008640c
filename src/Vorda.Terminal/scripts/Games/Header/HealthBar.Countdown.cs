using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

// The clock of the draw cycle. It stands still until it is given a draw, so it never raises events for one it does not know.
public sealed partial class HealthBar
{
    private const double LockSeconds = 5;
    private const double StopsAt = -10;

    // Each event's window is the second below its mark.
    private const int LastChanceAt = 16, NoMoreBetAt = 6, CollectResultAt = 3, StartSpinAt = 0, CollectResultSecondAt = -1;

    // A step that is asked for at a whole second must land just inside the window.
    private const double Nudge = 1e-4;

    private bool _LastChanceTriggered, _NoMoreBetTriggered, _CollectResultTriggered, _StartSpinTriggered, _CollectResultSecondTriggered;
    private double? zeroAt;
    private int _timeSpan;

    public GameEventHandler? EventCompleteListener { get; set; }
    public AudioClip? ClipNoMore { get; init; }
    public AudioClip? ClipLastChance { get; init; }
    public AudioClip? ClipPlaceBet { get; init; }
    public AudioSource audioSource => Audio;

    /// <summary>Bets are taken only once less than this is left.</summary>
    public double FixedDrawTime { get; private set; }

    /// <summary>Seconds to the spin. It runs a second or two behind the service's clock, so that the result is there by then.</summary>
    public double _TimeLeft { get; private set; }

    /// <summary>False when the draw is so long past that its countdown would never reach the spin.</summary>
    public static bool CanCountDown(DateTime drawTime, DateTime CurrentTime) => SecondsToCount(drawTime, CurrentTime) >= 0;

    public bool AllowBet() => _TimeLeft > Static_SettingsVariable.LastBetBeforeDrawTime;

    public bool IsTimerRunning() => _TimeLeft > 0;

    /// <param name="timeSpan">Seconds from one of the retailer's draws to the next.</param>
    public void StartTimer(DateTime drawTime, DateTime CurrentTime, int timeSpan)
    {
        _timeSpan = timeSpan;
        FixedDrawTime = timeSpan + 2;
        _TimeLeft = SecondsToCount(drawTime, CurrentTime);
        zeroAt = Host.Time + _TimeLeft;

        // A window that is already past stays unraised.
        _LastChanceTriggered = _TimeLeft < LastChanceAt;
        _NoMoreBetTriggered = _TimeLeft < NoMoreBetAt;
        _CollectResultTriggered = _TimeLeft < CollectResultAt;
        _StartSpinTriggered = _TimeLeft < StartSpinAt;
        _CollectResultSecondTriggered = _TimeLeft < CollectResultSecondAt;

        Write(DrawTimeText(drawTime), txtDrawTime, txtDrawTime2);
        RefreshGameID();
        StartClock(CurrentTime);
        RewindProgress();
        audioSource.PlayOneShot(ClipPlaceBet);
        Host.RequestFrame();
    }

    protected override void Update()
    {
        if (zeroAt is null)
            return;
        _TimeLeft = Math.Max(StopsAt, zeroAt.Value - Host.Time);

        // A long frame may have stepped over several windows. The lock is written last, so that they still find bets open.
        RaiseOnce(ref _LastChanceTriggered, LastChanceAt, LastChance);
        RaiseOnce(ref _NoMoreBetTriggered, NoMoreBetAt, NoMoreBet);
        RaiseOnce(ref _CollectResultTriggered, CollectResultAt, CollectResult);
        RaiseOnce(ref _StartSpinTriggered, StartSpinAt, StartSpin);
        RaiseOnce(ref _CollectResultSecondTriggered, CollectResultSecondAt, CollectResultSecond);
        ShowTimeLeft();
        LockUserInput = _TimeLeft <= LockSeconds || _TimeLeft >= FixedDrawTime;

        if (_TimeLeft > StopsAt)
            Host.RequestFrame(MovesSmoothly ? 0 : _TimeLeft - Math.Floor(_TimeLeft) + Nudge);
    }

    private static double SecondsToCount(DateTime drawTime, DateTime CurrentTime) =>
        Math.Ceiling((drawTime - CurrentTime).TotalSeconds + 1);

    /// <summary>A handler that fails is not run again: it may already have posted a bet.</summary>
    private void RaiseOnce(ref bool triggered, int at, Action raise)
    {
        if (triggered || _TimeLeft >= at)
            return;
        triggered = true;
        Host.Guard(raise);
    }

    private void LastChance()
    {
        audioSource.PlayOneShot(ClipLastChance);
        EventCompleteListener?.Event_OnTimer_LastChance();
    }

    private void NoMoreBet()
    {
        audioSource.PlayOneShot(ClipNoMore);
        EventCompleteListener?.Event_OnTimer_NoMoreBet();
    }

    private void CollectResult()
    {
        EventCompleteListener?.Event_OnTimer_CollectResult();
        Host.Log.Info("pre result called ");
    }

    private void StartSpin()
    {
        audioSource.Stop();
        EventCompleteListener?.Event_OnTimer_StartSpin();
    }

    private void CollectResultSecond() => EventCompleteListener?.Event_OnTimer_CollectResultSecond();
}
