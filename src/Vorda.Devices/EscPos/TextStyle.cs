/*
 * Maps named text formats to combinations of style bits. A caller picks a FormatTextType, and
 * Style looks up the TextStyle flags for it, without keeping any state. Each flag has a bit of its
 * own, so looks can be joined with OR and none disturbs another.
 */
namespace Vorda.Devices;

/// <summary>A text's look. The values are the bits of the printer's print-mode command.</summary>
[Flags]
public enum TextStyle
{
    Plain = 0,
    Small = 0x01,
    Bold = 0x08,
    Tall = 0x10,
    Wide = 0x20,
    Underline = 0x80,
}

public enum AlignType
{
    LEFT = 1,
    CENTER = 2,
    RIGHT = 3,
}

/// <summary>
/// These are running numbers, not flags: BOLD with UNDERLINE by OR would be 3 | 4 = 7, which is
/// HEADER_BOLD. Combined looks therefore have their own members.
/// </summary>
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
    private const TextStyle Header = TextStyle.Tall | TextStyle.Wide;

    /// <summary>
    /// Joins the bits for each format: SMALL_BOLD_UNDERLINE gives 0x01 | 0x08 | 0x80 = 0x89. A new
    /// format needs a case here, or it falls through to Plain.
    /// </summary>
    public static TextStyle Style(this FormatTextType format) => format switch
    {
        FormatTextType.TEXT_FORMAT_HEIGHT => TextStyle.Tall,
        FormatTextType.TEXT_FORMAT_WIDTH => TextStyle.Wide,
        FormatTextType.TEXT_FORMAT_BOLD => TextStyle.Bold,
        FormatTextType.TEXT_FORMAT_UNDERLINE => TextStyle.Underline,
        FormatTextType.TEXT_FORMAT_BOLD_UNDERLINE => TextStyle.Bold | TextStyle.Underline,
        FormatTextType.TEXT_FORMAT_HEADER_DEFAULT => Header,
        FormatTextType.TEXT_FORMAT_HEADER_BOLD => Header | TextStyle.Bold,
        FormatTextType.TEXT_FORMAT_HEADER_UNDERLINE => Header | TextStyle.Underline,
        FormatTextType.TEXT_FORMAT_HEADER_BOLD_UNDERLINE => Header | TextStyle.Bold | TextStyle.Underline,
        FormatTextType.TEXT_FORMAT_SMALL => TextStyle.Small,
        FormatTextType.TEXT_FORMAT_SMALL_UNDERLINE => TextStyle.Small | TextStyle.Underline,
        FormatTextType.TEXT_FORMAT_SMALL_BOLD => TextStyle.Small | TextStyle.Bold,
        FormatTextType.TEXT_FORMAT_SMALL_BOLD_UNDERLINE => TextStyle.Small | TextStyle.Bold | TextStyle.Underline,
        _ => TextStyle.Plain,
    };
}
