/*
 * Paints a jacket in an owner's two colours and one pattern. Fill clips to the jacket's outline,
 * lays the main colour, has PaintPattern add the trim, then shades the cloth and draws the edge.
 * PaintPattern sets no clip of its own and its shapes run past the cloth, so it has to be called
 * inside Fill's clip.
 */
using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

internal enum SilksPattern { Sash, Spots, Chevrons, Stripes, Hoops, Cross, Diamonds, Quarters, Star }

/// <summary>An owner's racing colours. The main colour is the saddle cloth's too.</summary>
internal sealed class Silks(uint main, uint trim, SilksPattern pattern)
{
    public Rgba Main { get; } = Rgba.Hex(main);
    public Rgba Trim { get; } = Rgba.Hex(trim);

    /// <summary>The colour of a number written on the main colour.</summary>
    public Rgba Figure => Main.R * .3f + Main.G * .59f + Main.B * .11f > .55f ? Palette.Ink : Rgba.White;

    /// <summary>Fills a jacket that stands upright about the origin, its chest about 40 wide and 48 high.</summary>
    public void Fill(SKCanvas canvas, SKPath jacket)
    {
        canvas.Save();
        canvas.ClipPath(jacket, antialias: true);
        canvas.DrawColor(Main, SKBlendMode.SrcOver);
        PaintPattern(canvas);
        // The hazes follow the pattern so that light from the left and shade on the right fall
        // across the trim as well.
        canvas.Haze(Rgba.White.Faded(.35f), new(-9, -8), 10, 24);
        canvas.Haze(Rgba.Black.Faded(.35f), new(17, 6), 13, 36);
        canvas.Restore();
        // The clip is lifted first, since it would cut away the half of the line that lies outside
        // the outline.
        using var edge = Paints.Stroke(Main.Darker(.65f), 1);
        canvas.DrawPath(jacket, edge);
    }

    private void PaintPattern(SKCanvas canvas)
    {
        // Three passes serve the repeating patterns; those tested after the loop are drawn once. A
        // pattern with no branch leaves the jacket plain.
        for (int i = -1; i <= 1; i++)
        {
            // Rows lie at -15, 0 and 15. Stripes ignore this and stand at x = -11, 0 and 11. Spots
            // are staggered: three in the middle row, at -13, 0 and 13, and two in the outer rows,
            // at -6.5 and 6.5.
            float at = i * 15;
            if (pattern == SilksPattern.Hoops)
                canvas.Block(Trim, new(-30, at - 3.5f, 30, at + 3.5f));
            else if (pattern == SilksPattern.Stripes)
                canvas.Block(Trim, new(i * 11 - 2.7f, -30, i * 11 + 2.7f, 30));
            else if (pattern == SilksPattern.Chevrons)
                canvas.Polygon(Trim, Points(-22, at - 12, 0, at, 22, at - 12, 22, at - 5, 0, at + 7, -22, at - 5));
            else if (pattern == SilksPattern.Diamonds)
                canvas.Polygon(Trim, Points(0, at - 7.5f, 8, at, 0, at + 7.5f, -8, at));
            else if (pattern == SilksPattern.Spots)
                for (float x = i == 0 ? -13 : -6.5f; x < 14; x += 13)
                    canvas.Spot(Trim, new(x, at * .85f), 3.8f, 3.8f);
        }

        if (pattern is SilksPattern.Sash or SilksPattern.Cross)
            canvas.Line(Trim, 8, new(-18, -24), new(18, 24));
        if (pattern == SilksPattern.Cross)
            canvas.Line(Trim, 8, new(18, -24), new(-18, 24));
        // One outline crosses itself at the origin and so fills two opposite quarters, upper right
        // and lower left.
        if (pattern == SilksPattern.Quarters)
            canvas.Polygon(Trim, Points(0, -30, 30, -30, 30, 0, -30, 0, -30, 30, 0, 30));
        // Ten points, 36 degrees apart, alternate between 13 and 5.4 from the centre, which makes
        // five tips with the first straight up.
        if (pattern == SilksPattern.Star)
            canvas.Polygon(Trim, [.. Enumerable.Range(0, 10).Select(i => new SKPoint(0, i % 2 == 0 ? -13 : -5.4f).Turned(i * 36))]);
    }
}
