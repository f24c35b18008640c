namespace Vorda.Scenes;

/// <summary>The error box as a screen of its own; its button leads to the login.</summary>
public static class ErrorDialogScreen
{
    public static SceneObject Build()
    {
        var error = Boxes.Error();
        error.OnButton_Click += category => ErrorRecovery.LoginOrReload(error, category);
        error.ShowError(Static_FixedVariable.Error_Code_NetworkIssue,
            "The terminal cannot go on with this session. Check the connection and log in again.",
            ErrorSeverity.Danger, "Login", ErrorCategory.Ethernet, false);
        return Ui.Stack(Page.Titled("Error", Ui.Spacer()), error);
    }
}
