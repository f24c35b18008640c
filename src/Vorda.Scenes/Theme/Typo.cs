namespace Vorda.Scenes;

/// <summary>The terminal's text styles, by role.</summary>
public static class Typo
{
    /// <summary>The small capitals above a figure or a column.</summary>
    public static TextStyle Caption => new(Fonts.Medium, 13);
    public static TextStyle Note => new(Fonts.Regular, 14);
    public static TextStyle Body => new(Fonts.Regular, 17);
    public static TextStyle Strong => new(Fonts.Medium, 17);
    public static TextStyle Button => new(Fonts.Bold, 16);
    public static TextStyle Figure => new(Fonts.Bold, 21);
    public static TextStyle Heading => new(Fonts.Bold, 22);
    public static TextStyle Title => new(Fonts.Bold, 30);
    public static TextStyle Display => new(Fonts.Bold, 52);
}
