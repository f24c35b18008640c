/*
 * Puts the lobby together: the page with its tools and tiles, the keyboard and password windows,
 * the notice, and the gameSelection script that owns them all. Build makes the controls first,
 * hands them to the script and only then connects the events that need it. Clicks on tiles and
 * tools end in methods of the script, except that "Keys" opens its panel directly. Tiles start
 * hidden, and showing one clears the "No games" text and may give that tile the focus.
 */
using System.Numerics;

namespace Vorda.Scenes;

public static partial class LobbyScreen
{
    // Above the greeting, and above the windows that open over the lobby, whose tops stand below it.
    private static readonly Room NoticeRoom = Toasts.Band(top: Page.HeaderHeight + 16, left: 48, width: 1184);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below NoticeRoom,
    /// whose box it reads.
    /// </summary>
    private static readonly float WindowTop = NoticeRoom.Box.Bottom + 16;

    public static SceneObject Build()
    {
        // The lambdas below capture the variable and not its value, so they can be written before
        // the script exists. None of them may run before the assignment further down.
        gameSelection script = null!;
        var (greeting, balance) = (Ui.Text("", Typo.Title), Ui.Text("", Typo.Title, Palette.Gold, Anchor.Right));
        var version = Ui.Caption("", Anchor.Right);
        var (toast, error) = (Toasts.Build(NoticeRoom), Boxes.Error());
        // The window reports through the lobby's own toast and error box, so there is one of each
        // on the screen.
        var passwordWindow = PasswordScreen.Window(toast, error, WindowTop);
        var keys = KeyboardPanel();
        var popup = Notice();
        var noGames = Ui.Centred("No games to show yet.", Typo.Heading, Palette.Muted);
        GameSelectionBtn[] tiles =
        [
            Tile(GameType.Spin_to_Win, PosterArt.OneDigit, "One digit, 0 to 9"),
            Tile(GameType.Andar_Bahar, PosterArt.TwoDigits, "Two digits, 00 to 99"),
            Tile(GameType.Card_Joker, PosterArt.TwelveCards, "Jacks, queens and kings"),
        ];

        var page = Page.Titled("Lobby",
            Ui.Column(14,
                Toasts.Keep(),
                Ui.Row(16, greeting, Ui.Captioned("BALANCE", balance, 0, Anchor.Right).Wide(300)).Tall(64),
                Ui.Stack(noGames, new Row { Gap = 24, Justify = 0.5f, CloseGaps = true }.With(tiles)),
                Ui.Row(16, Ui.Stack(Hint(() => script.ChangePasswordClick()), popup), version.Wide(70)).Tall(68)).Padded((32, 0)),
            Tool("Keys", Icon.Keyboard, () => keys.Active = true),
            Tool("Settings", Icon.Settings, () => script.SettingsClick()),
            Tool("Password", Icon.Lock, () => script.OpenPasswordWindow()),
            Tool("Log out", Icon.LogOut, () => script.BackToLoginScene(), "Esc"));

        // The script gets the same objects that the page shows. Later children lie over earlier
        // ones: the toast stays in sight above both windows, and the error box is above
        // everything.
        script = new gameSelection
        {
            GameBtnList = tiles,
            RetailerText = greeting,
            RetailerBalance = balance,
            _ErrorDialog = error,
            KeyboardPanel = keys,
            _PasswordWindow = passwordWindow,
            _gamepopup = popup,
            lblVersionInfo = version,
            Children = { page, keys, passwordWindow, toast, error },
        };
        // Has to follow the assignment, because a method named without a lambda binds its object
        // at once.
        error.OnButton_Click += script.OnSystemError_Handler;
        foreach (var tile in tiles)
        {
            tile.Clicked += () => script.onGameLinkClick(tile);
            // Each tile does this for itself, so the text goes as soon as any game is shown and
            // stays if none is.
            tile.Children.Add(new WhenShown(() => noGames.Active = false));

            // The tiles appear in their order, so the first one shown gets the focus.
            tile.Children.Add(new WhenShown(() => tile.SetFocus(Host.Current.Input.Focused is null)));
        }

        return script;
    }

    private static ButtonHome Tool(string caption, Icon icon, Action action, string? key = null)
    {
        var tool = new ButtonHome().Dressed(caption, key: key, icon: icon).Wide(132);
        // Dressed must have run by now, since it supplies the child that is taken as the face.
        var face = tool.Children[0];
        // Hovering moves the face from 0 to -1 and leaving brings it back from -1 to 0. A press
        // moves the whole tool instead, so the two animations never write the same Position.
        tool._mAnimator
            .OnBool("Hover", over => face.Tween(0.1, progress => face.Position = new Vector2(0, over ? -progress : progress - 1)))
            .OnTrigger("Pressed", () => tool.Tween(0.15, dip => tool.Position = new Vector2(0, 2 * dip), Ease.Pulse()));
        // Handlers run in the order they are added, so the click sound starts before the action,
        // which may leave the lobby.
        tool.OnButton_Click += () => tool.Audio.PlayOneShot(Sounds.Click);
        tool.OnButton_Click += action;
        return tool;
    }

    private static Row Hint(Action openPasswordScreen) => Ui.Row(12,
        Ui.Text("Enter opens the marked game, and Tab moves on to the next.", Typo.Body, Palette.Muted),
        Ui.Button("Account security", openPasswordScreen, icon: Icon.User).Wide(200).Aligned(Anchor.Centre, new Insets(0, 0, 12, 0)));

    // Beside the tiles and not over them: a retailer with a queue goes straight on to a game.
    private static GamePopupScript Notice()
    {
        // The notice is stacked on the hint's row. Its right margin of 224 leaves the "Account
        // security" button uncovered, which takes 200 and an inset of 12.
        var popup = new GamePopupScript { TakesPointer = true, Margin = new Insets(0, 0, 224, 0) };
        return popup.With(new Image(Surfaces.Window).Padded((14, 0)).With(
            new Entrance(),
            Ui.Row(14,
                Ui.Icon(Icon.Info, Palette.Gold, 28),
                Ui.Text("For amusement only. Bets close 5 seconds before each draw; check that your printer has paper.", Typo.Strong),
                Ui.IconButton("Close notice", Icon.Close, popup.CloseGamePopup))));
    }
}
