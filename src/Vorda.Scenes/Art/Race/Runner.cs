/*
 * Sets out a fixed field of twelve horses as immutable values: a coat palette, a set of silks and
 * the marks that tell one horse from another. Field is built once from the ready-made coats, and
 * its readers share the same entries. The records carry the colours and flags and do not paint the
 * horse.
 */
namespace Vorda.Scenes;

/// <summary>A horse's colouring. <paramref name="Points"/> is the colour of the lower legs and the muzzle.</summary>
internal sealed record Coat(Rgba Body, Rgba Sheen, Rgba Hair, Rgba Points, bool Dappled = false)
{
    public static Coat Bay { get; } = Of(0x8A4620, 0xD98F52, 0x1B1412, 0x1F1714);
    public static Coat DarkBay { get; } = Of(0x55301C, 0xA9714A, 0x140F0E, 0x181211);
    public static Coat Chestnut { get; } = Of(0xB05A22, 0xF2AB66, 0x6E2F12, 0x7C3C18);
    public static Coat Flaxen { get; } = Of(0x7E3A1E, 0xCF8454, 0xE8D0A0, 0x5A2A16);
    public static Coat Black { get; } = Of(0x29272E, 0x7C8094, 0x0D0C10, 0x141318);
    /// <summary>
    /// Of leaves Dappled false, so the grey is a copy of its result with the flag set.
    /// </summary>
    public static Coat Grey { get; } = Of(0x9C9FA8, 0xF0F1F4, 0x45464E, 0x3C3D45) with { Dappled = true };
    public static Coat White { get; } = Of(0xE0DDD8, 0xFFFFFF, 0xC4BEB4, 0x8E8A88);
    public static Coat Golden { get; } = Of(0xCE9A4C, 0xFBDFA0, 0xF7EDD4, 0xA0712F);

    /// <summary>
    /// Worked out from Body at each read, so a copy made with another Body gets a matching shade.
    /// </summary>
    public Rgba Shade => Body.Mix(Rgba.Hex(0x120A12), .68f);

    /// <summary>
    /// All four numbers have one type, so a swapped pair still compiles and shows only as wrong
    /// colours.
    /// </summary>
    private static Coat Of(uint body, uint sheen, uint hair, uint points) =>
        new(Rgba.Hex(body), Rgba.Hex(sheen), Rgba.Hex(hair), Rgba.Hex(points));
}

/// <summary>What tells one horse and its jockey from the rest. <paramref name="Socks"/> has a bit for each white foot.</summary>
internal sealed record Runner(int Number, Coat Coat, Silks Silks, int Socks = 0, bool Blaze = false, bool Hood = false)
{
    /// <summary>
    /// Entries stand in order of number, so number n is at index n - 1. Coats repeat, as with the
    /// bays 2 and 7, but each entry has its own main silks colour. Socks of 0b1010 on number 3
    /// gives two white feet, 0b1111 on number 4 all four.
    /// </summary>
    public static IReadOnlyList<Runner> Field { get; } =
    [
        new(1, Coat.White, new(0xD7263D, 0xFFFFFF, SilksPattern.Sash)),
        new(2, Coat.Bay, new(0xF7F5EE, 0x15803D, SilksPattern.Spots), Socks: 0b0011, Blaze: true),
        new(3, Coat.Black, new(0x1F62E0, 0xFFD633, SilksPattern.Chevrons), Socks: 0b1010, Blaze: true),
        new(4, Coat.Chestnut, new(0xFFD21F, 0x1A1C24, SilksPattern.Stripes), Socks: 0b1111, Blaze: true),
        new(5, Coat.DarkBay, new(0xFF7F11, 0x1A1C24, SilksPattern.Hoops), Hood: true),
        new(6, Coat.Grey, new(0x20222B, 0xF2C94C, SilksPattern.Cross)),
        new(7, Coat.Bay, new(0x0B8F4D, 0xFFFFFF, SilksPattern.Hoops), Socks: 0b0100),
        new(8, Coat.Golden, new(0xFF6FB1, 0x5B21B6, SilksPattern.Diamonds), Socks: 0b0110, Blaze: true),
        new(9, Coat.Flaxen, new(0x22CFD6, 0x10275C, SilksPattern.Quarters), Socks: 0b1001, Blaze: true),
        new(10, Coat.Black, new(0x7B2FD0, 0xF2C94C, SilksPattern.Sash), Hood: true),
        new(11, Coat.Chestnut, new(0xA6E22E, 0x14532D, SilksPattern.Chevrons), Socks: 0b0010),
        new(12, Coat.DarkBay, new(0x8A1538, 0xFFFFFF, SilksPattern.Star), Socks: 0b1111, Blaze: true),
    ];

    public string Code => Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
