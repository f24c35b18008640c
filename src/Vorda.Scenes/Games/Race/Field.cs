using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The horses on the track, and the ways in which they run their races.</summary>
internal static class Field
{
    public const float HorseWidth = 204;
    public const float HorseHeight = 136;

    /// <summary>From the top of a horse's box to the ground under it.</summary>
    public const float HoofLevel = 131;

    /// <summary>The ground that one stride of the gallop covers.</summary>
    public const float StrideLength = 340;

    private const float FirstLane = 238;
    private const float LaneWidth = 28.4f;

    /// <summary>Front runners, stayers, closers and stragglers, so that the field spreads out and the lead changes.</summary>
    public static Easing[] Curves() =>
    [
        Curve(burst: 0.31f, pace: 0.27f, surges: 1.8f, phase: 0.98f),
        Curve(burst: 0.31f, pace: 0.25f, surges: 2.5f, phase: 0.63f),
        Curve(burst: 0.28f, pace: 0.38f, surges: 1.6f, phase: 0.48f),
        Curve(burst: 0.28f, pace: 0.37f, surges: 1.9f, phase: 0.48f),
        Curve(burst: 0.23f, pace: 0.42f, surges: 1.8f, phase: 0.70f),
        Curve(burst: 0.22f, pace: 0.59f, surges: 1.8f, phase: 0.19f),
        Curve(burst: 0.15f, pace: 0.71f, surges: 1.7f, phase: 1.00f),
        Curve(burst: 0.14f, pace: 0.45f, surges: 2.3f, phase: 0.07f),
        Curve(burst: 0.12f, pace: 0.76f, surges: 1.9f, phase: 0.10f),
        Curve(burst: 0.11f, pace: 0.44f, surges: 2.4f, phase: 0.12f),
        Curve(burst: 0.05f, pace: 0.38f, surges: 1.6f, phase: 0.55f),
        Curve(burst: 0.03f, pace: 0.42f, surges: 2.4f, phase: 0.35f),
    ];

    public static Horses Horse(Runner runner, SceneObject track)
    {
        var figure = new Image(HorseArt.Gallop[runner.Number - 1][0]);
        var number = Ui.Centred(runner.Code, Typo.Button with { Size = TextStyle.Smallest }, Palette.Ink);
        var pin = new Image(CourseProps.Pin).At(16, 4, 20, 25).With(number.At(0, 2, 20, 16));
        var horse = new Horses
        {
            HorseID = runner.Code,
            headPin = pin,
            TrackScale = Course.TrackScale,
            TrackPosition = new Vector2(HorseRace.StartPosition, (runner.Number - 1) * LaneWidth),
            Children = { figure, pin, new Collider() },
        }.At(Course.Middle, FirstLane - HoofLevel, HorseWidth, HorseHeight);

        // An idle horse holds its pose: the race ends on a still of the finish.
        horse.animator.OnBool("run", run => run ? horse.StartRoutine(Gallop()) : null);
        return horse;

        // The legs keep time with the ground, not with the clock, so they slow down with the camera.
        IEnumerator<Wait> Gallop()
        {
            for (float start = horse.Position.X; ;)
            {
                figure.Sprite = Frame(HorseArt.Gallop, runner, (track.Position.X + 2 * (start - horse.Position.X)) / StrideLength);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>A horse's picture after so many strides of a gait. No two horses are in step.</summary>
    public static Sprite Frame(IReadOnlyList<IReadOnlyList<Sprite>> gait, Runner runner, float strides)
    {
        var frames = gait[runner.Number - 1];
        return frames[(int)((strides + runner.Number * .382f) * frames.Count) % frames.Count];
    }

    /// <summary>A burst out of the gate, then a pace that surges and flags, but never so much that the curve falls.</summary>
    private static Easing Curve(float burst, float pace, float surges, float phase) => time =>
    {
        float away = Ease.Linear(time * 4);
        float swing = (MathF.Sin(MathF.Tau * (surges * time + phase)) - MathF.Sin(MathF.Tau * phase)) / (MathF.Tau * surges);
        return burst * away * away * (3 - 2 * away) + pace * (time + .7f * swing);
    };
}
