using System.Numerics;

namespace Vorda.Terminal;

/// <summary>One horse of the race. Its nose is at the left edge of its box.</summary>
public sealed class Horses : SceneObject
{
    public required string HorseID { get; init; }
    public Image? headPin { get; init; }

    /// <summary>Flag "run".</summary>
    public Animator animator { get; } = new();

    /// <summary>Canvas units to one unit along the track.</summary>
    public float TrackScale { get; init; } = 1;

    /// <summary>The place along the track, and the lane.</summary>
    public Vector2 TrackPosition
    {
        get;
        set
        {
            field = value;
            Position = value with { X = value.X * TrackScale };
        }
    }

    /// <summary>Where the horse is on the canvas.</summary>
    public Vector2 WorldPosition => CanvasBox.Centre with { X = CanvasBox.X };

    public void Run() => animator.SetBool("run", true);

    public void Idle() => animator.SetBool("run", false);

    public void SetGreenColor(bool isFirst) => headPin?.Color = isFirst ? Rgba.Green : Rgba.White;

    // A race that is cut short must not leave the flag set, or the next Run would change nothing.
    protected override void OnDisable() => Idle();
}
