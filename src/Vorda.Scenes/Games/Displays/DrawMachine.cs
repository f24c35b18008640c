namespace Vorda.Scenes;

/// <summary>A wheel, roulette, set of reels or dice tray: its picture, and the parts of it that the game screen drives.</summary>
public sealed record DrawMachine(SceneObject View, SpinWheel Wheel, BallSphere Ball, Lights Lights)
{
    private static readonly Rgba Claret = Rgba.Hex(0x6E1420);
    private static readonly Rgba Midnight = Rgba.Hex(0x1B3580);
    private static readonly Rgba Forest = Rgba.Hex(0x0F5A3E);
    private static readonly Rgba Walnut = Rgba.Hex(0x64301A);
    private static readonly Rgba Plum = Rgba.Hex(0x561A7A);

    public AnimatedObject? Indicator { get; init; }

    /// <summary>What the customer watches of the machine: see <see cref="ResultDisplay.Watched"/>.</summary>
    public IReadOnlyList<SceneObject> Watched { get; init; } = [];

    /// <summary>The top of the square of round parts, and the room below it.</summary>
    private const float RoundTop = 14;
    private const float RoundFoot = 4;

    /// <summary>How much smaller than drawn the round parts stand, to fit the display's height.</summary>
    private const float RoundScale = (ResultDisplay.Height - RoundTop - RoundFoot) / (2 * WheelArt.Radius);

    /// <summary>How far down the display a win's banners stand; on a wheel, between the hub and the lower rim.</summary>
    public float BannersTop { get; init; } = OnRound(350);

    /// <summary>The display of any game that is not raced or dealt.</summary>
    public static ResultDisplay Display(GameDefinition game)
    {
        var machine = For(game.Type);
        var marker = game.Type == GameType.Triple_Chance ? new gameTripleDelux() : null;
        return new ResultDisplay(Ui.Stack(machine.View, machine.Celebrate(), marker), machine.Wire) { Watched = machine.Watched };
    }

    public static DrawMachine For(GameType game) => game switch
    {
        GameType.Spin_to_Win => Wheels.OneDigit(game, Claret),
        GameType.Spin2WinTwist => Wheels.OneDigit(game, Plum),
        GameType.Andar_Bahar => Wheels.TwoDigits(game, Midnight),
        GameType.DoubleTwist => Wheels.TwoDigits(game, Plum),
        GameType.Triple_Chance => Wheels.ThreeDigits(game, Forest),
        GameType.TripleTwist => Wheels.ThreeDigits(game, Plum),
        GameType.Card_Joker or GameType.Card_20 => Wheels.RankAndSuit(game, Claret),
        GameType.Card_16 or GameType.Card52 => Wheels.RankAndSuit(game, Midnight),
        GameType.Card_24 => Wheels.RankAndSuit(game, Forest),
        GameType.Card16Twist => Wheels.RankAndSuit(game, Plum),
        GameType.Card_12Twist => Wheels.WholeCards(game, Plum),
        GameType.Rashi => Wheels.Zodiac(game, Midnight),
        GameType.Amerikan_Roulette => RouletteMachine.Build(game, Claret),
        GameType.European_Roulette => RouletteMachine.Build(game, Walnut),
        GameType.Mini_Roulette => RouletteMachine.Build(game, Midnight),
        GameType.LC10 => ReelMachine.LuckyNumbers(game, Midnight),
        GameType.LC12 => ReelMachine.LuckyNumbers(game, Forest),
        GameType.Dhas_Ka_Dham => ReelMachine.LuckyNumbers(game, Claret),
        GameType.Card120 => ReelMachine.GroupAndCard(game, Plum),
        GameType.CrownAnchor => DiceTumble.Build(game, Walnut),
        _ => throw new ArgumentOutOfRangeException(nameof(game), game, "This game is not drawn by a machine."),
    };

    public Celebrations Celebrate() => new(Ball.m_Animator, Celebrations.Across(BannersTop));

    /// <summary>Gathers speed for the first third of a spin and creeps into its stop.</summary>
    internal static float Curve(float time) => 1 - Ease.In(1 - time) * (1 + 3 * time);

    /// <summary>
    /// A square for round parts, drawn at <see cref="WheelArt.Radius"/> and shown smaller, down the display's height: clear of
    /// the countdown and the jackpot sign in its corners.
    /// </summary>
    internal static SceneObject Round(params IEnumerable<SceneObject?> parts)
    {
        var square = Ui.Stack(parts).Sized(2 * WheelArt.Radius, 2 * WheelArt.Radius).Aligned(Anchor.Top, new(0, RoundTop, 0, 0));
        (square.Scale, square.Pivot) = (new(RoundScale), Anchor.Top);
        return square;
    }

    /// <summary>The height on the display of a point this far down the square of round parts as they are drawn.</summary>
    internal static float OnRound(float y) => RoundTop + y * RoundScale;

    internal static T Disc<T>(T part, float radius) where T : SceneObject => part.Sized(2 * radius, 2 * radius);

    private void Wire(GameController controller)
    {
        Wheel.EventCompleteListener = controller;
        controller._ResultWheel = Wheel;
        controller._BallSphere = Ball;
        controller.lightBulb = Lights.Animator;
        controller._ResultStageAnimator = Lights.Animator;
        controller._IndicatorAnimation = Indicator;
    }
}
