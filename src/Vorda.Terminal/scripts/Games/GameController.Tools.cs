using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

// The ways to the other screens, and the claim of a typed ticket number.
public sealed partial class GameController
{
    public void ToolsBtnClick_Ticket() => Leave(SceneName_TicketDetails);

    public void ToolsBtnClick_Reports() => Leave(SceneName_TicketDetails);

    public void ToolsBtnClick_Log() => Leave(SceneName_LogReport);

    public void ToolsBtnClick_Settings()
    {
        if (!LockUserInput)
            SettingsFromLobby = false;
        Leave(SceneName_Settings);
    }

    public void ToolsBtnClick_Password()
    {
        if (!LockUserInput)
            ChangePassFromLobby = false;
        Leave(SceneName_ChangePassword);
    }

    public void ToolsBtnClick_Claim()
    {
        if (LockUserInput)
            return;
        if (TicketExchange.NumberIn(_txtTicketNo.Text) is not 0 and var ticket)
            StartRoutine(ClaimTicket(ticket));
        else
            Toast(Message_ClaimNotFound, ErrorSeverity.Warning);

        // The digits typed next are for the board again.
        _txtTicketNo.Text = "";
        Host.Input.SetFocus(null);
    }

    /// <summary>A post ends with its screen, so leaving during one would sell a ticket that is never shown or printed.</summary>
    protected override void Leave(string scene)
    {
        if (!RefusedForRunningPost() && !LockUserInput)
            base.Leave(scene);
    }

    private IEnumerator<Wait> ClaimTicket(int TicketID) =>
        new TicketExchange { Toast = Toast, ErrorBox = _ErrorDialog, BalanceTaken = _HealthBar.RefreshBalance }.Claim(TicketID);
}
