using System.Numerics;

namespace Vorda.Scenes;

/// <summary>A camera that travels with the field: the scenery slides past, and comes to rest with the post at the line.</summary>
internal sealed class Course : SceneObject
{
    /// <summary>Canvas units to one unit of the track.</summary>
    public const float TrackScale = 0.78f;

    /// <summary>Where the middle of the track stands in the window.</summary>
    public const float Middle = 628;

    /// <summary>The stretch in which a nose is over the line; the line is painted at its right edge.</summary>
    public const float LineLeft = Middle + HorseRace.FinishPosition * TrackScale;
    public const float LineWidth = 26;

    /// <summary>How far behind the edge of its box a horse's nose can be in mid-stride.</summary>
    private const float NoseInset = 10;

    // Canvas units a second, then seconds. The camera rests just before the race ends, so the finish is seen in slow motion.
    private const float Speed = 720;
    private const float PullAway = 1.6f;
    private const float SlowDown = 1.8f;
    private const float RestsAt = 14.7f;

    private readonly Image[] bands = [.. CourseArt.Bands.Select(Strip)];

    /// <summary>The field runs over the turf and out from under the gate.</summary>
    public Course(AnimatedObject track, IEnumerable<SceneObject> field)
    {
        Track = track;
        float post = LineLeft + LineWidth + NoseInset - Travelled(RestsAt);
        track.With(new Image(CourseProps.Finish).At(post - 60, 38, 120, 520));
        for (int metres = 200; metres <= 800; metres += 200)
            track.With(new Image(CourseProps.Marker(metres)).At(post + metres * 9.5f, 128, 56, 84));
        track.Animator.OnTrigger("start", () => StartRoutine(Travel()));
        this.With([.. bands, track, .. field, Gate]);
    }

    private AnimatedObject Track { get; }

    private Image Gate { get; } = new Image(CourseProps.Gate).At(1050, 92, 230, 470);

    public static Image Strip(CourseBand band) => new Image(band.Picture).At(-band.Period, band.Top, band.Width, band.Height);

    protected override void OnEnable() => FollowTrack();

    private static float Travelled(float seconds)
    {
        float time = Math.Min(seconds, RestsAt);
        float gathering = Math.Min(time, PullAway), slowing = Math.Max(0, time - (RestsAt - SlowDown));
        return Speed * (time - gathering + gathering * gathering / (2 * PullAway) - slowing * slowing / (2 * SlowDown));
    }

    private IEnumerator<Wait> Travel()
    {
        for (double start = Host.Time; ;)
        {
            Track.Position = new Vector2(Travelled((float)(Host.Time - start)), 0);
            FollowTrack();
            yield return Wait.Frame;
        }
    }

    private void FollowTrack()
    {
        Gate.Position = Track.Position;
        foreach (var (picture, band) in bands.Zip(CourseArt.Bands))
            picture.Position = new Vector2(Track.Position.X * band.Parallax % band.Period, 0);
    }
}
