using Vorda.Devices;

namespace Vorda.Practice;

/// <summary>A stretch of paper as it came out of the printer.</summary>
/// <param name="Number">Counts the printer's slips from 1.</param>
/// <param name="IsWhole">False when the link broke before the cut.</param>
public sealed record PrintedSlip(int Number, IReadOnlyList<SlipRow> Rows, bool IsWhole)
{
    /// <summary>The lines of text, without the blank paper fed before the cut.</summary>
    public IReadOnlyList<string> Lines => [.. Rows.OfType<SlipRow.Line>().Select(line => line.Text)];

    public string Text => string.Join('\n', Lines);
}

public abstract record SlipRow
{
    /// <summary>One line as it was sent; on paper, one that is too long runs on below.</summary>
    public sealed record Line(string Text, PrintStyle Style, AlignType Alignment) : SlipRow;

    /// <summary>Bands that follow each other make one picture.</summary>
    public sealed record Picture(Raster Raster, AlignType Alignment) : SlipRow;

    public sealed record Feed(int LineCount) : SlipRow;
}
