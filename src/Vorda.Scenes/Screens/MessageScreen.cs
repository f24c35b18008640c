/*
 * Builds a screen with a picture to zoom and drag on the left and a message to the retailer on the
 * right. MessageScript is made first, so its methods can be bound directly, without lambdas. The
 * close key and the main button call the same method, and both lead back to the lobby.
 */
using System.Numerics;

namespace Vorda.Scenes;

public static class MessageScreen
{
    /// <summary>
    /// The picture's frame, 720 by 405, and its view, 160/9 by 10, are both 16 to 9. Change them
    /// together to keep that match.
    /// </summary>
    public static SceneObject Build()
    {
        var script = new MessageScript();

        // The picture just fills the widest view, and is painted finely enough for the closest.
        var picture = new PanZoom(new Image(RaceViews.HomeStraight) { Detail = 5 / 3f }, new Vector2(160 / 9f, 10)).Sized(720, 405);
        var hint = Ui.Centred("Hold Ctrl and turn the wheel, or pinch, to look closer. Drag to move.", Typo.Note, Palette.Muted);
        return script.With(
            new KeyBinding(Static_Keyboard.Key_Close, script.CloseButtonClick_BackToGameSelection),
            Page.Titled("Message", Ui.Row(16,
                Ui.Panel(new Column { Gap = 16, Justify = 0.5f }.With(
                    Ui.Centred("A day at the races", Typo.Title, Palette.Gold), picture, hint)),
                Ui.Panel(Ui.Column(16,
                    Ui.Icon(Icon.Mail, Palette.Gold, 56).Aligned(Anchor.Left),
                    Ui.Text("Thank you for playing", Typo.Title),
                    Ui.Paragraph(
                        "Every game in this terminal is for amusement only.\n\n"
                        + "Ask your customers to keep their tickets until the draw has been shown: "
                        + "the code on the slip is what a win is claimed with.\n\n"
                        + "For a top-up, or for help with your account, contact the back office."),
                    Ui.MainButton("Back to the lobby", script.CloseButtonClick_BackToGameSelection))).Padded(32).Wide(460))));
    }
}
