using SkiaSharp;
using ZXing.QrCode.Internal;

namespace Vorda.Devices;

/// <summary>A picture in printer dots: eight to a byte, the leftmost in the highest bit, set for black.</summary>
public sealed record Raster(int RowBytes, byte[] Dots)
{
    /// <summary>The dots across a 58 mm roll.</summary>
    public const int PaperWidth = 384;

    private const int QuietZone = 4;
    private const int LargestModule = 8;

    private static readonly byte[] DitherLevels = [8, 136, 40, 168, 200, 72, 232, 104, 56, 184, 24, 152, 248, 120, 216, 88];

    public int Width => RowBytes * 8;
    public int Height => Dots.Length / RowBytes;

    public bool IsBlack(int x, int y) => (Dots[y * RowBytes + x / 8] & (0x80 >> x % 8)) != 0;

    /// <summary>The code with its quiet zone, with enough redundancy for a creased or faded slip.</summary>
    internal static Raster QrCode(string text)
    {
        var modules = Encoder.encode(text, ErrorCorrectionLevel.Q).Matrix;
        int across = modules.Width + 2 * QuietZone;
        int module = Math.Min(LargestModule, PaperWidth / across);
        bool Inside(int index) => index >= 0 && index < modules.Width;

        return Plot(across * module, across * module, (x, y) =>
        {
            var (column, row) = (x / module - QuietZone, y / module - QuietZone);
            return Inside(column) && Inside(row) && modules[column, row] == 1;
        });
    }

    /// <summary>An image file, shrunk to the paper if need be. Null when it is missing or no picture.</summary>
    internal static Raster? Load(string path, bool dither)
    {
        using var image = File.Exists(path) ? SKImage.FromEncodedData(path) : null;
        if (image is null)
            return null;

        int width = Math.Min(image.Width, PaperWidth);
        using var paper = new SKBitmap(width, Math.Max(1, image.Height * width / image.Width));
        using (var canvas = new SKCanvas(paper))
        {
            canvas.Clear(SKColors.White);
            canvas.DrawImage(image, SKRect.Create(paper.Width, paper.Height), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        var pixels = paper.Pixels;
        return Plot(width, paper.Height, (x, y) =>
        {
            var pixel = pixels[y * width + x];
            return (pixel.Red + 2 * pixel.Green + pixel.Blue) / 4 < (dither ? DitherLevels[y % 4 * 4 + x % 4] : 128);
        });
    }

    private static Raster Plot(int width, int height, Func<int, int, bool> isBlack)
    {
        int rowBytes = (width + 7) / 8;
        byte[] dots = new byte[rowBytes * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (isBlack(x, y))
                    dots[y * rowBytes + x / 8] |= (byte)(0x80 >> x % 8);
            }
        }
        return new Raster(rowBytes, dots);
    }
}
