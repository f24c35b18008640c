using System.Globalization;
using System.Text;

namespace Vorda.Devices;

/// <summary>Texts in code page 437, the one that every receipt printer has.</summary>
public static class PrinterText
{
    private const byte Unknown = (byte)'?';
    private const byte Delete = 0x7F;

    public static Encoding CodePage { get; } = CodePagesEncodingProvider.Instance.GetEncoding(437)!;

    /// <summary>The line feed is the only control code in the result, so no text can become a printer command.</summary>
    public static byte[] Encode(string text) => [.. text.EnumerateRunes().Where(IsPrinted).Select(Encode)];

    /// <summary>
    /// Breaks the lines that are wider than the roll at a space, so that the printer does not break them inside a word; a word
    /// wider than the roll is cut at its edge. A line that starts with a label, such as "Draw Name:   ", keeps it whole on its
    /// first line when it fits there. Lines that fit are left as they are.
    /// </summary>
    public static byte[] Fit(byte[] letters, int columns)
    {
        const byte LineFeed = (byte)'\n', Space = (byte)' ';
        byte[][] lines = [.. Lines(letters, LineFeed)];
        if (lines.All(line => line.Length <= columns))
            return letters;

        List<byte> fitted = [];
        foreach (byte[] whole in lines)
        {
            ReadOnlySpan<byte> line = whole;
            // A label wider than the roll is broken like any words.
            int label = LabelLength(line) is var length && length <= columns ? length : 0;
            while (line.Length > columns)
            {
                // Blanks that a line starts with are kept, and are no place to break it.
                int from = label > 0 ? label : line.IndexOfAnyExcept(Space);
                if (from < 0)
                {
                    line = [];
                    break;
                }
                int space = from <= columns ? line[from..(columns + 1)].LastIndexOf(Space) : -1;
                int end = space > 0 ? from + space : label > 0 ? label : columns;
                fitted.AddRange(line[..end].TrimEnd(Space));
                fitted.Add(LineFeed);
                line = line[end..].TrimStart(Space);
                label = 0;
            }
            fitted.AddRange(line);
            fitted.Add(LineFeed);
        }
        fitted.RemoveAt(fitted.Count - 1);
        return [.. fitted];
    }

    private static IEnumerable<byte[]> Lines(byte[] letters, byte lineFeed)
    {
        int start = 0;
        for (int end; (end = Array.IndexOf(letters, lineFeed, start)) >= 0; start = end + 1)
            yield return letters[start..end];
        yield return letters[start..];
    }

    // Up to and with the blanks after the first colon that a blank follows.
    private static int LabelLength(ReadOnlySpan<byte> line)
    {
        int colon = line.IndexOf(": "u8);
        if (colon < 0)
            return 0;
        int end = colon + 1;
        while (end < line.Length && line[end] == ' ')
            end++;
        return end;
    }

    private static bool IsPrinted(Rune letter) => letter.Value == '\n'
        || Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark);

    private static byte Encode(Rune letter)
    {
        if (letter.IsAscii)
            return (byte)letter.Value;

        byte code = CodePage.GetBytes(letter.ToString())[0];
        if (code == Unknown && Rune.IsLetter(letter))
            code = CodePage.GetBytes(letter.ToString().Normalize(NormalizationForm.FormD))[0];

        // The code page keeps its card suits and arrows on the control codes.
        return code is < (byte)' ' or Delete ? Unknown : code;
    }
}
