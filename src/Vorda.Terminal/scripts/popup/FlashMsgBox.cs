namespace Vorda.Terminal;

/// <summary>A notice that hides itself on a click, and shortly after the first time it is shown in its scene.</summary>
public sealed class FlashMsgBox : SceneObject
{
    public FlashMsgBox()
    {
        Active = false;
        TakesPointer = true;
    }

    public float ShowTime { get; init; } = 1;

    public void ShowFlashMsg() => Active = true;

    protected override void Start() => StartRoutine(ShowMsg());

    protected override void OnPointerClick(PointerEvent pointer) => Active = false;

    private IEnumerator<Wait> ShowMsg()
    {
        yield return Wait.Seconds(ShowTime);
        Active = false;
    }
}
