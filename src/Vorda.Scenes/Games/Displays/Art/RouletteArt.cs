/*
 * Paints a roulette as separate sprites, the ball, the bowl and the wheel, so that they can be
 * moved apart from one another. The public radii are shared measurements about one centre, and
 * each part is painted about the origin through Dial.Sprite. The wheel takes its pockets from
 * StopLayout, which reads the stop table, and DrawCone then covers its middle.
 */
using SkiaSharp;

namespace Vorda.Scenes;

internal static class RouletteArt
{
    public const float BowlRadius = 220;
    public const float WheelRadius = 180;
    public const float HubRadius = 58;

    /// <summary>How far from the centre the ball circles, and how far it lies when it has dropped.</summary>
    public const float TrackRadius = 191;
    /// <summary>
    /// Halfway between the inner and outer edges of the wells, 115 and 143.
    /// </summary>
    public const float PocketRadius = 129;

    private const float NumbersInner = 143;
    private const float PocketsInner = 115;

    private static readonly Rgba Wood = Rgba.Hex(0x7A3B1A);

    public static Sprite Ball { get; } = Dial.Sprite(8, canvas =>
    {
        canvas.Disc(8.5f, Paints.Soft(Rgba.Black.Faded(0.7f), 1.5f));
        canvas.Disc(8, Paints.Radial(new(-1.5f, -1.5f), 10, Rgba.White, Rgba.White, Palette.Muted));
    }, bleed: 6);

    /// <summary>The bowl, with the track that the ball circles in.</summary>
    public static Sprite Bowl(Rgba lacquer) => Dial.Sprite(BowlRadius, canvas =>
    {
        var bounds = Dial.Bounds(BowlRadius);
        // The discs go from large to small, each leaving a ring of the one before. The last is 1.5
        // wider than the wheel and shows as a dark gap round it.
        canvas.Disc(BowlRadius - 2, Paints.Soft(Rgba.Black.Faded(0.6f), 7), new(0, 5));
        canvas.Disc(BowlRadius, Dial.Brass(bounds));
        canvas.Disc(BowlRadius - 3, Paints.Vertical(bounds, lacquer.Lighter(0.08f), lacquer, lacquer.Darker(0.45f)));
        canvas.Disc(203, Paints.Vertical(bounds, Palette.DeepGold, Palette.Gold));
        canvas.Disc(201, Paints.Vertical(bounds, Wood.Darker(0.65f), Wood.Darker(0.15f)));
        canvas.Disc(TrackRadius, Paints.Stroke(Rgba.White.Faded(0.07f), 9));
        canvas.Disc(WheelRadius + 1.5f, Paints.Fill(Rgba.Black.Faded(0.7f)));
    }, bleed: 24);

    /// <summary>
    /// The wheel, whose pockets are the ball's stops. It is the ball that is turned to the stop, anticlockwise,
    /// so the pockets lie the other way round from those of a wheel with a pointer.
    /// </summary>
    public static Sprite Wheel(GameType game) => Dial.Sprite(WheelRadius, canvas =>
    {
        var pockets = StopLayout.Ring(game, Static_ResultList.AllResults(game));
        float sweep = 360f / pockets.Length;
        // Both outlines are made once, at the top of the dial, and turned for each pocket. Shape
        // disposes the paint but not the outline, so they last through the loop.
        using var number = Dial.Segment(NumbersInner, WheelRadius - 1, sweep);
        using var well = Dial.Segment(PocketsInner, NumbersInner, sweep);
        foreach (var (key, stop) in pockets)
        {
            var colour = ResultArt.NumberColour(game, key);
            canvas.Turned(-stop, () =>
            {
                canvas.Shape(number, Paints.Fill(colour));
                canvas.Shape(well, Paints.Linear(new(0, -NumbersInner), new(0, -PocketsInner), colour.Darker(0.55f), colour.Darker(0.15f)));
                canvas.Shape(number, Paints.Stroke(Palette.Gold, 1));
                canvas.Shape(well, Paints.Stroke(Palette.Gold, 2));
                // The figures shrink with the pocket: 37 pockets of 9.73 degrees give a size of
                // 18, while 12 pockets would give 55.5 and are held to 28.
                canvas.DrawCentred(key, new(0, -162), Math.Min(28, 1.85f * sweep), Palette.Text);
            });
        }
        canvas.Disc(WheelRadius - 1.5f, Paints.Stroke(Palette.Gold, 3));
        // The cone comes after the pockets because its gold edge, at 116, covers the inner ends of
        // the wells at 115.
        DrawCone(canvas);
    }, hole: HubRadius - 2);

    private static void DrawCone(SKCanvas canvas)
    {
        using var veneer = Dial.Segment(0, PocketsInner - 2, 22.5f);
        using var spoke = Dial.Segment(0, 96, 4.5f);
        canvas.Disc(PocketsInner + 1, Paints.Fill(Palette.Gold));
        canvas.Disc(PocketsInner - 2, Paints.Radial(default, PocketsInner, Wood.Lighter(0.35f), Wood.Lighter(0.15f), Wood.Darker(0.25f)));
        // Eight dark segments of 22.5 degrees, 45 apart, leave equal light ones between them.
        for (int angle = 0; angle < 360; angle += 45)
            canvas.Turned(angle, () => canvas.Shape(veneer, Paints.Fill(Rgba.Black.Faded(0.16f))));
        for (int angle = 45; angle < 360; angle += 90)
        {
            // The knob sits on the spoke's outer end, at the same radius of 96. It is placed by
            // its angle, outside the turned drawing.
            var knob = Dial.At(96, angle);
            canvas.Turned(angle, () => canvas.Shape(spoke, Paints.Fill(Palette.Gold)));
            canvas.Disc(8, Paints.Radial(knob, 8, Palette.Gold.Lighter(0.6f), Palette.Gold, Palette.DeepGold), knob);
        }
    }
}
