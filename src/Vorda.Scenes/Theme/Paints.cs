using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The few brushes that all the art is made with. The caller disposes what it gets.</summary>
public static class Paints
{
    public static SKPaint Fill(Rgba colour) => new() { IsAntialias = true, Color = colour };

    public static SKPaint Stroke(Rgba colour, float width) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Evenly spaced colours from the top of the box to its bottom.</summary>
    public static SKPaint Vertical(SKRect box, params Rgba[] colours) =>
        Linear(new(box.MidX, box.Top), new(box.MidX, box.Bottom), colours);

    public static SKPaint Linear(SKPoint from, SKPoint to, params Rgba[] colours) =>
        Shaded(SKShader.CreateLinearGradient(from, to, Stops(colours), SKShaderTileMode.Clamp));

    public static SKPaint Radial(SKPoint centre, float radius, params Rgba[] colours) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, Stops(colours), SKShaderTileMode.Clamp));

    /// <summary>A blurred fill for shadows and glows; it reaches about three times <paramref name="softness"/> outwards.</summary>
    public static SKPaint Soft(Rgba colour, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        return new SKPaint { IsAntialias = true, Color = colour, MaskFilter = blur };
    }

    /// <summary>
    /// Draws one line with the middle of its capitals on <paramref name="centre"/>, shrunk if it is wider than <paramref name="maxWidth"/>.
    /// </summary>
    public static void DrawCentred(
        this SKCanvas canvas, string text, SKPoint centre, float size, Rgba colour,
        SKTypeface? face = null, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(face ?? Fonts.Bold, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        using var paint = Fill(colour);
        font.Size *= Math.Min(1, maxWidth / Math.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, centre.X, centre.Y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    private static SKColor[] Stops(Rgba[] colours) => Array.ConvertAll(colours, colour => (SKColor)colour);

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
