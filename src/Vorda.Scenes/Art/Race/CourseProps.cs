/*
 * Provides the objects that stand beside or across the track, from starting gate to winner's
 * wreath, as named sprites. Each painter works in fixed units of its own, and Prop fits those
 * units to the box the sprite is drawn in. The properties build their sprite once, while Marker
 * makes a new one at each call. Parts are painted from back to front, and the order carries the
 * overlaps.
 */
using System.Globalization;
using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

/// <summary>What stands on the course and passes with the turf.</summary>
public static class CourseProps
{
    private static readonly Rgba Steel = Rgba.Hex(0xDDE3EA);

    /// <summary>The twelve stalls seen end-on from above, 230 by 470: their roof, and below it the side of the nearest.</summary>
    public static Sprite Gate { get; } = Prop("starting gate", 230, 470, canvas =>
    {
        // The roof takes 12 stalls of 27.5 units plus a margin of 4, so the side wall begins at
        // 334.
        const float stall = 27.5f, eaves = 12 * stall + 4;
        canvas.Haze(Rgba.Black.Faded(.45f), new(120, 458), 112, 11);
        canvas.Wash(new(14, eaves, 226, 446), Palette.Ink, Palette.Felt.Darker(.45f));
        canvas.Block(Palette.Felt, new(18, 378, 222, 436), 6);
        canvas.DrawCentred("START", new(120, 407), 32, Palette.Ivory);
        // Six braces of 35 units run from 14 to 224, the exact width of the frame drawn after
        // them.
        for (float x = 14; x < 220; x += 35)
        {
            canvas.Line(Steel, 2.5f, new(x, eaves + 34), new(x + 17.5f, eaves + 6));
            canvas.Line(Steel, 2.5f, new(x + 35, eaves + 34), new(x + 17.5f, eaves + 6));
        }

        using var frame = Paints.Stroke(Steel, 5);
        canvas.DrawRect(14, eaves, 210, 110, frame);
        canvas.DrawLine(14, eaves + 36, 224, eaves + 36, frame);
        foreach (float x in new[] { 48f, 190 })
        {
            canvas.Spot(Palette.Black, new(x, 447), 17, 17);
            canvas.Spot(Steel, new(x, 447), 8, 8);
        }

        foreach (var runner in Runner.Field)
        {
            // Runner numbers must run from 1 to 12, as they set the bay's place: number 12 starts
            // at 4 + 11 * 27.5 = 306.5. The extra unit of height overlaps the next bay and hides
            // the joint.
            var bay = SKRect.Create(8, 4 + (runner.Number - 1) * stall, 220, stall + 1);
            canvas.Wash(bay, Palette.Felt.Lighter(.22f), Palette.Felt, Palette.Felt.Darker(.2f));
            canvas.Block(Steel, bay with { Bottom = bay.Top + 2 });
            canvas.Block(runner.Silks.Main, new(14, bay.Top + 4, 50, bay.Bottom - 3), 4);
            canvas.DrawCentred(runner.Code, new(32, bay.MidY + .5f), 17, runner.Silks.Figure);
        }

        // The roof's frame comes last, since the bays would cover it.
        canvas.DrawRect(8, 4, 219, eaves - 4, frame);
    });

    public static Sprite Horseshoe { get; } = Prop("horseshoe", 64, 64, canvas =>
    {
        // One list of points serves for both strokes and the nails. The darker stroke is 3.5 units
        // wider and shows as a rim of 1.75 on either side.
        var shoe = Points(13, 8, 7, 31, 16, 51, 32, 57, 48, 51, 57, 31, 51, 8);
        canvas.Line(Palette.DeepGold, 12, shoe);
        canvas.Line(Palette.Gold, 8.5f, shoe);
        foreach (var nail in shoe)
            canvas.Spot(Palette.Ink, nail, 1.4f, 1.4f);
    });

