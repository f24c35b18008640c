using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The four suits, by their letters H, S, D and C.</summary>
public static class SuitArt
{
    private const string Stem = "M47 58C47 78 42 90 32 97H68C58 90 53 78 53 58z";

    /// <summary>The ink that the suit is printed in on a light card.</summary>
    public static Rgba Colour(char suit) => suit is 'H' or 'D' ? Palette.Red : Palette.Black;

    public static void Draw(SKCanvas canvas, char suit, SKRect box, Rgba? colour = null)
    {
        using var sketch = new Sketch(canvas, box);
        sketch.Fill(Outline(suit), colour ?? Colour(suit));
    }

    /// <summary>Path data on a grid of 100 by 100. All its loops run anticlockwise, so that overlaps stay filled.</summary>
    internal static string Outline(char suit) => suit switch
    {
        'H' => "M50 25C45 12 36 6 26 6C12 6 3 17 3 32C3 56 34 72 50 96C66 72 97 56 97 32C97 17 88 6 74 6C64 6 55 12 50 25z",
        'D' => "M50 1Q33 29 11 50Q33 71 50 99Q67 71 89 50Q67 29 50 1z",
        'S' => "M50 2C36 24 6 38 6 60C6 72 15 80 26 80C37 80 45 74 50 64C55 74 63 80 74 80C85 80 94 72 94 60C94 38 64 24 50 2z" + Stem,
        'C' => Sketch.Circle(50, 25, 22) + Sketch.Circle(25, 59, 22) + Sketch.Circle(75, 59, 22) + Sketch.Circle(50, 52, 12) + Stem,
        _ => throw new ArgumentOutOfRangeException(nameof(suit)),
    };
}
