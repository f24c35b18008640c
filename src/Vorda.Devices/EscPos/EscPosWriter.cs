using System.Buffers;

namespace Vorda.Devices;

/// <summary>The bytes of one slip, in the few ESC/POS commands that even the cheapest printers know.</summary>
internal sealed class EscPosWriter
{
    private const byte Esc = 0x1B;
    private const byte Fs = 0x1C;
    private const byte Gs = 0x1D;
    private const byte LineFeed = 0x0A;

    // A whole picture in one command overruns a small printer's buffer.
    private const int BandRows = 24;

    // The cutter or tear bar sits about this far above the print head.
    private const byte LinesBeforeCut = 4;

    private readonly ArrayBufferWriter<byte> bytes = new();

    public EscPosWriter()
    {
        Write(Initialise.Span);

        // Many printers start in a two-byte Chinese mode, which would swallow the letter after an accented one.
        Write(Fs, (byte)'.');
        Write(Esc, (byte)'t', 0);
    }

    /// <summary>
    /// Blank dots to finish any band that a broken link left open; until then the printer would take the next slip for the rest
    /// of the picture. Outside a band it passes over them.
    /// </summary>
    public static ReadOnlyMemory<byte> BandFiller { get; } = new byte[BandRows * Raster.PaperWidth / 8];

    /// <summary>The command that every slip starts with.</summary>
    public static ReadOnlyMemory<byte> Initialise { get; } = new byte[] { Esc, (byte)'@' };

    public ReadOnlyMemory<byte> Bytes => bytes.WrittenMemory;

    /// <summary>Prints whole lines: a text that does not end in a line break is given one.</summary>
    public void Text(string text, PrintStyle style, AlignType alignment)
    {
        Align(alignment);
        Write(Esc, (byte)'!', (byte)style);
        byte[] letters = PrinterText.Fit(PrinterText.Encode(text), Columns(style));
        Write(letters);
        if (letters is not [.., LineFeed])
            Write(LineFeed);
    }

    public void Picture(Raster picture, AlignType alignment)
    {
        Align(alignment);
        foreach (byte[] band in picture.Dots.Chunk(BandRows * picture.RowBytes))
        {
            Write(Gs, (byte)'v', (byte)'0', 0, (byte)picture.RowBytes, 0, (byte)(band.Length / picture.RowBytes), 0);
            Write(band);
        }
    }

    public void Cut()
    {
        Write(Esc, (byte)'!', (byte)PrintStyle.Plain);
        Write(Esc, (byte)'d', LinesBeforeCut);
        Write(Gs, (byte)'V', 1);
    }

    // Font A is 12 dots wide and font B 9, on a roll of 384 dots; double width halves them.
    private static int Columns(PrintStyle style) =>
        (style.HasFlag(PrintStyle.Small) ? 42 : Raster.PaperWidth / 12) / (style.HasFlag(PrintStyle.Wide) ? 2 : 1);

    private void Align(AlignType alignment) => Write(Esc, (byte)'a', (byte)(alignment - AlignType.LEFT));

    private void Write(params ReadOnlySpan<byte> values) => bytes.Write(values);
}
