/*
 * Turns a named text format into the bits that the printer's mode command takes. Style maps a
 * FormatTextType to PrintStyle flags; EscPosWriter.Text then sends them as one byte and also works
 * out the line width from Small and Wide. Alignment goes separately, as its own command.
 */
namespace Vorda.Devices;

/// <summary>A text's look. The values are the bits of the printer's print-mode command.</summary>
[Flags]
public enum PrintStyle
{
    Plain = 0,
    Small = 0x01,
    Bold = 0x08,
    Tall = 0x10,
    Wide = 0x20,
    Underline = 0x80,
}

/// <summary>
/// The writer sends the distance from LEFT, so the order and the steps of one matter: CENTER goes
/// out as 2 - 1 = 1.
/// </summary>
public enum AlignType
{
    LEFT = 1,
    CENTER = 2,
    RIGHT = 3,
}

public enum FormatTextType
{
    TEXT_FORMAT_DEFAULT = 0,
    TEXT_FORMAT_HEIGHT = 1,
    TEXT_FORMAT_WIDTH = 2,
    TEXT_FORMAT_BOLD = 3,
    TEXT_FORMAT_UNDERLINE = 4,
    TEXT_FORMAT_BOLD_UNDERLINE = 5,
    TEXT_FORMAT_HEADER_DEFAULT = 6,
    TEXT_FORMAT_HEADER_BOLD = 7,
    TEXT_FORMAT_HEADER_UNDERLINE = 8,
    TEXT_FORMAT_HEADER_BOLD_UNDERLINE = 9,
    TEXT_FORMAT_SMALL = 10,
    TEXT_FORMAT_SMALL_UNDERLINE = 11,
    TEXT_FORMAT_SMALL_BOLD = 12,
    TEXT_FORMAT_SMALL_BOLD_UNDERLINE = 13,
}

internal static class TextFormats
{
    /// <summary>
    /// Both bits give 0x30; Wide halves the 32 columns of the normal font to 16.
    /// </summary>
    private const PrintStyle Header = PrintStyle.Tall | PrintStyle.Wide;

    /// <summary>
    /// TEXT_FORMAT_DEFAULT and numbers without a name have no case of their own and come out as
    /// Plain, without an exception.
    /// </summary>
    public static PrintStyle Style(this FormatTextType format) => format switch
    {
        FormatTextType.TEXT_FORMAT_HEIGHT => PrintStyle.Tall,
        FormatTextType.TEXT_FORMAT_WIDTH => PrintStyle.Wide,
        FormatTextType.TEXT_FORMAT_BOLD => PrintStyle.Bold,
        FormatTextType.TEXT_FORMAT_UNDERLINE => PrintStyle.Underline,
        FormatTextType.TEXT_FORMAT_BOLD_UNDERLINE => PrintStyle.Bold | PrintStyle.Underline,
        FormatTextType.TEXT_FORMAT_HEADER_DEFAULT => Header,
        FormatTextType.TEXT_FORMAT_HEADER_BOLD => Header | PrintStyle.Bold,
        FormatTextType.TEXT_FORMAT_HEADER_UNDERLINE => Header | PrintStyle.Underline,
        FormatTextType.TEXT_FORMAT_HEADER_BOLD_UNDERLINE => Header | PrintStyle.Bold | PrintStyle.Underline,
        FormatTextType.TEXT_FORMAT_SMALL => PrintStyle.Small,
        FormatTextType.TEXT_FORMAT_SMALL_UNDERLINE => PrintStyle.Small | PrintStyle.Underline,
        FormatTextType.TEXT_FORMAT_SMALL_BOLD => PrintStyle.Small | PrintStyle.Bold,
        FormatTextType.TEXT_FORMAT_SMALL_BOLD_UNDERLINE => PrintStyle.Small | PrintStyle.Bold | PrintStyle.Underline,
        _ => PrintStyle.Plain,
    };
}
