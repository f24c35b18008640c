/*
 * Leads to the login scene once the terms are agreed to; the other ways on are to quit or to hand
 * a system error to ErrorRecovery.
 */
namespace Vorda.Terminal;

/// <summary>The terms, which must be agreed to on the way to the login.</summary>
public sealed class termsCondotionScript : SceneObject
{
    public required ErrorMessageBox ErrorMsgBox { get; init; }
    public required popupScript PopupDialog { get; init; }

    public void AgreeButtonClick() => LoadNextScene();

    public void ExitApplication() => Host.Platform.Quit();

    /// <summary>
    /// The null update passes no way to the updater scene, unlike the start page's handler.
    /// </summary>
    public void OnSystemError_Handler(ErrorCategory errorCategory) => ErrorRecovery.QuitOrUpdate(ErrorMsgBox, errorCategory, update: null);

    private void LoadNextScene()
    {
        PopupDialog.ShowPopup(Static_FixedVariable.Message_PleaseWait, ErrorSeverity.Success);
        Host.LoadScene(Static_FixedVariable.SceneName_Login);
    }
}
