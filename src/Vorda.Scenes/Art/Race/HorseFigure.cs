/*
 * Builds up the side view of a horse in layers, from the far side to the near one. PaintMounted
 * lays the shadow and turf on the ground, moves the canvas into the body's coordinates, and then
 * adds horse, saddle and jockey. PaintHorse can also be used alone, as the portraits do, and then
 * paints in whatever coordinates the canvas has. The methods share the canvas, runner and pose,
 * and later layers cover earlier ones, so the order of calls matters. PaintMounted does not undo
 * its transform.
 */
using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

/// <summary>Paints one horse in one pose, in the pose's coordinates.</summary>
internal sealed partial class HorseFigure(SKCanvas canvas, Runner runner, HorsePose pose)
{
    /// <summary>
    /// The neck springs from these two points: Crest starts at the withers and Throat at the
    /// breast.
    /// </summary>
    private static readonly SKPoint Withers = new(36, -161);
    private static readonly SKPoint Breast = new(83, -122);

    // From the breast under the belly and over the quarters to the back.
    private static readonly SKPoint[] Barrel = Points(
        81, -108, 68, -95, 46, -88, 22, -88, -6, -94, -30, -104, -52, -108, -72, -114,
        -86, -128, -81, -148, -58, -159, -34, -156, -10, -152, 14, -154);

    private readonly Coat coat = runner.Coat;

    /// <summary>The horse under saddle with its jockey up, its shadow, and the turf it kicks up.</summary>
    public void PaintMounted()
    {
        // Painted before the trunk's transform, so the shadow stays on the turf while the body
        // rises and pitches.
        canvas.Haze(Rgba.Hex(0x06200C).Faded(.55f), new(4, -1), 150, 11);
        for (int clod = 0; pose.Racing && clod < 9; clod++)
        {
            // The nine clods are spread evenly over the stride: at phase .5, clod 6 stands at .5 +
            // .667, which wraps to .167.
            float flown = (pose.Phase + clod / 9f) % 1;
            var at = new SKPoint(-70 - 108 * flown, -4 - (14 + 40 * Scatter(clod)) * MathF.Sin(2.4f * flown));
            // The clod has faded out by the time flown reaches 1, so its jump back to the hoof is
            // not seen.
            canvas.Spot(Rgba.Hex(0x4A3A1C).Faded(1 - flown * flown), at, 2 + 2 * Scatter(clod, 1), 2);
        }

        canvas.Concat(pose.Trunk);
        PaintHorse();
        PaintSaddle();
        // The bit is known in the head's coordinates, but the canvas is now in the body's, so it
        // is mapped first.
        new JockeyFigure(canvas, runner.Silks, pose).Paint(pose.Skull.MapPoint(Bit));
    }

    public void PaintHorse()
    {
        using HorseLeg farHind = new(pose, 0), hind = new(pose, 1), farFore = new(pose, 2), fore = new(pose, 3);
        // The line is centred on the outline and the fill then covers its inner half, leaving
        // about .9 showing.
        using var edge = Paints.Stroke(coat.Shade.Darker(.35f), 1.8f);
        using var shaded = Paints.Fill(coat.Body.Mix(coat.Shade, .5f));
        // The far legs are finished before the tail and body, which overlap them, and are darkened
        // to set them back.
        foreach (var leg in new[] { farHind, farFore })
        {
            canvas.DrawPath(leg.Outline, edge);
            canvas.DrawPath(leg.Outline, shaded);
            leg.Finish(canvas, runner, shadow: .28f);
        }

        // Goes before the body, so that the quarters hide the root of the tail.
        PaintTail();

        // Every edge goes down before any fill, so that body and near legs come out as one shape.
        using var body = Curve(
            [.. Barrel, Withers, Crest(.35f), Crest(.7f), pose.Poll, pose.Skull.MapPoint(6, 22), Throat(.72f), Throat(.35f), Breast]);
        using var hide = Paints.Fill(coat.Body);
        // The outline runs on from the barrel over the withers and crest to the poll, then down
        // the throat to the breast. The points must keep that order, or the curve crosses itself.
        foreach (var paint in new[] { edge, hide })
        {
            canvas.DrawPath(body, paint);
            canvas.DrawPath(hind.Outline, paint);
            canvas.DrawPath(fore.Outline, paint);
        }

        // This shade also falls on the tops of the near legs, so it must come before they are
        // filled again below.
        ShadeBarrel(body);
        foreach (var leg in new[] { hind, fore })
        {
            // The leg comes out of the barrel's shade gradually, as muscle does.
            using var emerging = Paints.Linear(leg.Beside(0), leg.Beside(.9f), coat.Body.Faded(0), coat.Body);
            canvas.DrawPath(leg.Outline, emerging);
            leg.Finish(canvas, runner, shadow: 0);
        }

        ShadeMuscles(body, hind, fore);
        PaintHead();
        // Comes after the head, so the topmost locks lie over it.
        PaintMane();
    }

