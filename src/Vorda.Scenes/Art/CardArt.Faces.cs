/*
 * Draws the back and the detailed face of a card. DrawBack lays the ivory blank itself, then a red
 * field, a gold lattice and the emblem; DrawFace relies on Draw to have laid the blank and checked
 * the code and the width. The face is laid out in units of 100 by 140: what is symmetrical is
 * drawn twice with a half turn between, then what stands alone is added.
 */
using SkiaSharp;

namespace Vorda.Scenes;

public static partial class CardArt
{
    public static Sprite Back { get; } = new(DrawBack) { Name = "card back" };

    public static void DrawBack(SKCanvas canvas, SKRect box)
    {
        DrawBlank(canvas, box);
        var field = box.Inset(0.06f);
        float corner = Corner(field) * 0.7f, step = Math.Min(field.Width, field.Height) / 5;
        using var dye = Paints.Vertical(field, Palette.Red.Darker(0.15f), Palette.Red.Darker(0.5f));
        using var thread = Paints.Stroke(Palette.Gold.Faded(0.45f), step / 16);
        canvas.DrawRoundRect(field, corner, corner, dye);

        var lattice = field.Inset(0.06f);
        canvas.DrawRect(lattice, thread);
        canvas.Save();
        // The outer diagonals run past the sides and are cut off at the frame.
        canvas.ClipRect(lattice, antialias: true);
        // Half the height to either side, over the full height, makes the threads slope at 45
        // degrees.
        float reach = lattice.Height / 2;
        // Counts the crossings on each side that still touch the lattice. A 100 by 140 box gives a
        // lattice of 77.44 by 117.44 and a step of 17.6: 97.44 / 17.6 is cut to 5, so 11 pairs are
        // drawn.
        int lines = (int)((lattice.Width / 2 + reach) / step);
        for (int i = -lines; i <= lines; i++)
        {
            float x = lattice.MidX + i * step;
            canvas.DrawLine(x - reach, lattice.Top, x + reach, lattice.Bottom, thread);
            canvas.DrawLine(x + reach, lattice.Top, x - reach, lattice.Bottom, thread);
        }
        canvas.Restore();
        BrandArt.DrawEmblem(canvas, field.Inset(0.19f));
    }

    private static void DrawFace(SKCanvas canvas, string rank, char suit, SKRect box)
    {
        using var sketch = new Sketch(canvas, box, Width, Height);
        bool court = rank is "J" or "Q" or "K";

        // A card reads the same from either end, so one half is drawn twice.
        for (int half = 0; half < 2; half++)
        {
            if (court)
                CourtArt.Draw(canvas, rank[0], suit, SKRect.Create(22, 6, 64, 64));
            canvas.DrawCentred(rank, new(14, 16), 27, SuitArt.Colour(suit), maxWidth: 22);
            SuitArt.Draw(canvas, suit, Sketch.Square(14, 36, court || rank == "A" ? 16 : 12));
            // Twice these plus LonePips must make the rank: for a 7, 2 * 3 + 1.
            foreach (var (x, y) in PairedPips(rank))
                SuitArt.Draw(canvas, suit, Sketch.Square(x, y, 19));
            // A pip at (36, 36) lands at (64, 104). The second turn completes the circle and
            // leaves the canvas upright for what follows.
            canvas.RotateDegrees(180, Width / 2, Height / 2);
        }

        // Covers the seam at 70 where the two portraits meet, so it has to follow the loop.
        if (court)
            sketch.Solid("M20 68H80q3 2 0 4H20q-3-2 0-4z", Palette.Gold, 0.4f);
        foreach (float y in LonePips(rank))
            SuitArt.Draw(canvas, suit, Sketch.Square(50, y, rank == "A" ? 52 : 19));
    }

    /// <summary>The pips that have a twin on the other half of the card.</summary>
    private static (float X, float Y)[] PairedPips(string rank) => rank switch
    {
        "2" or "3" => [(50, 36)],
        "4" or "5" => [(36, 36), (64, 36)],
        "6" or "7" => [(36, 32), (64, 32), (36, 70)],
        "8" => [(36, 32), (64, 32), (36, 70), (50, 51)],
        "9" => [(36, 24), (64, 24), (36, 54), (64, 54)],
        "10" => [(36, 24), (64, 24), (36, 57), (64, 57), (50, 40)],
        _ => [],
    };

    /// <summary>How far down the middle of the card the odd pip stands.</summary>
    private static float[] LonePips(string rank) => rank switch
    {
        "A" or "3" or "5" or "9" => [70],
        "7" => [51],
        _ => [],
    };
}
