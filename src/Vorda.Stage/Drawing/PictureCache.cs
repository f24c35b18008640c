using SkiaSharp;

namespace Vorda.Stage;

/// <summary>Sprites as pixels, at the sizes they are shown in. The longest unused go first when it grows too large.</summary>
internal sealed class PictureCache : IDisposable
{
    // Enough for the largest show: every step of twelve horses' walk and gallop, and their course.
    private const int BudgetInScreens = 12;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Picture> pictures = [];
    private long frame;
    private long pixelCount;

    public int Count => pictures.Count;

    public static SKImageInfo Format(int width, int height, bool opaque) =>
        new(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    public Picture Get(Sprite sprite, Rect box, float scale)
    {
        // Opaque sprites tile and hide what is behind them, so they must never fall a pixel short.
        int Pixels(float units) => Math.Max(1, (int)(sprite.Opaque ? MathF.Ceiling(units * scale - 0.01f) : MathF.Round(units * scale)));

        var key = (sprite, Width: Pixels(box.Width), Height: Pixels(box.Height));
        if (!pictures.TryGetValue(key, out var picture))
        {
            pictures[key] = picture = Rasterise(sprite, box, key.Width, key.Height, 1 + (int)MathF.Ceiling(sprite.Bleed * scale));
            pixelCount += picture.PixelCount;
        }

        picture.LastUsed = frame;
        return picture;
    }

    /// <summary>
    /// No picture counts as used by the next frame until that frame asks for it. Without this, one painted ahead of the frame
    /// (a rehearsal's) would pass for used by it, and outlive the screen that it was painted for.
    /// </summary>
    public void ForgetUse() => frame++;

    public void EndFrame(Viewport viewport, bool dropUnused)
    {
        long budget = dropUnused ? 0 : (long)viewport.Width * viewport.Height * BudgetInScreens;
        if (pixelCount > budget)
            Trim(budget);
        frame++;
    }

    public void Dispose()
    {
        frame++;
        Trim(0);
    }

    private static Picture Rasterise(Sprite sprite, Rect box, int width, int height, int border)
    {
        var bitmap = new SKBitmap(Format(width + 2 * border, height + 2 * border, opaque: false));
        using (var canvas = new SKCanvas(bitmap))
        {
            // The outermost pixels stay empty whatever the sprite paints, for the sampler.
            canvas.Clear(SKColors.Transparent);
            canvas.ClipRect(new SKRect(1, 1, bitmap.Width - 1, bitmap.Height - 1));
            if (sprite.Opaque)
                canvas.Clear(SKColors.Black);
            canvas.Translate(border, border);
            canvas.Scale(width / box.Width, height / box.Height);
            sprite.Paint(canvas, box with { X = 0, Y = 0 });
        }

        // A round picture is turned about the middle of its pixels, so it keeps them all.
        var place = SKRectI.Create(border, border, width, height);
        return sprite.Opaque || sprite.Round ? new Picture(bitmap, place, sprite.Opaque && border == 1) : Picture.Cropped(bitmap, place);
    }

    private void Trim(long budget)
    {
        var unused = pictures.Where(entry => entry.Value.LastUsed < frame).OrderBy(entry => entry.Value.LastUsed).ToList();
        foreach (var (key, picture) in unused)
        {
            if (pixelCount <= budget)
                break;
            pictures.Remove(key);
            pixelCount -= picture.PixelCount;
            picture.Dispose();
        }
    }
}
