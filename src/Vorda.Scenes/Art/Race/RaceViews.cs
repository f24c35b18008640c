using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Still pictures of the racecourse.</summary>
public static class RaceViews
{
    /// <summary>The turf before the stands, in a gold frame with rounded corners; about square.</summary>
    public static Sprite WinnersCircle { get; } = new((canvas, box) =>
    {
        canvas.Save();
        using var frame = new SKRoundRect(box, Surfaces.PanelRadius);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.Frame(SKRect.Create(470, 0, 470 * box.Width / box.Height, 470), box);
        PaintCourse(canvas);
        canvas.Restore();
        Surfaces.DrawPlate(canvas, box, Rgba.Clear, Rgba.Clear, Palette.Gold, Surfaces.PanelRadius);
    })
    { Name = "winner's circle" };

    /// <summary>The field at full gallop in sight of the post; 16 by 9.</summary>
    public static Sprite HomeStraight { get; } = new((canvas, box) =>
    {
        canvas.Frame(SKRect.Create(0, 0, 582 * 16 / 9f, 582), box);
        PaintCourse(canvas);
        CourseProps.Finish.Paint(canvas, SKRect.Create(30, 38, 120, 520));
        foreach (var (lane, stride) in HorseArt.Gallop.Index())
            stride[lane * 5 % stride.Count].Paint(canvas, SKRect.Create(140 + lane * 277 % 690, 107 + lane * 28, 204, 136));
    })
    { Name = "home straight", Opaque = true };

    private static void PaintCourse(SKCanvas canvas)
    {
        foreach (var band in CourseArt.Bands)
        {
            var strip = SKRect.Create(0, band.Top, band.Width, band.Height);
            canvas.Save();
            canvas.ClipRect(strip);
            band.Picture.Paint(canvas, strip);
            canvas.Restore();
        }
    }
}
