/*
 * Shows a dark dial with a ring over it and the seconds in the middle. Whoever runs the countdown
 * sets the Arc's fill and the text and colour of Seconds; Update copies that colour to the ring, a
 * little darker.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The seconds to the draw, in a ring that empties and takes their colour.</summary>
internal sealed class CountdownRing : Image
{
    private const float Thickness = 7;

    private static readonly Sprite Dial = new((canvas, box) =>
    {
        using var ground = Paints.Fill(Palette.Ink.Darker(0.2f));
        canvas.DrawOval(box, ground);
        DrawRing(canvas, box, Palette.Line);
    });

    /// <summary>
    /// White, so that the colour set on Arc shows unchanged.
    /// </summary>
    private static readonly Sprite Ring = new((canvas, box) => DrawRing(canvas, box, Rgba.White));

    public CountdownRing() : base(Dial) => this.With(Arc, Ui.Stack(Seconds).Padded(Thickness + 4));

    public Image Arc { get; } = new(Ring) { FillMethod = FillMethod.Radial, FillAmount = 0 };

    public Label Seconds { get; } = Ui.Centred("00", Typo.Title, Palette.Green);

    protected override void Update() => Arc.Color = Seconds.Color.Darker(0.15f);

    private static void DrawRing(SKCanvas canvas, SKRect box, Rgba colour)
    {
        // A stroke lies half on each side of its path. Drawing the oval 3.5 inside the box puts
        // the outer edge of the 7 wide line on the box's own edge.
        using var line = Paints.Stroke(colour, Thickness);
        canvas.DrawOval(SKRect.Inflate(box, -Thickness / 2, -Thickness / 2), line);
    }
}
