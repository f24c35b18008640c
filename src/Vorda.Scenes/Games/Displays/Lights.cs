/*
 * Runs a chain of bulbs by swapping two shared sprites, one lit and one dark. Light is the one
 * place that sets them: the constructor, the "Play" flag and the "start" trigger reach it through
 * Rest, a repeating call or Twinkle.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Bulbs round a display, every other one lit. The flag "Play" makes them run, the trigger "start" twinkle.</summary>
public sealed class Lights : SceneObject
{
    private const float Size = 26;
    private const double Beat = 0.09;
    private const int Twinkles = 12;

    private static readonly Sprite Dark = Dial.Sprite(Size / 2, canvas => canvas.Disc(4, Dial.Brass(Dial.Bounds(4) with { Top = -9 })));

    private static readonly Sprite Lit = Dial.Sprite(Size / 2, canvas =>
    {
        canvas.Disc(Size / 2, Paints.Radial(default, Size / 2, Palette.Gold.Lighter(0.4f), Palette.Gold.Faded(0.35f), Palette.Gold.Faded(0)));
        canvas.Disc(4.2f, Paints.Fill(Rgba.White));
    });

    private readonly Image[] bulbs;
    private int step;

    /// <param name="places">In order round the display, measured from the middle of this object.</param>
    public Lights(IEnumerable<SKPoint> places)
    {
        bulbs = [.. places.Select(place => new Image { Position = new(place.X, place.Y) }.Sized(Size, Size))];
        Children.Add(bulbs);
        Rest();
        Animator
            .OnBool("Play", playing => playing ? CallEvery(0, Beat, () => Light(period: 4, step++)) : Rest())
            .OnTrigger("start", () => StartRoutine(Twinkle()));
    }

    public Animator Animator { get; } = new();

    /// <summary>
    /// The bulbs stand 15 degrees apart, and the half step of 7.5 keeps one from standing at angle
    /// 0.
    /// </summary>
    public static Lights Round(float radius) => new(Enumerable.Range(0, 24).Select(i => Dial.At(radius, 7.5f + 15 * i)));

    private IEnumerator<Wait> Twinkle()
    {
        // Counting down to 0 makes the last of the 13 swaps the same pattern as Rest, so nothing
        // has to be restored.
        for (int swap = Twinkles; swap >= 0; swap--)
        {
            Light(period: 2, swap);
            yield return Wait.Seconds(2 * Beat);
        }
    }

    private Routine? Rest()
    {
        Light(period: 2, shift: 0);
        return null;
    }

    private void Light(int period, int shift)
    {
        // Period 2 lights every other bulb, period 4 pairs: shift 0 lights 0, 1, 4 and 5, and
        // shift 1 lights 0, 3, 4 and 7. The bulb count must be a multiple of the period for the
        // pattern to close, and shift must not be negative.
        foreach (var (i, bulb) in bulbs.Index())
            bulb.Sprite = (i + shift) % period < period / 2 ? Lit : Dark;
    }
}
