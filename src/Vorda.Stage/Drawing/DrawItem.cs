using System.Numerics;
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>A graphic as it stands in one frame. Two equal items give the same pixels.</summary>
internal readonly record struct DrawItem(Graphic Graphic, int Version, Rect Box, Matrix3x2 ToPixels, float Alpha, SKRectI Clip)
{
    // Antialiasing and snapping to whole pixels reach a little past the exact edge.
    private const int Fringe = 2;

    /// <summary>The pixels that the graphic can touch.</summary>
    public SKRectI Bounds { get; } = Measure(Graphic, Box, ToPixels, Clip);

    /// <summary>Only moved, and neither turned nor scaled beyond the viewport's own scale.</summary>
    public bool IsUpright(float scale) => ToPixels is { M12: 0, M21: 0 } && ToPixels.M11 == scale && ToPixels.M22 == scale;

    public bool Hides(SKRectI area, float scale) =>
        Graphic.IsOpaque && Alpha >= 1 && IsUpright(scale) && Clip.Contains(area)
            && SKRectI.Round(Box.Transformed(ToPixels)).Contains(area);

    private static SKRectI Measure(Graphic graphic, Rect box, Matrix3x2 toPixels, SKRectI clip)
    {
        var reach = box.Inset(-graphic.Bleed);
        if (graphic.IsRound)
        {
            var stretch = new Vector2(new Vector2(toPixels.M11, toPixels.M21).Length(), new Vector2(toPixels.M12, toPixels.M22).Length());
            toPixels = Matrix3x2.CreateTranslation(-box.Centre) * Matrix3x2.CreateScale(stretch)
                * Matrix3x2.CreateTranslation(Vector2.Transform(box.Centre, toPixels));
        }

        return SKRectI.Intersect(SKRectI.Inflate(SKRectI.Round(reach.Transformed(toPixels)), Fringe, Fringe), clip);
    }
}
