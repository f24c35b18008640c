/*
 * Paints the fixed parts of a reel display in layers: the cabinet with its sunken panel, the drum
 * behind the symbols, and the glass over them. Drum and Glass fill the same kind of box, so the
 * symbols show between them.
 */
using SkiaSharp;

namespace Vorda.Scenes;

internal static class ReelArt
{
    public const float Corner = 28;

    private const float WindowCorner = 6;

    /// <summary>The drum behind a reel's symbols.</summary>
    public static Sprite Drum { get; } = new((canvas, box) => canvas.Plate(box, 0, Paints.Fill(Palette.Ivory.Darker(0.04f))));

    /// <summary>Lies over a reel: the shade that rounds the drum, the frame, and the marks that point at the middle symbol.</summary>
    public static Sprite Glass { get; } = new((canvas, box) =>
    {
        var (dark, dim, clear) = (Palette.Ink.Faded(0.9f), Palette.Ink.Faded(0.3f), Palette.Ink.Faded(0));
        // The repeated clear colour keeps the shade near the top and bottom.
        canvas.Plate(box, 0, Paints.Vertical(box, dark, dim, clear, clear, clear, clear, dim, dark));
        canvas.Plate(SKRect.Inflate(box, 1, 1), WindowCorner, Paints.Stroke(Palette.Gold, 4));
        using var sketch = new Sketch(canvas, box, box.Width, box.Height);
        // The marks start 3 outside the box, within the bleed. Invariant formatting keeps a
        // decimal comma out of the path.
        sketch.Mirrored(half => half.Solid(FormattableString.Invariant($"M-3 {box.Height / 2 - 9}l12 9l-12 9z"), Palette.Red, 0.6f));
    })
    { Bleed = 5 };

    public static Sprite Cabinet(Rgba lacquer) => Surfaces.Floating(new((canvas, box) =>
    {
        var inside = SKRect.Inflate(box, -24, -24);
        canvas.Plate(box, Corner, Dial.Brass(box));
        // A corner smaller by the inset of 5 keeps the brass edge equally wide round the bend.
        canvas.Plate(SKRect.Inflate(box, -5, -5), Corner - 5, Paints.Vertical(box, lacquer, lacquer.Darker(0.45f)));
        Surfaces.DrawPlate(canvas, inside, lacquer.Darker(0.6f), lacquer.Darker(0.78f), Palette.Gold, 12);
    }), Corner);
}
