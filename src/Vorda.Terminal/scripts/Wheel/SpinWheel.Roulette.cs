namespace Vorda.Terminal;

public partial class SpinWheel
{
    private const float IdleDegreesPerSecond = -50;
    private const float PauseBeforeIdle = 0.5f;

    /// <summary>The idle turn runs all day, and is slow enough to look smooth at half the frame rate.</summary>
    private const double IdleFrameSeconds = 1.0 / 30;

    private float BallOriginalSize;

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

    /// <summary>At the close of bets: takes the ball and the preview off a roulette and lets the wheel stand.</summary>
    public void HideRouletteBall()
    {
        if (!IsRoulette)
            return;
        RltPreviewBoard?.HidePreview();
        RouletteRotateAlways = false;
        RouletteBall?.Active = false;
    }

    protected override void Awake() => BallOriginalSize = RouletteBall?.Height ?? 0;

    protected override void Update()
    {
        if (!RouletteRotateAlways)
            return;
        float turn = IdleDegreesPerSecond * (float)Host.DeltaTime;
        Rotation = Wrap(Rotation + turn, 360);
        RouletteBall?.Rotation = Wrap(RouletteBall.Rotation + turn, 360);
        Host.RequestFrame(IdleFrameSeconds);
    }

    private void ThrowBall()
    {
        RouletteRotateAlways = false;
        RouletteBall?.Active = true;
        Tween(RotationTime, SinkBall, RltBallAnimation);
    }

    private void DropBall()
    {
        CallAfter(PauseBeforeIdle, () => RouletteRotateAlways = true);
        Audio.PlayOneShot(BallDropSound);
    }

    private void RestBall()
    {
        RouletteBall?.Active = true;
        SinkBall(1);
        RouletteRotateAlways = true;
    }

    private void SinkBall(float share) => RouletteBall?.Height = BallOriginalSize - HeightReduceRltBall * Math.Clamp(share, 0, 1);
}
