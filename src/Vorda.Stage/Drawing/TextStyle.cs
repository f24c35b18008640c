using SkiaSharp;

namespace Vorda.Stage;

/// <summary>A typeface at a size in canvas units.</summary>
public readonly record struct TextStyle(SKTypeface Face, float Size)
{
    /// <summary>Nothing is ever written smaller.</summary>
    public const float Smallest = 12;

    private static readonly Dictionary<TextStyle, (SKFont Font, float CapHeight)> Fonts = [];

    public float LineHeight => Size * 1.35f;

    internal SKFont Font => Loaded.Font;

    internal float CapHeight => Loaded.CapHeight;

    private (SKFont Font, float CapHeight) Loaded
    {
        get
        {
            if (Fonts.TryGetValue(this, out var loaded))
                return loaded;

            // Unhinted, so that a text is as wide at every window size as it was measured to be.
            var font = new SKFont(Face, Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            return Fonts[this] = (font, font.Metrics.CapHeight);
        }
    }

    public float Measure(ReadOnlySpan<char> text) => text.IsEmpty ? 0 : Font.MeasureText(text);
}
