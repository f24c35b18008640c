using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The parts of a wheel that stand still.</summary>
internal static class WheelArt
{
    public const float Radius = 230;

    /// <summary>Where the rim ends and the turning rings begin.</summary>
    public const float FaceRadius = 206;

    public const float BulbRadius = 215;

    public static Sprite Pointer { get; } = new((canvas, box) =>
    {
        const string Outline = "M2 4Q18 -2 34 4L18 46z";
        using var sketch = new Sketch(canvas, box, 36, 46);
        sketch.Blur("M2 7H34L18 50z", Rgba.Black.Faded(0.6f), 3);
        sketch.Line(Outline, Palette.DeepGold.Darker(0.45f), 2);
        sketch.Shade(Outline, Palette.Gold.Lighter(0.55f), Palette.Gold, Palette.DeepGold);
        sketch.Solid(Sketch.Circle(18, 13, 5), Palette.Red, 0.6f);
    })
    { Bleed = 14, Name = "pointer" };

    /// <summary>The ivory boss in the middle, on which the result is shown.</summary>
    public static Sprite Hub { get; } = Dial.Sprite(78, canvas =>
    {
        canvas.Disc(79, Paints.Soft(Rgba.Black.Faded(0.5f), 3), new(0, 2));
        canvas.Disc(78, Dial.Brass(Dial.Bounds(78)));
        canvas.Disc(70.5f, Paints.Fill(Palette.DeepGold.Darker(0.2f)));
        canvas.Disc(69.5f, Paints.Vertical(Dial.Bounds(70), Rgba.White, Palette.Ivory, Palette.Ivory.Darker(0.12f)));
    }, bleed: 12);

    /// <summary>A light that swells and fades: round a result, behind a pointer.</summary>
    public static Sprite Glow { get; } = Dial.Sprite(1, canvas =>
        canvas.Disc(1, Paints.Radial(default, 1, Rgba.White, Palette.Gold.Faded(0.7f), Palette.Gold.Faded(0))));

    /// <summary>The lacquered, gold-edged housing with its shadow.</summary>
    public static Sprite Rim(Rgba lacquer) => Dial.Sprite(Radius, canvas => DrawRim(canvas, lacquer), bleed: 24);

    public static void DrawRim(SKCanvas canvas, Rgba lacquer)
    {
        canvas.Disc(Radius - 2, Paints.Soft(Rgba.Black.Faded(0.6f), 7), new(0, 5));
        canvas.Disc(Radius, Dial.Brass(Dial.Bounds(Radius)));
        canvas.Disc(Radius - 6, Paints.Vertical(Dial.Bounds(Radius), lacquer, lacquer.Darker(0.45f)));
    }

    /// <summary>The rim round a bed of cloth, for the dice.</summary>
    public static Sprite Tray(Rgba lacquer, Rgba cloth) => Dial.Sprite(Radius, canvas =>
    {
        DrawRim(canvas, lacquer);
        canvas.Disc(FaceRadius, Paints.Fill(Palette.Gold));
        canvas.Disc(FaceRadius - 4, Paints.Radial(default, FaceRadius, cloth.Lighter(0.08f), cloth, cloth, cloth.Darker(0.5f)));
        canvas.Disc(FaceRadius - 18, Paints.Stroke(Palette.Gold.Faded(0.35f), 1.5f));
    }, bleed: 24);
}
