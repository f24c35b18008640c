using System.Numerics;

namespace Vorda.Terminal;

/// <summary>A button that can grow under the pointer while input is unlocked.</summary>
public abstract class GrowingButton : Control
{
    private const float Growth = 1.1f;

    private Vector2 previousScale = Vector2.One;

    public bool ScaleAnimation { get; init; }

    public AudioClip? clipClick { get; init; }

    public AudioSource audioSource => Audio;

    protected override void Start() => previousScale = Scale;

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (ScaleAnimation && Interactable && !Static_RuntimeVariable.LockUserInput)
            Scale = previousScale * Growth;
    }

    // Whatever the lock says by now: a button that grew before the close of bets must not stay large.
    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        if (ScaleAnimation)
            Scale = previousScale;
    }
}
