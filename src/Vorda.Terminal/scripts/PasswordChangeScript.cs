/*
 * Checks the three typed passwords locally, then has the service change the password in a routine.
 * ChangePassword either shows a refusal in the popup or starts ChangePasswordApi, which waits for
 * the call and shows the service's message there. When the call yields no reply, the routine ends
 * before the popup. The other methods show, hide, clear or leave the form.
 */
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Terminal;

/// <summary>The password change, wherever it is offered: its own screen, the lobby's window and the settings.</summary>
public sealed class PasswordChangeScript : SceneObject
{
    private const int ShortestPassword = 5;

    public required ErrorMessageBox _ErrorDialog { get; init; }
    public required popupScript _PopupMessageBox { get; init; }
    public required InputField txtOldPassword { get; init; }
    public required InputField txtNewPassword { get; init; }
    public required InputField txtNewPasswordRe { get; init; }

    public void ChangePassword()
    {
        // Trimmed first, so a field of spaces counts as blank, and outer spaces are neither
        // counted nor sent.
        var (old, chosen, repeated) = (txtOldPassword.Text.Trim(), txtNewPassword.Text.Trim(), txtNewPasswordRe.Text.Trim());
        // The first failing test gives the message: "abcd" typed twice passes two tests and is
        // refused for its 4 characters, while 5 are enough.
        string? refusal = old.Length == 0 || chosen.Length == 0 || repeated.Length == 0 ? Message_PasswordBlank
            : repeated != chosen ? Message_PasswordNotMatch
            : chosen.Length < ShortestPassword ? Message_PasswordMinRequire
            : null;
        if (refusal is null)
            StartRoutine(ChangePasswordApi(old, chosen));
        else
            _PopupMessageBox.ShowPopup(refusal, ErrorSeverity.Danger);
    }

    public void ButtonClickClose_BackToGame() => Host.LoadScene(Static_RuntimeVariable.ChangePassFromLobby
        ? SceneName_GameSelection
        : SceneNameByGameTypeID((int)Static_RuntimeVariable.SelectedGameType));

    public void ToggleWindow(bool IsActive) => Active = IsActive;

    public void ClosePasswordPage() => Active = false;

    public void ClearPasswordField() => txtOldPassword.Text = txtNewPassword.Text = txtNewPasswordRe.Text = "";

    private IEnumerator<Wait> ChangePasswordApi(string OldPassword, string NewPassword)
    {
        using var call = ServiceRequest.Get<ResponseBase>(
            Static_ServiceVariable.ServiceURL_RetailerPasswordChange, OldPassword, NewPassword);
        yield return call;
        if (call.ReadOrShowError(_ErrorDialog, Error_Code_InternalSystemError, ErrorCategory.Warning) is not { } reply)
            yield break;

        // After a refusal by the service the entries stay, so the retailer can correct them.
        if (reply.Status)
            ClearPasswordField();
        _PopupMessageBox.ShowPopup(reply.Message, reply.Status ? ErrorSeverity.Success : ErrorSeverity.Warning);
    }
}
