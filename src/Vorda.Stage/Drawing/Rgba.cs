/*
 * Does colour arithmetic in unclamped floats; a result outside 0 to 1 is brought into range when
 * it is converted to Skia's byte colour.
 */
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>A colour; each channel runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Red => new(1, 0, 0);
    public static Rgba Green => new(0, 1, 0);
    public static Rgba Clear => default;

    /// <summary>
    /// The shifts bind before the masks, and bits above the lowest 24 are ignored: 0xFF8000 gives
    /// 1, 128/255 and 0, with alpha left at 1.
    /// </summary>
    public static Rgba Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>The colour <paramref name="amount"/> of the way to <paramref name="other"/>.</summary>
    public Rgba Mix(Rgba other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    public Rgba Lighter(float amount) => Mix(White with { A = A }, amount);

    public Rgba Darker(float amount) => Mix(Black with { A = A }, amount);

    public Rgba Faded(float opacity) => this with { A = A * opacity };

    public static implicit operator SKColor(Rgba c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Halves round to even: 0.5 becomes 127.5 and then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
