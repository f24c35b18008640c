using SkiaSharp;

namespace Vorda.Stage;

/// <summary>
/// One line of text as it reached the window, all in window pixels: the extent of its letters, the box of the graphic that drew
/// it, and the area that the drawing was confined to.
/// </summary>
/// <param name="Size">The type's size on the window, in pixels: the size that a font is asked for.</param>
public readonly record struct DrawnText(string Text, Graphic Owner, SKRect Ink, SKRect Box, SKRect Clip, float Size)
{
    /// <summary>Antialiasing lets a letter's edge shade this far beyond its exact extent.</summary>
    private const float Slack = 0.5f;

    /// <summary>Some letter is cut off, or stands outside the graphic's own box.</summary>
    public bool IsClipped => !Within(Clip) || !Within(Box);

    /// <summary>All its letters lie inside <paramref name="area"/>.</summary>
    public bool Within(SKRect area) => SKRect.Inflate(area, Slack, Slack).Contains(Ink);
}
