/*
 * Times a press by polling: pointer down stores the start, Update compares it with the clock, and
 * release or leaving ends the wait.
 */
namespace Vorda.Terminal;

/// <summary>Raises its event once for a press that lasts longer than the threshold and stays on the object.</summary>
public sealed class LongPressEventTrigger : SceneObject
{
    private bool isPointerDown;
    private bool longPressTriggered;
    private double timePressStarted;

    public LongPressEventTrigger() => TakesPointer = true;

    public event Action? onLongPress;

    public float durationThreshold { get; init; } = 1;

    protected override void OnPointerDown(PointerEvent pointer) =>
        (timePressStarted, isPointerDown, longPressTriggered) = (Host.Time, true, false);

    protected override void OnPointerUp(PointerEvent pointer) => isPointerDown = false;

    protected override void OnPointerExit(PointerEvent pointer) => isPointerDown = false;

    protected override void Update()
    {
        if (!isPointerDown || longPressTriggered)
            return;
        // With a threshold of 1 and 0.4 seconds held, 0.6 are left and a frame is requested for
        // then. Exactly 0 still waits, since only a negative rest triggers.
        double left = durationThreshold - (Host.Time - timePressStarted);
        longPressTriggered = left < 0;
        if (longPressTriggered)
            onLongPress?.Invoke();
        else
            Host.RequestFrame(left);
    }
}
