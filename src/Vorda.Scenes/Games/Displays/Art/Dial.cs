using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Drawing round a centre. Angles are degrees clockwise from the top.</summary>
internal static class Dial
{
    /// <summary>A round picture painted about the origin in canvas units, scaled to whatever square it is shown in.</summary>
    public static Sprite Sprite(float radius, Action<SKCanvas> paint, float bleed = 0, float hole = 0) => new((canvas, box) =>
    {
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width, box.Height) / (2 * radius));
        paint(canvas);
    })
    { Bleed = bleed, Round = true, Hole = hole / radius };

    public static SKPoint At(float radius, float angle) =>
        new(radius * MathF.Sin(float.DegreesToRadians(angle)), -radius * MathF.Cos(float.DegreesToRadians(angle)));

    public static SKRect Bounds(float radius) => Sketch.Square(0, 0, 2 * radius);

    /// <summary>The segment at the top of a ring. <paramref name="swirl"/> bends the ends of its sides by that many degrees.</summary>
    public static SKPath Segment(float inner, float outer, float width, float swirl = 0)
    {
        const int Steps = 12;
        SKPoint Side(int step, float angle)
        {
            float along = 2f * step / Steps - 1;
            return At(float.Lerp(inner, outer, (float)step / Steps), angle + swirl * along * along * along);
        }

        var steps = Enumerable.Range(0, Steps + 1).ToArray();
        using var outline = new SKPathBuilder();
        outline.AddPoly(
        [
            .. steps.Select(step => Side(step, -width / 2)),
            .. steps.Select(step => Side(Steps, width * step / Steps - width / 2)),
            .. steps.Select(step => Side(Steps - step, width / 2)),
            .. steps.Select(step => Side(0, width / 2 - width * step / Steps)),
        ], close: true);
        return outline.Detach();
    }

    /// <summary>Draws a circle about the origin and disposes the paint.</summary>
    public static void Disc(this SKCanvas canvas, float radius, SKPaint paint, SKPoint centre = default)
    {
        using (paint)
            canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Draws a rounded box and disposes the paint.</summary>
    public static void Plate(this SKCanvas canvas, SKRect box, float corner, SKPaint paint)
    {
        using (paint)
            canvas.DrawRoundRect(box, corner, corner, paint);
    }

    /// <summary>Draws an outline and disposes the paint.</summary>
    public static void Shape(this SKCanvas canvas, SKPath outline, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(outline, paint);
    }

    /// <summary>Paints what stands at the top of the dial, turned to <paramref name="angle"/>.</summary>
    public static void Turned(this SKCanvas canvas, float angle, Action paint)
    {
        canvas.Save();
        canvas.RotateDegrees(angle);
        paint();
        canvas.Restore();
    }

    /// <summary>Polished gold, lit from above.</summary>
    public static SKPaint Brass(SKRect box) => Paints.Vertical(box, Palette.Gold.Lighter(0.45f), Palette.Gold, Palette.DeepGold);
}
