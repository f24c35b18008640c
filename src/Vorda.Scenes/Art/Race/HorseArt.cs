using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The twelve runners, in the order of their codes. They face left, the way the race is run.</summary>
public static class HorseArt
{
    private static readonly SKRect Mounted = new(-184, -242, 194, 10);

    /// <summary>Each horse's head on a round medallion in its colours; square.</summary>
    public static IReadOnlyList<Sprite> Portraits { get; } = Each(runner => new Sprite((canvas, box) => PaintPortrait(canvas, box, runner))
    {
        Name = $"horse {runner.Code}",
    });

    /// <summary>Each horse standing with its jockey up; three wide to two high, like the frames of the strides.</summary>
    public static IReadOnlyList<Sprite> Standing { get; } = Each(runner => Figure(runner, HorsePose.Standing));

    /// <summary>The frames of one stride of each horse's gallop.</summary>
    public static IReadOnlyList<IReadOnlyList<Sprite>> Gallop { get; } = Each(runner => Stride(runner, HorsePose.Gallop, frames: 12));

    public static IReadOnlyList<IReadOnlyList<Sprite>> Walk { get; } = Each(runner => Stride(runner, HorsePose.Walk, frames: 8));

    private static T[] Each<T>(Func<Runner, T> make) => [.. Runner.Field.Select(make)];

    private static Sprite[] Stride(Runner runner, Func<float, HorsePose> gait, int frames) =>
        [.. Enumerable.Range(0, frames).Select(frame => Figure(runner, gait(frame / (float)frames)))];

    private static Sprite Figure(Runner runner, HorsePose pose) => new((canvas, box) =>
    {
        canvas.Frame(Mounted, box, mirrored: true);
        new HorseFigure(canvas, runner, pose).PaintMounted();
    })
    { Name = $"horse {runner.Code}" };

    private static void PaintPortrait(SKCanvas canvas, SKRect box, Runner runner)
    {
        const float radius = 54;
        var centre = new SKPoint(112, -183);
        var colour = runner.Silks.Main;
        canvas.Frame(SKRect.Create(centre.X - radius - 3, centre.Y - radius - 3, 2 * radius + 6, 2 * radius + 6), box, mirrored: true);

        canvas.Save();
        using var disc = new SKRoundRect(SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius), radius);
        canvas.ClipRoundRect(disc, antialias: true);
        using var ground = Paints.Radial(centre, radius, colour.Lighter(.8f), colour.Lighter(.5f), colour);
        canvas.DrawPaint(ground);
        new HorseFigure(canvas, runner, HorsePose.Standing with { Head = 42 }).PaintHorse();
        canvas.Restore();

        using var rim = Paints.Vertical(disc.Rect, Palette.Gold.Lighter(.4f), Palette.Gold, Palette.DeepGold);
        rim.Style = SKPaintStyle.Stroke;
        rim.StrokeWidth = 4.5f;
        canvas.DrawRoundRect(disc, rim);
    }
}
