/*
 * Waits for a horse to touch its collider, then captures the picture around that horse and shows
 * it in the preview. ResetPreview has to run for each race, as HorseRun does: it clears IsFinished
 * and arms the collider after a delay.
 */
using System.Numerics;

namespace Vorda.Terminal;

/// <summary>The finish line: it photographs the first horse that touches it, once in a race.</summary>
public sealed class HorseFinishCapture : SceneObject
{
    private const float PhotoWidth = 400;
    private const float PhotoHeight = 225;

    /// <summary>How much of the photograph lies ahead of the horse, and how much below it.</summary>
    private const float PhotoMargin = 100;

    private const double ArmingTime = 2;

    private readonly Collider boxCollider2D = new();
    private Sprite? screenCapture;

    public HorseFinishCapture()
    {
        Children.Add(boxCollider2D);
        boxCollider2D.Touched += OnContact;
    }

    public required Image previewWindow { get; init; }
    public required Image previewImage { get; init; }

    public bool IsFinished { get; private set; }

    public void ResetPreview()
    {
        IsFinished = false;
        previewWindow.Sprite = null;
        HidePreview();
        // Off until ActiveRigidbody turns it on 2 seconds later, so a touch before that takes no
        // photograph.
        boxCollider2D.Active = false;
        StartRoutine(ActiveRigidbody());
    }

    public void HidePreview() => previewWindow.Active = false;

    protected override void OnEnable() => HidePreview();

    private void OnContact(SceneObject other)
    {
        if (other is not Horses horse || IsFinished)
            return;
        StartRoutine(CaptureImage(horse));
        // Set at the touch, not when the photograph is taken, so a second horse in the same frame
        // is ignored.
        IsFinished = true;
    }

    private IEnumerator<Wait> CaptureImage(Horses collidHorse)
    {
        // The capture waits until the frame has been drawn.
        yield return Wait.EndOfFrame;
        var at = Vector2.Round(collidHorse.WorldPosition);
        // For a horse at (0, 0) the rectangle runs from -100 to 300 in X and from -125 to 100 in
        // Y.
        screenCapture = Host.Renderer.Capture(new Rect(at.X - PhotoMargin, at.Y + PhotoMargin - PhotoHeight, PhotoWidth, PhotoHeight));
        previewWindow.Active = true;
        previewImage.Sprite = screenCapture;
    }

    private IEnumerator<Wait> ActiveRigidbody()
    {
        yield return Wait.Seconds(ArmingTime);
        boxCollider2D.Active = true;
    }
}
