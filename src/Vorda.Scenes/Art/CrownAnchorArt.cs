/*
 * Paints the Crown and Anchor symbols, either bare or on a die, and caches the two forms apart
 * because both are keyed by the same name. Draw chooses the picture: crown and anchor have
 * painters here, while the remaining known names borrow their outline and colour from SuitArt by
 * their first letter. DrawDie paints the die's body and then calls Draw for the top face.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The six symbols of Crown and Anchor, by the names that results carry. Any other name draws nothing.</summary>
public static class CrownAnchorArt
{
    private static readonly SpriteCache<string> Symbols = new(name => name, Draw);
    private static readonly SpriteCache<string> Dice = new(name => name, DrawDie);

    /// <summary>The bare symbol, for a light ground.</summary>
    public static Sprite Of(string name) => Symbols[name];

    public static Sprite Die(string name) => Dice[name];

    public static void Draw(SKCanvas canvas, string name, SKRect box)
    {
        using var sketch = new Sketch(canvas, box);
        // The match is exact, capitals included.
        if (name == "Crown")
            DrawCrown(sketch);
        else if (name == "Anchor")
            DrawAnchor(sketch);
        else if (Static_ResultList.CrownAnchorSymbols.Contains(name))
            sketch.Shade(SuitArt.Outline(name[0]), SuitArt.Colour(name[0]).Lighter(0.16f), SuitArt.Colour(name[0]).Darker(0.12f));
    }

    /// <summary>A die seen from above, with the symbol on its top face.</summary>
    public static void DrawDie(SKCanvas canvas, string name, SKRect box)
    {
        using var sketch = new Sketch(canvas, box);
        sketch.Shade("M18 0H82Q100 0 100 18V82Q100 100 82 100H18Q0 100 0 82V18Q0 0 18 0z",
            Palette.Ivory, Palette.Ivory.Mix(Palette.DeepGold, 0.5f));
        // The top face ends at 93 where the body ends at 100, so the darker body shows below it as
        // the die's front side.
        sketch.Shade("M24 3H76Q96 3 96 23V73Q96 93 76 93H24Q4 93 4 73V23Q4 3 24 3z",
            Rgba.White, Palette.Ivory.Mix(Palette.DeepGold, 0.08f));
        // The box is in the die's own units: 72 wide around (50, 48), it spans 14 to 86 across and
        // 12 to 84 down.
        Draw(canvas, name, Sketch.Square(50, 48, 72));
    }

    private static void DrawCrown(Sketch sketch)
    {
        sketch.Solid("M18 70C8 20 92 20 82 70z", Palette.Red);
        sketch.Solid("M17 76L6 34Q20 56 32 56Q44 48 50 19Q56 48 68 56Q80 56 94 34L83 76z", Palette.Gold);
        sketch.Solid(Sketch.Circle(8, 30, 5.5f) + Sketch.Circle(50, 14, 7) + Sketch.Circle(92, 30, 5.5f), Palette.Gold);
        sketch.Solid("M15 75H85Q90 82 85 90H15Q10 82 15 75z", Palette.Gold.Darker(0.08f));
        sketch.Solid("M50 50l6 9l-6 9l-6-9z" + Sketch.Circle(50, 82.5f, 3.4f), Palette.Red, 0.8f);
        sketch.Solid(Sketch.Circle(29, 82.5f, 3.4f) + Sketch.Circle(71, 82.5f, 3.4f), Palette.Blue, 0.8f);
    }

    private static void DrawAnchor(Sketch sketch)
    {
        var iron = Palette.Blue.Darker(0.4f);
        sketch.Line(Sketch.Circle(50, 13, 8.5f), iron, 6);
        sketch.Line("M31 33H69", iron, 8);
        sketch.Fill("M45.5 22H54.5L56 86H44z", iron);
        // The half runs one unit past the centre line, to 51, so that it overlaps its mirror image
        // without a gap.
        sketch.Mirrored(half => half.Fill("M51 80C38 82 27 76 22 67L30 64L9 49L5 75L13 71C20 86 36 90 50 99H51z", iron));
    }
}
