namespace Vorda.Scenes;

/// <summary>The frame that every game stands in: the draw on the left, the board and its controls on the right.</summary>
public sealed partial class GameScreen
{
    // The left column, from the top: the display, the notice's band, which holds a row for each voice, and the last results.
    private const float ColumnTop = ResultDisplay.Top;
    // A hair below the gap, so that the notice's shadow stays off the display in every window's pixels.
    private const float NoticeTop = ColumnTop + ResultDisplay.Height + Gap + 0.5f;
    private const float ResultsTop = 581;
    private const float Gap = 5;

    /// <summary>
    /// Where the notice stands: a band of its own between the display and the last results, empty while no line stands, so that
    /// it covers nothing of the draw and nothing moves as lines come and go. Its lines are told briefly, a row each.
    /// </summary>
    private static readonly Room NoticeRoom =
        new(new Rect(16, NoticeTop, ResultDisplay.Width, ResultsTop - Gap - NoticeTop), FromBelow: true, Compact: true);

    private readonly GameDefinition game;
    private readonly GameController screen;
    private readonly popupScript toast;
    private readonly ErrorMessageBox error = Boxes.Error();

    private GameScreen(GameDefinition game)
    {
        this.game = game;
        var board = new Board(game);
        var display = game.Display(game);
        toast = Toasts.Build(NoticeRoom);
        var lastResults = LastResults.Cards(game.Type);
        var (countdown, actions, figures) = (new CountdownRing(), ActionButtons(), new Figures());
        var advance = game.ManualSpin ? null : AdvancePanel.Build(actions.AdvanceCount);
        var rulesWindow = RulesWindow();
        var rules = Ui.IconButton("Rules", Icon.Info, () => rulesWindow.Active = true);

        screen = new GameController
        {
            ManualSpinGame = game.ManualSpin,
            _CardList = board.Cells,
            _HealthBar = Header(countdown),
            _OldResultList = lastResults,
            _PopupMessageBox = toast,
            _ErrorDialog = error,
            _WinMsgBox = Boxes.Win(),
            _TotalPlacedText = figures.Play,
            txtWinPoint = figures.Win,
            lblWintext = figures.WinCaption,
            _txtTicketNo = actions.TicketBox,
            _EraseButton = actions.Erase,
            BetButton = actions.Bet,
            ClearButton = actions.Clear,
            DoubleUpButton = actions.Double,
            RepeatButton = actions.Repeat,
            AdvanceButton = actions.Advance,
            InfoButton = rules,
            advanceController = advance,
            _claimWindow = ClaimView.Build(),
        };
        screen._HealthBar.EventCompleteListener = screen;
        error.OnButton_Click += screen.OnSystemError_Handler;

        screen.With(
            Page.Backdrop(),
            screen._HealthBar.Tall(Page.HeaderHeight).Aligned(Anchor.Top),
            Ui.Stack(display.View).At(16, ColumnTop, ResultDisplay.Width, ResultDisplay.Height),
            new DrawInSight(display.Watched),
            game.ManualSpin ? null : countdown.At(22, 85, 74, 74),
            ResultStrip(lastResults).At(16, ResultsTop, ResultDisplay.Width, 123),
            ChipPanel(figures, rules).At(508, 540, 756, 84),
            ActionRow(actions).At(508, 638, 756, 66),
            new Image(Felt()).With(board.View).At(508, 80, 756, 448));
        board.Wire(screen);
        display.Wire(screen);

        // The messages keep to the left, clear of the draw and of everything that a sale is made with. A race that covers the
        // screen covers them too, as it does the board.
        screen.With(
            advance?.At(508, 80, 756, 448),
            toast,
            Ui.Stack(display.Overlay).Aligned(Anchor.Centre, new Insets(0, Page.HeaderHeight, 0, 0)),
            display.WinBoxAt is var (x, y)
                ? screen._WinMsgBox.At(x, y, 400, 116)
                : screen._WinMsgBox.At(16, ResultsTop, ResultDisplay.Width, 123),
            // The greeting stands over the draw for its second.
            Boxes.Flash(game.Title, "For amusement only", game.Accent).At(24, ColumnTop + (ResultDisplay.Height - 140) / 2, 460, 140),
            new PrintHandler(),
            rulesWindow,
            screen._claimWindow,
            error);
    }

    public static SceneObject Build(GameDefinition game) => new GameScreen(game).screen;

    private Sprite Felt() => Surfaces.Plate(game.Felt, game.Felt.Darker(0.38f), game.Accent.Darker(0.3f), 16);

    private SceneObject RulesWindow()
    {
        var window = new SceneObject { IsModal = true, Active = false };
        return window.With(
            Page.Window("Rules", 1180, 636, Close, RulesPanel.Build(game)),
            new KeyBinding(Static_Keyboard.Key_Close, Close));

        void Close() => window.Active = false;
    }

    private Image ResultStrip(OldResultCard[] cards) => new Image(Surfaces.Panel).Padded(new Insets(8, 5, 8, 3)).With(
        Ui.Column(9,
            Ui.Stack(Ui.Caption("LAST RESULTS"), Ui.Text(game.Title, Typo.Button with { Size = 14 }, game.Accent, Anchor.Right))
                .Tall(17).Padded((5, 0)),
            Ui.Row(2, cards)));
}
