/*
 * Offers the change of password in three forms built from the same parts. Fields makes the script
 * and its three inputs, Form adds the button, and Build and Window put that form on a screen or in
 * the lobby's window; the settings screen takes Fields alone and supplies its own button. The
 * toast and the error box come in from the caller, which must also place them among its children.
 */
namespace Vorda.Scenes;

public static class PasswordScreen
{
    public static SceneObject Build()
    {
        // In the free band above the form.
        var (toast, error) = (Toasts.Build(Toasts.Band(top: Page.HeaderHeight + 16, left: 160, width: 960)), Boxes.Error());
        // The script comes back without its form as a child; the page below places the form under
        // it.
        var (script, form) = Form(toast, error);
        var advice = Ui.Column(16,
            Ui.Icon(Icon.Lock, Palette.Gold, 64).Aligned(Anchor.Left),
            Ui.Text("Change your password", Typo.Title),
            Ui.Paragraph("Type the password you logged in with, and then the new one twice. It needs at least 5 characters.\n\n"
                + "If this terminal remembers your login, tick \"Remember my login\" afresh the next time you log in."));

        return script.With(
            new KeyBinding(Static_Keyboard.Key_Close, script.ButtonClickClose_BackToGame),
            Page.Titled("Password",
                Ui.Panel(Ui.Row(40, advice, new Block(Palette.Line).Wide(1), form)).Padded(40).Sized(960, 410),
                Ui.Button("Back", script.ButtonClickClose_BackToGame, key: "Esc", icon: Icon.ChevronLeft).Wide(120)),
            new WhenShown(script.txtOldPassword.Focus),
            toast,
            error);
    }

    /// <summary>The lobby's password window, hidden until it is asked for.</summary>
    /// <param name="top">Where the window's top stands on the canvas.</param>
    internal static PasswordChangeScript Window(popupScript toast, ErrorMessageBox error, float top)
    {
        // Modal here because the window opens over the lobby, whereas the screen of its own has
        // nothing behind it.
        var (script, form) = Form(toast, error, modal: true);
        var window = Page.Window("Change password", 460, 426, script.ClosePasswordPage, form, out var frame);
        frame.Aligned(Anchor.Top, new Insets(0, top, 0, 0));
        // Each opening first empties the fields, so nothing typed earlier is left, and then puts
        // the cursor in the old password. The close key and the window's close button share one
        // method.
        return script.Hidden().With(
            new KeyBinding(Static_Keyboard.Key_Close, script.ClosePasswordPage),
            window,
            new WhenShown(script.ClearPasswordField),
            new WhenShown(script.txtOldPassword.Focus));
    }

    /// <summary>The script and its captioned fields, in which Return sends the change. The caller shows both.</summary>
    internal static (PasswordChangeScript Script, SceneObject Fields) Fields(popupScript toast, ErrorMessageBox error, bool modal = false)
    {
        var script = new PasswordChangeScript
        {
            _PopupMessageBox = toast,
            _ErrorDialog = error,
            txtOldPassword = Field("Old password"),
            txtNewPassword = Field("New password"),
            txtNewPasswordRe = Field("New password again"),
            IsModal = modal,
        };
        // These are the very inputs that the script reads, so their order here sets only the order
        // on the screen.
        InputField[] fields = [script.txtOldPassword, script.txtNewPassword, script.txtNewPasswordRe];
        foreach (var field in fields)
            field.Submitted += script.ChangePassword;
        // The caption is the field's name in capitals. The invariant rule keeps "again" as "AGAIN"
        // even under Turkish settings, which would put a dot on the I.
        return (script, Ui.Column(14, fields.Select(field => Ui.Captioned(field.Name.ToUpperInvariant(), field))));
    }

    /// <summary>
    /// Return in a field and a click on the button both call ChangePassword on the same script.
    /// </summary>
    private static (PasswordChangeScript Script, SceneObject Form) Form(popupScript toast, ErrorMessageBox error, bool modal = false)
    {
        var (script, fields) = Fields(toast, error, modal);
        var change = Ui.Button("Change password", script.ChangePassword, ButtonLook.Main, "Enter", style: Typo.Figure).Tall(58);
        return (script, Ui.Column(14, fields, change));
    }

    /// <summary>
    /// All three inputs are masked, the new password too, which is why it is asked for twice.
    /// </summary>
    private static InputField Field(string name) => Ui.Field(name, Icon.Lock, masked: true);
}
