using SkiaSharp;

namespace Vorda.Stage;

/// <summary>
/// A vector picture that fills whatever box it is given. The renderer paints it once per size and
/// reuses the pixels, so the painting must always give the same picture, and objects that look
/// alike should share one instance.
/// </summary>
public sealed class Sprite(Action<SKCanvas, SKRect> paint)
{
    /// <summary>How far shadows and glows reach outside the box, in canvas units.</summary>
    public float Bleed { get; init; }

    /// <summary>Every pixel of the box is covered, so nothing behind it needs painting.</summary>
    public bool Opaque { get; init; }

    /// <summary>The picture stays inside the circle in its square box, which makes it cheaper to turn.</summary>
    public bool Round { get; init; }

    /// <summary>The share of a round picture's width that is empty in its middle, and so is skipped when it is turned.</summary>
    public float Hole { get; init; }

    /// <summary>What the picture stands for ("KH", "chip 50"), for whoever reads the screen without eyes.</summary>
    public string Name { get; init; } = "";

    /// <summary>A photograph, stretched over the box: four bytes a pixel (blue, green, red, unused), row after row.</summary>
    public static Sprite FromPixels(int width, int height, byte[] pixels) => new((canvas, box) =>
    {
        using var image = SKImage.FromPixelCopy(PictureCache.Format(width, height, opaque: true), pixels);
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    })
    { Opaque = true };

    public void Paint(SKCanvas canvas, SKRect box)
    {
        int state = canvas.Save();
        paint(canvas, box);
        canvas.RestoreToCount(state);
    }
}
