/*
 * Makes the lobby's game tiles. Tile looks up the game for a type, builds a button that starts
 * hidden and hands it the glow as its imageHover, and Star adds the favourite button in the
 * corner. The star's picture follows IsFavourite: it is set when the star is shown and again on
 * each onFavClick.
 */
namespace Vorda.Scenes;

public static partial class LobbyScreen
{
    private const float TileRadius = 18;

    private static readonly Sprite TileGlow = new((canvas, box) =>
    {
        using var glow = Paints.Soft(Palette.Gold.Faded(0.55f), 6);
        // Takes the tile's own shape out of the canvas before the glow is drawn, so the gold
        // appears only around the tile and not across its face.
        canvas.ClipRoundRect(new SkiaSharp.SKRoundRect(box, TileRadius), SkiaSharp.SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(box, TileRadius, TileRadius, glow);
    })
    { Bleed = 18 };

    private static GameSelectionBtn Tile(GameType type, Sprite poster, string description)
    {
        // The type must have a game in the catalog; without one, the first use of game below
        // fails.
        var game = GameCatalog.Find(Static_FixedVariable.SceneNameByGameTypeID((int)type))!;
        var glow = new Image(TileGlow).Hidden();
        var tile = new GameSelectionBtn
        {
            Name = game.Title,
            GameID = (int)type,
            imageHover = glow,
            Sprite = Surfaces.Plate(game.Felt.Lighter(0.04f), game.Felt.Darker(0.6f), Palette.DeepGold, TileRadius),
            Highlights = Surfaces.Highlights(TileRadius),
            ClickSound = Sounds.Click,
        };
        // "Play" is a picture with a label and not a button: a click anywhere on the tile outside
        // the star opens the game.
        return tile.Wide(378).Hidden().With(
            glow,
            Ui.Column(4,
                new Image(poster).Aligned(Anchor.Centre, new Insets(0, 14, 0, 8)),
                Ui.Centred(game.Title, Typo.Title),
                Ui.Centred(description, Typo.Body, Palette.Text.Faded(0.75f)),
                new Image(ButtonLook.Main.Plate).Sized(200, Ui.ControlHeight).Aligned(Anchor.Centre, new Insets(0, 12, 0, 0))
                    .With(Ui.Centred("Play", Typo.Figure, ButtonLook.Main.Text))).Padded(22),
            Star(tile));
    }

    private static Button Star(GameSelectionBtn tile)
    {
        var star = new Image().Sized(28, 28);
        void Show() => star.Sprite =
            tile.IsFavourite ? Icons.Of(Icon.StarFilled, Palette.Gold) : Icons.Of(Icon.Star, Palette.Text.Faded(0.8f));

        var button = Ui.Pressable(tile.SaveToFav, radius: 22).Named($"Favourite {tile.GameID}").Sized(44, 44).Aligned(Anchor.TopRight, 8);
        // Keeps Tab going from tile to tile without a stop at each star.
        button.IsTabStop = false;
        tile.onFavClick += Show;
        return button.With(star, new WhenShown(Show));
    }
}
