using SkiaSharp;

namespace Vorda.Stage;

/// <summary>A sprite's pixels: its box, with a border all round.</summary>
internal sealed class Picture(SKBitmap bitmap, int width, int height, int border, bool opaque) : IDisposable
{
    public int Width => width;

    public int Height => height;

    public int Border => border;

    public int FullWidth => width + 2 * border;

    public int FullHeight => height + 2 * border;

    public long PixelCount => (long)FullWidth * FullHeight;

    public IntPtr Pixels { get; } = bitmap.GetPixels();

    /// <summary>The same pixels less the outermost, which are always empty; an opaque image is copied without blending.</summary>
    public SKImage Inner { get; } = SKImage.FromPixels(
        PictureCache.Format(bitmap.Width - 2, bitmap.Height - 2, opaque), bitmap.GetAddress(1, 1), bitmap.RowBytes);

    public long LastUsed { get; set; }

    public void Dispose()
    {
        Inner.Dispose();
        bitmap.Dispose();
    }
}
