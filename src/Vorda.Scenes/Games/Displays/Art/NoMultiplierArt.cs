using System.Globalization;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>
/// What a draw without a multiplier shows in a multiplier's place: the jackpot's star in an unlit coin, struck through.
/// It is drawn in one colour so that it takes the tone of whatever it stands on.
/// </summary>
public static class NoMultiplierArt
{
    private const float LeastForStar = 26;

    private static readonly string Star = string.Join(' ', Enumerable.Range(0, 10).Select(point =>
    {
        float radius = point % 2 == 0 ? 21 : 8.5f;
        float angle = float.DegreesToRadians(36 * point - 90);
        return string.Create(CultureInfo.InvariantCulture, $"{(point == 0 ? 'M' : 'L')}{50 + radius * MathF.Cos(angle):0.##} {50 + radius * MathF.Sin(angle):0.##}");
    })) + "Z";

    private static readonly Dictionary<Rgba, Sprite> Sprites = [];

    /// <summary>The mark in a colour, to be drawn into the largest square of a box.</summary>
    public static Sprite Of(Rgba ink) =>
        Sprites.GetValueOrDefault(ink) ?? (Sprites[ink] = new Sprite((canvas, box) => Draw(canvas, box, ink)) { Name = "no multiplier" });

    public static void Draw(SKCanvas canvas, SKRect box, Rgba ink)
    {
        float side = Math.Min(box.Width, box.Height);
        using var sketch = new Sketch(canvas, box);
        if (side >= LeastForStar)
            sketch.Fill(Star, ink.Faded(0.6f));
        sketch.Line(Sketch.Circle(50, 50, 38), ink, 8);
        sketch.Line("M23 23L77 77", ink, 9);
    }
}
