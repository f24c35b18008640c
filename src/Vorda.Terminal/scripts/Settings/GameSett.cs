using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>
/// The settings screen: the retailer's flags, which the service keeps; the printer, which the device keeps; and
/// the password.
/// </summary>
public sealed partial class GameSett : SceneObject
{
    public required popupScript _PopupMessageBox { get; init; }
    public required ErrorMessageBox _ErrorDialog { get; init; }
    public required ToggleButton CheckPrintTicket { get; init; }
    public required ToggleButton CheckPrintCancel { get; init; }
    public required ToggleButton CheckPrintClaim { get; init; }
    public required ToggleButton CheckAutoClaim { get; init; }

    /// <summary>Show all draws, despite its name.</summary>
    public required ToggleButton checkAutoBet { get; init; }

    /// <summary>Automatic betting.</summary>
    public required ToggleButton checkAutoBetLocal { get; init; }

    /// <summary>Holds the screen's three password fields and the rules for changing the password.</summary>
    public required PasswordChangeScript PasswordChange { get; init; }

    public InputField txtOldPassword => PasswordChange.txtOldPassword;
    public InputField txtNewPassword => PasswordChange.txtNewPassword;
    public InputField txtNewPasswordRe => PasswordChange.txtNewPasswordRe;

    public void ChangePassword() => PasswordChange.ChangePassword();

    public void SaveSettings() => StartRoutine(SaveSettingsToDB(
        Static_RuntimeVariable.Common_Request, CheckPrintTicket.IsOn, CheckPrintCancel.IsOn, CheckPrintClaim.IsOn, CheckAutoClaim.IsOn,
        checkAutoBet.IsOn, checkAutoBetLocal.IsOn));

    public void ButtonClick_BackToGame()
    {
        if (SettingsFromLobby)
            CloseSettings();
        else
            Host.LoadScene(Static_FixedVariable.SceneNameByGameTypeID((int)SelectedGameType));
    }

    public void CloseSettings() => Host.LoadScene(Static_FixedVariable.SceneName_GameSelection);

    protected override void Start()
    {
        printController = PrintHandler.Attach();
        RetrieveSettingsData();
        PasswordChange.ClearPasswordField();
        if (PrinterModeSetting.Read(Preferences) is { } mode)
            dropdownMode.SetValueWithoutNotify(mode);
    }

    protected override bool OnKeyDown(KeyPress press) => KeyboardFunction(press.Key);

    private bool KeyboardFunction(Key key)
    {
        if (LockUserInput || key != Static_Keyboard.Key_Close)
            return false;
        CloseSettings();
        return true;
    }

    private void RetrieveSettingsData()
    {
        CheckPrintTicket.IsOn = Retailer_Data.IsPrintTicket;
        CheckPrintCancel.IsOn = Retailer_Data.IsPrintCancel;
        CheckPrintClaim.IsOn = Retailer_Data.IsPrintClaim;
        CheckAutoClaim.IsOn = Retailer_Data.AutoClaim;
        checkAutoBet.IsOn = Retailer_Data.ShowAllDraw;
        checkAutoBetLocal.IsOn = Retailer_Data.AutoBet;
        ShowStoredPrinter();
    }

    /// <param name="AutoBet">Show all draws.</param>
    /// <param name="AutoBetLocal">Automatic betting.</param>
    private IEnumerator<Wait> SaveSettingsToDB(
        Common_Request session, bool IsPrintTicket, bool IsPrintCancel, bool IsPrintClaim, bool AutoClaim, bool AutoBet, bool AutoBetLocal)
    {
        var retailer = Retailer_Data;
        try
        {
            session.ShowAllDraw = AutoBet;
            using var call = ServiceRequest.Get<ResponseBase>(
                Static_ServiceVariable.ServiceURL_RetailerSettUpdate, IsPrintTicket, IsPrintCancel, IsPrintClaim, AutoClaim, AutoBetLocal);
            yield return call;
            var reply = call.ReadOrShowError(_ErrorDialog, Static_FixedVariable.Error_Code_InternalSystemError, ErrorCategory.Warning);
            if (reply is null)
                yield break;

            // The service has what was sent, however the switches stand by now.
            if (reply.Status)
            {
                (retailer.IsPrintTicket, retailer.IsPrintCancel, retailer.IsPrintClaim) = (IsPrintTicket, IsPrintCancel, IsPrintClaim);
                (retailer.AutoClaim, retailer.ShowAllDraw, retailer.AutoBet) = (AutoClaim, AutoBet, AutoBetLocal);
            }
            _PopupMessageBox.ShowPopup(reply.Message, reply.Status ? ErrorSeverity.Success : ErrorSeverity.Warning);
        }
        finally
        {
            // The service picks draws by the request's flag and the countdown goes by the record's, so however the save ends
            // (failed, refused, or cut short by leaving the screen) the two must agree.
            session.ShowAllDraw = retailer.ShowAllDraw;
        }
    }
}
