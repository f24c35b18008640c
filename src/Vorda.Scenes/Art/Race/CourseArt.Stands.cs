/*
 * Paints the paddock and the band of scenery behind the course: trees, a grandstand with its
 * crowd, and hoardings. PaintStands fills one tile of the repeating band and calls
 * PaintGrandstand, which calls PaintSpectator for each taken seat. Nothing here is placed by a
 * random generator; positions and colours come from Scatter with loop indices as seeds, because
 * neighbouring tiles must come out alike to join.
 */
using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

public static partial class CourseArt
{
    private static readonly Rgba[] Complexions = [Rgba.Hex(0xE8B88E), Rgba.Hex(0xC68A5A), Rgba.Hex(0x99633C)];

    /// <summary>The lawn on which the runners parade, with a walk for each row of them; it begins where the turf does.</summary>
    public static Sprite Paddock(params float[] walks) => new((canvas, box) =>
    {
        // The scale comes from the width alone and the height is converted with it, so the lawn
        // fills a box of any shape without stretching. A box of 1920 by 900 gives a lawn of 1280
        // by 600 units.
        float scale = box.Width / Width;
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(scale);
        var lawn = new SKRect(-2, -2, Width + 2, box.Height / scale + 2);
        canvas.Wash(lawn, Grass.Lighter(.1f), Grass.Darker(.25f));
        // The stripes lean 150 units to the right on their way down, so they start at -200 to
        // reach the bottom left corner.
        for (float x = -200; x < Width; x += 128)
            canvas.Polygon(Rgba.White.Faded(.05f), Points(x, 0, x + 64, 0, x + 214, lawn.Bottom, x + 150, lawn.Bottom));
        PaintHedge(canvas, lawn with { Bottom = 30 });
        PaintRail(canvas, lawn, top: 17, foot: 41, spacing: 80, thickness: 4);
        foreach (float y in walks)
        {
            // The ivory strip is 2 units larger above and below than the path over it, which
            // leaves a thin edging.
            canvas.Block(Palette.Ivory.Darker(.1f), new(-2, y - 24, lawn.Right, y + 14));
            canvas.Wash(new(-2, y - 22, lawn.Right, y + 12), Rgba.Hex(0xC9A070), Rgba.Hex(0xDDB988));
            // The walk's own height seeds the sideways position, so that the grains do not line up
            // from one walk to the next.
            for (int grain = 0; grain < 400; grain++)
                canvas.Spot(Rgba.Hex(0x8A6238).Faded(.3f), new(Scatter(grain, (int)y) * Width, y - 20 + 30 * Scatter(grain, 9)), 2, .8f);
        }
    })
    { Opaque = true, Name = "paddock" };

    private static void PaintStands(SKCanvas canvas, SKRect tile)
    {
        canvas.Block(Horizon, tile);
        canvas.Haze(Rgba.Hex(0x6E9FB8), new(830, 84), 128, 66);
        for (int i = 0; i < 110; i++)
        {
            float depth = i / 110f;
            // Later trees stand lower and take less of the horizon's colour, so the copse gains
            // depth from back to front. The crowns range from about 730 to 980, across the seam at
            // 960. The tile's right edge is 964, so the second shift is 4 - 964 = -960, exactly
            // one period.
            var crown = new SKPoint(730 + 250 * Scatter(i, 7), 58 + 56 * depth + 10 * Scatter(i, 8));
            var green = Leaves.Mix(Grass, .6f * Scatter(i, 9)).Mix(Horizon, .35f * (1 - depth));

            // The copse straddles the tile's edge, so it is painted at both ends.
            foreach (float shift in new[] { 0, 4 - tile.Right })
            {
                canvas.Spot(green, crown + new SKPoint(shift, 0), 17, 14);
                canvas.Spot(green.Lighter(.1f), crown + new SKPoint(shift - 4, -4), 10, 7);
            }
        }

        PaintGrandstand(canvas, new(20, 14, 740, 112));
        for (int board = 0; board < 6; board++)
        {
            // Six boards of 160 fill the period of 960, and an even number keeps the two texts
            // alternating across the seam. Each board is 162 wide to overlap its neighbours.
            var hoarding = SKRect.Create(board * 160 - 1, 111, 162, 23);
            bool brand = board % 2 == 0;
            canvas.Block(brand ? Palette.Raised : Palette.Ivory, hoarding);
            canvas.DrawCentred(brand ? Static_BrandVariable.BrandName : "DERBY DAY", new(hoarding.MidX, 122), 14, brand ? Palette.Gold : Palette.Red);
        }
    }

