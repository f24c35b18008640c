/*
 * Draws the zodiac signs, either as a round medallion or as a bare figure. Of returns a cached
 * sprite that paints through Draw; Draw lays the gold rim and the enamel, then calls DrawFigure,
 * which looks the sign up in Signs and runs its figure method on a fresh 100 by 100 grid. Signs
 * are numbered from 1, while the tables are indexed from 0. Figure methods paint from back to
 * front with Piece and Limb, which give all figures the same dark edge.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The twelve signs of the Rashi game, numbered from 1 (the ram) to 12 (the fishes).</summary>
public static partial class ZodiacArt
{
    /// <summary>
    /// The width of dark edge left showing around a piece or limb, in units of the figure's grid,
    /// so it shrinks and grows with the figure.
    /// </summary>
    private const float Edge = 0.9f;

    private static readonly Rgba Gold = Palette.Gold, Bronze = Palette.Gold.Mix(Palette.DeepGold, 0.85f), Pale = Palette.Ivory;
    private static readonly Rgba Dark = Palette.DeepGold.Darker(0.65f);

    /// <summary>Fire, earth, air and water, which the signs take in turn.</summary>
    private static readonly Rgba[] Elements = [Palette.Red.Darker(0.15f), Palette.Felt, Rgba.Hex(0x63359F), Palette.Blue.Darker(0.2f)];

    /// <summary>
    /// Position sets both the number and the element, so the order must hold. Sign 8 reads index 7,
    /// the scorpion, and Colour takes 7 % 4 = 3, the blue of water.
    /// </summary>
    private static readonly (string Name, Action<Sketch> Figure)[] Signs =
    [
        ("Mesh", Ram), ("Vrishabh", Bull), ("Mithun", Twins), ("Kark", Crab), ("Simha", Lion), ("Kanya", Maiden),
        ("Tula", Scales), ("Vrishchik", Scorpion), ("Dhanu", Bow), ("Makar", SeaGoat), ("Kumbh", Pitcher), ("Meen", Fishes),
    ];

    /// <summary>
    /// Name runs when a sprite is first made, so a number outside 1 to 12 fails in Of, before
    /// anything is painted.
    /// </summary>
    private static readonly SpriteCache<int> Sprites = new(Name, Draw);

    public static string Name(int sign) => Signs[sign - 1].Name;

    /// <summary>The colour of the sign's element, dark enough to carry its figure and light text.</summary>
    public static Rgba Colour(int sign) => Elements[(sign - 1) % Elements.Length];

    /// <inheritdoc cref="Draw"/>
    public static Sprite Of(int sign) => Sprites[sign];

    /// <summary>The figure on a round medallion.</summary>
    public static void Draw(SKCanvas canvas, int sign, SKRect box)
    {
        // This must come first: the enamel and the circle below go straight to the canvas, yet are
        // measured on the grid that the sketch sets up.
        using var sketch = new Sketch(canvas, box);
        using var enamel = Paints.Radial(new(50, 40), 58, Colour(sign).Lighter(0.12f), Colour(sign).Darker(0.45f));
        sketch.Shade(Sketch.Circle(50, 50, 49.5f), Gold.Lighter(0.4f), Gold, Palette.DeepGold);
        // A radius of 46.5 on a disc of 49.5 leaves a gold rim 3 wide.
        canvas.DrawCircle(50, 50, 46.5f, enamel);
        DrawFigure(canvas, sign, Sketch.Square(50, 50, 76));
    }

    /// <summary>The gilded figure alone, best on a dark ground.</summary>
    public static void DrawFigure(SKCanvas canvas, int sign, SKRect box)
    {
        using var sketch = new Sketch(canvas, box);
        Signs[sign - 1].Figure(sketch);
    }

    private static void Piece(Sketch sketch, string outline, Rgba colour) => sketch.Solid(outline, colour, Edge);

    private static void Limb(Sketch sketch, string line, Rgba colour, float thickness)
    {
        // The wider dark stroke goes under the coloured one: a limb 6 thick gets 7.8 of dark, 0.9
        // on either side. Lines given in one call share both strokes, so no dark edge parts them
        // where they meet.
        sketch.Line(line, Dark, thickness + 2 * Edge);
        sketch.Line(line, colour, thickness);
    }

    /// <summary>
    /// One twin is drawn and mirrored into the other. The inner arm ends at x = 50, so their hands
    /// meet.
    /// </summary>
    private static void Twins(Sketch sketch) => sketch.Mirrored(half =>
    {
        Limb(half, "M27 68L25 91h-4M37 68L38 91h4", Pale, 6);
        Limb(half, "M24 41L12 52L21 60M39 41L50 53", Pale, 5.5f);
        Piece(half, "M23 36Q32 32 41 36L40 54L45 74Q32 79 19 74L24 54z", Gold);
        half.Line("M24 55H40M24 37L39 54", Bronze, 2.4f);
        Piece(half, Sketch.Circle(32, 22, 11), Pale);
        Piece(half, "M20 24C16 4 48 4 44 24Q41 18 37 15Q29 21 22 19z", Bronze);
        half.Line("M28 23v.6M36 23v.6M29.5 28q2.5 2 5 0", Dark, 1.8f);
    });

    private static void Maiden(Sketch sketch)
    {
        Piece(sketch, "M46 6C22 6 22 32 21 46S10 66 16 78H70C78 64 70 56 70 42S68 6 46 6z", Bronze);
        Piece(sketch, "M15 88C17 72 28 68 39 65H53C64 68 75 72 77 88Q46 104 15 88z", Gold);
        Piece(sketch, "M40 52V64L34 67Q46 84 58 67L52 64V52z", Pale.Darker(0.06f));
        Piece(sketch, "M46 18Q42 30 31 34C31 48 38 58 46 58S61 48 61 34Q50 30 46 18z", Pale);
        sketch.Line("M36 39q3 3 6.5 0M49.5 39q3.5 3 6.5 0", Dark, 1.6f);
        // The lips and the mark on the brow are joined in one outline because they share a colour.
        sketch.Fill("M41.5 49q4.5-2 9 0q-4.5 6-9 0z" + Sketch.Circle(46, 31, 1.6f), Palette.Red);
        Limb(sketch, "M64 92Q82 70 84 34", Gold, 2);
        // Four pairs of grains, at y = 34, 42, 50 and 58, each 10 high and so overlapping the pair
        // above by 2. As y is an int, no culture's decimal comma can get into the path data.
        for (int y = 34; y <= 58; y += 8)
            Piece(sketch, $"M84 {y + 5}q-9-2-8-10q8 2 8 10q0-8 8-10q1 8-8 10z", Gold);
        Piece(sketch, Sketch.Oval(84, 26, 2.6f, 6), Gold);
        // Joined in one outline, the overlapping circles get a dark edge around the cluster only,
        // not between them.
        Piece(sketch, Sketch.Circle(25, 23, 4) + Sketch.Circle(32, 21, 4) + Sketch.Circle(28, 16, 4), Pale);
    }

    private static void Scales(Sketch sketch)
    {
        Piece(sketch, "M47 18H53L54 78Q58 86 68 87V93H32V87Q42 86 46 78z", Gold);
        // Cords come first, so that the pan covers their lower ends and the beam the point they
        // hang from; the knob drawn last hides the join of the two beam halves.
        sketch.Mirrored(half =>
        {
            Limb(half, "M6 62L20 29L34 62", Pale, 1.5f);
            Piece(half, "M3 62H37C34 77 6 77 3 62z", Gold);
            Limb(half, "M50 24C38 17 30 32 17 26", Gold, 4.5f);
        });
        Piece(sketch, "M50 3l6 9l-6 9l-6-9z", Gold);
        Piece(sketch, Sketch.Circle(50, 24, 5.5f), Pale);
    }

    private static void Bow(Sketch sketch)
    {
        // The string bends at 30 70, on the arrow's line, where x + y = 100. The grip's middle and
        // the arrow's tip lie on it too, so move them together.
        Limb(sketch, "M14 22L30 70L78 86", Pale, 1.3f);
        Piece(sketch, "M8 17C22 24 30 12 47 18Q61 23 64 36Q77 39 82 53C88 70 76 78 83 92C68 80 82 66 73 54"
            + "Q68 45 58 42Q55 32 46 27C34 18 20 32 8 17z", Gold);
        Limb(sketch, "M57 34l9 9", Bronze, 8);
        Piece(sketch, "M30 70L19 69L8 80L19 81L20 92L31 81z", Gold);
        Limb(sketch, "M17 83L79 21", Pale, 3);
        Piece(sketch, "M90 10L83 34L77 23L66 17z", Gold);
    }

    private static void Pitcher(Sketch sketch)
    {
        // The handle comes before the jug, which hides its ends.
        Limb(sketch, "M46 17C58 2 72 10 68 27", Bronze, 4);
        Piece(sketch, "M8 30L17 13L22 18C38 8 58 18 62 33L77 31L63 60L54 49C42 59 18 54 15 34z", Gold);
        sketch.Line("M38 15Q36 36 23 47M46 18Q44 40 31 52", Bronze, 2.6f);
        Piece(sketch, "M78 29C85 33 70 64 62 61C56 57 71 26 78 29z", Bronze);
        var water = Palette.Focus.Lighter(0.4f);
        Piece(sketch, "M74 38C88 44 90 60 86 74H69C73 64 72 58 66 54z", water);
        // Each t mirrors the bend before it, so crests and troughs alternate. The second row
        // starts 9 further right, half a bend, to keep the waves out of step.
        Limb(sketch, "M14 76q9-9 18 0t18 0t18 0t18 0M23 89q9-9 18 0t18 0t18 0", water, 4.5f);
    }
}
