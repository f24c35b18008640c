/*
 * Builds a court figure from layers painted back to front, so the order of the calls decides what
 * hides what. Draw picks the colours from suit and rank, lays down hair, robe and neck, then hands
 * the same sketch to DrawFace and last to DrawHeadwear, which covers the top of the head. The
 * shapes that come in pairs are given for the left side only and drawn through Mirrored.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The portraits of the jack, the queen and the king, from the chest up, robed by suit.</summary>
public static class CourtArt
{
    private const float Edge = 0.7f;

    private static readonly Rgba Skin = Rgba.Hex(0xF3CDA5);

    /// <summary>
    /// Rank and suit are compared as capital letters. A suit other than H or D gets the blue robe.
    /// </summary>
    public static void Draw(SKCanvas canvas, char rank, char suit, SKRect box)
    {
        using var sketch = new Sketch(canvas, box);
        var (robe, trim) = suit is 'H' or 'D' ? (Palette.Red, Palette.Blue.Darker(0.2f)) : (Palette.Blue.Darker(0.3f), Palette.Red);
        var hair = Rgba.Hex(rank switch { 'K' => 0xD9D6CFu, 'Q' => 0x7A3B1Du, _ => 0xC98A34u });

        // The hair goes first, so that robe, neck and face cover its middle and leave it showing
        // only around them.
        sketch.Solid(rank == 'Q' ? "M33 26C22 42 28 54 20 68Q30 80 50 76Q70 80 80 68C72 54 78 42 67 26z"
            : "M32 27C26 38 29 48 25 55Q28 64 38 60H62Q72 64 75 55C71 48 74 38 68 27z", hair, Edge);
        sketch.Solid("M4 100C5 80 18 72 38 67H62C82 72 95 80 96 100z", robe, Edge);
        sketch.Solid("M36 68H64L66 100H34z", trim, Edge);
        sketch.Solid("M43 55V66Q50 77 57 66V55z", Skin.Darker(0.08f), Edge);
        sketch.Mirrored(half =>
        {
            half.Solid("M39 65L27 70Q27 88 32 100H40Q36 82 41 69z", rank == 'K' ? Palette.Ivory : Palette.Gold, Edge);
            half.Line("M33 75v2M33 84v2M35 93v2", rank == 'K' ? Palette.Black : robe, 2);
            half.Line("M19 79Q15 89 16 98", Palette.Gold, 1.8f);
        });
        // The suit badge stands on the centre line, so it is drawn once, outside the mirrored
        // part, and over the trim.
        SuitArt.Draw(canvas, suit, Sketch.Square(50, 88, 14), Palette.Gold);
        DrawFace(sketch, rank, hair);
        DrawHeadwear(sketch, rank, robe, trim);
    }

    private static void DrawFace(Sketch sketch, char rank, Rgba hair)
    {
        sketch.Solid("M35 28V44C35 55 43 63 50 63S65 55 65 44V28z", Skin, Edge);
        // The beard follows the face and precedes the mouth, which would otherwise vanish under
        // it.
        if (rank == 'K')
            sketch.Solid("M35 46C34 64 43 73 50 79C57 73 66 64 65 46Q61 56 50 54Q39 56 35 46z", hair, Edge);
        sketch.Fill("M45 55.5Q50 53.5 55 55.5Q50 60.5 45 55.5z", rank == 'Q' ? Palette.Red : Palette.Red.Mix(Skin, 0.4f));
        sketch.Line("M50.5 43l1.5 6.5h-3", Skin.Darker(0.4f), 1.1f);
        sketch.Mirrored(half =>
        {
            half.Fill(Sketch.Oval(43, 42, 1.9f, 2.1f), Palette.Black);
            half.Line("M39 37.5q4-2.5 8-.5", hair.Darker(0.45f), 1.4f);
            if (rank == 'K')
                half.Solid("M50 51Q43 50 38 57Q46 58 50 54z", hair, Edge);
            if (rank == 'Q')
                half.Solid("M50 28Q45 36 34 39V28z", hair, Edge);
        });
    }

    private static void DrawHeadwear(Sketch sketch, char rank, Rgba robe, Rgba trim)
    {
        // The jack's cap and feather are lopsided, so they are drawn without mirroring, and the
        // return keeps the crown off him. The feather comes first to tuck its root under the cap.
        if (rank == 'J')
        {
            sketch.Solid("M56 22C58 8 72 2 86 4C82 15 72 22 56 22z", Palette.Ivory, Edge);
            sketch.Solid("M32 30C16 24 28 11 48 11C66 11 78 22 68 30z", robe, Edge);
            sketch.Solid("M31 26Q50 21 69 26V32Q50 28 31 32z", Palette.Gold, Edge);
            return;
        }

        // The king's cloth cap lies behind the crown and shows between its points.
        if (rank == 'K')
            sketch.Solid("M32 26C30 6 70 6 68 26z", robe, Edge);
        sketch.Solid(rank == 'K' ? "M32 32L26 9L40 20L50 4L60 20L74 9L68 32Q50 28 32 32z"
            : "M34 30L28 15L37 21L40 10L46 19L50 6L54 19L60 10L63 21L72 15L66 30Q50 25 34 30z", Palette.Gold, Edge);
        sketch.Fill(Sketch.Circle(50, 23, 2.8f) + Sketch.Circle(39, 26, 1.8f) + Sketch.Circle(61, 26, 1.8f), trim);
    }
}
