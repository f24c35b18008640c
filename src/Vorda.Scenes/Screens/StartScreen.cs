/*
 * Builds the first screen, with "Play" and "Quit" beside the games' picture, and supplies the
 * layout that the login screen shares. Poster sets a picture, anything over it and a column of 440
 * above the footer. Room starts at 50, 40, the corner that Poster's padding gives the picture, so
 * the two must change together.
 */
namespace Vorda.Scenes;

public static class StartScreen
{
    public static SceneObject Build()
    {
        // Read by the lambdas only on a click or a close, by which time it is assigned.
        startpageScript script = null!;
        var toast = Toasts.Build(Room);
        var error = Boxes.Error(onClose: () => script.BtnClick_OnCloseUpdate());
        var welcome = new Column { Gap = 14, Justify = 0.5f }.With(
            new Image(BrandArt.Logo).Tall(130),
            Ui.Centred("Retailer terminal", Typo.Heading, Palette.Muted).Tall(64),
            Ui.MainButton("Play", () => script.PlayButtonClick()).Sized(320, 72),
            Ui.Button("Quit", () => script.ExitApplication()).Wide(320));

        script = new startpageScript
        {
            ErrorMsgBox = error,
            PopupDialog = toast,
            Children = { new PreservedObject { Children = { new ExceptionManager() } }, Poster(welcome), toast, error },
        };
        // Binds the script at once, so it must stand after the assignment.
        error.OnButton_Click += script.OnSystemError_Handler;
        return script;
    }

    /// <summary>Over the games' picture, where no control stands.</summary>
    internal static Room Room => new(new Rect(50, 40, 660, 590));

    /// <summary>The games' picture on the left, with whatever lies <paramref name="over"/> it, and the content on the right.</summary>
    internal static SceneObject Poster(SceneObject content, SceneObject? over = null) => Page.Backdrop().With(
        Ui.Column(0,
            Ui.Row(40, Ui.Stack(new Image(PosterArt.Showcase), over), content.Wide(440)).Padded(new Insets(50, 40, 90, 20)),
            new Block(Palette.DeepGold.Darker(0.15f)).Tall(2),
            new Block(Palette.Ink.Darker(0.25f)).Tall(44).With(
                Ui.Centred("For amusement only. Points have no cash value. Adults only.", Typo.Note, Palette.Muted))));
}
