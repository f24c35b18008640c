/*
 * Defines the wheels by their rings: keys, radii, colours and the way a symbol is drawn. Each
 * public method passes a result ball and its rings, outermost first, to WheelMachine.Build. The
 * radii must join up: a ring's inner radius is the next ring's outer one, and the last inner
 * radius is the ball's. The private Ring method gets the stops from StopLayout and puts in the
 * twist colours, so the methods above it can name their plain colours for every game.
 */
using System.Globalization;
using SkiaSharp;
using static Vorda.Terminal.Static_ResultList;

namespace Vorda.Scenes;

/// <summary>What stands on the rings of each kind of wheel. A twist game has the whirl's shape and colours instead of its own.</summary>
internal static class Wheels
{
    /// <summary>
    /// Also the mark by which Ring knows the outermost ring, so a wheel's first ring must be given
    /// this very constant.
    /// </summary>
    private const float Outer = WheelArt.FaceRadius;

    private static readonly Rgba Navy = Palette.Blue.Darker(0.15f);
    private static readonly Rgba Emerald = Palette.Felt.Lighter(0.06f);
    /// <summary>
    /// The colour arrays are shared by all wheels that name them. Writing to one would change the
    /// wheels built afterwards.
    /// </summary>
    private static readonly Rgba[] Ivory = [Palette.Ivory, Palette.Ivory.Mix(Palette.Gold, 0.28f)];
    private static readonly Rgba[] Whirl = [Rgba.Hex(0x7A35D6), Rgba.Hex(0x0E96A6)];
    private static readonly Rgba[] InnerWhirl = [Rgba.Hex(0xC42A8E), Rgba.Hex(0x4A2AA8)];

    public static DrawMachine OneDigit(GameType game, Rgba lacquer) => WheelMachine.Build(game, lacquer,
        ResultBall.Pictured(92, ResultList_SC.Select(TokenArt.Numeral), share: 0.66f),
        Ring(game, ResultList_SC, 92, Outer, [Navy, Palette.Red], LightText));

    public static DrawMachine TwoDigits(GameType game, Rgba lacquer) => WheelMachine.Build(game, lacquer,
        ResultBall.Written(76, Figures(76), share: 0.78f),
        Ring(game, ResultList_SC, 138, Outer, [Palette.Red, Navy], LightText, WheelPosition.Double),
        Ring(game, ResultList_SC, 76, 138, Ivory, DarkText));

    /// <summary>
    /// The rings join at 154, 106 and 62. They are laid out for the Triple, Double and, by default,
    /// Single position from the outside in. In a twist game the inner ring takes its own whirl
    /// here, since Ring recolours the outermost alone, and the middle one stays ivory.
    /// </summary>
    public static DrawMachine ThreeDigits(GameType game, Rgba lacquer) => WheelMachine.Build(game, lacquer,
        ResultBall.Written(62, Figures(52), share: 0.8f),
        Ring(game, ResultList_SC, 154, Outer, [Palette.Red, Navy], LightText, WheelPosition.Triple),
        Ring(game, ResultList_SC, 106, 154, Ivory, DarkText, WheelPosition.Double),
        Ring(game, ResultList_SC, 62, 106, IsTwist(game) ? InnerWhirl : [Emerald, Emerald.Darker(0.35f)], LightText));

    public static DrawMachine RankAndSuit(GameType game, Rgba lacquer)
    {
        // A card's last character is its suit and all before it the rank, so a key written 10S
        // would give 10 to the outer ring and S to the inner. Both rings get one key for each
        // card, repeats included.
        var cards = AllResults(game);
        // A twist game falls to the last case, but its choice is not seen, because Ring replaces
        // the outer ring's colours.
        Rgba[] grounds = game switch
        {
            GameType.Card_16 => [Palette.Red, Navy, Palette.Amber.Darker(0.15f), Emerald],
            GameType.Card_20 => [Emerald, Palette.Black.Lighter(0.1f)],
            GameType.Card_24 => [Navy, Palette.Amber.Darker(0.15f)],
            GameType.Card52 => [Palette.Red, Emerald, Palette.Black.Lighter(0.1f)],
            _ => [Navy, Emerald, Palette.Red],
        };
        return WheelMachine.Build(game, lacquer, CardBall(game, 78),
            Ring(game, cards.Select(card => card[..^1]), 138, Outer, grounds, LightText),
            Ring(game, cards.Select(card => card[^1..]), 78, 138, Ivory, Suit));
    }

