/*
 * Shows the terms of use with the choice to agree or to quit. Build turns each entry of Terms into
 * a panel in a grid of two columns and puts the two buttons below. Both buttons only call
 * termsCondotionScript, which decides what follows.
 */
namespace Vorda.Scenes;

public static class TermsScreen
{
    /// <summary>
    /// The grid fills in this order, two to a row, so six entries make three rows. Each text is
    /// given a height of 48, which a longer one must still fit.
    /// </summary>
    private static readonly (Icon Icon, string Heading, string Text)[] Terms =
    [
        (Icon.Star, "For amusement only", "The games on this terminal are entertainment. They must not be used for gambling of any kind."),
        (Icon.Ticket, "Points have no cash value", "Points and tickets cannot be exchanged for money or for anything else of value."),
        (Icon.User, "Adults only", "Do not sell tickets to anyone under 18, or under the age that your local law sets."),
        (Icon.Info, "Your local law applies",
            "Use the terminal only where its games are allowed. It is for you to make sure that they are."),
        (Icon.Lock, "Keep your login to yourself", "Every ticket sold, cancelled or claimed under your login counts as yours."),
        (Icon.List, "The network's record counts",
            "Where a screen or a slip differs from the network's record of a draw or a ticket, that record holds."),
    ];

    public static SceneObject Build()
    {
        // Assigned after the page, which is one of its children, so the buttons reach it through
        // lambdas.
        termsCondotionScript script = null!;
        // In a band under the buttons.
        var (toast, error) = (Toasts.Build(Toasts.Band(left: 64, width: 1152)), Boxes.Error());
        var page = Page.Titled("Terms and conditions", Ui.Column(16,
            Ui.Centred("Please read these terms before you use the terminal", Typo.Title).Tall(44),
            new Grid(2) { Gap = 16 }.With(Terms.Select(term => Ui.Panel(
                Ui.Row(20,
                    new Image(Surfaces.Plate(Palette.Gold.Faded(0.12f), Palette.DeepGold, 32)).Sized(64, 64)
                        .With(Ui.Icon(term.Icon, Palette.Gold, 32)),
                    new Column { Gap = 6, Justify = 0.5f }.With(Ui.Text(term.Heading, Typo.Heading), Ui.Paragraph(term.Text).Tall(48))))
                .Padded((20, 12)))),
            new Row { Gap = 16, Justify = 0.5f }.Tall(66).With(
                Ui.Button("Quit", () => script.ExitApplication()).Sized(200, 58),
                Ui.MainButton("Agree", () => script.AgreeButtonClick()).Wide(320)),
            Toasts.Keep()).Padded((48, 0)));

        // The toast and the error box follow the page in the list so that they lie over it.
        script = new termsCondotionScript { ErrorMsgBox = error, PopupDialog = toast, Children = { page, toast, error } };
        // Added last, because the script whose method it names has to exist by then.
        error.OnButton_Click += script.OnSystemError_Handler;
        return script;
    }
}
