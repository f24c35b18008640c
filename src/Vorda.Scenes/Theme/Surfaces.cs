using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The grounds and plates that screens are made of. Each fills a box of any size.</summary>
public static class Surfaces
{
    public const float ControlRadius = 9;
    public const float PanelRadius = 14;

    private static readonly Dictionary<(Rgba Top, Rgba Bottom, Rgba Edge, float Radius), Sprite> Plates = [];
    private static readonly Dictionary<float, Highlights> HighlightsByRadius = [];

    public static Sprite Backdrop { get; } = new((canvas, box) =>
    {
        using var glow = Paints.Radial(new(box.Width * 0.4f, box.Height * 0.45f), box.Width * 0.7f, Rgba.Hex(0x1B2A50), Palette.Ink);
        canvas.DrawRect(SKRect.Inflate(box, 1, 1), glow);
    })
    { Opaque = true };

    public static Sprite HeaderBar { get; } = new((canvas, box) =>
    {
        using var rule = Paints.Fill(Palette.DeepGold.Darker(0.15f));
        canvas.Clear(Palette.Ink.Darker(0.25f));
        canvas.DrawRect(box with { Top = box.Bottom - 2 }, rule);
    })
    { Opaque = true };

    public static Sprite Panel { get; } = Plate(Palette.Panel, Palette.Line, PanelRadius);

    /// <summary>Sunk into a panel: fields, figures and lists.</summary>
    public static Sprite Well { get; } = Plate(Palette.Ink, Palette.Line);

    /// <summary>A panel that floats over the screen, edged in gold.</summary>
    public static Sprite Window { get; } =
        Floating(Plate(Palette.Panel.Lighter(0.04f), Palette.Panel, Palette.DeepGold, PanelRadius), PanelRadius);

    public static Sprite Plate(Rgba fill, Rgba edge, float radius = ControlRadius) => Plate(fill, fill, edge, radius);

    /// <summary>A rounded, edged plate, shaded from top to bottom. Equal plates are the same sprite.</summary>
    public static Sprite Plate(Rgba top, Rgba bottom, Rgba edge, float radius = ControlRadius)
    {
        var key = (top, bottom, edge, radius);
        return Plates.GetValueOrDefault(key)
            ?? (Plates[key] = new Sprite((canvas, box) => DrawPlate(canvas, box, top, bottom, edge, radius)));
    }

    public static void DrawPlate(SKCanvas canvas, SKRect box, Rgba top, Rgba bottom, Rgba edge, float radius = ControlRadius)
    {
        const float line = 1.25f;
        using var face = top == bottom ? Paints.Fill(top) : Paints.Vertical(box, top, bottom);
        using var rim = Paints.Stroke(edge, line);
        canvas.DrawRoundRect(box, radius, radius, face);
        canvas.DrawRoundRect(SKRect.Inflate(box, -line / 2, -line / 2), radius - line / 2, radius - line / 2, rim);
    }

    /// <summary>The sprite with a soft shadow under it.</summary>
    public static Sprite Floating(Sprite plate, float radius) => new((canvas, box) =>
    {
        using var shadow = Paints.Soft(Rgba.Black.Faded(0.55f), 8);
        canvas.DrawRoundRect(box with { Top = box.Top + 6, Bottom = box.Bottom + 6 }, radius, radius, shadow);
        plate.Paint(canvas, box);
    })
    { Bleed = 28, Name = plate.Name };

    /// <summary>Hover, press and focus for a control with corners of this radius.</summary>
    public static Highlights Highlights(float radius = ControlRadius) =>
        HighlightsByRadius.GetValueOrDefault(radius) ?? (HighlightsByRadius[radius] = new(
            Hover: Plate(Rgba.White.Faded(0.09f), Rgba.White.Faded(0.25f), radius),
            Pressed: Plate(Rgba.Black.Faded(0.25f), Rgba.Clear, radius),
            Focus: FocusRing(radius)));

    private static Sprite FocusRing(float radius) => new((canvas, box) =>
    {
        using var ring = Paints.Stroke(Palette.Focus, 2.5f);
        canvas.DrawRoundRect(SKRect.Inflate(box, 1.5f, 1.5f), radius + 1.5f, radius + 1.5f, ring);
    })
    { Bleed = 4 };
}
