/*
 * Builds a one-card scene in which both buttons call straight into a MigrationWindow, which is
 * also the root object that the print handler and the titled page are attached to.
 */
namespace Vorda.Scenes;

/// <summary>The test-print window: one button prints a sample ticket, the other quits.</summary>
public static class TestPrintScreen
{
    public static SceneObject Build()
    {
        // Made before the card, because the buttons take its methods as their click actions.
        var window = new MigrationWindow();
        var badge = new Image(Surfaces.Plate(Palette.Gold.Faded(0.14f), Palette.Gold, 52)).Sized(104, 104)
            .With(Ui.Icon(Icon.Printer, Palette.Gold, 56));
        var card = new Image(Surfaces.Window).Sized(560, 400).Padded(32).With(
            Ui.Column(14,
                badge,
                Ui.Centred("Check the printer", Typo.Title),
                Ui.Paragraph(
                    "Prints a sample ticket that carries no bet and costs nothing. The printer must be connected already.",
                    align: Anchor.Top),
                Ui.Row(12,
                    Ui.Button("Exit", window.ExitApplication, icon: Icon.LogOut).Sized(160, 58),
                    Ui.MainButton("Print sample", window.PrintSample)).Tall(58)));
        // The PrintHandler joins the same tree as the window whose PrintSample the main button
        // calls.
        return window.With(new PrintHandler(), Page.Titled("Test print", card));
    }
}
