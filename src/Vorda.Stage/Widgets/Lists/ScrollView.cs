using System.Numerics;

namespace Vorda.Stage;

/// <summary>A window on tall content, moved by the wheel, by its bar, and by a drag that glides on when it is let go.</summary>
public abstract class ScrollView : Control
{
    private const float NotchDistance = 120;
    private const double GlideSeconds = 0.325;
    private const double SlowestGlide = 30;

    // A finger's speed is judged by its last moments, so one that rests before it lifts starts no glide.
    private const double SpeedWindowSeconds = 0.1;

    private readonly ScrollBar bar;
    private readonly Brake brake;
    private readonly Queue<(double Time, float Distance)> recentMoves = new();
    private Routine? glide;

    protected ScrollView(ScrollBar bar)
    {
        this.bar = bar;
        var besideBar = new Insets(0, 0, bar.Width ?? 0, 0);
        Content = new SceneObject { ClipsChildren = true, Margin = besideBar };
        brake = new Brake(StopGlide) { TakesPointer = true, Active = false, Margin = besideBar };
        this.With(Content, brake, bar.Aligned(Anchor.Right).Hidden());
        bar.Moved += share => ScrollTo(share * MostOffset);
    }

    // The window's size when its rows and bar were last placed.
    private Vector2 placedFor;

    /// <summary>How much of the content lies above the window. A float could not tell the pixels of a long list apart.</summary>
    public double Offset { get; private set; }

    /// <summary>The window itself; it clips its children.</summary>
    protected SceneObject Content { get; }

    protected abstract double ContentHeight { get; }

    private double MostOffset => Math.Max(0, ContentHeight - Content.Box.Height);

    public void ScrollTo(double offset)
    {
        StopGlide();
        MoveTo(offset);
    }

    /// <summary>Like <see cref="ScrollTo"/>, but a glide goes on.</summary>
    protected void MoveTo(double offset)
    {
        double most = MostOffset;
        Offset = Math.Clamp(offset, 0, most);
        bar.Show(most > 0 ? Content.Box.Height / ContentHeight : 1, most > 0 ? Offset / most : 0);
        PlaceContent();
    }

    protected abstract void PlaceContent();

    // A window that grows or shrinks, as when a notice beside it comes or goes, holds other rows, and may need its bar or not.
    protected override void Arrange(Rect room)
    {
        base.Arrange(room);
        if (Content.Box.Size == placedFor)
            return;
        placedFor = Content.Box.Size;
        MoveTo(Offset);
    }

    protected internal override bool OnScroll(PointerEvent pointer, float notches, Modifiers modifiers)
    {
        ScrollTo(Offset - notches * NotchDistance);
        return true;
    }

    protected internal override bool OnDragStart(PointerEvent pointer) => MostOffset > 0;

    protected internal override void OnDrag(PointerEvent pointer, Vector2 delta)
    {
        ForgetOldMoves();
        recentMoves.Enqueue((Host.Time, -delta.Y));
        ScrollTo(Offset - delta.Y);
    }

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        ForgetOldMoves();
        glide = StartRoutine(Glide(recentMoves.Sum(move => move.Distance) / SpeedWindowSeconds));
        recentMoves.Clear();
    }

    private void ForgetOldMoves()
    {
        while (recentMoves.TryPeek(out var move) && Host.Time - move.Time >= SpeedWindowSeconds)
            recentMoves.Dequeue();
    }

    private void StopGlide() => glide?.Stop();

    private IEnumerator<Wait> Glide(double speed)
    {
        try
        {
            while (Math.Abs(speed) > SlowestGlide && (speed < 0 ? Offset > 0 : Offset < MostOffset))
            {
                brake.Active = true;
                double before = Host.Time;
                yield return Wait.Frame;
                double slower = speed * Math.Exp((before - Host.Time) / GlideSeconds);
                MoveTo(Offset + (speed - slower) * GlideSeconds);
                speed = slower;
            }
        }
        finally
        {
            brake.Active = brake.IsHeld;
        }
    }

    /// <summary>Covers gliding content, so that the touch which stops it does not also press whatever was passing.</summary>
    private sealed class Brake(Action stop) : SceneObject
    {
        public bool IsHeld { get; private set; }

        protected override void OnDisable() => IsHeld = false;

        protected internal override void OnPointerDown(PointerEvent pointer)
        {
            IsHeld = true;
            stop();
        }

        protected internal override void OnPointerUp(PointerEvent pointer) => Active = false;
    }
}
