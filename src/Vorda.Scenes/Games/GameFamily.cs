namespace Vorda.Scenes;

/// <summary>The colours that tell a family of games at a glance.</summary>
public sealed record GameFamily(Rgba Felt, Rgba Accent)
{
    public static GameFamily OneDigit { get; } = Of(0x15549A, 0xFFD86B);
    public static GameFamily TwoDigits { get; } = Of(0x0E6572, 0xFFC58A);
    public static GameFamily ThreeDigits { get; } = Of(0x35389A, 0xA9D8FF);
    public static GameFamily Roulette { get; } = Of(0x14702F, 0xF6E7B4);
    public static GameFamily Cards { get; } = new(Palette.Felt, Palette.Gold);
    public static GameFamily LuckyNumbers { get; } = Of(0x85501A, 0xFFE39A);
    public static GameFamily Turf { get; } = Of(0x436F1C, 0xF1F5B8);
    public static GameFamily Zodiac { get; } = Of(0x2A2160, 0xF3CF7A);
    public static GameFamily Sides { get; } = Of(0x7A1A2B, 0xF5C77A);
    public static GameFamily Dice { get; } = Of(0x1B4663, 0xEBCB8B);

    /// <summary>Every twist is played on plum and pink, with a trace of its plain game's felt.</summary>
    public GameFamily Twist => new(Felt.Mix(Rgba.Hex(0x8A1A7C), 0.82f), Rgba.Hex(0xFF9BDD));

    private static GameFamily Of(uint felt, uint accent) => new(Rgba.Hex(felt), Rgba.Hex(accent));
}
