using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

// The clock of the draw cycle. It stands still until it is given a draw, so it never raises events for one it does not know.
public sealed partial class HealthBar
{
    private const double LockSeconds = 5;
    private const double StopsAt = -10;

    // Each moment's window is the second below it. A step that is asked for at a whole second must land just inside.
    private const double Nudge = 1e-4;

    private Queue<Moment> coming = [];
    private double? zeroAt;
    private int _timeSpan;

    public GameEventHandler? EventCompleteListener { get; set; }
    public AudioClip? ClipNoMore { get; init; }
    public AudioClip? ClipLastChance { get; init; }
    public AudioClip? ClipPlaceBet { get; init; }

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
        coming = new(Moments().Where(moment => moment.At <= _TimeLeft));

        Write(DrawTimeText(drawTime), txtDrawTime, txtDrawTime2);
        RefreshGameID();
        StartClock(CurrentTime);
        RewindProgress();
        Audio.PlayOneShot(ClipPlaceBet);
        Host.RequestFrame();
    }

    protected override void Update()
    {
        if (zeroAt is null)
            return;
        _TimeLeft = Math.Max(StopsAt, zeroAt.Value - Host.Time);

        // A long frame may have stepped over several windows. The lock is written last, so that they still find bets open.
        while (coming.TryPeek(out var moment) && _TimeLeft < moment.At)
            Host.Guard(coming.Dequeue().Raise);
        ShowTimeLeft();
        LockUserInput = _TimeLeft <= LockSeconds || _TimeLeft >= FixedDrawTime;

        if (_TimeLeft > StopsAt)
            Host.RequestFrame(MovesSmoothly ? 0 : _TimeLeft - Math.Floor(_TimeLeft) + Nudge);
    }

    private static double SecondsToCount(DateTime drawTime, DateTime CurrentTime) =>
        Math.Ceiling((drawTime - CurrentTime).TotalSeconds + 1);

    private Moment[] Moments() =>
    [
        new(16, () =>
        {
            Audio.PlayOneShot(ClipLastChance);
            EventCompleteListener?.Event_OnTimer_LastChance();
        }),
        new(6, () =>
        {
            Audio.PlayOneShot(ClipNoMore);
            EventCompleteListener?.Event_OnTimer_NoMoreBet();
        }),
        new(3, () =>
        {
            EventCompleteListener?.Event_OnTimer_CollectResult();
            Host.Log.Info("pre result called ");
        }),
        new(0, () =>
        {
            Audio.Stop();
            EventCompleteListener?.Event_OnTimer_StartSpin();
        }),
        new(-1, () => EventCompleteListener?.Event_OnTimer_CollectResultSecond()),
    ];

    /// <summary>Something to do, once, when less than <paramref name="At"/> seconds are left.</summary>
    private readonly record struct Moment(int At, Action Raise);
}
