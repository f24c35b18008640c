using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Bulbs round a display. Every other one is lit; while the flag "Play" is on, the light runs round.</summary>
public sealed class Lights : SceneObject
{
    private const float Size = 26;
    private const double Beat = 0.09;

    private static readonly Sprite Dark = Dial.Sprite(Size / 2, canvas => canvas.Disc(4, Dial.Brass(Dial.Bounds(4) with { Top = -9 })));

    private static readonly Sprite Lit = Dial.Sprite(Size / 2, canvas =>
    {
        canvas.Disc(Size / 2, Paints.Radial(default, Size / 2, Palette.Gold.Lighter(0.4f), Palette.Gold.Faded(0.35f), Palette.Gold.Faded(0)));
        canvas.Disc(4.2f, Paints.Fill(Rgba.White));
    });

    private readonly Image[] bulbs;

    /// <param name="places">In order round the display, measured from the middle of this object.</param>
    public Lights(IEnumerable<SKPoint> places)
    {
        bulbs = [.. places.Select(place => new Image { Position = new(place.X, place.Y) }.Sized(Size, Size))];
        Children.Add(bulbs);
        Rest();
        Animator.OnBool("Play", playing => playing ? Run() : Rest());
    }

    public Animator Animator { get; } = new();

    public static Lights Round(float radius) => new(Enumerable.Range(0, 24).Select(i => Dial.At(radius, 7.5f + 15 * i)));

    private Routine Run()
    {
        int step = 0;
        return CallEvery(0, Beat, () => Light(period: 4, step++));
    }

    private Routine? Rest()
    {
        Light(period: 2, step: 0);
        return null;
    }

    private void Light(int period, int step)
    {
        foreach (var (i, bulb) in bulbs.Index())
            bulb.Sprite = (i + step) % period < period / 2 ? Lit : Dark;
    }
}
