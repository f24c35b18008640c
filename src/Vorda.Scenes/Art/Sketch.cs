using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>
/// Draws outlines, written as SVG path data, on a grid that is centred in a box and scaled to fit it.
/// Disposing it gives the canvas back as it was.
/// </summary>
public readonly struct Sketch : IDisposable
{
    private readonly SKCanvas canvas;
    private readonly int state;
    private readonly float width;

    public Sketch(SKCanvas canvas, SKRect box, float width = 100, float height = 100)
    {
        this.canvas = canvas;
        this.width = width;
        state = canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width / width, box.Height / height));
        canvas.Translate(-width / 2, -height / 2);
    }

    /// <summary>The path data of a circle, to be joined to other outlines.</summary>
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        FormattableString.Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z");

    /// <summary>The square of the given side around a point.</summary>
    public static SKRect Square(float x, float y, float side) => SKRect.Create(x - side / 2, y - side / 2, side, side);

    public void Fill(string outline, Rgba colour) => Paint(outline, _ => Paints.Fill(colour));

    /// <summary>Fills with colours that run from the top of the outline to its bottom.</summary>
    public void Shade(string outline, params Rgba[] colours) => Paint(outline, bounds => Paints.Vertical(bounds, colours));

    public void Line(string outline, Rgba colour, float thickness) => Paint(outline, _ => Paints.Stroke(colour, thickness));

    public void Blur(string outline, Rgba colour, float softness) => Paint(outline, _ => Paints.Soft(colour, softness));

    /// <summary>A shaded, outlined piece of a figure, lit from above.</summary>
    public void Solid(string outline, Rgba colour, float edge = 1.6f)
    {
        Line(outline, colour.Darker(0.6f), 2 * edge);
        Shade(outline, colour.Lighter(0.2f), colour, colour.Darker(0.16f));
    }

    /// <summary>Draws one half of a symmetrical figure, and again mirrored about the middle of the grid.</summary>
    public void Mirrored(Action<Sketch> half)
    {
        half(this);
        canvas.Save();
        canvas.Scale(-1, 1, width / 2, 0);
        half(this);
        canvas.Restore();
    }

    public void Dispose() => canvas.RestoreToCount(state);

    private void Paint(string outline, Func<SKRect, SKPaint> brush)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not an outline: {outline}");
        using var paint = brush(path.TightBounds);
        canvas.DrawPath(path, paint);
    }
}
