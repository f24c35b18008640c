/*
 * Paints the parts of the horse that move apart from its trunk: head, ears, bridle, mane and tail.
 * PaintHead enters the head's coordinates through pose.Skull, and PaintEar and PaintBridle rely on
 * being called while that transform is in force. PaintMane and PaintTail work in the body's
 * coordinates instead, the mane following the neck through Crest. Hair varies by Scatter with
 * fixed seeds, so a lock keeps its length from frame to frame and only the phase moves it.
 */
using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

internal sealed partial class HorseFigure
{
    internal static readonly Rgba Leather = Rgba.Hex(0x2E1A10);

    /// <summary>
    /// In the head's coordinates; PaintMounted maps it through pose.Skull to give the jockey's
    /// reins their far end.
    /// </summary>
    private static readonly SKPoint Bit = new(49, 14.5f);

    /// <summary>
    /// Runs from the poll down the face, round the muzzle and back along the jaw. The last point
    /// must stay the one behind the jaw, since PaintHead leaves it out of the edge.
    /// </summary>
    private static readonly SKPoint[] Profile = Points(
        -3, 1, 6, -3, 17, -3.6f, 31, -1.4f, 45, .2f, 54, 1, 60, 4.6f, 62, 10.5f, 60.5f, 14.6f, 57.6f, 16.2f, 56.6f, 18.8f,
        51.5f, 20, 46, 18, 37, 19.4f, 29, 22.6f, 21, 27.4f, 11, 27.4f, 3, 21, -2, 11);

    private void PaintHead()
    {
        canvas.Save();
        canvas.Concat(pose.Skull);
        // The far ear goes down before the head, which covers its root; the near ear comes after
        // the bridle.
        PaintEar(new(4, -1), 14, coat.Body.Mix(coat.Shade, .55f));
        using var head = Curve(Profile);
        using var hide = Paints.Fill(coat.Body);
        // Without the last point the open line stops at the jaw, so no edge is drawn across the
        // join of head and neck.
        canvas.Line(coat.Shade.Darker(.35f), 1.6f, Profile.AsSpan(0, Profile.Length - 1));
        canvas.DrawPath(head, hide);

        canvas.Save();
        // The shading, blaze and hood reach past the outline, and the clip trims them to it.
        canvas.ClipPath(head, antialias: true);
        canvas.Haze(coat.Shade.Faded(.75f), new(30, 24), 32, 11, -14);
        canvas.Haze(coat.Sheen.Faded(.65f), new(16, 15), 12, 9);
        canvas.Haze(coat.Sheen.Faded(.7f), new(33, 2), 24, 5, 5);
        canvas.Haze(coat.Points.Darker(.45f), new(60, 13), 17, 16);
        canvas.Line(coat.Shade.Faded(.45f), .9f, Points(20, 10.5f, 28, 12, 29, 18, 24, 24.5f));
        if (runner.Blaze)
            canvas.Shape(Palette.Ivory, Points(9, -4, 15, -.2f, 23, -.2f, 38, 2, 52, 3.4f, 59, 4.6f, 57, -2, 30, -5));
        if (runner.Hood)
        {
            canvas.Shape(runner.Silks.Main, Points(-5, -5, 20, -8, 36, -4, 36, 9, 30, 16, 16, 19, 2, 16, -5, 8));
            canvas.Spot(runner.Silks.Trim, new(18, 5), 7, 6);
            // A patch of coat inside the trim makes the eye hole, centred where the eye is painted
            // later.
            canvas.Spot(coat.Body, new(18, 5), 5.2f, 4.2f);
        }

        // Drops the clip but stays in the head's coordinates.
        canvas.Restore();

        canvas.Haze(coat.Shade.Faded(.8f), new(18, 5), 6.5f, 5);
        canvas.Shape(Rgba.Hex(0x0C0808), Points(15, 5.4f, 17, 2.9f, 20, 3, 21.6f, 4.2f, 19.6f, 6.6f, 17, 6.9f));
        canvas.Spot(Rgba.White.Faded(.9f), new(18, 4), .8f, .8f);
        canvas.Shape(Rgba.Hex(0x120B0B), Points(52.4f, 5.2f, 55.6f, 4.6f, 58.2f, 7, 57.4f, 9.6f, 55.2f, 7.6f));
        canvas.Line(Rgba.Black.Faded(.7f), .9f, new(57.6f, 16), new(53, 15.2f), Bit);
        PaintBridle();
        PaintEar(new(0, 3), 0, coat.Body);
        var forelock = pose.Racing
            ? Points(6, -3, 0, -7, -11, -5, -3, -2, 1, 1)
            : Points(-2, -1, 4, -5, 12, -5, 20, -3, 12, -1.4f, 14, 1, 5, 1);
        canvas.Shape(coat.Hair, forelock);
        canvas.Restore();
    }

