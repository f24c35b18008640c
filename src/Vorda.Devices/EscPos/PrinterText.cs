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
