/*
 * Places a small set of joints for the riding position and paints the rider over them from back to
 * front. Paint picks the joints by pose.Racing, shifts hip, shoulder and head with the stride, and
 * passes them to Limb, PaintJacket and PaintHead. The near arm and hand come last because they lie
 * in front of the jacket. The canvas must already be in the horse's body coordinates.
 */
using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

/// <summary>Paints the jockey in the horse's body coordinates: crouched over the withers at the gallop, upright otherwise.</summary>
internal sealed class JockeyFigure(SKCanvas canvas, Silks silks, HorsePose pose)
{
    private static readonly Rgba Skin = Rgba.Hex(0xD39A6C);
    private static readonly Rgba Breeches = Rgba.Hex(0xF6F4EE);
    private static readonly Rgba Boot = Rgba.Hex(0x17151A);

    /// <summary>
    /// The bit must be given in the same body coordinates as the joints, since the reins run
    /// straight from it to the hand.
    /// </summary>
    public void Paint(SKPoint bit)
    {
        // The jockey's knees take up the stride, so the body floats while the hands follow the horse's head.
        float push = HorsePose.Wave(pose.Phase - .55f);
        // Takes back .6 of the trunk's drop beyond 5. At the gallop Drop runs from 4.5 to 13.5, so
        // the shift runs from .3 to -5.1 and the rider moves through 3.6 where the horse moves
        // through 9.
        var sway = pose.Racing ? new SKPoint(3 * push, (5 - pose.Drop) * .6f) : new SKPoint(push, 0);
        // The order is ankle, knee, hip, shoulder, elbow, hand, head; the lines below pick them by
        // index, so both lists must keep it.
        var joints = pose.Racing
            ? Points(20, -141, 41, -167, 3, -187, 47, -197, 53 + 5 * push, -177, 76 + 7 * push, -176, 63, -204)
            : Points(25, -124, 41, -153, 8, -168, 14, -208, 21, -185, 43, -178, 18, -226);
        SKPoint ankle = joints[0], knee = joints[1], elbow = joints[4], hand = joints[5];
        SKPoint hip = joints[2] + sway, shoulder = joints[3] + sway;

        // Lowering the middle point makes the reins sag, less at the gallop, where they are held
        // tighter.
        canvas.Line(HorseFigure.Leather, 1.6f, bit, bit.Towards(hand, .5f) + new SKPoint(0, pose.Racing ? 2 : 7), hand);
        Limb(Breeches, knee, 5.6f, knee.Towards(ankle, .3f), 5.4f);
        Limb(Breeches, hip, 10.5f, knee, 5.8f);
        canvas.Line(Palette.Muted.Faded(.55f), 3, hip + new SKPoint(-2, 7.5f), knee + new SKPoint(-6, 1.5f));
        Limb(Boot, knee.Towards(ankle, .3f), 5.4f, ankle, 3.4f);
        Limb(Boot, ankle, 3.6f, ankle + new SKPoint(11, 3), 2.2f);
        // The band from .27 to .33 of the shin hides the seam at .3, where breeches meet boot.
        Limb(Rgba.Hex(0x9A5B2E), knee.Towards(ankle, .27f), 5.2f, knee.Towards(ankle, .33f), 5);
        canvas.Line(Palette.Muted, 1.3f, ankle + new SKPoint(4, -3), ankle + new SKPoint(7, 6), ankle + new SKPoint(2, 5.5f));

        PaintJacket(hip, shoulder);
        PaintHead(joints[6] + sway, shoulder);
        canvas.Line(Boot, 1.3f, hand, hand + new SKPoint(-34, 0).Turned(pose.Racing ? -22 + 12 * push : -55));
        Limb(silks.Trim, shoulder + new SKPoint(-2, 2), 5.6f, elbow, 4.4f);
        // The sleeve stops short of the hand, which is then painted over its end.
        Limb(silks.Trim, elbow, 4.2f, elbow.Towards(hand, .85f), 3.2f);
        canvas.Spot(Skin, hand, 3.8f, 3.4f);
    }

    private void PaintJacket(SKPoint hip, SKPoint shoulder)
    {
        canvas.Save();
        canvas.Translate(hip.Towards(shoulder, .58f));
        // The angle from upright towards the front: about 77 degrees at the gallop and 9
        // otherwise. The jacket is drawn upright, so turning the canvas lays it along the back
        // together with its pattern.
        canvas.RotateRadians(MathF.Atan2(shoulder.X - hip.X, hip.Y - shoulder.Y));
        using var jacket = Curve(Points(-10.5f, 19, -13, 4, -13, -12, -7, -23, 4, -24, 11, -14, 11, 3, 9.5f, 18, 0, 19));
        silks.Fill(canvas, jacket);
        canvas.Restore();
    }

    private void PaintHead(SKPoint centre, SKPoint shoulder)
    {
        // The neck is painted before the move to the head's centre, because both its ends are in
        // body coordinates.
        canvas.Line(Skin.Darker(.2f), 7, shoulder.Towards(centre, .4f), centre);
        canvas.Save();
        // There is no turn here, so the face stays level however far the back leans.
        canvas.Translate(centre);
        canvas.Shape(Skin, Points(-7, -3, 7, -5, 8.6f, 0, 10, 3.4f, 8, 4.6f, 6.6f, 9.4f, 0, 9, -6, 4));
        canvas.Line(Boot, .9f, Points(-3, -1, -1, 6, 4, 9.4f));
        canvas.Line(Boot, 1.6f, new(-8, 0), new(4, .4f));
        canvas.Spot(Rgba.Hex(0x20384F), new(6, .6f), 3.4f, 2.2f);
        var cap = Points(-10, 0, -9, -8, 0, -12.5f, 8, -9, 10, -3, 0, -2);
        canvas.Line(silks.Main.Darker(.65f), 1.6f, cap);
        canvas.Shape(silks.Main, cap);
        canvas.Line(silks.Trim, 2.2f, new(7, -3.4f), new(15.5f, -3.6f));
        canvas.Haze(Rgba.White.Faded(.6f), new(1, -8.5f), 6, 3);
        canvas.Restore();
    }

    /// <summary>
    /// Six points make a tapered limb with rounded ends, each reaching one radius past its joint.
    /// The two joints must differ, as the direction between them is normalised.
    /// </summary>
    private void Limb(Rgba colour, SKPoint from, float fromRadius, SKPoint to, float toRadius)
    {
        var along = SKPoint.Normalize(to - from);
        var across = along.Turned(90);
        using var outline = Curve(
        [
            from + across.Times(fromRadius), from - along.Times(fromRadius), from - across.Times(fromRadius),
            to - across.Times(toRadius), to + along.Times(toRadius), to + across.Times(toRadius),
        ]);
        using var edge = Paints.Stroke(colour.Darker(.6f), 1.3f);
        using var fill = Paints.Fill(colour);
        canvas.DrawPath(outline, edge);
        canvas.DrawPath(outline, fill);
    }
}