    private void PaintEar(SKPoint root, float forwards, Rgba colour)
    {
        canvas.Save();
        canvas.Translate(root);
        // Taking off pose.Head cancels the turn of the skull, so the ears keep their slant when
        // the head nods. Standing, the near ear gets 0 - 50 + 6 = -44, which with the skull's 50
        // leaves 6 degrees forwards; at the gallop it lies 24 back.
        canvas.RotateDegrees(forwards - pose.Head + (pose.Racing ? -24 : 6));
        var ear = Points(-3.4f, 2, -4, -6, -1, -14, 1.2f, -18, 1.8f, -17, 4, -8, 3, 1);
        canvas.Line(coat.Shade.Darker(.35f), 1.4f, ear);
        canvas.Shape(colour, ear);
        canvas.Shape(coat.Shade.Faded(.8f), Points(1, -2, -.4f, -8, 1.3f, -15, 2.8f, -8));
        canvas.Restore();
    }

    private void PaintBridle()
    {
        canvas.Line(Leather, 1.7f, Points(1, 4, 10, 10.5f, 28, 12.6f, 47, 14));
        canvas.Line(Leather, 1.1f, Points(3, 6, 5, 17, 10, 27));
        canvas.Line(runner.Silks.Trim, 2.2f, new(7.5f, -3), new(5.5f, 7));
        canvas.Line(runner.Silks.Main, 3.6f, Points(40, .2f, 40.4f, 9, 39, 18));
        using var steel = Paints.Stroke(Rgba.Hex(0xDDE2EA), 1);
        canvas.DrawCircle(Bit, 2.6f, steel);
    }

    private void PaintMane()
    {
        const int locks = 15;
        for (int i = 0; i < locks; i++)
        {
            // Runs from .97 near the poll down to about .17. Roots are .057 apart but each lock is
            // .13 wide, so neighbours overlap and no gap shows.
            float along = .97f - i * .86f / locks;
            // Twice the phase is a whole number of waves in a stride, so the last frame leads back
            // into the first.
            float flutter = HorsePose.Wave(2 * pose.Phase + i * .21f);
            float length = (13 + 6 * Scatter(i)) * (.65f + .45f * MathF.Sin(along * MathF.PI));
            // At the gallop the hair streams backwards and 12 to 36 degrees upwards; otherwise it
            // hangs 5 to 11 degrees off plumb.
            var tip = pose.Racing
                ? new SKPoint(-1.05f * length, 0).Turned(24 + 12 * flutter)
                : new SKPoint(0, length).Turned(8 + 3 * flutter);
            SKPoint root = Crest(along), next = Crest(along - .13f), lift = new(0, pose.Racing ? 4 : -2);
            var hair = coat.Hair.Mix(coat.Sheen, i % 3 * .07f);
            canvas.Shape(hair, root + lift, root + tip.Times(.4f), next + tip, next + tip.Times(.8f), next + lift);
        }
    }

    private void PaintTail()
    {
        const int strands = 9, steps = 6;
        for (int strand = 0; strand < strands; strand++)
        {
            float fan = strand / (strands - 1f) - .5f;
            float link = (pose.Racing ? 14.5f : 15) * (.82f + .25f * Scatter(strand, 3));
            // One side fills the array from the front and the other from the back, which gives a
            // single outline down to the tip and up again.
            var sides = new SKPoint[2 * steps + 2];
            var at = new SKPoint(-77, -149);
            for (int step = 0; step <= steps; step++)
            {
                float along = step / (float)steps;
                float sway = HorsePose.Wave(pose.Phase - along * .8f + fan * .2f);
                // Degrees below level, pointing backwards. Leaving sway and fan aside, the tail
                // goes from -14 to 12 at the gallop, and from 25 to 91, about straight down,
                // otherwise.
                float droop = pose.Racing
                    ? -14 + 26 * along + (20 * sway + 52 * fan) * along
                    : 25 + 66 * MathF.Sqrt(along) + (4 * sway + 24 * fan) * along;
                // The width falls to zero at along = 1, so both sides meet in a point.
                var across = new SKPoint(0, (3.4f + 5 * along) * MathF.Sqrt(1 - along * along)).Turned(-droop);
                sides[step] = at + across;
                sides[^(step + 1)] = at - across;
                at += new SKPoint(-link, 0).Turned(-droop);
            }

            canvas.Shape(strand % 2 == 0 ? coat.Hair.Darker(.14f) : coat.Hair.Mix(coat.Sheen, .14f), sides);
        }
    }
}
