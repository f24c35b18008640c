using Vorda.Devices;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>The login screen. Input stays locked until the service has answered the version check.</summary>
public sealed partial class LoginScript : SceneObject
{
    private Routine? versionCheck;

    // A click on the error box takes the focus from the form; closing the box gives it back.
    private Control? formFocus;

    public required InputField TextEmail { get; init; }
    public required InputField TextPassword { get; init; }
    public required ErrorMessageBox ErrorMsgBox { get; init; }
    public required popupScript PopupDialog { get; init; }
    public required popupScript PopupDialogBig { get; init; }
    public required Label lblVersionInfo { get; init; }
    public required Toggle toggle { get; init; }
    public PageLoader? pageLoader { get; init; }

    /// <summary>The version as this screen and the lobby show it.</summary>
    public static string VersionText => $"V {AppVersionID}.0.9";

    private static IPreferenceStore Preferences => TerminalDevices.Current.Preferences;

    public void LoginValidate()
    {
        // A check that failed, and whose box was closed, would leave the retailer waiting for ever.
        if (LockUserInput && versionCheck is { IsOver: true })
            versionCheck = StartRoutine(ClientVersionIDCheck());

        string? refusal = LockUserInput ? Message_PleaseWait
            : TextEmail.Text.Length == 0 ? Error_Code_InvalidCredential
            : TextPassword.Text.Length == 0 ? Message_PasswordBlank
            : null;
        if (refusal is null)
            StartRoutine(CallLoginApi(TextEmail.Text, TextPassword.Text));
        else
            PopupDialog.ShowPopup(refusal, ErrorSeverity.Warning);
    }

    public void CredToggleChanged()
    {
        if (toggle.IsOn)
            SaveCredential();
        else
            RemoveCredential();
    }

    public void OnSystemError_Handler(ErrorCategory errorCategory) =>
        ErrorRecovery.QuitOrUpdate(ErrorMsgBox, errorCategory, UpdateApplication);

    /// <summary>Closes the error box and gives the focus back to the field that had it, or else to the user name.</summary>
    public void CloseErrorDialog()
    {
        ErrorMsgBox.CloseError();
        (formFocus is { IsShown: true } ? formFocus : TextEmail).Focus();
    }

    /// <summary>Escape quits, unless the update offer is up: the retailer who only wants it gone would lose the terminal.</summary>
    public void EscapeKey()
    {
        if (ErrorMsgBox is { IsShown: true, IsOffer: true })
            CloseErrorDialog();
        else
            ExitApplication();
    }

    public void ExitApplication() => Host.Platform.Quit();

    public void UpdateApplication() => Host.LoadScene(SceneName_Updater);

    protected override void Start()
    {
        LockUserInput = true;
        if (FirstStartup_Loading)
            pageLoader?.ShowLoader();
        else if (pageLoader is not null)
            StartRoutine(pageLoader.HideAllLoader());
        FirstStartup_Loading = false;

        TextEmail.Text = Preferences.GetString(Key_UserName);
        TextPassword.Text = Preferences.GetString(Key_Password);
        if (TextEmail.Text.Length > 0)
            toggle.SetIsOnWithoutNotify(true);

        versionCheck = StartRoutine(ClientVersionIDCheck());
        StartRoutine(CommonSettingsLoad());
    }

    protected override void Update()
    {
        if (Host.Input.Focused is { } focused && !focused.IsWithin(ErrorMsgBox))
            formFocus = focused;
    }

    protected override bool OnKeyDown(KeyPress press) => KeyboardFunction(press);

    // Shift and Tab is left to the stage, which is how the keyboard reaches the remember toggle.
    private bool KeyboardFunction(KeyPress press)
    {
        if (press.Key == Static_Keyboard.Key_Close)
            EscapeKey();
        else if (LockUserInput)
            return press.Key == Key.Tab;
        else if (press is { Key: Key.Tab, Shift: false })
            (TextEmail.IsFocused ? TextPassword : TextEmail).Focus();
        else if (press.IsEnter)
            LoginValidate();
        else
            return false;
        return true;
    }

    private void SaveCredential()
    {
        if (TextEmail.Text.Length == 0 || TextPassword.Text.Length == 0)
            PopupDialog.ShowPopup(Error_Code_RequiredInput, ErrorSeverity.Warning);
        else
            Remember(TextEmail.Text, TextPassword.Text, Message_Saved);
    }

    private void RemoveCredential() => Remember("", "", Message_Removed);

    private void Remember(string userName, string password, string confirmation)
    {
        Preferences.SetString(Key_UserName, userName);
        Preferences.SetString(Key_Password, password);
        PopupDialog.ShowPopup(confirmation, ErrorSeverity.Success);
    }
}
