namespace Vorda.Terminal;

/// <summary>A window that fills a tab of the ticket screen. It keeps what it shows while it is closed.</summary>
public abstract class TabWindow : SceneObject
{
    /// <summary>Lets the screen put something in the place of the closed window.</summary>
    public event Action? Closed;

    public required ErrorMessageBox _ErrorDialog { get; init; }

    public void CloseWindow()
    {
        Active = false;
        Closed?.Invoke();
    }

    public void OnSystemError_Handler(ErrorCategory errorCategory) => ErrorRecovery.LoginOrReload(_ErrorDialog, errorCategory);
}
