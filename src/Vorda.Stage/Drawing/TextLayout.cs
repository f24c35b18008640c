/*
 * Fits text by trial: each pass breaks it into lines at one size, measures them, and accepts them
 * or goes down a size. Line breaks depend on the size, so they are found afresh each time. The
 * loop ends at the smallest size at the latest, where what does not fit is cut.
 */
using System.Numerics;

namespace Vorda.Stage;

/// <summary>A text set into a box: made smaller until it fits, and cut short only at the smallest size.</summary>
internal sealed record TextLayout(Vector2 Room, TextStyle Style, List<(string Text, float Width)> Lines, bool IsCut)
{
    private const string Ellipsis = "…";

    public static TextLayout Fit(string text, TextStyle style, Vector2 room, bool wrap)
    {
        while (true)
        {
            var lines = Break(text, style, room.X, wrap).Select(line => (Text: line, Width: style.Measure(line))).ToList();
            // The first line needs only the size, each further one a line height: size 20 in a
            // room 80 high gives 1 + (int)(60 / 27) = 3.
            int most = 1 + Math.Max(0, (int)((room.Y - style.Size) / style.LineHeight));
            if (lines.Count <= most && lines.TrueForAll(line => line.Width <= room.X))
                return new(room, style, lines, IsCut: false);
            if (style.Size <= TextStyle.Smallest)
                return new(room, style, [.. lines.Take(most).Select(line => Cut(line.Text, style, room.X))], IsCut: true);
            style = style with { Size = Math.Max(TextStyle.Smallest, MathF.Ceiling(style.Size) - 1) };
        }
    }

    public static IEnumerable<string> Break(string text, TextStyle style, float width, bool wrap) =>
        text.ReplaceLineEndings("\n").Split('\n').SelectMany(line => wrap ? Wrap(line, style, width) : [line]);

    private static IEnumerable<string> Wrap(string rest, TextStyle style, float width)
    {
        while (rest.Length > 1 && style.Measure(rest) > width)
        {
            // Taking at least one character keeps the loop moving when not even one fits.
            int fitting = Math.Clamp(style.Font.BreakText(rest, width), 1, rest.Length - 1);
            // The search starts just past the fitting characters, so a word that ends exactly
            // there stays whole.
            int end = rest.LastIndexOf(' ', fitting) is > 0 and var blank ? blank : fitting;
            yield return rest[..end];
            rest = rest[end..].TrimStart();
        }

        yield return rest;
    }

    private static (string Text, float Width) Cut(string line, TextStyle style, float width)
    {
        if (style.Measure(line) > width)
            line = line[..style.Font.BreakText(line, Math.Max(0, width - style.Measure(Ellipsis)))] + Ellipsis;
        return (line, style.Measure(line));
    }
}
