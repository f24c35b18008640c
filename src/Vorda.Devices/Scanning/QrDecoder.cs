using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Vorda.Devices;

/// <summary>
/// Reads a QR code from a camera picture. It takes milliseconds, so it belongs off the main loop; any thread may call it.
/// </summary>
public static class QrDecoder
{
    private const int LargestSideToEnlarge = 800;

    /// <param name="pixels">Four bytes a pixel (blue, green, red, unused), row after row.</param>
    /// <returns>The code's text, or null when the picture shows none that can be read.</returns>
    public static string? Decode(byte[] pixels, int width, int height)
    {
        if (width < 2 || height < 2 || pixels.Length < 4L * width * height)
            return null;
        return Attempts(GreyPicture.FromBgra(pixels, width, height)).Select(Read).FirstOrDefault(text => text is not null);
    }

    private static IEnumerable<GreyPicture> Attempts(GreyPicture picture)
    {
        yield return picture;

        // Halving averages out grain, and gives the edges of a close, blurred code back their bite.
        yield return picture.Halved();

        var sharpened = picture.Sharpened();
        yield return sharpened;

        // A distant code's squares are too few pixels wide to survive being cut into black and white.
        if (Math.Max(picture.Width, picture.Height) <= LargestSideToEnlarge)
            yield return sharpened.Doubled();
    }

    private static string? Read(GreyPicture picture)
    {
        var source = new PlanarYUVLuminanceSource(
            picture.Levels, picture.Width, picture.Height, 0, 0, picture.Width, picture.Height, false);
        var hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.TRY_HARDER] = true };
        return new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(source)), hints)?.Text;
    }
}
