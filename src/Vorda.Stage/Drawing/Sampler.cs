using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>
/// Turns, scales and tints a picture. Skia's own way of doing that on the processor is about ten times slower, which a wheel
/// that fills half the screen cannot afford. The picture needs a transparent border; that is what smooths its edges.
/// </summary>
internal readonly unsafe struct Sampler
{
    // Small enough to still be in the processor's cache when Skia blends it onto the screen.
    private const int BandPixels = 32 * 1024;
    private const int One = 1 << 16;

    private static readonly uint[] Band = new uint[BandPixels];

    private readonly Picture picture;
    private readonly Matrix3x2 toSource;
    private readonly Vector128<ushort> tint;
    private readonly (float Inner, float Outer)? ring;

    private Sampler(Picture picture, Matrix3x2 toSource, Rgba colour, float? hole)
    {
        const float fringe = 2;
        static ushort Share(float channel) => (ushort)(Math.Clamp(channel, 0, 1) * 256);

        (this.picture, this.toSource) = (picture, toSource);
        tint = Vector128.Create(Share(colour.B), Share(colour.G), Share(colour.R), 256, 0, 0, 0, 0);
        ring = hole is { } share ? (Math.Max(0, picture.Box.Width * share / 2 - fringe), picture.FullWidth / 2f + fringe) : null;
    }

    /// <param name="toPixels">From the picture's pixels, border included, to the canvas's.</param>
    /// <param name="hole">For a round picture, the share of its width that is empty in the middle.</param>
    public static void Draw(SKCanvas canvas, Picture picture, Matrix3x2 toPixels, Rgba tint, float? hole, SKPaint brush)
    {
        var reach = new Rect(0, 0, picture.FullWidth, picture.FullHeight).Transformed(toPixels);
        var area = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), SKRectI.Round(canvas.LocalClipBounds));
        if (area.Width is <= 0 or > BandPixels || !Matrix3x2.Invert(toPixels, out var fromPixels))
            return;

        // Pixels are sampled at their middles.
        var toSource = Matrix3x2.CreateTranslation(0.5f, 0.5f) * fromPixels * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
        var sampler = new Sampler(picture, toSource, tint, hole);
        fixed (uint* band = Band)
        {
            for (int top = area.Top, rows; top < area.Bottom; top += rows)
            {
                rows = Math.Min(BandPixels / area.Width, area.Bottom - top);
                Band.AsSpan(0, rows * area.Width).Clear();
                for (int row = 0; row < rows; row++)
                    sampler.FillRow(band + row * area.Width, area.Width, new Vector2(area.Left, top + row));
                using var image = SKImage.FromPixels(
                    PictureCache.Format(area.Width, rows, opaque: false), (IntPtr)band, area.Width * sizeof(uint));
                canvas.DrawImage(image, area.Left, top, SKSamplingOptions.Default, brush);
            }
        }
    }

    /// <summary>The stretch of a line, from <paramref name="start"/> in steps, that lies between 0 and <paramref name="size"/>.</summary>
    private static (float From, float To) Between(float start, float step, float size) => step == 0
        ? (start >= 0 && start < size ? (float.MinValue, float.MaxValue) : default)
        : (Math.Min(-start / step, (size - start) / step), Math.Max(-start / step, (size - start) / step));

    /// <summary>The stretch that lies within a circle about the origin; an empty one where the line comes nearest, if it misses.</summary>
    private static (float From, float To) Within(Vector2 start, Vector2 step, float radius)
    {
        float nearest = -Vector2.Dot(start, step) / step.LengthSquared();
        float half = MathF.Sqrt(Math.Max(0, radius * radius - (start + step * nearest).LengthSquared()) / step.LengthSquared());
        return (nearest - half, nearest + half);
    }

    private void FillRow(uint* row, int width, Vector2 firstPixel)
    {
        var (start, step) = (Vector2.Transform(firstPixel, toSource), new Vector2(toSource.M11, toSource.M12));
        var last = new Vector2(picture.FullWidth - 1, picture.FullHeight - 1);
        var (across, down) = (Between(start.X, step.X, last.X), Between(start.Y, step.Y, last.Y));
        float from = Math.Clamp(Math.Max(across.From, down.From), 0, width);
        float to = Math.Clamp(Math.Min(across.To, down.To), 0, width);
        if (ring is not var (inner, outer))
        {
            Fill(row, start, step, from, to);
            return;
        }

        var (disc, hole) = (Within(start - last / 2, step, outer), Within(start - last / 2, step, inner));
        Fill(row, start, step, Math.Max(from, disc.From), Math.Min(to, hole.From));
        Fill(row, start, step, Math.Max(from, hole.To), Math.Min(to, disc.To));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(uint* row, Vector2 start, Vector2 step, float from, float to)
    {
        if (!(from < to))
            return;
        int first = (int)MathF.Ceiling(from);
        int end = (int)MathF.Ceiling(to);
        int x = (int)((start.X + step.X * first) * One), stepX = (int)(step.X * One);
        int y = (int)((start.Y + step.Y * first) * One), stepY = (int)(step.Y * One);
        int stride = picture.FullWidth;
        uint lastX = (uint)(stride - 1), lastY = (uint)(picture.FullHeight - 1);
        uint* source = (uint*)picture.Pixels;
        var shares = tint;

        for (int i = first; i < end; i++, x += stepX, y += stepY)
        {
            // Rounding can put the ends of the stretch just outside the picture.
            if ((uint)(x >> 16) >= lastX || (uint)(y >> 16) >= lastY)
                continue;
            uint* corner = source + (y >> 16) * stride + (x >> 16);
            var pair = Blend(TwoPixels(corner), TwoPixels(corner + stride), y);
            var pixel = (Blend(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 1UL)).AsUInt16(), x) * shares) >>> 8;
            row[i] = Vector128.Shuffle(pixel.AsByte(), Vector128.Create((byte)0, 2, 4, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0))
                .AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> TwoPixels(uint* left) =>
        Vector128.WidenLower(Vector128.CreateScalarUnsafe(Unsafe.ReadUnaligned<ulong>(left)).AsByte());

    /// <summary>Between two sets of channels, by the fraction of a fixed-point place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Blend(Vector128<ushort> near, Vector128<ushort> far, int place) =>
        ((near << 8) + (far - near) * Vector128.Create((ushort)(place >> 8 & 255))) >>> 8;
}
