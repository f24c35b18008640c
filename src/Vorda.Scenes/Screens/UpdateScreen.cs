/*
 * Builds the update scene around an UpdateScript, which runs the updater, quits, and receives the
 * label and the error dialog it reports through.
 */
namespace Vorda.Scenes;

public static class UpdateScreen
{
    public static SceneObject Build()
    {
        // The same label is handed to the script and placed in the well below, so text the script
        // sets appears there; it starts empty.
        var info = Ui.Centred("", Typo.Strong, Palette.Gold);
        var error = Boxes.Error();
        var script = new UpdateScript { textInfo = info, ErrorMsgBox = error };
        // The dialog's button does nothing for the script until this is connected.
        error.OnButton_Click += script.OnSystemError_Handler;
        return script.With(
            StartScreen.Poster(Ui.Panel(
                Ui.Column(14,
                    Ui.Icon(Icon.Download, Palette.Gold, 56),
                    Ui.Centred("Update the terminal", Typo.Title),
                    Ui.Paragraph(
                        "The download opens in your browser. On a desktop, the updater can install the new version for you.",
                        align: Anchor.Top),
                    new Image(Surfaces.Well).Tall(Ui.ControlHeight).With(info),
                    Ui.MainButton("Run updater", script.RunUpdaterApp),
                    Ui.Button("Quit", script.CloseApplication))).Padded(32).Tall(460)),
            error);
    }
}