    /// <summary>The winning post and its line across the turf, 120 by 520; the line runs down the middle.</summary>
    public static Sprite Finish { get; } = Prop("winning post", 120, 520, canvas =>
    {
        // Thirty-five rows of 10 units run from 170 to the bottom at 520, and two columns centre
        // the line on 60.
        for (int row = 0; row < 35; row++)
            for (int column = 0; column < 2; column++)
                canvas.Block((row + column) % 2 == 0 ? Rgba.White : Palette.Black, SKRect.Create(50 + column * 10, 170 + row * 10, 10, 10));

        // The post ends at 172, overlapping the line by 2 so that no gap shows at its foot.
        canvas.Block(Palette.Ivory, new(55, 70, 65, 172), 2);
        for (float y = 116; y < 170; y += 20)
            canvas.Block(Palette.Red, new(55, y, 65, y + 10));
        canvas.Spot(Palette.Ink, new(60, 44), 41, 41);
        canvas.Spot(Rgba.White, new(60, 44), 38, 38);
        // The box is 64 by 64, the horseshoe's own size, so its units match those of the sign.
        Horseshoe.Paint(canvas, new(28, 13, 92, 77));
        canvas.Spot(Palette.Red, new(60, 43), 13, 13);
        canvas.Block(Palette.Ivory, new(8, 80, 112, 110), 6);
        canvas.Block(Palette.Red, new(10, 82, 110, 108), 5);
        canvas.DrawCentred("FINISH", new(60, 95), 21, Rgba.White);
    });

    /// <summary>A post by the far rail that tells the distance left to run, 56 by 84.</summary>
    public static Sprite Marker(int metres) => Prop("distance marker", 56, 84, canvas =>
    {
        canvas.Block(Palette.Ivory, new(25, 30, 31, 84), 2);
        canvas.Spot(Palette.Red, new(28, 26), 25, 25);
        canvas.Spot(Rgba.White, new(28, 26), 20, 20);
        // The number is written without regard to the user's culture.
        canvas.DrawCentred(metres.ToString(CultureInfo.InvariantCulture), new(28, 26), 19, Palette.Ink);
    });

    /// <summary>The marker over a horse's head, four wide to five high; white, to take whatever tint it is given.</summary>
    public static Sprite Pin { get; } = Prop("pin", 24, 30, canvas =>
    {
        // The ink shape is drawn first and the white one inside it, leaving a dark outline. The
        // tip moves up by 1.6 times the inset, to 27.6, because the slanting sides meet there.
        foreach (var (colour, inset) in new[] { (Palette.Ink, 0), (Rgba.White, 1.5f) })
        {
            canvas.Spot(colour, new(12, 12), 12 - inset, 12 - inset);
            canvas.Polygon(colour, Points(4 + inset, 20, 20 - inset, 20, 12, 30 - 1.6f * inset));
        }
    });

    /// <summary>The laurel wreath around the winner's portrait; square, its opening seven tenths as wide.</summary>
    public static Sprite Wreath { get; } = Prop("wreath", 100, 100, canvas =>
    {
        canvas.Haze(Palette.Gold.Faded(.7f), new(50, 50), 50, 50);
        for (int side = 0; side < 2; side++)
        {
            for (int leaf = 0; leaf < 26; leaf++)
            {
                canvas.Save();
                // Leaves go in pairs, as the halved index is a whole number: 13 places from 4 to
                // 142 degrees, clockwise from the bottom. With the mirrored side this leaves the
                // wreath open at the top.
                canvas.RotateDegrees(4 + leaf / 2 * 11.5f, 50, 50);
                canvas.Translate(50, 91);
                // Even leaves lean outwards and odd ones inwards; the inner tips reach to about 35
                // units from the centre, which sets the opening.
                canvas.RotateDegrees(leaf % 2 == 0 ? -26 : 36);
                var gilt = leaf % 2 == 0 ? Palette.Gold : Palette.DeepGold.Lighter(.15f);
                canvas.Shape(gilt, Points(0, 0, -5, -2.4f, -12, -.2f, -12, .2f, -5, 2.4f));
                canvas.Restore();
            }

            // The flip about the middle makes the second pass the right half; flipping once more
            // after it turns the canvas back.
            canvas.Scale(-1, 1, 50, 0);
        }
    });

    /// <summary>
    /// The painter's coordinates must stay within width and height, which are also the proportions
    /// to draw the sprite in.
    /// </summary>
    private static Sprite Prop(string name, float width, float height, Action<SKCanvas> paint) => new((canvas, box) =>
    {
        canvas.Frame(new(0, 0, width, height), box);
        paint(canvas);
    })
    { Name = name };
}
