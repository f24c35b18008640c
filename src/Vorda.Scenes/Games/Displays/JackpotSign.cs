namespace Vorda.Scenes;

/// <summary>Announces the multipliers in a corner of the display, and runs through them while the ball spins.</summary>
internal sealed class JackpotSign : Image
{
    private const double LabelSeconds = 0.14;

    private static readonly string Resting = $"{Static_ResultList.MultiplierLabels[1]}–{Static_ResultList.MultiplierLabels[^1]}";

    private readonly Label label = new MultiplierLabel(Typo.Button) { Text = Resting, Color = Palette.Gold };
    private readonly BallSphere ball;
    private double nextLabelAt;

    private JackpotSign(BallSphere ball) : base(Surfaces.Plate(Palette.Panel, Palette.Ink, Palette.DeepGold))
    {
        this.ball = ball;
        Padding = 4;
        Children.Add(Ui.Column(0, Ui.Caption("JACKPOT", Anchor.Centre), label));
    }

    /// <summary>The sign in its corner, shown only to a retailer who shows jackpots.</summary>
    public static JackpotController For(BallSphere ball)
    {
        var sign = new JackpotSign(ball).Sized(76, 47).Aligned(Anchor.TopRight, new(0, 8, 0, 0));
        return new JackpotController { Jackpot_M1 = sign }.With(sign);
    }

    protected override void Update()
    {
        if (!ball.RotateBall)
        {
            label.Text = Resting;
        }
        else if (Host.Time >= nextLabelAt)
        {
            label.Text = ball.GetNextElement();
            nextLabelAt = Host.Time + LabelSeconds;
        }

        // A card deal has pauses, in which a multiplier left standing would be taken for the draw's.
        if (ball.RotateBall)
            Host.RequestFrame(nextLabelAt - Host.Time);
    }
}
