/*
 * Splits a byte stream into printer commands and gathers their effect into slip rows until a cut
 * hands them to the callback. Read measures each command with LengthOf and passes it to Obey once
 * it is complete. The start of a command split over two calls is kept for the next one, so the
 * bytes must come in stream order. TearOff ends a stream whose link is gone.
 */
using Vorda.Devices;

namespace Vorda.Practice;

/// <summary>Reads ESC/POS bytes as a small printer would, and is as strict: what such a printer would garble is an error.</summary>
public sealed class EscPosReader(Action<IReadOnlyList<SlipRow>, bool> ejected)
{
    private const byte Esc = 0x1B;
    private const byte Fs = 0x1C;
    private const byte Gs = 0x1D;
    private const int RasterHeader = 8;
    private const int RasterBuffer = 2048;

    private readonly List<byte> letters = [];
    private List<SlipRow> rows = [];
    private byte[] unfinished = [];
    private PrintStyle style;
    private AlignType alignment = AlignType.LEFT;

    /// <summary>The bytes of the commands obeyed so far; while a slip is ejected, up to the end of its cut.</summary>
    public long Obeyed { get; private set; }

    public void Read(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> rest = [.. unfinished, .. bytes];
        while (!rest.IsEmpty && LengthOf(rest) is int length && length <= rest.Length)
        {
            // Counted before the command is obeyed, so that the callback of a cut finds the cut's
            // own bytes included.
            Obeyed += length;
            Obey(rest[..length]);
            rest = rest[length..];
        }
        unfinished = rest.ToArray();
    }

    /// <summary>The link is gone: whatever was printed since the last cut comes out as a torn slip.</summary>
    public void TearOff()
    {
        unfinished = [];
        letters.Clear();
        if (rows.Count > 0)
            Eject(whole: false);
    }

    /// <summary>
    /// While too little has come to tell the length, the answer exceeds what is there, which makes
    /// Read wait. A raster of 32 bytes by 10 rows takes 8 + 32 * 10 = 328 bytes; until its 8 header
    /// bytes are there, the answer is 8.
    /// </summary>
    private static int LengthOf(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [Gs, (byte)'v', _, _, var xLow, var xHigh, var yLow, var yHigh, ..] => RasterHeader + (xLow + 256 * xHigh) * (yLow + 256 * yHigh),
        [Gs, (byte)'v', ..] => RasterHeader,
        [Esc, (byte)'@', ..] or [Fs, ..] => 2,
        [Esc or Gs, ..] => 3,
        _ => 1,
    };

    private void Obey(ReadOnlySpan<byte> command)
    {
        switch (command)
        {
            case [Esc, (byte)'@']:
                (style, alignment) = (PrintStyle.Plain, AlignType.LEFT);
                break;
            case [0] or [Fs, (byte)'.'] or [Esc, (byte)'t', 0]:
                break;
            case [Esc, (byte)'a', <= 2 and var side]:
                alignment = AlignType.LEFT + side;
                break;
            case [Esc, (byte)'!', var mode]:
                style = (PrintStyle)mode;
                break;
            case [Esc, (byte)'d', var count]:
                rows.Add(new SlipRow.Feed(count));
                break;
            case [Gs, (byte)'V', 0 or 1]:
                Eject(whole: true);
                break;
            case [Gs, (byte)'v', (byte)'0', 0, <= Raster.PaperWidth / 8 and var rowBytes, 0, _, _, .. { Length: <= RasterBuffer } dots]:
                AddBand(new Raster(rowBytes, dots.ToArray()));
                break;
            // The style and alignment in force at the line feed hold for the whole line, even if
            // they changed between its letters.
            case [(byte)'\n']:
                rows.Add(new SlipRow.Line(PrinterText.CodePage.GetString([.. letters]), style, alignment));
                letters.Clear();
                break;
            case [>= (byte)' ' and var letter]:
                letters.Add(letter);
                break;
            default:
                throw new InvalidDataException($"The printer does not know {Convert.ToHexString(command[..Math.Min(command.Length, 8)])}.");
        }
    }

    private void AddBand(Raster band)
    {
        // Rows of equal width stack by joining their dots. A line or feed in between, or another
        // width, starts a new picture; a joined one takes the latest band's alignment.
        if (rows is [.., SlipRow.Picture(var above, _)] && above.RowBytes == band.RowBytes)
            rows[^1] = new SlipRow.Picture(above with { Dots = [.. above.Dots, .. band.Dots] }, alignment);
        else
            rows.Add(new SlipRow.Picture(band, alignment));
    }

    private void Eject(bool whole)
    {
        // The list is replaced before the callback runs, so the reader no longer changes the rows
        // it hands over.
        var printed = rows;
        rows = [];
        ejected(printed, whole);
    }
}