    /// <summary>
    /// The stand's width must be a whole number of bays, here 720 / 120 = 6. The loop below finds
    /// the last post by comparing with the right edge exactly; otherwise it would hang an awning
    /// past the end.
    /// </summary>
    private static void PaintGrandstand(SKCanvas canvas, SKRect stand)
    {
        const float bay = 120;
        var tiers = stand with { Top = stand.Top + 18 };
        canvas.Wash(tiers, Rgba.Hex(0x27324A), Rgba.Hex(0x8490A6));
        for (int row = 0; row < 8; row++)
        {
            float y = tiers.Top + 12 + row * 8.6f;
            // Seat 8 of every 17 stays empty as an aisle, near the middle of a bay, since 17 seats
            // of 7 units are 119 wide. A few more seats are left free by chance of the seed.
            for (int seat = 0; seat < 102; seat++)
                if (seat % 17 != 8 && Scatter(seat, row) > .08f)
                    PaintSpectator(canvas, new(stand.Left + 5 + seat * 7 + 3 * Scatter(row, seat), y), row * 102 + seat);
            canvas.Block(Rgba.Hex(0xB9C2D2), new(stand.Left, y + 8, stand.Right, y + 9.4f));
        }

        // This wash lies over the crowd, darkest at the top, to put the people in the shade of the
        // roof.
        canvas.Wash(tiers, Palette.Ink.Faded(.7f), Palette.Raised.Faded(.15f), Horizon.Faded(.18f));
        for (float x = stand.Left; x <= stand.Right; x += bay)
        {
            canvas.Block(Palette.Ivory.Darker(.1f), new(x - 2, tiers.Top, x + 2, stand.Bottom));
            if (x == stand.Right)
                break;

            float peak = x + bay / 2;
            canvas.Line(Palette.Raised, 1, new(peak, 2), new(peak, stand.Top));
            // The six bays take runners 0, 2, 4 and so on to 10, so the field needs at least
            // eleven.
            var flag = Runner.Field[(int)(x / bay) * 2].Silks.Main;
            canvas.Shape(flag, Points(peak, 1.5f, peak + 8, 2.5f, peak + 17, 5, peak + 8, 7.5f, peak, 8.5f));
            // Ten panels of 12 units fill the bay and narrow to its peak; the darker blocks and
            // spots form a scalloped hem.
            for (int panel = 0; panel < 10; panel++)
            {
                var cloth = panel % 2 == 0 ? Palette.Ivory : Palette.Red;
                float left = x + panel * 12;
                canvas.Polygon(cloth, Points(peak, stand.Top - 3, left + 12, tiers.Top, left, tiers.Top));
                canvas.Block(cloth.Darker(.14f), new(left, tiers.Top - 1, left + 12, tiers.Top + 3));
                canvas.Spot(cloth.Darker(.14f), new(left + 6, tiers.Top + 3), 6, 4);
            }
        }
    }

    /// <summary>
    /// The number picks shirt, skin and raised arm, so a spectator looks the same in each tile.
    /// Indexing by 12 relies on a field of twelve and on Scatter staying below 1.
    /// </summary>
    private static void PaintSpectator(SKCanvas canvas, SKPoint head, int who)
    {
        var shirt = Runner.Field[(int)(12 * Scatter(who, 11))].Silks.Main.Mix(Palette.Ivory, .45f * Scatter(who, 12));
        var skin = Complexions[who % Complexions.Length];
        if (Scatter(who, 13) > .8f)
            canvas.Block(skin, SKRect.Create(head.X + 2.2f, head.Y - 4, 1.3f, 7));
        canvas.Block(shirt, SKRect.Create(head.X - 3, head.Y + 2, 6, 7), 2);
        // The hair is slightly larger and higher than the face painted over it, so only a dark rim
        // remains on top.
        canvas.Spot(Palette.Black, head - new SKPoint(0, .7f), 2.1f, 2);
        canvas.Spot(skin, head, 1.9f, 1.9f);
    }
}
