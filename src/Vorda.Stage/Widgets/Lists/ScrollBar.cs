using System.Numerics;

namespace Vorda.Stage;

/// <summary>An upright scroll bar. Its thumb can be dragged, and a press beside the thumb brings it there.</summary>
public sealed class ScrollBar : SceneObject
{
    private const float Thickness = 8;
    private const float ShortestThumb = 36;

    private readonly Block thumb;
    private float grip;

    public ScrollBar(Rgba trackColour, Rgba thumbColour)
    {
        TakesPointer = true;
        thumb = new Block(thumbColour) { Radius = Thickness / 2 }.Sized(Thickness, ShortestThumb).Aligned(Anchor.Top);
        this.With(new Block(trackColour) { Radius = Thickness / 2, Width = Thickness }, thumb);
    }

    /// <summary>The user has moved the thumb to this share of its way.</summary>
    internal event Action<double>? Moved;

    private float Travel => Math.Max(1, Box.Height - thumb.Height!.Value);

    /// <summary>The bar hides while all of the list is in view.</summary>
    internal void Show(double shareInView, double shareOfWay)
    {
        Active = shareInView < 1;
        float length = Math.Max(ShortestThumb, Box.Height * (float)Math.Min(1, shareInView));
        if (thumb.Height != length)
            thumb.Height = length;
        thumb.Position = new Vector2(0, Travel * (float)shareOfWay);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        grip = FromCanvas(pointer.Point).Y - thumb.Position.Y;
        if (grip >= 0 && grip <= thumb.Height)
            return;
        grip = thumb.Height!.Value / 2;
        OnDrag(pointer, default);
    }

    protected internal override bool OnDragStart(PointerEvent pointer) => true;

    protected internal override void OnDrag(PointerEvent pointer, Vector2 delta) =>
        Moved?.Invoke((FromCanvas(pointer.Point).Y - grip) / Travel);
}
