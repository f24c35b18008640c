using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>Keeps the session alive, and brings a balance that changed at the service onto an open game screen.</summary>
public sealed class AuthTokenHit : GenericSingletonClass<AuthTokenHit>
{
    private const double FirstPollSeconds = 5;
    private const double PollSeconds = 45;

    protected override void Start() => CallEvery(FirstPollSeconds, PollSeconds, AuthTokenUpdate);

    private void AuthTokenUpdate() => StartRoutine(AuthTokenUpdateApi());

    private static IEnumerator<Wait> AuthTokenUpdateApi()
    {
        if (string.IsNullOrEmpty(Static_RuntimeVariable.Common_Request.AuthToken))
            yield break;
        decimal balanceAsked = Retailer_Data.Balance;
        using var call = ServiceRequest.Get<ResponseBase>(Static_ServiceVariable.ServiceURL_AuthTokenHit);
        yield return call;

        // A refusal without a balance reads as 0, which is not what the retailer has.
        if (call.Read() is not { } reply || reply is { Status: false, Common_Balance: 0 } || reply.Common_Balance == Retailer_Data.Balance)
            yield break;

        // A sale or claim that overtook this poll has brought a newer balance than it did.
        if (Retailer_Data.Balance != balanceAsked || LockUserInput || Host.Find<GameController>() is not { } game)
            yield break;

        Retailer_Data.Balance = reply.Common_Balance;
        game._HealthBar.RefreshBalance();
        game._PopupMessageBox.ShowPopup(Static_FixedVariable.Message_BalanceUpdated, ErrorSeverity.Success);
    }
}
