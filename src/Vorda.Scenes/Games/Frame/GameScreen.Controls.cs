/*
 * Builds the two strips below the felt. ActionButtons makes the controls once and ties them to the
 * screen's handlers, and ActionRow then sets their widths and places them, so the Actions record
 * must be made first. Figures holds the labels that ChipPanel shows, which lets the play and win
 * amounts be changed after the panel is built.
 */
namespace Vorda.Scenes;

// What lies under the felt: the chips, the two figures and the actions.
public sealed partial class GameScreen
{
    private static TextStyle Compact => Typo.Button with { Size = 15 };

    private static TextStyle Large => Typo.Heading with { Size = 25 };

    private static Image ChipPanel(Figures figures, Button rules) => new Image(Surfaces.Panel).Padded((12, 0)).With(
        Ui.Row(8,
            ChipRack.Build(),
            Figure(figures.PlayCaption, figures.Play),
            Figure(figures.WinCaption, figures.Win),
            rules.Tall(60)));

    private static Image Figure(Label caption, Label figure) =>
        new Image(Surfaces.Plate(Palette.Ivory, Palette.Ivory.Darker(0.14f), Palette.Ivory))
            .Sized(104, 60).Padded((6, 0)).With(new Column { Justify = 0.5f, Children = { caption, figure } });

    private Actions ActionButtons()
    {
        // Submitting the number runs the same handler as the Claim button. The lambdas here read
        // screen when they are called, not while the buttons are being built.
        var ticketBox = Ui.Field("Ticket no.", digitsOnly: true, maxLength: 10);
        ticketBox.Submitted += () => screen.ToolsBtnClick_Claim();
        var erase = new CheckButton
        {
            NormalSprite = ButtonLook.Plain.Plate,
            CheckImage = ButtonLook.Danger.Plate,
            clipClick = Sounds.Toggle,
        };
        erase.OnCheck_CHange += () => screen.ButtonClick_Erase();
        // Made for every game. With ManualSpin there is no Advance button to carry the badge, but
        // AdvanceCount is still a label and not null.
        var count = Ui.Centred("", Compact, Palette.Ink);
        var badge = new Image(ButtonLook.Main.Plate).Sized(30, 22).Aligned(Anchor.TopRight, new Insets(0, -8, -6, 0)).With(count).Hidden();

        return new Actions(
            ticketBox,
            Advance: game.ManualSpin ? null : Act("Advance", null, () => screen.ButtonClick_Advance()).With(badge),
            count,
            erase.Dressed("Erase", style: Compact),
            Clear: Act("Clear", "F5", () => screen.ButtonClick_Clear()),
            Double: Act("Double", "D", () => screen.ButtonClick_Double()),
            Repeat: Act("Repeat", "R", () => screen.ButtonClick_Repeat()),
            Bet: Ui.Button(game.ManualSpin ? "SPIN" : "BET", () => screen.ButtonClick_Bet(), ButtonLook.Main, "F6", style: Large));
    }

    private Row ActionRow(Actions actions)
    {
        // Without retailer data the pattern does not match, so the plate is left out. With it, the
        // plate lies beneath Bet in the same cell and shows when Bet is hidden.
        bool betsItself = !game.ManualSpin && Static_RuntimeVariable.Retailer_Data is { AutoBet: true };
        // For Card_Joker the two buttons lie on one another in a cell of 72, where two cells with
        // their gap take 142. They cannot both be in sight there, so one has to be hidden.
        SceneObject[] doubleAndRepeat = game.Type == GameType.Card_Joker
            ? [Ui.Stack(actions.Double, actions.Repeat).Wide(72)]
            : [actions.Double.Wide(68), actions.Repeat.Wide(68)];
        // Bet has no width of its own and gets what is left. The others and the gaps take 606;
        // without Advance they take 522, so Bet gains 84. The null in place of Advance is passed
        // over.
        var row = Ui.Row(6,
        [
            actions.TicketBox.Wide(108),
            new WhileUnlocked(Act("Claim", "B", () => screen.ToolsBtnClick_Claim())).Wide(60),
            Act("Scan", null, () => screen._claimWindow.ToggleWindow(true)).Wide(56),
            actions.Advance?.Wide(78),
            actions.Erase.Wide(60),
            actions.Clear.Wide(60),
            .. doubleAndRepeat,
            Ui.Stack(betsItself ? AutoBetPlate() : null, actions.Bet),
        ]);
        // Clears the heights the controls came with, so that all of them take the row's. It has to
        // follow the filling of the row, because it finds the controls by searching it.
        row.FindAll<Control>().ForEach(control => control.Height = null);
        return row;
    }

    /// <summary>Stands where the Bet button would.</summary>
    private static Image AutoBetPlate() => new Image(Surfaces.Plate(Palette.Ink, Palette.DeepGold)).With(
        new Column { Justify = 0.5f }.With(
            Ui.Centred("AUTO BET", Typo.Figure, Palette.Gold),
            Ui.Caption("when bets close", Anchor.Centre)));

    private static Button Act(string caption, string? key, Action onClick) => Ui.Button(caption, onClick, key: key, style: Compact);

    /// <summary>
    /// Advance alone may be null, in games with ManualSpin.
    /// </summary>
    private sealed record Actions(
        InputField TicketBox, Button? Advance, Label AdvanceCount, CheckButton Erase,
        Button Clear, Button Double, Button Repeat, Button Bet);

    /// <summary>
    /// The labels belong to one instance, since each is an object in one screen's scene. Win starts
    /// empty, while Play starts at 0.
    /// </summary>
    private sealed class Figures
    {
        public Label PlayCaption { get; } = Ui.Centred("PLAY", Typo.Caption, Palette.Black);
        public Label Play { get; } = Ui.Centred("0", Large, Palette.Black);
        public Label WinCaption { get; } = Ui.Centred("WIN", Typo.Caption, Palette.Black);
        public Label Win { get; } = Ui.Centred("", Large, Palette.Black);
    }
}
