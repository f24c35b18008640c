/*
 * Opens the preference store as its scene starts, then waits for the retailer. Play and the
 * closing of the update box both lead through LoadNextScene to the terms scene, while a system
 * error goes to ErrorRecovery, which is handed the way to the updater scene.
 */
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Terminal;

/// <summary>The first screen. It opens the preference store, which every later screen relies on.</summary>
public sealed class startpageScript : SceneObject
{
    public required ErrorMessageBox ErrorMsgBox { get; init; }
    public required popupScript PopupDialog { get; init; }

    public void PlayButtonClick() => LoadNextScene();

    public void BtnClick_OnCloseUpdate()
    {
        LoadNextScene();
        ErrorMsgBox.CloseError();
    }

    public void ExitApplication() => Host.Platform.Quit();

    public void UpdateApplication() => Host.LoadScene(SceneName_Updater);

    public void OnSystemError_Handler(ErrorCategory errorCategory) =>
        ErrorRecovery.QuitOrUpdate(ErrorMsgBox, errorCategory, UpdateApplication);

    protected override void Start() =>
        TerminalDevices.Current.Preferences.Initialise(Static_SettingsVariable.PrefsStorePass, Static_SettingsVariable.PrefsStoreSalt);

    private void LoadNextScene()
    {
        // Shown as Success rather than Info, so the line does not give way when another voice has
        // news.
        PopupDialog.ShowPopup(Message_PleaseWait, ErrorSeverity.Success);
        Host.LoadScene(SceneTerms_Condition);
    }
}
