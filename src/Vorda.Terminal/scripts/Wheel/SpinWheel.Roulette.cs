using System.Numerics;

namespace Vorda.Terminal;

public partial class SpinWheel
{
    private const float IdleDegreesPerSecond = -50;
    private const float PauseBeforeIdle = 0.5f;

    /// <summary>The idle turn runs all day, so it gets only as many frames as so slow a movement needs.</summary>
    private const double IdleFrameSeconds = 1.0 / 20;

    private Vector2 BallOriginalSize;

    /// <summary>An arm across the wheel with the ball at one end: turned to circle the ball, shortened to drop it.</summary>
    public SceneObject? RouletteBall { get; init; }

    public float HeightReduceRltBall { get; init; }
    public Easing RltBallAnimation { get; init; } = Ease.In;
    public AudioClip? BallDropSound { get; init; }

    /// <summary>Ball and wheel turn slowly together, as they do between draws.</summary>
    public bool RouletteRotateAlways
    {
        get;
        private set
        {
            field = value;
            Host.RequestFrame();
        }
    }

    private Vector2 BallDroppedSize => BallOriginalSize with { Y = BallOriginalSize.Y - HeightReduceRltBall };

    /// <summary>At the close of bets: takes the ball and the preview off a roulette and lets the wheel stand.</summary>
    public void HideRouletteBall()
    {
        if (!IsRoulette)
            return;
        RltPreviewBoard?.HidePreview();
        RouletteRotateAlways = false;
        RouletteBall?.Active = false;
    }

    protected override void Awake() => BallOriginalSize = new(RouletteBall?.Width ?? 0, RouletteBall?.Height ?? 0);

    protected override void Update()
    {
        if (!RouletteRotateAlways)
            return;
        float turn = IdleDegreesPerSecond * (float)Host.DeltaTime;
        Rotation = Wrap(Rotation + turn, 360);
        RouletteBall?.Rotation = Wrap(RouletteBall.Rotation + turn, 360);
        Host.RequestFrame(IdleFrameSeconds);
    }

    private static void Resize(SceneObject? part, Vector2 size) => part?.Sized(size.X, size.Y);

    private void ThrowBall()
    {
        RouletteRotateAlways = false;
        RouletteBall?.Active = true;
        scaleOverTime(RouletteBall, BallDroppedSize, RotationTime);
    }

    private void RestBall()
    {
        RouletteBall?.Active = true;
        Resize(RouletteBall, BallDroppedSize);
        RouletteRotateAlways = true;
    }

    private void scaleOverTime(SceneObject? objectToScale, Vector2 toSize, float duration) =>
        Tween(duration, share => Resize(objectToScale, Vector2.Lerp(BallOriginalSize, toSize, Math.Clamp(share, 0, 1))), RltBallAnimation);

    private void ExecuteAfterTime(float seconds) => CallAfter(seconds, () => RouletteRotateAlways = true);
}
