using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>One turning ring of a wheel. A pocket lies its stop clockwise from the pointer, as turns run anticlockwise.</summary>
/// <param name="Grounds">The segments' colours, repeated round the ring.</param>
/// <param name="Symbol">Draws a key upright in the largest square that its segment holds.</param>
internal sealed record WheelRing(Pocket[] Pockets, float Inner, float Outer, Rgba[] Grounds, Action<SKCanvas, string, SKRect> Symbol)
{
    private const float Line = 1.6f;
    private const float Edge = 4;

    /// <summary>The twist games' segments are bent into a whirl.</summary>
    public bool Twisted { get; init; }

    private float Middle => (Inner + Outer) / 2;
    private float Sweep => 360f / Pockets.Length;

    public Sprite Face() => Dial.Sprite(Outer, canvas =>
    {
        using var segment = Segment();
        float side = Math.Min(Outer - Inner, float.DegreesToRadians(Sweep) * Middle);
        foreach (var (i, pocket) in Pockets.Index())
        {
            canvas.Turned(pocket.Stop, () =>
            {
                canvas.Shape(segment, Enamel(Ground(i)));
                canvas.Shape(segment, Paints.Stroke(Palette.Gold, Line));
                Symbol(canvas, pocket.Key, Sketch.Square(0, -Middle, side));
            });
        }
        canvas.Disc(Outer - Edge / 2, Paints.Stroke(Palette.Gold, Edge));
        canvas.Disc(Inner, Paints.Stroke(Palette.Gold, Edge));
    }, hole: Inner - Edge);

    /// <summary>A glowing frame round the segment under the pointer, to be laid over the middle of the wheel.</summary>
    public Image Highlight()
    {
        var glow = new Sprite((canvas, box) =>
        {
            using var segment = Segment();
            using var halo = Paints.Soft(Palette.Gold.Mix(Palette.Amber, 0.6f), 3.5f);
            halo.Style = SKPaintStyle.Stroke;
            halo.StrokeWidth = 7;
            canvas.Translate(box.MidX, box.MidY + Middle);
            canvas.DrawPath(segment, halo);
            canvas.Shape(segment, Paints.Stroke(Rgba.White, 3));
        })
        { Bleed = 40 };
        return new Image(glow) { Position = new(0, -Middle) }.Sized(float.DegreesToRadians(Sweep) * Outer, Outer - Inner);
    }

    private SKPath Segment() => Dial.Segment(Inner, Outer - Line, Sweep, Twisted ? 0.3f * Sweep : 0);

    /// <summary>Where the colours do not go evenly into the ring, the last segment avoids the colour of the first.</summary>
    private Rgba Ground(int i) => Grounds[i == Pockets.Length - 1 && i % Grounds.Length == 0 ? 1 : i % Grounds.Length];

    private SKPaint Enamel(Rgba colour) =>
        Paints.Linear(new(0, -Outer), new(0, -Inner), colour, colour.Darker(Math.Min(colour.R, colour.B) > 0.6f ? 0.06f : 0.36f));
}
