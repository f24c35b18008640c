using System.Numerics;
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>Paints the scene onto pixels that it keeps up to date: only what changed since the last frame is painted again.</summary>
public sealed class Renderer(SceneObject root) : IDisposable
{
    private readonly PictureCache pictures = new();
    private readonly Damage damage = new();
    private List<DrawItem> items = [];
    private List<DrawItem> previous = [];
    private Viewport? painted;
    private Rgba surround = Rgba.Black;
    private long frame;
    private bool dropUnused;

    /// <summary>Told of each line of text as it is painted, so that a check can see what the window shows of it.</summary>
    public event Action<DrawnText>? TextDrawn;

    /// <summary>The target no longer holds the last frame.</summary>
    public void Invalidate() => painted = null;

    /// <summary>Brings the target up to date and returns the areas it painted, none on a screen at rest.</summary>
    public IReadOnlyList<SKRectI> Render(SKCanvas target, Viewport viewport)
    {
        (previous, items) = (items, previous);
        Collect(items, viewport);
        frame++;
        damage.Areas.Clear();
        var beside = items.Select(item => item.Graphic.Surround).FirstOrDefault(colour => colour is not null) ?? Rgba.Black;
        if (painted != viewport || beside != surround)
            damage.Add(viewport.Whole);
        surround = beside;
        dropUnused |= painted is not null && painted != viewport;
        painted = viewport;
        FindChanges();

        // The last frame's list has served: kept until the next frame, it would keep a screen that has been left, and a
        // screen at rest may not be drawn again for hours.
        previous.Clear();

        foreach (var area in damage.Areas)
            Paint(target, items, area, viewport.Scale);
        pictures.EndFrame(viewport, dropUnused);
        dropUnused = false;
        return damage.Areas;
    }

    /// <summary>A photograph of a part of the canvas as it stands now.</summary>
    public Sprite Capture(Rect area)
    {
        var viewport = painted ?? new Viewport((int)Viewport.Canvas.Width, (int)Viewport.Canvas.Height);
        var pixels = SKRectI.Round(area.Transformed(viewport.ToPixels));
        List<DrawItem> scene = [];
        Collect(scene, viewport);

        using var bitmap = new SKBitmap(PictureCache.Format(pixels.Width, pixels.Height, opaque: true));
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-pixels.Left, -pixels.Top);
        Paint(canvas, scene, pixels, viewport.Scale);
        return Sprite.FromPixels(pixels.Width, pixels.Height, bitmap.Bytes);
    }

    public void Dispose() => pictures.Dispose();

    /// <summary>Readies a sprite's pixels for a box that will show it; false when there was nothing to paint.</summary>
    internal bool Prepare(Sprite sprite, Rect box)
    {
        int before = pictures.Count;
        if (painted is { } viewport)
            pictures.Get(sprite, box, viewport.Scale);
        return pictures.Count > before;
    }

    /// <summary>After the next frame, forgets the pictures that it did not use; the glyphs of the text drawn so far go at once.</summary>
    internal void DropUnusedPictures()
    {
        dropUnused = true;
        pictures.ForgetUse();

        // Skia keeps the glyphs of every size of text that was ever drawn, up to a limit of its own, so a long day's would fill it.
        SKGraphics.PurgeFontCache();
    }

    private void Collect(List<DrawItem> into, Viewport viewport)
    {
        into.Clear();
        _ = root.Box;
        Collect(into, root, viewport.ToPixels, 1, viewport.CanvasPixels);
    }

    private static void Collect(List<DrawItem> into, SceneObject item, Matrix3x2 toPixels, float alpha, SKRectI clip)
    {
        alpha *= item.Opacity;
        if (!item.IsShown || alpha <= 0)
            return;
        toPixels = item.ToParent * toPixels;
        if (item is Graphic { IsBlank: false } graphic)
            into.Add(new DrawItem(graphic, graphic.Version, item.ArrangedBox, toPixels, Math.Min(alpha, 1), clip));
        if (item.ClipsChildren)
            clip = SKRectI.Intersect(clip, SKRectI.Round(item.ArrangedBox.Transformed(toPixels)));

        item.ArrangeIfNeeded();
        for (int i = 0; i < item.Children.Count; i++)
            Collect(into, item.Children[i], toPixels, alpha, clip);
    }

    private void FindChanges()
    {
        foreach (var item in items)
        {
            var (last, lastFrame) = item.Graphic.LastDrawn;
            bool wasShown = lastFrame == frame - 1;
            if (!wasShown || last != item)
                damage.Add(item.Bounds);
            if (wasShown && last.Bounds != item.Bounds)
                damage.Add(last.Bounds);
            item.Graphic.LastDrawn = (item, frame);
        }

        foreach (var item in previous)
        {
            if (item.Graphic.LastDrawn.Frame != frame)
                damage.Add(item.Bounds);
        }
    }

    private void Paint(SKCanvas canvas, List<DrawItem> scene, SKRectI area, float scale)
    {
        int outer = canvas.Save();
        canvas.ClipRect(area);
        int first = scene.FindLastIndex(item => item.Hides(area, scale));
        if (first < 0)
            canvas.Clear(surround);

        for (int i = Math.Max(first, 0); i < scene.Count; i++)
        {
            var item = scene[i];
            if (item.Bounds.IsEmpty || !item.Bounds.IntersectsWith(area))
                continue;
            int inner = canvas.Save();
            canvas.ClipRect(item.Bounds);
            try
            {
                item.Graphic.Draw(new Painter(canvas, item, scale, pictures, TextDrawn));
            }
            catch (Exception fault)
            {
                Host.Current.Log.Exception(fault);
            }

            canvas.RestoreToCount(inner);
        }

        canvas.RestoreToCount(outer);
    }
}
