using System.Numerics;
using SkiaSharp;

namespace Vorda.Tests;

/// <summary>Reads a symbol off the screen's pixels by comparing them with specimens, knowing nothing of how it got there.</summary>
internal sealed class SymbolReader
{
    private const float LeastLikeness = 0.6f;

    private readonly Vector2 window;
    private readonly List<(string Key, float[] Shades)> specimens;
    private readonly Dictionary<string, string> seen = [];

    /// <param name="draw">Draws a specimen, on grey, in a box the size of the window. It is tried somewhat smaller and larger too.</param>
    public SymbolReader(Vector2 window, IEnumerable<string> keys, Action<SKCanvas, string, SKRect>? draw = null)
    {
        this.window = window;
        draw ??= (canvas, key, box) => canvas.DrawCentred(key, default, 0.9f * box.Height, Rgba.White);
        var box = SKRect.Create(-window.X / 2, -window.Y / 2, window.X, window.Y);
        specimens =
        [
            .. from key in keys.Distinct()
               from size in Enumerable.Range(-7, 12)
               select (key, Normalised(Crop(canvas =>
               {
                   canvas.Scale(MathF.Pow(1.05f, size));
                   draw(canvas, key, box);
               }))),
        ];
    }

    /// <summary>The symbol at or just beside a point, leaning <paramref name="tilt"/> degrees clockwise; "?" if none is.</summary>
    /// <param name="shown">How large the symbol stands on the screen beside its specimens, which are drawn as large as it is drawn.</param>
    public string Read(Counter counter, Vector2 centre, float tilt = 0, float shown = 1)
    {
        using var pixels = counter.Pixels.PeekPixels();
        using var screen = SKImage.FromPixels(pixels);
        byte[] Look(int aside) => Crop(canvas =>
        {
            canvas.Translate(aside, 0);
            canvas.RotateDegrees(-tilt);
            canvas.Scale(1 / shown);
            canvas.DrawImage(screen, -centre.X, -centre.Y, new SKSamplingOptions(SKFilterMode.Linear));
        });

        // The three-digit wheels show the same thirty pictures a thousand times.
        string picture = Convert.ToBase64String(Look(0));
        if (seen.TryGetValue(picture, out string? known))
            return known;

        var best = Enumerable.Range(-3, 7).Select(aside => Normalised(Look(aside)))
            .SelectMany(shades => specimens.Select(specimen => (specimen.Key, Likeness: Likeness(shades, specimen.Shades))))
            .MaxBy(match => match.Likeness);
        return seen[picture] = best.Likeness >= LeastLikeness ? best.Key : "?";
    }

    /// <summary>The correlation of two pictures; light on dark is as like as dark on light.</summary>
    private static float Likeness(float[] a, float[] b)
    {
        float sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return Math.Abs(sum);
    }

    private static float[] Normalised(byte[] grey)
    {
        float mean = grey.Average(shade => (float)shade);
        float length = MathF.Sqrt(grey.Sum(shade => (shade - mean) * (shade - mean)));
        return Array.ConvertAll(grey, shade => (shade - mean) / length);
    }

    private byte[] Crop(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap((int)window.X, (int)window.Y, SKColorType.Gray8, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.DimGray);
        canvas.Translate(window.X / 2, window.Y / 2);
        draw(canvas);
        return bitmap.Bytes;
    }
}
