/*
 * Shows a Crown and Anchor draw with three dice in place of a turning wheel. Build sets the dice
 * in a round tray with lights and the result ball; Cut turns a result into three symbol names, and
 * Plan gives each die a Move that Roll has made for its symbol. A Move works out the die's whole
 * look from progress alone, so no state passes from frame to frame.
 */
using System.Numerics;
using static Vorda.Terminal.Static_ResultList;

namespace Vorda.Scenes;

/// <summary>Crown and Anchor's stand-in for a wheel: three dice that roll about their tray and settle one after another.</summary>
internal sealed class DiceTumble : SpinWheel
{
    private const float DieSize = 120;
    private const float Wander = 20;
    private const int Flips = 24;

    private static readonly (Vector2 Place, float Tilt)[] Rests = [(new(0, -112), 7), (new(-92, 30), -10), (new(92, 30), 13)];

    private readonly Image[] dice;

    private DiceTumble()
    {
        dice = [.. Rests.Select((rest, i) =>
            new Image(CrownAnchorArt.Die(CrownAnchorSymbols[i])) { Position = rest.Place, Rotation = rest.Tilt }.Sized(DieSize, DieSize))];
        Children.Add(dice);
    }

    public static DrawMachine Build(GameType game, Rgba lacquer)
    {
        var dice = new DiceTumble { WheelType = game, WheelAnimationCurve = DrawMachine.Curve, Audio = { Clip = Sounds.DiceTumble } };
        var ball = ResultBall.Plaque(256, 40).Aligned(Anchor.Bottom, new(0, 0, 0, 76));
        var lights = Lights.Round(WheelArt.BulbRadius);
        var tray = DrawMachine.Round(new Image(WheelArt.Tray(lacquer, Palette.Felt)), lights, dice, ball).Named("the dice");
        return new(Ui.Stack(tray, JackpotSign.For(ball)), dice, ball, lights)
        {
            BannersTop = DrawMachine.OnRound(404),
            Watched = [tray, ball.Named("the result")],
        };
    }

    /// <summary>
    /// Checking the names here lets Roll rely on IndexOf finding each one. The same name may come
    /// up more than once.
    /// </summary>
    protected override string[]? Cut(string result) =>
        result.Split('-') is { Length: 3 } names && names.All(CrownAnchorSymbols.Contains) ? names : null;

    protected override Move[] Plan(string[] keys, string? multiply) =>
        [Roll(0, keys[0], RotationTime_3), Roll(1, keys[1], RotationTime_2), Roll(2, keys[2], RotationTime)];

    /// <summary>
    /// Turns and loops are whole numbers, 2 and 3 for die 0 up to 4 and 5 for die 2. At progress 1
    /// the die is therefore back at exactly its resting place and tilt, with the result's face.
    /// </summary>
    private Move Roll(int index, string symbol, float seconds)
    {
        var (die, (place, tilt)) = (dice[index], Rests[index]);
        int last = CrownAnchorSymbols.IndexOf(symbol);
        return new(progress =>
        {
            // The face changes each time the die stands on an edge, and counts down to the result.
            float flipsLeft = Flips * (1 - progress);
            float squash = 1 - 0.3f * MathF.Abs(MathF.Sin(MathF.PI * flipsLeft));
            float orbit = MathF.Tau * (3 + index) * progress;
            // Rounding changes the face at half flips, when the die is squashed most, to 0.7. With
            // 1.4 flips left it shows the symbol one past the result, and with 0.4 the result
            // itself.
            die.Sprite = CrownAnchorArt.Die(CrownAnchorSymbols[(last + (int)MathF.Round(flipsLeft)) % CrownAnchorSymbols.Length]);
            die.Scale = (int)flipsLeft % 2 == 0 ? new(squash, 1) : new(1, squash);
            die.Rotation = tilt + 360 * (2 + index) * progress;
            die.Position = place + Wander * new Vector2(MathF.Sin(orbit), MathF.Sin(2 * orbit) / 2);
        }, seconds);
    }
}
