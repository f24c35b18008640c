/*
 * Holds one fixed colour for each role; screens and sprites derive further shades from these with
 * Darker, Lighter and Faded, so a change here shifts those shades too.
 */
namespace Vorda.Scenes;

/// <summary>The terminal's colours, by role.</summary>
public static class Palette
{
    /// <summary>
    /// Also the letters on a calendar's marked day, which need a dark colour on the main button's
    /// plate.
    /// </summary>
    public static Rgba Ink { get; } = Rgba.Hex(0x0B1220);
    public static Rgba Panel { get; } = Rgba.Hex(0x141E33);
    public static Rgba Raised { get; } = Rgba.Hex(0x223055);
    public static Rgba Line { get; } = Rgba.Hex(0x2A3A5C);
    public static Rgba Text { get; } = Rgba.Hex(0xF4F1E8);
    public static Rgba Muted { get; } = Rgba.Hex(0x9FB0CC);
    public static Rgba Gold { get; } = Rgba.Hex(0xE8BF5A);
    public static Rgba DeepGold { get; } = Rgba.Hex(0xA87A22);
    public static Rgba Felt { get; } = Rgba.Hex(0x12694A);
    public static Rgba Ivory { get; } = Rgba.Hex(0xFBF7EC);
    /// <summary>
    /// Not the Rgba.Black that shadows and pressed plates use.
    /// </summary>
    public static Rgba Black { get; } = Rgba.Hex(0x1A1C24);
    public static Rgba Red { get; } = Rgba.Hex(0xC8283A);
    public static Rgba Green { get; } = Rgba.Hex(0x2FBF71);
    public static Rgba Blue { get; } = Rgba.Hex(0x2A6BDB);
    public static Rgba Amber { get; } = Rgba.Hex(0xE08A26);
    public static Rgba Focus { get; } = Rgba.Hex(0x5CE1FF);
}
