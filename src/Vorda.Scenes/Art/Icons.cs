/*
 * Draws line icons from path strings on a grid of 24 by 24 and caches them by icon and colour
 * together, since the colour is painted into the sprite. Of leads through the cache to Draw, which
 * asks Outline for the path and strokes it. Frame and Cog compute the paths that would be tedious
 * to write out, and Ring is shared by the round message icons.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>
/// The order matters: Draw gives a heavier line to the members up to ChevronRight, so a new icon
/// placed among them becomes bold too.
/// </summary>
public enum Icon
{
    Check, Close, ChevronDown, ChevronLeft, ChevronRight, Info, Warning, Danger, Success, Star, StarFilled, User, Lock, Keyboard,
    Settings, LogOut, Printer, Search, Calendar, Ticket, List, Camera, Download, Mail, Home, Shuffle,
}

/// <summary>The line icons of buttons, fields and messages.</summary>
public static class Icons
{
    private const float Grid = 24;

    private static readonly SpriteCache<(Icon Icon, Rgba Colour)> Sprites =
        new(key => key.Icon.ToString(), (canvas, key, box) => Draw(canvas, key.Icon, box, key.Colour));

    private static readonly string Ring = Sketch.Circle(12, 12, 9.5f);

    public static Sprite Of(Icon icon, Rgba colour) => Sprites[(icon, colour)];

    public static void Draw(SKCanvas canvas, Icon icon, SKRect box, Rgba colour)
    {
        using var sketch = new Sketch(canvas, box, Grid, Grid);
        // The filled star is stroked as well, so it comes out as large as the hollow one.
        if (icon == Icon.StarFilled)
            sketch.Fill(Outline(icon), colour);
        sketch.Line(Outline(icon), colour, icon <= Icon.ChevronRight ? 2.6f : 1.9f);
    }

    /// <summary>
    /// Each piece starts with its own M, so pieces can be joined as plain strings. Strokes of 0.2
    /// serve as dots. A value outside the enum throws.
    /// </summary>
    private static string Outline(Icon icon) => icon switch
    {
        Icon.Check => "M4.5 12.8l5 5L19.5 6.8",
        Icon.Close => "M5.5 5.5l13 13M18.5 5.5l-13 13",
        Icon.ChevronDown => "M5.5 9l6.5 6.5L18.5 9",
        Icon.ChevronLeft => "M15 5.5L8.5 12l6.5 6.5",
        Icon.ChevronRight => "M9 5.5l6.5 6.5L9 18.5",
        Icon.Info => Ring + "M12 11.2v5.6M12 7.4v.2",
        Icon.Warning => "M12 3.2L22 20.3H2zM12 9.8v4.4M12 17.1v.2",
        Icon.Danger => Ring + "M8.6 8.6l6.8 6.8M15.4 8.6l-6.8 6.8",
        Icon.Success => Ring + "M7.6 12.4l3 3l5.8-6.4",
        Icon.Star or Icon.StarFilled => "M12 2.8l2.8 6.1l6.6.8l-4.9 4.5l1.3 6.6L12 17.5l-5.8 3.3l1.3-6.6L2.6 9.7l6.6-.8z",
        Icon.User => Sketch.Circle(12, 7.6f, 4.1f) + "M4.2 20.8c.4-4 3.4-6 7.8-6s7.4 2 7.8 6",
        Icon.Lock => Frame(4.5f, 10.5f, 15, 10.5f) + "M8 10.5V7a4 4 0 0 1 8 0v3.5M12 14.6v2.4",
        Icon.Keyboard => Frame(1.8f, 5.5f, 20.4f, 13) + "M6 9.2h.2M10 9.2h.2M14 9.2h.2M18 9.2h.2M8 12h.2M12 12h.2M16 12h.2M7.5 15.2h9",
        Icon.Settings => Sketch.Circle(12, 12, 3) + Cog(),
        Icon.LogOut => "M10 3.5H4.5v17H10M10 12h11M16.8 7.6L21.2 12l-4.4 4.4",
        Icon.Printer => "M7 8V3h10v5M7 17H3V9.5L4.5 8h15L21 9.5V17h-4M7 13.5h10V21H7zM10 17.3h4",
        Icon.Search => Sketch.Circle(10.4f, 10.4f, 6.8f) + "M15.5 15.5l5.3 5.3",
        Icon.Calendar => Frame(3.5f, 5, 17, 16) + "M3.5 10h17M8 2.8v4M16 2.8v4M8 14h.2M12 14h.2M16 14h.2M8 17.4h.2M12 17.4h.2",
        Icon.Ticket => "M2.5 5.5h19v4a2.5 2.5 0 0 0 0 5v4h-19v-4a2.5 2.5 0 0 0 0-5zM15 8.4v.6M15 11.7v.6M15 15v.6",
        Icon.List => "M9 6.5h11.5M9 12h11.5M9 17.5h11.5M3.8 6.5h.8M3.8 12h.8M3.8 17.5h.8",
        Icon.Camera => "M2.5 7.5H7L9 4.5h6l2 3h4.5v12h-19z" + Sketch.Circle(12, 13, 3.5f),
        Icon.Download => "M12 3.5V15M7.2 10.4L12 15.2l4.8-4.8M4 16v4.5h16V16",
        Icon.Mail => Frame(2.5f, 5, 19, 14) + "M3.4 7l8.6 6.4L20.6 7",
        Icon.Home => "M2.5 11.5L12 3l9.5 8.5M5 9.6V21h4.8v-6h4.4v6H19V9.6",
        Icon.Shuffle => "M2.5 7H5c6 0 6 10 12 10h4M2.5 17H5c6 0 6-10 12-10h4M18.3 4l3 3l-3 3M18.3 14l3 3l-3 3",
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };

    /// <summary>
    /// Traces a rectangle clockwise from the end of its top left corner, with corners of 2 units;
    /// width and height must therefore be at least 4. The calendar's 17 by 16 gives sides of 13 and
    /// 12. Invariant formatting keeps a decimal comma out of the path.
    /// </summary>
    private static string Frame(float x, float y, float width, float height) =>
        FormattableString.Invariant($"M{x + 2} {y}h{width - 4}q2 0 2 2v{height - 4}q0 2-2 2h{4 - width}q-2 0-2-2v{4 - height}q0-2 2-2z");

    private static string Cog()
    {
        (float Degrees, float Radius)[] tooth = [(-14, 7.3f), (-9, 9.8f), (9, 9.8f), (14, 7.3f)];
        // Eight teeth stand 45 degrees apart, each with four corners: up from radius 7.3 to 9.8,
        // across, and down again. One tooth ends at 14 degrees and the next begins at 31, and the
        // straight line between them is the gap. The first corner lies near (19.1, 10.2).
        var corners =
            from index in Enumerable.Range(0, 8)
            from corner in tooth
            let angle = float.DegreesToRadians(index * 45 + corner.Degrees)
            select FormattableString.Invariant($"{12 + corner.Radius * MathF.Cos(angle)} {12 + corner.Radius * MathF.Sin(angle)}");
        return $"M{string.Join('L', corners)}z";
    }
}
