using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The pieces that all boards share.</summary>
internal static class BoardArt
{
    public const float InlayRadius = 7, SelectorRadius = 15, TileRadius = 4;

    public static Sprite FocusMarker { get; } = new((canvas, box) =>
    {
        Frame(canvas, box, -2, Palette.Ink, 2);
        Frame(canvas, box, 0.75f, Palette.Focus, 4);
    })
    { Bleed = 3 };

    /// <summary>A ring that lies wholly outside its cell, so that figures reaching nearly to the sides stay whole.</summary>
    public static Sprite OuterFocusMarker { get; } = new((canvas, box) => Frame(canvas, box, 1.5f, Palette.Focus, 2.5f)) { Bleed = 3 };

    public static Sprite WinnerMark { get; } = Mark("winner", Palette.Gold.Mix(Palette.Amber, 0.3f), Palette.Gold.Lighter(0.35f));

    public static Sprite ResultMark { get; } = Mark("result", Palette.Green.Darker(0.15f), Palette.Green.Lighter(0.2f));

    public static Sprite TabDot { get; } = new((canvas, box) =>
    {
        using var sketch = new Sketch(canvas, box);
        sketch.Solid(Sketch.Circle(50, 50, 42), Palette.Gold, 8);
    })
    { Name = "holds points" };

    /// <summary>A header or button let into the felt.</summary>
    public static Sprite Inlay(GameDefinition game, float radius = InlayRadius, Rgba? colour = null) => Surfaces.Plate(
        colour ?? game.Felt.Darker(0.42f), colour?.Darker(0.3f) ?? game.Felt.Darker(0.56f), game.Accent.Faded(0.45f), radius);

    /// <summary>A small ivory tile with a trace of <paramref name="tint"/>.</summary>
    public static Sprite Tile(Rgba tint, float strength) =>
        Surfaces.Plate(Rgba.White.Mix(tint, strength), Palette.Ivory.Mix(tint, strength + 0.1f), Palette.Ink.Faded(0.3f), TileRadius);

    /// <summary>An ivory card with a fine line inside its edge.</summary>
    public static void DrawStock(SKCanvas canvas, SKRect box, Rgba line)
    {
        CardArt.DrawBlank(canvas, box);
        Frame(canvas, box, -5, line.Faded(0.55f), 1);
    }

    /// <summary>A coloured plaque edged in the game's accent.</summary>
    public static void DrawEnamel(SKCanvas canvas, SKRect box, Rgba colour, Rgba accent)
    {
        Surfaces.DrawPlate(canvas, box, colour.Lighter(0.1f), colour.Darker(0.38f), accent.Faded(0.85f), CardArt.Corner(box));
        if (Math.Min(box.Width, box.Height) > 80)
            Frame(canvas, box, -5.5f, accent.Faded(0.35f), 1);
    }

    /// <summary>The printed ring that shows where the chip goes; the chip hides it.</summary>
    public static void DrawSpot(SKCanvas canvas, SKRect spot, Rgba colour)
    {
        using var sketch = new Sketch(canvas, spot);
        sketch.Fill(Sketch.Circle(50, 50, 42), colour.Faded(0.07f));
        sketch.Line(Sketch.Circle(50, 50, 42), colour.Faded(0.38f), 1.8f);
        sketch.Fill("M50 36Q52 48 64 50Q52 52 50 64Q48 52 36 50Q48 48 50 36z", colour.Faded(0.38f));
    }

    private static void Frame(SKCanvas canvas, SKRect box, float outset, Rgba colour, float width)
    {
        using var line = Paints.Stroke(colour, width);
        float corner = Math.Max(2, CardArt.Corner(box) + outset);
        canvas.DrawRoundRect(SKRect.Inflate(box, outset, outset), corner, corner, line);
    }

    private static Sprite Mark(string name, Rgba glow, Rgba rim) => new((canvas, box) =>
    {
        using var halo = Paints.Soft(glow, 5);
        halo.Style = SKPaintStyle.Stroke;
        halo.StrokeWidth = 10;
        canvas.DrawRoundRect(SKRect.Inflate(box, 7, 7), 10, 10, halo);
        using var wash = Paints.Fill(glow.Faded(0.18f));
        canvas.DrawRect(box, wash);
        Frame(canvas, box, 2.5f, Palette.Ink, 8);
        Frame(canvas, box, 2.5f, rim, 4.5f);
    })
    { Name = name, Bleed = 26 };
}
