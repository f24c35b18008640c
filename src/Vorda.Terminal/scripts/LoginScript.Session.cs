using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;
using static Vorda.Terminal.Static_ServiceVariable;

namespace Vorda.Terminal;

public sealed partial class LoginScript
{
    /// <summary>Makes an accepted login the session that every later call belongs to.</summary>
    public static void BeginSession(RetailerLogin_Response retailer)
    {
        Retailer_Data = retailer;

        // Draws ticked in an earlier session must not multiply this retailer's first ticket.
        (AdvanceDrawData, AdvanceSelectedCount) = ([], 0);
        Static_RuntimeVariable.Common_Request = new()
        {
            AccessCode = AccessCode,
            AuthToken = retailer.AuthToken,
            RetailerID = retailer.ID,
            ShowAllDraw = retailer.ShowAllDraw,
        };
    }

    private static string GetDeviceID()
    {
        if (Host.Platform.Kind != PlatformKind.Windows)
            return Host.Platform.DeviceId;
        if (Preferences.GetString(Key_SystemID).Length == 0)
            Preferences.SetString(Key_SystemID, Guid.NewGuid().ToString());
        return Preferences.GetString(Key_SystemID);
    }

    private IEnumerator<Wait> ClientVersionIDCheck()
    {
        Static_RuntimeVariable.Common_Request = new() { AccessCode = AccessCode };
        using var call = ServiceRequest.Get<ResponseBase>(ServiceURL_UpdateCheck, AppVersionID);
        yield return call;
        if (ReadOrShowProblem(call, "Quit") is not { } reply)
            yield break;

        LockUserInput = false;
        lblVersionInfo.Text = VersionText;

        // The retailer may log in without updating, by keyboard too.
        if (AppVersionID < reply.ID)
        {
            ErrorMsgBox.ShowError(
                Message_NewVersion, $"{Message_NewVersion} : {reply.ID}", ErrorSeverity.Info, "Update", ErrorCategory.Update, false,
                isOffer: true);
        }
    }

    private IEnumerator<Wait> CommonSettingsLoad()
    {
        Static_RuntimeVariable.Common_Request = new() { AccessCode = AccessCode };
        using var call = ServiceRequest.Get<Sett_CommonKeyVal_Response>(ServiceURL_SettKeyValList);
        yield return call;
        if (call.Read() is null && call.Error is not null)
            ShowProblem(call.ErrorDetails, "Quit");
    }

    private IEnumerator<Wait> CallLoginApi(string paraEmail, string paraPassword)
    {
        string deviceId = GetDeviceID();
        using var call = ServiceRequest.Post<RetailerLogin_Response>(ServiceURL_RetailerLogin, new RetailerLogin_Request
        {
            AccessCode = Static_RuntimeVariable.Common_Request.AccessCode,
            AuthToken = "",
            Code = paraEmail,
            Password = paraPassword,
            DeviceID = deviceId,
            SystemID = deviceId,
            PlatformID = Host.Platform.Kind switch
            {
                PlatformKind.Windows => 2,
                PlatformKind.Android => 3,
                PlatformKind.IPhone => 4,
                _ => 5,
            },
            IPAddr = "",
            City = "",
            Country = "",
            ISP = "",
            Region = "",
        });
        yield return call;
        if (ReadOrShowProblem(call, "Reload") is not { } reply)
            yield break;

        if (reply.Status)
        {
            BeginSession(reply);
            StartRoutine(UpdateVersionID());
        }
        else
        {
            Retailer_Data_clear();
            (reply.Message == Message_Authentication ? PopupDialogBig : PopupDialog).ShowPopup(reply.Message, ErrorSeverity.Warning);
        }
    }

    private IEnumerator<Wait> UpdateVersionID()
    {
        var retailer = Retailer_Data;
        using var call = ServiceRequest.Get<ResponseBase>(ServiceURL_RetailerVersionIDUpdate, AppVersionID);
        yield return call;

        // After a second press of Login this report speaks of a session that is gone; the lobby must not open on an emptied record.
        if (retailer != Retailer_Data || ReadOrShowProblem(call, "Reload") is not { } reply)
            yield break;

        if (reply.Status)
        {
            LoadNextScene();
        }
        else
        {
            Retailer_Data_clear();
            PopupDialog.ShowPopup(reply.Message, ErrorSeverity.Warning);
        }
    }

    private void LoadNextScene()
    {
        Host.LoadScene(SceneName_GameSelection);
        FirstStartup_Popup = true;
        ErrorMsgBox.CloseError();
    }

    private TReply? ReadOrShowProblem<TReply>(ServiceRequest<TReply> call, string button) where TReply : ResponseBase
    {
        var reply = call.Read();
        if (reply is null)
            ShowProblem(call.ErrorDetails, button);
        return reply;
    }

    private void ShowProblem(string details, string button) =>
        ErrorMsgBox.ShowError(Error_Code_NetworkIssue, details, ErrorSeverity.Danger, button, ErrorCategory.Ethernet, false);
}
