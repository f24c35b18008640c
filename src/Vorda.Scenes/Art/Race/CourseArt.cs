/*
 * Describes the racecourse as four horizontal bands, each a sprite made of a tile repeated along
 * its length. Band does the scaling, repeating and clipping, and the Paint methods draw one tile
 * in course units. Tile painters must keep their content continuous over the seam, by spacings
 * that divide the period or by staying clear of the edges. PaintHedge and PaintRail also serve the
 * paddock.
 */
using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

/// <summary>A strip of scenery that repeats, one period wider than the screen so that it can slide that far and start again.</summary>
public sealed record CourseBand(Sprite Picture, float Top, float Height, float Period, float Parallax)
{
    /// <summary>
    /// The extra period keeps the screen covered throughout the slide: the sky is 1280 + 640 = 1920
    /// wide, so at an offset of 640 its right end just meets the screen's edge.
    /// </summary>
    public float Width => CourseArt.Width + Period;
}

/// <summary>The racecourse seen from the infield, in solid strips from the sky down to the near rail.</summary>
public static partial class CourseArt
{
    public const float Width = 1280;

    private static readonly Rgba Horizon = Rgba.Hex(0xBFE2F7);
    private static readonly Rgba Grass = Rgba.Hex(0x4FA23C);
    private static readonly Rgba Leaves = Rgba.Hex(0x1F5C2C);

    /// <summary>
    /// Each band starts where the one above ends: 40, 40 + 132 = 172, 172 + 386 = 558. Parallax
    /// grows towards the viewer, with the turf at 1.
    /// </summary>
    public static IReadOnlyList<CourseBand> Bands { get; } =
    [
        Band("sky", top: 0, height: 40, period: 640, parallax: .03f, PaintSky),
        Band("stands", top: 40, height: 132, period: 960, parallax: .3f, PaintStands),
        Band("turf", top: 172, height: 386, period: 640, parallax: 1, PaintTurf),
        Band("near rail", top: 558, height: 24, period: 160, parallax: 1.2f, PaintNearRail),
    ];

    private static CourseBand Band(string name, float top, float height, float period, float parallax, Action<SKCanvas, SKRect> paintTile)
    {
        var picture = new Sprite((canvas, box) =>
        {
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(box.Width / (Width + period), box.Height / height);

            // Neighbouring tiles are painted whole and cut on a pixel's edge, so no seam shows between them.
            for (float left = 0; left < Width + period; left += period)
            {
                canvas.Save();
                canvas.Translate(left, 0);
                canvas.ClipRect(new(-1, -2, period + 1, height + 2));
                // Tiles outside the area being painted are skipped. The painter gets a tile 3
                // units wider at each side than the clip, so its ground reaches past the cut.
                if (!canvas.IsClipEmpty)
                    paintTile(canvas, new(-4, -2, period + 4, height + 2));
                canvas.Restore();
            }
        })
        { Opaque = true, Name = name };
        return new(picture, top, height, period, parallax);
    }

    private static void PaintSky(SKCanvas canvas, SKRect tile)
    {
        canvas.Wash(tile, Rgba.Hex(0x5FAEEA), Horizon, Horizon);
        // Twenty-one puffs make three clouds of seven, with the middle one 8 units lower. The last
        // centre is 60 + 410 + 84 = 554, well short of the seam at 640.
        for (int puff = 0; puff < 21; puff++)
            canvas.Haze(Rgba.White.Faded(.8f), new(60 + puff / 7 * 205 + puff % 7 * 14, 14 + puff / 7 % 2 * 8 + 8 * Scatter(puff)), 30, 9);
    }

    private static void PaintTurf(SKCanvas canvas, SKRect tile)
    {
        const float hedge = 30;
        var ground = tile with { Top = hedge };
        canvas.Wash(ground, Grass.Lighter(.14f), Grass, Grass.Darker(.14f));
        // Stripes repeat every 320, half the period, so they continue across the seam. They start
        // one step early because they lean to the right.
        for (float x = -320; x < tile.Right; x += 320)
            canvas.Polygon(Rgba.Hex(0xE6FF9A).Faded(.1f), Points(x, hedge, x + 160, hedge, x + 280, tile.Bottom, x + 120, tile.Bottom));
        for (int i = 0; i < 700; i++)
        {
            float depth = Scatter(i, 1), length = 6 + 22 * depth * Scatter(i, 2);
            // Tufts grow longer and thicker towards the viewer. Subtracting 4 and the length ends
            // each one by the period's edge, so the seam cuts none.
            var tuft = SKRect.Create(Scatter(i) * (tile.Right - 4 - length), hedge + depth * ground.Height, length, 1 + depth);
            canvas.Block((i % 2 == 0 ? Leaves : Rgba.Hex(0xC8F08A)).Faded(.16f), tuft, 1);
        }

        // Hedge, its shadow on the grass and then the rail: each lies over the turf or the layer
        // before it.
        PaintHedge(canvas, tile with { Bottom = hedge });
        canvas.Wash(ground with { Bottom = hedge + 14 }, Leaves.Faded(.55f), Leaves.Faded(0));
        PaintRail(canvas, tile, top: 17, foot: 41, spacing: 80, thickness: 4);
    }

    private static void PaintNearRail(SKCanvas canvas, SKRect tile)
    {
        canvas.Wash(tile, Grass.Darker(.14f), Leaves);
        PaintRail(canvas, tile, top: 3, foot: tile.Bottom, spacing: 160, thickness: 7);
    }

    private static void PaintHedge(SKCanvas canvas, SKRect box)
    {
        canvas.Wash(box, Leaves.Lighter(.08f), Leaves.Darker(.3f));
        for (int i = 0; i < box.Width; i++)
        {
            // Leaf centres stop 12 units short of the right edge, at 632 in a tile ending at 644,
            // so they stay clear of the seam.
            var leaf = new SKPoint(8 + Scatter(i, 4) * (box.Right - 20), box.Top + 3 + Scatter(i, 5) * (box.Height - 6));
            if (i % 7 == 0)
                canvas.Spot(i % 2 == 0 ? Rgba.Hex(0xF58FB0) : Palette.Gold, leaf, 1.6f, 1.4f);
            else
                canvas.Spot(Grass.Darker(.5f * Scatter(i, 6)).Faded(.5f), leaf, 4, 2.2f);
        }
    }

    private static void PaintRail(SKCanvas canvas, SKRect span, float top, float foot, float spacing, float thickness)
    {
        // Posts start half a spacing in, counted from zero and not from the span's left edge. In a
        // period of 640 they stand at 40 to 600, so the gap across the seam is again 80. The
        // spacing must divide the period.
        for (float x = spacing / 2; x < span.Right; x += spacing)
            canvas.Block(Palette.Ivory.Darker(.14f), new(x - thickness * .4f, top, x + thickness * .4f, foot), 1);
        canvas.Wash(new(span.Left, top, span.Right, top + thickness), Rgba.White, Rgba.White, Palette.Muted);
    }
}
