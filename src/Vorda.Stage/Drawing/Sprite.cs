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

    /// <summary>What the picture stands for ("KH", "chip 50"), for whoever reads the screen without eyes.</summary>
    public string Name { get; init; } = "";

    public void Paint(SKCanvas canvas, SKRect box)
    {
        int state = canvas.Save();
        paint(canvas, box);
        canvas.RestoreToCount(state);
    }
}