    /// <summary>
    /// The bulge is zero at both ends, and squaring along moves its peak of 5 up to about .71,
    /// nearer the poll. Turning it by the neck's angle keeps it square to the neck as that rises
    /// and falls.
    /// </summary>
    private SKPoint Crest(float along) =>
        Withers.Towards(pose.Poll, along) + new SKPoint(0, -5 * MathF.Sin(along * along * MathF.PI)).Turned(-pose.Neck);

    /// <summary>
    /// The same offset points into the neck here and so hollows the throat, deepest half-way up.
    /// </summary>
    private SKPoint Throat(float along) =>
        Breast.Towards(pose.Skull.MapPoint(6, 24), along) + new SKPoint(0, -5 * MathF.Sin(along * MathF.PI)).Turned(-pose.Neck);

    private void ShadeBarrel(SKPath body)
    {
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        canvas.Haze(coat.Shade.Faded(.95f), new(0, -88), 105, 36, 8);
        canvas.Haze(coat.Shade.Faded(.55f), new(-32, -120), 13, 28, -10);
        // Placed and tilted by the neck, so the shade follows it from pose to pose.
        canvas.Haze(coat.Shade.Faded(.7f), Throat(.55f), 52, 15, -pose.Neck - 14);
        canvas.Haze(coat.Sheen.Faded(.45f), new(-4, -124), 34, 14);
        canvas.Restore();
    }

    private void ShadeMuscles(SKPath body, HorseLeg hind, HorseLeg fore)
    {
        var crease = coat.Shade.Faded(.42f);
        // Creases that end on points of the leg's own outline stretch with the stride, while their
        // fixed ends stay on the trunk.
        canvas.Line(crease, 1.5f, new(-37, -134), hind.Front[1], hind.Front[2]);
        canvas.Line(crease, 1.5f, fore.Back.AsSpan(0, 3));
        canvas.Line(crease.Faded(.45f), 2.2f, new(-73, -140), new(-77, -123), hind.Back[2].Towards(hind.Front[2], .25f));
        // Legs[1] is the near hind, the same leg as the hind passed in; the sheen leans with its
        // top bone.
        canvas.Haze(coat.Sheen.Faded(.45f), hind.Beside(.55f, -1), 13, 22, -pose.Legs[1][0]);

        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        canvas.Haze(coat.Sheen.Faded(.85f), new(-58, -145), 29, 14, -8);
        canvas.Haze(coat.Sheen.Faded(.75f), new(61, -128), 13, 27, -28);
        canvas.Haze(coat.Shade.Faded(.4f), new(71, -141), 6, 25, -35);
        canvas.Haze(coat.Sheen.Faded(.65f), Crest(.6f).Towards(Throat(.55f), .38f), 36, 9, -pose.Neck - 4);
        canvas.Line(crease.Faded(.7f), 1.4f,
            Throat(.15f).Towards(Crest(.2f), .14f),
            Throat(.5f).Towards(Crest(.6f), .2f),
            Throat(.85f).Towards(Crest(.9f), .25f));
        for (int i = 0; coat.Dappled && i < 72; i++)
        {
            // Two blocks of six columns by six rows, with odd rows shifted by 3. The second block
            // starts at i = 36, where i / 6 is already 6, so x is -10 + 45 = 35. The first ends
            // near -40, which leaves the saddle's place clear.
            var dapple = new SKPoint((i < 36 ? -80 : -10) + i / 6 * 7.5f + i % 2 * 3, -152 + i % 6 * 7);
            canvas.Spot(coat.Sheen.Faded(.4f * Scatter(i)), dapple + new SKPoint(Scatter(i, 1), Scatter(i, 2)).Times(3), 2.6f, 2.2f);
        }

        canvas.Restore();
    }

    private void PaintSaddle()
    {
        var silks = runner.Silks;
        // The girth goes first, so that the cloth covers its upper end.
        canvas.Line(Palette.Ivory.Darker(.12f), 5, new(29, -140), new(31, -112), new(30, -90));
        using var cloth = Curve(Points(
            -36, -157, -12, -154, 12, -156, 31, -161, 33, -150, 29, -118, 24, -113, -4, -112, -32, -114, -37, -119, -38, -150));
        using var fill = Paints.Vertical(cloth.Bounds, silks.Main.Lighter(.18f), silks.Main, silks.Main.Darker(.2f));
        using var binding = Paints.Stroke(silks.Trim, 1.8f);
        canvas.DrawPath(cloth, fill);
        canvas.DrawPath(cloth, binding);
        canvas.Shape(Leather, Points(-4, -160, 10, -158, 30, -165, 36, -152, 30, -142, 18, -145, 8, -152));

        // The horses are shown mirrored, and the number must read the right way round.
        canvas.Save();
        canvas.Scale(-1, 1);
        // In the flipped coordinates x = 13 falls at -13 on the horse, on the part of the cloth
        // behind the saddle.
        canvas.DrawCentred(runner.Code, new(13, -133), 37, silks.Figure, maxWidth: 40);
        canvas.Restore();
    }
}
