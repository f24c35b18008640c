using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>A sprite's pixels, with an empty border all round.</summary>
/// <param name="box">Where the sprite's box lies among them.</param>
internal sealed class Picture(SKBitmap bitmap, SKRectI box, bool opaque) : IDisposable
{
    public SKRectI Box => box;

    public int FullWidth { get; } = bitmap.Width;

    public int FullHeight { get; } = bitmap.Height;

    public long PixelCount => (long)FullWidth * FullHeight;

    public IntPtr Pixels { get; } = bitmap.GetPixels();

    /// <summary>The same pixels less the outermost, which are always empty; an opaque image is copied without blending.</summary>
    public SKImage Inner { get; } = SKImage.FromPixels(
        PictureCache.Format(bitmap.Width - 2, bitmap.Height - 2, opaque), bitmap.GetAddress(1, 1), bitmap.RowBytes);

    public long LastUsed { get; set; }

    /// <summary>Takes over the bitmap, and keeps only the part of it that has been painted on.</summary>
    public static Picture Cropped(SKBitmap bitmap, SKRectI box)
    {
        var kept = SKRectI.Inflate(PaintedPart(bitmap), 1, 1);
        if (kept.Size == bitmap.Info.Size)
            return new Picture(bitmap, box, opaque: false);

        using var whole = bitmap;
        using var pixels = whole.PeekPixels();
        var part = new SKBitmap(PictureCache.Format(kept.Width, kept.Height, opaque: false));
        pixels.ReadPixels(part.Info, part.GetPixels(), part.RowBytes, kept.Left, kept.Top);
        box.Offset(-kept.Left, -kept.Top);
        return new Picture(part, box, opaque: false);
    }

    public void Dispose()
    {
        Inner.Dispose();
        bitmap.Dispose();
    }

    private static SKRectI PaintedPart(SKBitmap bitmap)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? painted = null;
        for (int y = 0, width = bitmap.Width; y * width < pixels.Length; y++)
        {
            var row = pixels.Slice(y * width, width);
            var stretch = new SKRectI(row.IndexOfAnyExcept(0u), y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            if (stretch.Left >= 0)
                painted = SKRectI.Union(painted ?? stretch, stretch);
        }

        return painted ?? SKRectI.Create(1, 1, 1, 1);
    }
}
