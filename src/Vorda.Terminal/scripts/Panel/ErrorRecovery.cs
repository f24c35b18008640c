namespace Vorda.Terminal;

/// <summary>What the screens do when the error box's button is pressed. Each way also closes the box.</summary>
public static class ErrorRecovery
{
    /// <summary>Behind the login: a lost connection leads back to it, and a failing service reloads the screen.</summary>
    public static void LoginOrReload(ErrorMessageBox box, ErrorCategory category)
    {
        if (category == ErrorCategory.Ethernet)
            Host.Current.LoadScene(Static_FixedVariable.SceneName_Login);
        else if (category is ErrorCategory.Server or ErrorCategory.Danger)
            Host.Current.LoadScene(Host.Current.SceneName);
        box.CloseError();
    }

    /// <summary>On the road in there is nowhere to go back to.</summary>
    public static void QuitOrUpdate(ErrorMessageBox box, ErrorCategory category, Action? update)
    {
        if (category is ErrorCategory.Ethernet or ErrorCategory.Server or ErrorCategory.Bug or ErrorCategory.Danger)
            Host.Current.Platform.Quit();
        else if (category == ErrorCategory.Update)
            update?.Invoke();
        box.CloseError();
    }
}
