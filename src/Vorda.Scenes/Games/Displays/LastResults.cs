/*
 * Builds the cards that list a game's latest results. Card makes an OldResultCard with its time
 * and badge, and Face picks the layout that suits the game. The layout methods both return the
 * picture and store its labels, images and sprite arrays in the card's fields, through which the
 * card gets at them later. A new layout therefore has to set the fields as well as build the view.
 */
using static Vorda.Terminal.Static_ResultList;

namespace Vorda.Scenes;

/// <summary>The cards of a game's last-results strip, newest first. Each fills the place it is given, about 62 by 88.</summary>
public static class LastResults
{
    /// <summary>
    /// The key holds the game as well as the result, since two games may share a result but draw it
    /// differently.
    /// </summary>
    private static readonly SpriteCache<(GameType Game, string Result)> Gilded = new(key => key.Result, (canvas, key, box) =>
    {
        ResultArt.Draw(canvas, key.Game, key.Result, box);
        canvas.Plate(box.Inset(0.02f), CardArt.Corner(box), Paints.Stroke(Palette.Gold, 3));
    }, bleed: 1);

    private static Sprite Paper => Surfaces.Plate(Rgba.White, Palette.Ivory.Darker(0.06f), Palette.Ivory, 6);

    private static Sprite Slate => Surfaces.Plate(Palette.Ink, Palette.Line, 6);

    /// <summary>The horses' names need wider cards, so that strip has one fewer.</summary>
    public static OldResultCard[] Cards(GameType game) =>
        [.. Enumerable.Range(0, game == GameType.LCHorse ? 6 : 7).Select(i => Card(game, i == 0))];

    private static OldResultCard Card(GameType game, bool newest)
    {
        var time = Ui.Caption("", Anchor.Centre);
        // The negative margins let the badge stand out 8 above the card and 2 beyond its right
        // side.
        var badge = new Image().Sized(32, 16).Aligned(Anchor.TopRight, new(0, -8, -2, 0)).Hidden();
        var card = new OldResultCard
        {
            Sprite = Surfaces.Plate(Palette.Gold.Faded(0.14f), Palette.Gold, 8),
            gameType = game,
            CurrentResult = newest,
            ShowBackground = newest,
            txtDrawTime = time,
            jackpotImage = badge,
            jackpotSprites = TokenArt.Badges,

            // The result ball shows no picture in a scene whose cards have no array.
            resultImages = [],
        };
        // The flag's value is ignored: whichever way it is set, the time's colour is tweened
        // between muted and gold.
        card.Animator.OnBool("CurrentResult", _ => card.Tween(0.4, shade => time.Color = Palette.Muted.Mix(Palette.Gold, shade)));
        return card.With(Ui.Column(2, Face(card, game), time).Padded(new(3, 3, 3, 2)), badge).Hidden();
    }

    /// <summary>
    /// An assignment inside With does two things at once: it stores the label in the card and adds
    /// it to the picture. Games without a case of their own, such as Spin_to_Win and most card
    /// games, fall through to a plain Tile.
    /// </summary>
    private static SceneObject Face(OldResultCard card, GameType game) => game switch
    {
        GameType.Andar_Bahar or GameType.DoubleTwist => TwoDigits(card),
        GameType.Triple_Chance or GameType.TripleTwist => new Image(Paper).With(card.ResultText = Dark(Typo.Button)),
        GameType.Amerikan_Roulette or GameType.European_Roulette => new Image(Slate).With(card.ResultText = new Label(Typo.Title)),
        GameType.Mini_Roulette or GameType.Card120 => card.ResultText = new PictureLabel(result => ResultArt.Of(game, result)),
        GameType.LC10 or GameType.LC12 or GameType.Dhas_Ka_Dham => LuckyBall(card, game),
        GameType.Rashi => Tile(card, game).With(CornerNumber(card)),
        GameType.LCHorse => Horse(card),
        GameType.CrownAnchor => Dice(card),
        _ => Tile(card, game),
    };

    private static Label Dark(TextStyle style) => new(style) { Color = Palette.Black };

    /// <summary>
    /// Replaces the empty array that Card set. The second array holds the same results as the first
    /// kind of picture, but with a gold frame.
    /// </summary>
    private static Image Tile(OldResultCard card, GameType game)
    {
        card.resultImages = ResultArt.Pictures(game);
        card.resultImages_Snd = [.. AllResults(game).Select(result => Gilded[(game, result)])];
        return card.imgResult = new Image();
    }

    private static Image CornerNumber(OldResultCard card) =>
        new Image(Slate).Sized(20, 16).Aligned(Anchor.BottomLeft).With(card.ResultText = new Label(Typo.Caption));

    /// <summary>
    /// The large label is ResultText3, while ResultText and ResultText2 are the small ones on the
    /// dark strip, so their numbers do not follow their order on the card.
    /// </summary>
    private static Image TwoDigits(OldResultCard card) => new Image(Paper).Padded(2).With(Ui.Column(0,
        card.ResultText3 = Dark(Typo.Title),
        new Image(Slate).Tall(18).With(Ui.Row(0,
            card.ResultText = new Label(Typo.Caption),
            card.ResultText2 = new Label(Typo.Caption),
            card.txtMultiply = new MultiplierLabel(Typo.Caption) { Color = Palette.Gold }.Wide(24)))));

    private static Image LuckyBall(OldResultCard card, GameType game)
    {
        // The balls are drawn without numbers because the ResultText label lies over them and
        // writes the number. Both fields share one array, as this layout has no gilded set.
        card.resultImages = card.resultImages_Snd = [.. AllResults(game).Select(number => TokenArt.Lucky(game, number, numbered: false))];
        return card.imgResult = new Image().With(card.ResultText = Dark(Typo.Heading));
    }

    private static Image Horse(OldResultCard card)
    {
        // The spread makes a new array, so the card does not hold the portraits' own collection.
        card.resultImages = [.. HorseArt.Portraits];
        return new Image(Paper).Padded((0, 2)).With(Ui.Column(0,
            Ui.Row(0, card.imgResult = new Image().Sized(38, 38), card.ResultText = Dark(Typo.Figure)).Padded((2, 0)),
            card.ResultTextHorse = Dark(Typo.Caption).Tall(16)));
    }

    private static Image Dice(OldResultCard card)
    {
        Image Symbol(Anchor place) => new Image().Sized(25, 25).Aligned(place);

        // The pictures stand in the order of CrownAnchorSymbols, so a symbol's index there is also
        // its picture's index.
        card.resultImages = [.. CrownAnchorSymbols.Select(CrownAnchorArt.Of)];
        // One symbol above and two below, left then right, is the order in which DiceTumble lays
        // out its three dice.
        return new Image(Paper).Padded((2, 4)).With(
            card.imgResult = Symbol(Anchor.Top), card.imgResult1 = Symbol(Anchor.BottomLeft), card.imgResult2 = Symbol(Anchor.BottomRight));
    }
}
