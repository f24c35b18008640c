/*
 * Makes the grey versions of a camera picture that QrDecoder tries in turn. Each filter gives Plot
 * a formula for one pixel and gets a new picture, leaving its own Levels unchanged. At clamps the
 * coordinates and Plot the result, so the formulas may reach past the borders.
 */
namespace Vorda.Devices;

/// <summary>One byte of brightness a pixel, row after row.</summary>
internal sealed record GreyPicture(int Width, int Height, byte[] Levels)
{
    public static GreyPicture FromBgra(byte[] pixels, int width, int height) => Plot(width, height, (x, y) =>
    {
        // Green counts twice and the fourth byte is ignored: pure green (0, 255, 0) gives 510 / 4
        // = 127.
        int at = 4 * (y * width + x);
        return (pixels[at] + 2 * pixels[at + 1] + pixels[at + 2]) / 4;
    });

    /// <summary>
    /// An odd last row or column is dropped: 5 pixels become 2.
    /// </summary>
    public GreyPicture Halved() => Plot(Width / 2, Height / 2, (x, y) =>
        (At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1)) / 4);

    /// <summary>
    /// A row of 10, 20 becomes 10, 15, 20, 20.
    /// </summary>
    public GreyPicture Doubled() => Plot(Width * 2, Height * 2, (x, y) =>
        (At(x / 2, y / 2) + At((x + 1) / 2, y / 2) + At(x / 2, (y + 1) / 2) + At((x + 1) / 2, (y + 1) / 2)) / 4);

    /// <summary>Pushes each pixel away from the level of its surroundings.</summary>
    public GreyPicture Sharpened() => Plot(Width, Height, (x, y) =>
        3 * At(x, y) - (At(x - 2, y) + At(x + 2, y) + At(x, y - 2) + At(x, y + 2)) / 2);

    private static GreyPicture Plot(int width, int height, Func<int, int, int> level)
    {
        byte[] levels = new byte[width * height];
        for (int y = 0; y < height; y++)
        {
            // Sharpening can leave the byte range: 200 among 100s gives 600 - 200 = 400, which a
            // bare cast would wrap to 144.
            for (int x = 0; x < width; x++)
                levels[y * width + x] = (byte)Math.Clamp(level(x, y), 0, 255);
        }
        return new GreyPicture(width, height, levels);
    }

    private int At(int x, int y) => Levels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
}
