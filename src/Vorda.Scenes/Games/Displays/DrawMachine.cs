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

    /// <summary>How far down the display a win's banners stand; on a wheel, between the hub and the lower rim.</summary>
    public float BannersTop { get; init; } = 378;

    /// <summary>Where a notice stands over the machine, clear of its words; the display's own room when left out.</summary>
    public Room? NoticeRoom { get; init; }

    /// <summary>The machine with its notice between a hub that writes the result and the foot of the display: a few lines, told briefly.</summary>
    internal DrawMachine UnderHub() => this with { NoticeRoom = ResultDisplay.NoticeBetween(392, 576, compact: true) };

    /// <summary>The display of any game that is not raced or dealt.</summary>
    public static ResultDisplay Display(GameDefinition game)
    {
        var machine = For(game.Type);
        var marker = game.Type == GameType.Triple_Chance ? new gameTripleDelux() : null;
        var display = new ResultDisplay(Ui.Stack(machine.View, machine.Celebrate(), marker), machine.Wire) { Watched = machine.Watched };
        return machine.NoticeRoom is { } room ? display with { NoticeRoom = room } : display;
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

    /// <summary>A square for round parts, clear of the countdown in the display's corner.</summary>
    internal static SceneObject Round(params IEnumerable<SceneObject?> parts) =>
        Ui.Stack(parts).Sized(2 * WheelArt.Radius, 2 * WheelArt.Radius).Aligned(Anchor.Top, new(0, 28, 0, 0));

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
