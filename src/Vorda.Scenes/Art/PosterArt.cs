/*
 * Composes the advertising pictures from a few shared painters: a wheel, a fan of court cards,
 * numbered balls and labelled chips. Each picture opens a sketch that sets the canvas to its own
 * grid, and the helpers then place their parts in those units directly on the canvas. Later calls
 * cover earlier ones, so the order within a picture is its depth.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The pictures that advertise the games: on the start page, at the login and on the lobby's tiles.</summary>
public static class PosterArt
{
    /// <summary>
    /// The ten sectors run through the five colours twice, so no two neighbours match, not even the
    /// last and the first.
    /// </summary>
    private static readonly Rgba[] WheelColours =
        [Palette.Red, Palette.Blue, Palette.Felt.Lighter(0.08f), Palette.Amber, Rgba.Hex(0x7A3FC4)];

    /// <summary>All three games in a heap, on a grid of 600 by 560.</summary>
    public static Sprite Showcase { get; } = new((canvas, box) =>
    {
        using var sketch = new Sketch(canvas, box, 600, 560);
        Wheel(canvas, new(300, 236), 214);
        Fan(canvas, new(140, 420), 176, -12);
        Ball(canvas, new(448, 452), 62, "4", Palette.Blue);
        Ball(canvas, new(532, 400), 54, "7", Palette.Red);
        Chips(canvas, (290, 500, 100), (350, 486, 50), (318, 446, 500));
    });

    public static Sprite OneDigit { get; } = new((canvas, box) =>
    {
        using var sketch = new Sketch(canvas, box, 320, 260);
        Wheel(canvas, new(160, 134), 116);
        Chips(canvas, (46, 216, 10), (276, 216, 50));
    });

    public static Sprite TwoDigits { get; } = new((canvas, box) =>
    {
        using var sketch = new Sketch(canvas, box, 320, 260);
        // Six columns by five rows, numbered by row and column from 2. Cell 17 is row 2, column 5,
        // so it reads 47 and sits at (262, 108).
        for (int cell = 0; cell < 30; cell++)
        {
            var tile = SKRect.Create(12 + cell % 6 * 50, 8 + cell / 6 * 50, 45, 45);
            Surfaces.DrawPlate(canvas, tile, Rgba.White.Faded(0.12f), Rgba.White.Faded(0.05f), Rgba.White.Faded(0.15f), 7);
            canvas.DrawCentred($"{cell / 6 + 2}{cell % 6 + 2}", new(tile.MidX, tile.MidY), 19, Palette.Text.Faded(0.55f));
        }

        Ball(canvas, new(104, 124), 66, "4", Palette.Red);
        Ball(canvas, new(216, 142), 66, "7", Palette.Amber);
    });

    public static Sprite TwelveCards { get; } = new((canvas, box) =>
    {
        using var sketch = new Sketch(canvas, box, 320, 260);
        Fan(canvas, new(160, 116), 190, 0);
        Chips(canvas, (132, 222, 5), (184, 222, 100));
    });

    private static void Wheel(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The box is twice the radius wide and holds 200 units, so after the shift to the centre
        // the rim has radius 100 whatever size is asked for.
        using var sketch = new Sketch(canvas, Sketch.Square(centre.X, centre.Y, 2 * radius), 200, 200);
        canvas.Translate(100, 100);
        sketch.Blur(Sketch.Circle(0, 4, 98), Rgba.Black.Faded(0.6f), 3);
        canvas.Disc(100, Dial.Brass(Dial.Bounds(100)));
        canvas.Disc(96.5f, Paints.Vertical(Dial.Bounds(96), Palette.Red.Darker(0.5f), Palette.Red.Darker(0.75f)));
        canvas.Disc(87, Dial.Brass(Dial.Bounds(87)));
        for (int digit = 0; digit < 10; digit++)
        {
            var colour = WheelColours[digit % WheelColours.Length];
            // The turn comes before the drawing, so the first sector lies 36 degrees clockwise of
            // the top and is labelled 8. The tenth turn completes the circle: 7 lands under the
            // pointer, and the emblem and pointer are drawn upright.
            canvas.RotateDegrees(36);
            // The corners lie on radius 85, 18 degrees to either side: 85 sin 18 is 26.3 and 85
            // cos 18 is 80.8.
            sketch.Shade("M0 0L-26.3-80.8A85 85 0 0 1 26.3-80.8z", colour.Lighter(0.08f), colour.Darker(0.55f));
            sketch.Line("M-26.3-80.8L0 0L26.3-80.8", Palette.Gold, 1);
            canvas.DrawCentred($"{(digit + 8) % 10}", new(0, -64), 27, Palette.Ivory);
            // The lamps sit 9 degrees either side of the sector's middle, which spaces all twenty
            // evenly at 18 degrees.
            foreach (float side in new[] { -14.4f, 14.4f })
            {
                sketch.Blur(Sketch.Circle(side, -90.7f, 3.4f), Palette.Gold, 1.8f);
                sketch.Fill(Sketch.Circle(side, -90.7f, 1.9f), Palette.Ivory);
            }
        }

        BrandArt.DrawEmblem(canvas, Dial.Bounds(36));
        sketch.Solid("M-8-106H8L0-83z", Palette.Gold, 0.5f);
    }

    private static void Fan(SKCanvas canvas, SKPoint centre, float height, float tilt)
    {
        var card = SKRect.Create(centre.X - height * CardArt.Aspect / 2, centre.Y - height / 2, height * CardArt.Aspect, height);
        using var shadow = Paints.Soft(Rgba.Black.Faded(0.55f), 5);
        foreach (var (code, turn) in new[] { ("JC", -20), ("QD", 0), ("KH", 20) })
        {
            canvas.Save();
            canvas.RotateDegrees(tilt, centre.X, centre.Y);
            // The cards spread around a point below their bottom edge, as if held in a hand. With
            // a tilt of -12 they stand at -32, -12 and 8 degrees. Restoring after each card keeps
            // the turns from adding up.
            canvas.RotateDegrees(turn, centre.X, centre.Y + height * 0.85f);
            canvas.DrawRoundRect(card, 8, 8, shadow);
            CardArt.Draw(canvas, code, card);
            canvas.Restore();
        }
    }

    private static void Ball(SKCanvas canvas, SKPoint centre, float radius, string digit, Rgba colour)
    {
        canvas.Disc(radius, Paints.Soft(Rgba.Black.Faded(0.55f), 5), centre + new SKPoint(0, 5));
        // The light centre is moved up and to the left, which makes the disc look round.
        canvas.Disc(radius,
            Paints.Radial(centre - new SKPoint(radius * 0.35f, radius * 0.45f), radius * 1.6f,
                colour.Lighter(0.5f), colour, colour.Darker(0.6f)),
            centre);
        canvas.Disc(radius * 0.6f, Paints.Fill(Palette.Ivory), centre);
        canvas.DrawCentred(digit, centre, radius * 0.95f, Palette.Black);
    }

    private static void Chips(SKCanvas canvas, params (float X, float Y, int Points)[] chips)
    {
        foreach (var (x, y, points) in chips)
        {
            ChipArt.Draw(canvas, points, Sketch.Square(x, y, 68));
            // The label prints the points as given, while ChipArt falls back to a smaller chip's
            // colour, so pass values that exist as chips.
            canvas.DrawCentred($"{points}", new(x, y), 20, Palette.Black);
        }
    }
}
