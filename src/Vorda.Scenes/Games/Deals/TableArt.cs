/*
 * Holds the measurements of the card table and paints it. The rectangles and points are in the
 * units of a 476 by 504 picture, and both the painting here and the cards that fly over it are
 * placed by them, so a change to one moves the print and the cards together. Draw paints the room
 * from back to front: curtain, felt, lanes, then chips and deck. Halo and CardShadow are separate
 * sprites that fit themselves to the box they are given.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The card room: a curtain, and the table with a place for the centre card and a lane for each side.</summary>
internal static class TableArt
{
    public const float Width = 476, Height = 504;

    private const float TableEdge = 172;

    /// <summary>
    /// Centred across the table, with its top 4 units below the top of the picture.
    /// </summary>
    public static SKRect Dealer { get; } = SKRect.Create((Width - DealerArt.Width) / 2, TableEdge - 168, DealerArt.Width, DealerArt.Height);
    public static SKRect CentreCard { get; } = SKRect.Create(Width / 2 - 35, 188, 70, 98);
    public static SKSize DealtCard { get; } = new(58, 81);
    public static Vector2 Deck { get; } = new(338, 238);
    public static Vector2 Discards { get; } = new(96, 243);

    public static Sprite Room { get; } = new(Draw) { Name = "card table" };

    /// <summary>A golden light round the edge of a card or a lane.</summary>
    public static Sprite Halo { get; } = new((canvas, box) =>
    {
        using var glow = Paints.Soft(Palette.Gold, 4);
        using var ring = Paints.Stroke(Palette.Gold.Lighter(0.35f), 3);
        (glow.Style, glow.StrokeWidth) = (SKPaintStyle.Stroke, 6);
        // Both rings are drawn on boxes larger than the card, so the light falls mostly outside
        // its edge. Bleed makes room for that.
        canvas.DrawRoundRect(SKRect.Inflate(box, 3, 3), 10, 10, glow);
        canvas.DrawRoundRect(SKRect.Inflate(box, 1.5f, 1.5f), 8, 8, ring);
    })
    { Bleed = 16 };

    public static Sprite CardShadow { get; } = new((canvas, box) =>
    {
        using var shade = Paints.Soft(Rgba.Black.Faded(0.5f), 2);
        // Reaching 1 further left and 2 further down makes the shadow show on those sides of the
        // card.
        canvas.DrawRoundRect(box with { Left = box.Left - 1, Bottom = box.Bottom + 2 }, 6, 6, shade);
    })
    { Bleed = 8 };

    /// <summary>The box of a dealt card with its middle here.</summary>
    public static SKRect Around(Vector2 middle) =>
        SKRect.Create(new SKPoint(middle.X - DealtCard.Width / 2, middle.Y - DealtCard.Height / 2), DealtCard);

    public static string NameOf(char side) => side == 'A' ? "ANDAR" : "BAHAR";

    /// <summary>
    /// Lane A covers 298 to 392 and any other side 398 to 492, which leaves a gap of 6 between them
    /// and 12 below.
    /// </summary>
    public static SKRect Lane(char side) => SKRect.Create(12, side == 'A' ? 298 : 398, Width - 24, 94);

    /// <summary>The middle of the card that is dealt at a position, when each lane is to hold so many cards.</summary>
    public static Vector2 Slot(int position, int firstPosition, int cardsPerLane)
    {
        var lane = Lane(SideResult.SideAt(position));
        // The first card's left edge is at 84, clear of the name plate that ends at 75, and the
        // last card ends 10 before the lane does. Their middles are at 113 and 425.
        float first = lane.Left + 72 + DealtCard.Width / 2, last = lane.Right - 10 - DealtCard.Width / 2;
        // The whole-number division by 2 gives two successive positions the same column, one for
        // each lane when the sides alternate. With 13 cards per lane the columns are 312 / 12 = 26
        // apart, so cards 58 wide overlap. A lane must hold at least two cards, or the divisor is
        // zero.
        return new(float.Lerp(first, last, (position - firstPosition) / 2 / (cardsPerLane - 1f)), lane.MidY);
    }

    private static void Draw(SKCanvas canvas, SKRect box)
    {
        using var sketch = new Sketch(canvas, box, Width, Height);
        using var outline = new SKRoundRect(SKRect.Create(Width, Height), 14);
        // The curtain and the felt run past the edges, so the clip must be set before they are
        // painted. It also cuts off the outer half of the frame's stroke at the end.
        canvas.ClipRoundRect(outline, antialias: true);
        DrawCurtain(canvas, sketch);
        DrawFelt(canvas, sketch);
        DrawLane(canvas, 'A');
        DrawLane(canvas, 'B');
        DrawProps(canvas);
        using var frame = Paints.Stroke(Palette.DeepGold, 4);
        canvas.DrawRoundRect(outline, frame);
    }

    private static void DrawCurtain(SKCanvas canvas, Sketch sketch)
    {
        const float Fold = Width / 14;
        var velvet = Palette.Red.Darker(0.55f);
        for (float x = 0; x < Width; x += Fold)
        {
            using var pleat =
                Paints.Linear(new(x, 0), new(x + Fold, 0), velvet.Darker(0.5f), velvet, velvet.Darker(0.15f), velvet.Darker(0.5f));
            // Each of the 14 pleats is 34 wide and drawn 1 wider, so that no seam shows. They
            // reach down to 230 because the table's edge sinks to 226 at the sides.
            canvas.DrawRect(x, 0, Fold + 1, 230, pleat);
        }

        const string Arch = "M134 180V84Q132 56 158 50Q162 22 196 22Q214 8 238 2Q262 8 280 22Q314 22 318 50Q344 56 342 84V180z";
        using var lamplight =
            Paints.Radial(new(Width / 2, 90), 130, Palette.Gold.Faded(0.75f), Palette.Amber.Faded(0.25f), Palette.Amber.Faded(0));
        sketch.Shade(Arch, Palette.DeepGold.Darker(0.55f), velvet);
        // The light spills over the arch onto the curtain, so the gold line is drawn after it to
        // stay crisp.
        canvas.DrawCircle(Width / 2, 90, 130, lamplight);
        sketch.Line(Arch, Palette.Gold, 2.5f);

        // It fills the arch while the dealer is away, and is hidden behind her otherwise.
        BrandArt.DrawEmblem(canvas, Sketch.Square(Width / 2, 124, 66));
        sketch.Mirrored(half =>
        {
            // The glow goes first, to lie behind the chain and the lamp.
            half.Blur(Sketch.Circle(112, 112, 18), Palette.Gold.Faded(0.5f), 12);
            half.Line("M112 0V94", Palette.DeepGold, 1.2f);
            half.Solid("M112 92L122 104L119 124L112 131L105 124L102 104z", Palette.Gold.Lighter(0.45f), 0.8f);
            half.Line("M102 104H122M105 124H119M112 104V124", Palette.DeepGold, 1.2f);
        });
    }

    private static void DrawFelt(SKCanvas canvas, Sketch sketch)
    {
        const string Rim = "M-10 226Q10 178 90 178H386Q466 178 486 226";
        // The open rim curve is closed below the picture to make the felt's area. Its ends lie 10
        // outside the picture, so the strokes along it show no ends.
        using var top = SKPath.ParseSvgPathData(Rim + "V510H-10z");
        using var felt = Paints.Radial(new(Width / 2, 280), 340, Palette.Felt.Lighter(0.1f), Palette.Felt, Palette.Felt.Darker(0.5f));
        using var print = Paints.Stroke(Palette.Gold.Faded(0.7f), 1.5f);
        canvas.DrawPath(top, felt);
        // Three strokes on one line, each narrower than the last, leave gold edges 1.25 wide and a
        // lighter band 4 wide along the middle.
        sketch.Line(Rim, Palette.Gold, 15);
        sketch.Line(Rim, Palette.DeepGold.Darker(0.6f), 12.5f);
        sketch.Line(Rim, Palette.DeepGold.Darker(0.42f), 4);
        canvas.DrawRoundRect(SKRect.Inflate(CentreCard, 2, 1), 8, 8, print);
        SuitArt.Draw(canvas, 'S', Sketch.Square(CentreCard.MidX, CentreCard.MidY, 34), Palette.Gold.Faded(0.35f));
    }

    private static void DrawLane(SKCanvas canvas, char side)
    {
        var lane = Lane(side);
        var plate = SKRect.Create(lane.Left + 5, lane.Top + 5, 58, lane.Height - 10);
        var colour = ResultArt.SideColour(side);
        using var well = Paints.Fill(Palette.Ink.Faded(0.3f));
        using var print = Paints.Stroke(Palette.Gold.Faded(0.55f), 1.2f);
        using var enamel = Paints.Vertical(plate, colour.Lighter(0.1f), colour.Darker(0.35f));
        canvas.DrawRoundRect(lane, 10, 10, well);
        canvas.DrawRoundRect(lane, 10, 10, print);
        canvas.DrawRoundRect(plate, 7, 7, enamel);
        canvas.DrawCentred(side.ToString(), new(plate.MidX, plate.Top + 31), 46, Rgba.White);
        canvas.DrawCentred(NameOf(side), new(plate.MidX, plate.Bottom - 15), 13, Rgba.White);
    }

    private static void DrawProps(SKCanvas canvas)
    {
        foreach (var (points, x, y) in new[] { (10, 410, 232), (500, 442, 256), (5, 406, 270) })
        {
            for (int layer = 0; layer < 3; layer++)
                ChipArt.Draw(canvas, points, Sketch.Square(x, y - 3 * layer, 32));
            // The top chip is raised by 3 * 2 = 6, and the emblem must match that if the number of
            // layers changes.
            BrandArt.DrawEmblem(canvas, Sketch.Square(x, y - 6, 32 * ChipArt.Centre));
        }

        // The lowest card is painted first. Layer 0 lies exactly on Deck, where the flying cards
        // start, so they seem to leave the top of the pile.
        for (int layer = 3; layer >= 0; layer--)
            CardArt.DrawBack(canvas, Around(Deck + layer * new Vector2(1, 1.6f)));
    }
}
