/*
 * Turns the time left before a draw into the header's countdown: a text, a ring or bar, and an
 * item that travels along its path. RewindProgress notes the start time and sets the bar's range,
 * and ShowTimeLeft then works out what to show from _TimeLeft. The item's place comes from
 * startedAt instead, so a countdown begun without RewindProgress would leave it out of step with
 * the text.
 */
using System.Globalization;
using System.Numerics;

namespace Vorda.Terminal;

// How the time left is shown.
public sealed partial class HealthBar
{
    private static readonly Rgba Yellow = new(1, 235 / 255f, 4 / 255f);
    private static readonly Vector2 _startPositionTimerBg = new(-43.5f, 0);
    private static readonly Vector2 _targetPositionTimerBg = new(-380, 0);

    private double startedAt;

    public required Label txtTimeLeft { get; init; }
    public ProgressBar? progressBar { get; init; }
    public Image? CircularProgress { get; init; }

    /// <summary>Travels along its path during the countdown while <see cref="MoveProgress"/> is on.</summary>
    public SceneObject? TimerItem { get; init; }
    public bool MoveProgress { get; init; }
    public bool ReverseFill { get; init; }

    /// <summary>The fill changes once a second, which lets the screen rest in between.</summary>
    public bool StepProgress { get; init; }
    public bool MinuteSeconds { get; init; }
    public bool ChangeTimeTextColor { get; init; } = true;

    private bool MovesSmoothly => MoveProgress || (CircularProgress is not null && !StepProgress);

    /// <summary>
    /// At least 1, because the fill and the item's travel are divided by it and a span of 0 would
    /// give no usable number.
    /// </summary>
    private double _CountdownStartedFrom => Math.Max(1, _timeSpan);

    private float _movementTimeTimerBg => (float)((Host.Time - startedAt) / _CountdownStartedFrom);

    /// <summary>Follows the real counter down to 0, and then starts again from the span.</summary>
    private double _TimeLeftFalse => _TimeLeft < 0 ? _timeSpan + _TimeLeft : _TimeLeft;

    /// <summary>
    /// With onlySeconds the number is written unrounded; otherwise 125 gives "02:05", and 3600
    /// gives "60:00" because minutes never carry into hours.
    /// </summary>
    public static string SecongToMinSec(double seconds, bool onlySeconds)
    {
        long whole = (long)Math.Round(seconds);
        return onlySeconds
            ? seconds.ToString(CultureInfo.CurrentCulture)
            : string.Create(CultureInfo.CurrentCulture, $"{whole / 60:00}:{whole % 60:00}");
    }

    private void RewindProgress()
    {
        startedAt = Host.Time;
        progressBar?.Minimum = 0;
        progressBar?.Maximum = _timeSpan;
    }

    private void ShowTimeLeft()
    {
        bool counting = _TimeLeft >= 0 && _TimeLeft <= FixedDrawTime;
        // One less than the whole seconds left: 10.4 shows 9, and below 2 the text is empty.
        double seconds = Math.Floor(_TimeLeftFalse) - 1;
        txtTimeLeft.Text = !counting ? "00" : seconds > 0 ? SecongToMinSec(seconds, onlySeconds: !MinuteSeconds) : "";
        // The first arm wins where the two overlap: 6 is yellow, 5 is red, and 1 or 16 is green.
        if (ChangeTimeTextColor)
            txtTimeLeft.Color = _TimeLeft switch { > 5 and < 16 => Yellow, > 1 and < 7 => Rgba.Red, _ => Rgba.Green };

        // With a span of 60 and 31.7 left, the stepped share is 30/60 and the smooth one 30.7/60.
        float share = (float)((StepProgress ? seconds : _TimeLeftFalse - 1) / _CountdownStartedFrom);
        CircularProgress?.FillAmount = !counting ? 1 : ReverseFill && !StepProgress ? 1 - share : share;
        progressBar?.Current = (int)_TimeLeftFalse;
        // Lerp does not stop at its target by itself; the limit of 1 holds the item there.
        if (MoveProgress)
            TimerItem?.Position = Vector2.Lerp(_startPositionTimerBg, _targetPositionTimerBg, Math.Min(1, _movementTimeTimerBg));
    }
}
