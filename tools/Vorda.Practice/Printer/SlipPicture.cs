/*
 * Turns a slip's rows into an image, saves it as PNG and finds where its last picture lies.
 * OnPaper first breaks long lines into rows that fit the paper; HeightOf then gives the height of
 * each row. Render and CodeCentre both build on these two, so the centre agrees with what is
 * drawn. A change to a row's height or wrapping therefore belongs in the helpers, not in one of
 * the callers.
 */
using SkiaSharp;
using Vorda.Devices;

namespace Vorda.Practice;

/// <summary>Draws a slip at one pixel to the printer's dot.</summary>
public static class SlipPicture
{
    private const int Margin = 32;
    private const int LineHeight = 30;
    private const int LetterHeight = 24;

    private static readonly SKColor Ink = Palette.Black;

    /// <summary>The caller disposes the picture.</summary>
    public static SKImage Render(this PrintedSlip slip)
    {
        var rows = OnPaper(slip).ToList();
        // The margin is added on both sides but only once to the height, at the top, so a slip
        // without rows still gives an image 32 pixels high.
        using var surface = SKSurface.Create(new SKImageInfo(Raster.PaperWidth + 2 * Margin, Margin + rows.Sum(HeightOf)));
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Ivory);
        canvas.Translate(Margin, Margin);
        foreach (var row in rows)
        {
            if (row is SlipRow.Line line)
                Draw(canvas, line);
            else if (row is SlipRow.Picture picture)
                Draw(canvas, picture);
            // The origin moves down with each row, so both Draw methods work from 0. A feed draws
            // nothing and only moves it.
            canvas.Translate(0, HeightOf(row));
        }
        return surface.Snapshot();
    }

    public static void SavePng(this PrintedSlip slip, string path)
    {
        using var picture = slip.Render();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>How far down the rendered slip the middle of its last picture lies; null when it has none.</summary>
    public static int? CodeCentre(this PrintedSlip slip)
    {
        var rows = OnPaper(slip).ToList();
        int code = rows.FindLastIndex(row => row is SlipRow.Picture);
        // With one plain line above a picture 100 dots high, this gives 32 + 30 + 50 = 112.
        return code < 0 ? null : Margin + rows.Take(code).Sum(HeightOf) + HeightOf(rows[code]) / 2;
    }

    private static IEnumerable<SlipRow> OnPaper(PrintedSlip slip) => slip.Rows.SelectMany(Wrapped);

    /// <summary>
    /// Each part keeps the line's style and alignment and is aligned by itself. An empty line is
    /// passed on as it is, because Chunk would give no part for it and its height would be lost.
    /// </summary>
    private static IEnumerable<SlipRow> Wrapped(SlipRow row) => row is SlipRow.Line { Text.Length: > 0 } line
        ? line.Text.Chunk(Raster.PaperWidth / LetterWidth(line.Style)).Select(part => line with { Text = new string(part) })
        : [row];

    private static int LetterWidth(PrintStyle style) =>
        (style.HasFlag(PrintStyle.Small) ? 9 : 12) * (style.HasFlag(PrintStyle.Wide) ? 2 : 1);

    private static int HeightOf(SlipRow row) => row switch
    {
        SlipRow.Line line => LineHeight + (line.Style.HasFlag(PrintStyle.Tall) ? LetterHeight : 0),
        SlipRow.Picture picture => picture.Raster.Height,
        SlipRow.Feed feed => feed.LineCount * LineHeight,
        _ => 0,
    };

    /// <summary>
    /// The alignment's distance from LEFT, 0 to 2, takes none, half or all of the spare width: with
    /// 60 dots to spare, the left edge is 0, 30 or 60.
    /// </summary>
    private static int LeftOf(int width, AlignType alignment) => (Raster.PaperWidth - width) * (alignment - AlignType.LEFT) / 2;

    private static void Draw(SKCanvas canvas, SlipRow.Line line)
    {
        int cell = LetterWidth(line.Style);
        int left = LeftOf(cell * line.Text.Length, line.Alignment);
        float size = (line.Style.HasFlag(PrintStyle.Small) ? 16 : 22) * (line.Style.HasFlag(PrintStyle.Tall) ? 2 : 1);
        float baseline = size * 0.9f;
        using var font = new SKFont(line.Style.HasFlag(PrintStyle.Bold) ? Fonts.Bold : Fonts.Regular, size) { Subpixel = true };
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        foreach (var (index, letter) in line.Text.Select(char.ToString).Index())
        {
            // The printer's letters all take one cell; the typeface's broad ones are squeezed into it.
            font.ScaleX = 1;
            // The scale must be 1 while measuring, since the measured width includes it. Taking at
            // least the width of "0" keeps narrow letters from being stretched to fill the cell:
            // in a cell of 12 where "0" measures 12, an "i" of 5 keeps scale 1 and a "W" of 18
            // gets 12 / 18.
            font.ScaleX = cell / Math.Max(font.MeasureText(letter), font.MeasureText("0"));
            canvas.DrawText(letter, left + (index + 0.5f) * cell, baseline, SKTextAlign.Center, font, ink);
        }
        if (line.Style.HasFlag(PrintStyle.Underline))
            canvas.DrawRect(left, baseline + 3, cell * line.Text.Length, 2, ink);
    }

    private static void Draw(SKCanvas canvas, SlipRow.Picture picture)
    {
        var raster = picture.Raster;
        using var dots = new SKBitmap(raster.Width, raster.Height);
        // Pixels run row by row, so in a raster 16 dots wide index 35 is column 3 of row 2. White
        // dots stay transparent and let the paper show.
        dots.Pixels = [.. Enumerable.Range(0, raster.Width * raster.Height)
            .Select(index => raster.IsBlack(index % raster.Width, index / raster.Width) ? Ink : SKColors.Transparent)];
        using var image = SKImage.FromBitmap(dots);
        canvas.DrawImage(image, LeftOf(raster.Width, picture.Alignment), 0, SKSamplingOptions.Default);
    }
}
