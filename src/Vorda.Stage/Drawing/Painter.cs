using System.Numerics;
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>What a graphic draws with: all places are in the graphic's own units, and its opacity is applied to everything.</summary>
public readonly struct Painter
{
    private static readonly SKPaint Brush = new() { IsAntialias = true };

    private readonly SKCanvas canvas;
    private readonly DrawItem item;
    private readonly float scale;
    private readonly PictureCache pictures;
    private readonly Action<DrawnText>? witness;

    internal Painter(SKCanvas canvas, DrawItem item, float scale, PictureCache pictures, Action<DrawnText>? witness = null) =>
        (this.canvas, this.item, this.scale, this.pictures, this.witness) = (canvas, item, scale, pictures, witness);

    public Rect Box => item.Box;

    /// <summary>Draws a sprite from its cached pixels, each channel multiplied by <paramref name="tint"/>.</summary>
    public void DrawSprite(Sprite? sprite, Rect box, Rgba? tint = null, float detail = 1)
    {
        if (sprite is null || box.Width <= 0 || box.Height <= 0)
            return;
        var picture = pictures.Get(sprite, box, scale * detail);
        var colour = tint ?? Rgba.White;
        var brush = Dip(Rgba.White.Faded(colour.A));

        // On whole pixels the picture is copied, which is both sharper and far quicker than sampling it.
        bool upright = item.IsUpright(scale) && detail == 1;
        var corner = new Vector2(box.X, box.Y);
        var toPixels = Matrix3x2.CreateTranslation(-picture.Box.Left, -picture.Box.Top) * (upright
            ? Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(corner, item.ToPixels)))
            : Matrix3x2.CreateScale(box.Width / picture.Box.Width, box.Height / picture.Box.Height)
                * Matrix3x2.CreateTranslation(corner) * item.ToPixels);

        if (upright && colour with { A = 1 } == Rgba.White)
            canvas.DrawImage(picture.Inner, toPixels.M31 + 1, toPixels.M32 + 1, SKSamplingOptions.Default, brush);
        else
            Sampler.Draw(canvas, picture, toPixels, colour, sprite.Round && box.Width == box.Height ? sprite.Hole : null, brush);
    }

    /// <summary>Draws a sprite from its vectors, for pictures that are shown only once.</summary>
    public void DrawUncached(Sprite sprite, Rect box)
    {
        int state = Enter(item.ToPixels);
        if (item.Alpha < 1)
            canvas.SaveLayer(Dip(Rgba.White));
        sprite.Paint(canvas, box);
        canvas.RestoreToCount(state);
    }

    public void Fill(Rect box, Rgba colour, float radius = 0)
    {
        int state = Enter(item.ToPixels);
        canvas.DrawRoundRect(box, radius, radius, Dip(colour));
        canvas.RestoreToCount(state);
    }

    /// <summary>Draws one line from its left end, with the middle of its capitals at <paramref name="middle"/>.</summary>
    public void DrawText(string text, float left, float middle, TextStyle style, Rgba colour)
    {
        var start = new Vector2(left, middle + style.CapHeight / 2);
        if (item.IsUpright(scale))
            start.Y += (MathF.Round(start.Y * scale + item.ToPixels.M32) - (start.Y * scale + item.ToPixels.M32)) / scale;
        int state = Enter(item.ToPixels);
        canvas.DrawText(text, start.X, start.Y, SKTextAlign.Left, style.Font, Dip(colour));
        canvas.RestoreToCount(state);
        if (witness is not null && Witnessed(text, start, style) is { } drawn)
            witness(drawn);
    }

    /// <summary>Confines all that the graphic draws from here on.</summary>
    public void Clip(Rect box) => canvas.ClipRect(box.Transformed(item.ToPixels));

    /// <summary>Confines it to a share of the full turn, clockwise from the top.</summary>
    public void ClipToSector(float share)
    {
        var area = Box.Transformed(item.ToPixels);
        using var sector = new SKPathBuilder();
        sector.MoveTo(area.Centre.X, area.Centre.Y);
        sector.ArcTo(area.Inset(-area.Width), -90, 360 * share, false);
        using var path = sector.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private DrawnText? Witnessed(string text, Vector2 start, TextStyle style)
    {
        using var path = style.Font.GetTextPath(text, new SKPoint(start.X, start.Y));
        var letters = path.TightBounds;
        if (letters.IsEmpty)
            return null;
        float tall = new Vector2(item.ToPixels.M21, item.ToPixels.M22).Length();
        var ink = new Rect(letters.Left, letters.Top, letters.Width, letters.Height).Transformed(item.ToPixels);
        return new(text, item.Graphic, ink, item.Box.Transformed(item.ToPixels), item.Bounds, style.Size * tall);
    }

    private int Enter(Matrix3x2 space)
    {
        int state = canvas.Save();
        canvas.Concat(new SKMatrix(space.M11, space.M21, space.M31, space.M12, space.M22, space.M32, 0, 0, 1));
        return state;
    }

    private SKPaint Dip(Rgba colour)
    {
        Brush.Color = colour.Faded(item.Alpha);
        return Brush;
    }
}