    /// <summary>
    /// Names Whirl itself, so the ring has these colours whether or not the game is a twist. Each
    /// tile's box is narrowed by 14 on both sides: one 80 wide leaves 52 for the card.
    /// </summary>
    public static DrawMachine WholeCards(GameType game, Rgba lacquer) => WheelMachine.Build(game, lacquer, CardBall(game, 92),
        Ring(game, AllResults(game), 92, Outer, Whirl, (canvas, card, box) => CardArt.DrawTile(canvas, card, SKRect.Inflate(box, -14, 0))));

    public static DrawMachine Zodiac(GameType game, Rgba lacquer)
    {
        // The colours are taken in the order of the stops on the wheel, not of the results list,
        // so that each sign stands on its own colour.
        var grounds = StopLayout.Stops(game, ResultList_Rashi).Select(pocket => ZodiacArt.Colour(Sign(pocket.Key)));
        return WheelMachine.Build(game, lacquer,
            ResultBall.Pictured(84, ResultList_Rashi.Select(sign => ZodiacArt.Of(Sign(sign))), share: 0.86f),
            Ring(game, ResultList_Rashi, 84, Outer, [.. grounds], (canvas, sign, box) =>
            {
                // The figure is centred 16 above the middle and the sign's number 39 below it, to
                // keep the two apart.
                ZodiacArt.DrawFigure(canvas, Sign(sign), Sketch.Square(box.MidX, box.MidY - 16, 68));
                canvas.DrawCentred(sign, new(box.MidX, box.MidY + 39), 26, Palette.Text);
            }));
    }

    private static bool IsTwist(GameType game) =>
        game is GameType.Spin2WinTwist or GameType.DoubleTwist or GameType.TripleTwist or GameType.Card_12Twist or GameType.Card16Twist;

    /// <summary>
    /// The exact comparison of floats holds because callers pass the constant Outer itself and no
    /// computed radius. Twisted is set on every ring of a twist game, though just the outermost
    /// changes colour.
    /// </summary>
    private static WheelRing Ring(
        GameType game, IEnumerable<string> keys, float inner, float outer, Rgba[] grounds, Action<SKCanvas, string, SKRect> symbol,
        WheelPosition position = WheelPosition.Single) =>
        new(StopLayout.Ring(game, keys, position), inner, outer, IsTwist(game) && outer == Outer ? Whirl : grounds, symbol)
        {
            Twisted = IsTwist(game),
        };

    private static BallSphere CardBall(GameType game, float radius) =>
        ResultBall.Pictured(radius, AllResults(game).Select(CardArt.Mark), share: 0.7f);

    private static Label Figures(float size) => new(Typo.Display with { Size = size }) { Color = Palette.Black };

    /// <summary>
    /// The zodiac's keys must be whole numbers written as text; anything else throws.
    /// </summary>
    private static int Sign(string result) => int.Parse(result, CultureInfo.InvariantCulture);

    private static void Suit(SKCanvas canvas, string suit, SKRect box) => SuitArt.Draw(canvas, suit[0], box.Inset(0.17f));

    private static void LightText(SKCanvas canvas, string key, SKRect box) => TokenArt.DrawText(canvas, key, box, 0.7f, Palette.Text);

    private static void DarkText(SKCanvas canvas, string key, SKRect box) => TokenArt.DrawText(canvas, key, box, 0.7f, Palette.Black);
}
