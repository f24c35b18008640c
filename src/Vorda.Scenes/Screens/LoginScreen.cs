/*
 * Builds the login screen and connects it to LoginScript, which does the checking. The form stands
 * beside the start screen's picture and the loader lies over that picture. Build makes the
 * controls, passes them to the script both as fields and as children, and then adds the handlers
 * that need the finished script.
 */
namespace Vorda.Scenes;

public static class LoginScreen
{
    public static SceneObject Build()
    {
        // Filled in only after the form, whose buttons reach it through lambdas that read the
        // variable when they are clicked.
        LoginScript script = null!;
        var name = Ui.Field("User name", Icon.User);
        var password = Ui.Field("Password", Icon.Lock, masked: true);
        var remember = Ui.TickBox("Remember my login");
        var version = Ui.Caption("", Anchor.Right);
        var loader = Loader();
        // The small toast uses the room over the picture, so it does not hide the form.
        var (toast, largeToast) = (Toasts.Build(StartScreen.Room), Toasts.Build(large: true));
        var error = Boxes.Error(onClose: () => script.CloseErrorDialog());
        var login = Ui.Button("Login", () => script.LoginValidate(), ButtonLook.Main, "Enter", style: Typo.Figure).Tall(58);

        var form = Ui.Panel(Ui.Column(14,
            new Image(BrandArt.Logo).Tall(84),
            Ui.Spacer(),
            Ui.Captioned("USER NAME", name),
            Ui.Captioned("PASSWORD", password),
            remember,
            login,
            Ui.Row(12, Ui.Button("Quit", () => script.ExitApplication(), key: "Esc").Wide(120), version).Tall(Ui.ControlHeight)))
                .Padded(32).Tall(540);

        script = new LoginScript
        {
            TextEmail = name,
            TextPassword = password,
            ErrorMsgBox = error,
            PopupDialog = toast,
            PopupDialogBig = largeToast,
            lblVersionInfo = version,
            toggle = remember,
            pageLoader = loader,
            Children = { new AuthTokenHit(), StartScreen.Poster(form, loader), toast, largeToast, error, new WhenShown(name.Focus) },
        };
        // The new value is dropped here; the script holds the box itself as toggle.
        remember.ValueChanged += _ => script.CredToggleChanged();
        error.OnButton_Click += script.OnSystemError_Handler;
        // The close key is bound inside the error box and not on the screen, and it goes to
        // EscapeKey, while the box's own closing goes to CloseErrorDialog.
        error.Children.Add(new KeyBinding(Static_Keyboard.Key_Close, script.EscapeKey));
        return script;
    }

    // It lies over the picture and not over the form, so that the retailer can type while it plays.
    private static PageLoader Loader()
    {
        // Fills over two seconds, starting again each time the first loader is shown.
        var bar = new Image(ButtonLook.Main.Plate).Tall(10);
        var first = new Image(Surfaces.Window).Padded(new Insets(32, 24, 32, 56)).Hidden().With(
            Ui.Column(16, new Image(BrandArt.Emblem), new Image(Surfaces.Well).Tall(10).With(bar)),
            new WhenShown(() => bar.Tween(2, progress => bar.FillAmount = progress, Ease.InOut)));
        // A sibling of the first loader and not its child, so either can be shown without the
        // other. It stands in the 56 that the first leaves free at its bottom.
        var second = Ui.Centred(Static_FixedVariable.Message_PleaseWait, Typo.Strong).Aligned(Anchor.Bottom, 18).Hidden();
        return new PageLoader { FirstLoader = first, SecondLoader = second, Children = { first, second } }.Sized(300, 220);
    }
}
