/*
 * Draws the gilded artwork from vector shapes, back to front, so the order of calls decides what
 * stays visible. Each Draw method lays out in its own units, 324 by 100 for the logo and 100 by
 * 100 for the others, which Sketch fits to the box. The sprites wrap the same methods, and the
 * card back calls DrawEmblem directly.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The network's emblem, its logo, and the coin that bears its initial.</summary>
public static class BrandArt
{
    private const string Initial = "M25 37H44V40L41 41.5L51 65L61 41.5L57 40V37H75V40L70 42L53 81H47L30 42L25 40z";
    private const string Coronet = "M38 32L35 19L44 25L50 14L56 25L65 19L62 32z";

    /// <summary>
    /// Ordered from light to dark; DrawCoin picks the first two by index.
    /// </summary>
    private static readonly Rgba[] Gilt = [Palette.Gold.Lighter(0.55f), Palette.Gold, Palette.DeepGold];

    public static Sprite Emblem { get; } = new(DrawEmblem) { Name = "emblem" };

    /// <summary>The emblem with the name beside it, about three and a quarter times as wide as high.</summary>
    public static Sprite Logo { get; } = new(DrawLogo) { Name = "logo" };

    public static Sprite Coin { get; } = new(DrawCoin) { Name = "coin" };

    public static void DrawEmblem(SKCanvas canvas, SKRect box)
    {
        using var sketch = new Sketch(canvas, box);
        // The next disc, of radius 44.5, leaves 4.5 units of this one showing as a rim.
        sketch.Shade(Sketch.Circle(50, 50, 49), Gilt);
        sketch.Shade(Sketch.Circle(50, 50, 44.5f), Palette.Raised, Palette.Ink);
        sketch.Line(Sketch.Circle(50, 50, 41), Palette.Gold.Faded(0.5f), 0.8f);
        sketch.Shade(Initial, Gilt);
        sketch.Shade(Coronet, Gilt);
        sketch.Mirrored(half => half.Fill("M24 55l4 6l-4 6l-4-6z", Palette.Red.Lighter(0.1f)));
    }

    public static void DrawLogo(SKCanvas canvas, SKRect box)
    {
        using var sketch = new Sketch(canvas, box, 324, 100);
        using var font = new SKFont(Fonts.Bold, 62);
        // The gradient spans the band around the letters, whose baseline is at 57, not the height
        // of the whole logo.
        using var gilt = Paints.Vertical(new(0, 12, 0, 66), Gilt);
        DrawEmblem(canvas, SKRect.Create(100, 100));
        canvas.DrawText("VORDA", 218, 57, SKTextAlign.Center, font, gilt);
        canvas.DrawCentred("P  I  M  A  X", new(218, 79), 25, Palette.Text);
        // The rules run from 118 to 144 and from 292 to 318, evenly about the text's centre at
        // 218.
        sketch.Line("M118 79h26M292 79h26", Palette.Gold, 1.6f);
    }

    public static void DrawCoin(SKCanvas canvas, SKRect box)
    {
        using var sketch = new Sketch(canvas, box);
        sketch.Shade(Sketch.Circle(50, 50, 49), Gilt);
        // Dark to light, against the rim's light to dark, so the face looks sunken.
        sketch.Shade(Sketch.Circle(50, 50, 41), Palette.DeepGold, Palette.Gold, Palette.Gold.Lighter(0.25f));
        sketch.Line(Sketch.Circle(50, 50, 41), Palette.DeepGold.Darker(0.2f), 1.5f);
        // Half of the 3-unit stroke lies outside the shape and stays as a dark outline once the
        // gilt covers the rest.
        sketch.Line(Initial + Coronet, Palette.DeepGold.Darker(0.3f), 3);
        sketch.Shade(Initial + Coronet, Gilt[0], Gilt[1]);
    }
}
