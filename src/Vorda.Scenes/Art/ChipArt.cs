/*
 * Paints a betting chip from flat shapes and keeps the sprites by chip value. Any amount first
 * passes through Largest, which turns it into a row of the chip table, so the cache key in Of is a
 * value from the table, whatever amount the caller asks for. Draw picks its colour the same way
 * and leaves the label to the caller.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Betting chips. The ivory centre is left empty for a label.</summary>
public static class ChipArt
{
    /// <summary>How wide the ivory centre is, as a share of the chip.</summary>
    public const float Centre = 0.64f;

    private const int Inlays = 8;

    /// <summary>
    /// Keep the rows in ascending order of points: Largest takes the last row that fits, so a row
    /// out of order would win wrongly.
    /// </summary>
    private static readonly (int Points, Rgba Colour)[] Chips =
    [
        (1, Rgba.Hex(0x8893A8)), (2, Rgba.Hex(0x1FA463)), (5, Palette.Red), (10, Palette.Blue),
        (50, Rgba.Hex(0xDD7A26)), (100, Rgba.Hex(0x262932)), (500, Rgba.Hex(0x7B3FC9)),
    ];

    private static readonly SpriteCache<int> Sprites = new(points => $"chip {points}", Draw, bleed: 6);

    public static IReadOnlyList<int> Values { get; } = Array.ConvertAll(Chips, chip => chip.Points);

    /// <summary>The largest chip that is worth no more than the points.</summary>
    public static Sprite Of(int points) => Sprites[Largest(points).Points];

    public static Rgba Colour(int points) => Largest(points).Colour;

    public static void Draw(SKCanvas canvas, int points, SKRect box)
    {
        using var sketch = new Sketch(canvas, box);
        var colour = Colour(points);
        sketch.Blur(Sketch.Circle(50, 52.5f, 48), Rgba.Black.Faded(0.5f), 2.2f);
        sketch.Shade(Sketch.Circle(50, 50, 49), colour.Lighter(0.12f), colour, colour.Darker(0.18f));
        // Eight turns of 45 degrees make a full circle, so the canvas is upright again for the
        // rings below.
        for (int i = 0; i < Inlays; i++)
        {
            sketch.Fill("M43 2.5Q50 1.4 57 2.5L55.4 14.4Q50 13.6 44.6 14.4z", Palette.Ivory);
            canvas.RotateDegrees(360f / Inlays, 50, 50);
        }
        sketch.Line(Sketch.Circle(50, 50, 48.6f), colour.Darker(0.45f).Faded(0.7f), 1.2f);
        sketch.Shade(Sketch.Circle(50, 50, 50 * Centre), Rgba.White, Palette.Ivory.Mix(Palette.DeepGold, 0.16f));
        sketch.Line(Sketch.Circle(50, 50, 50 * Centre), colour.Darker(0.3f), 1.4f);
    }

    /// <summary>
    /// An amount of 70 gives the 50 chip; zero or less fits no row and falls back to the 1 chip.
    /// </summary>
    private static (int Points, Rgba Colour) Largest(int points) => Chips.LastOrDefault(chip => chip.Points <= points, Chips[0]);
}
