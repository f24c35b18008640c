using System.Globalization;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;
using static Vorda.Terminal.Static_ServiceVariable;

namespace Vorda.Terminal;

/// <summary>Claims and cancels tickets at the service. The properties are all that differs between the places that do so.</summary>
public sealed class TicketExchange
{
    /// <summary>Shows a message to the retailer.</summary>
    public required Action<string?, ErrorSeverity> Toast { get; init; }

    public required ErrorMessageBox ErrorBox { get; init; }

    /// <summary>Without one there are no receipts.</summary>
    public PrintHandler? Printer { get; init; }

    /// <summary>Runs when the retailer's record holds the new balance, before the message and the receipt.</summary>
    public Action? BalanceTaken { get; init; }

    /// <summary>Runs last, once the service has accepted the claim or cancellation of this ticket.</summary>
    public Action<int, TicketStanding>? Settled { get; init; }

    /// <summary>Runs last, once a claim of all tickets has been answered; the reply does not say which were claimed.</summary>
    public Action? ClaimedAll { get; init; }

    /// <summary>Shown for a refused cancellation in place of the service's own reason.</summary>
    public string? CancelRefusal { get; init; }

    /// <summary>The ticket number in a typed or scanned text; 0 when it holds none.</summary>
    public static int NumberIn(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;

    public IEnumerator<Wait> Claim(int ticketID)
    {
        using var call = ServiceRequest.Get<TicketClaim_Response>(ServiceURL_TicketClaim, ticketID, Retailer_Data.AutoClaim);
        yield return call;
        if (call.ReadOrShowError(ErrorBox, Message_TicketClaimError, ErrorCategory.Warning) is not { } reply)
            yield break;

        if (reply.Status)
            TakeBalance(reply);
        ShowVerdict(reply);
        if (reply.Status)
        {
            Printer?.PrintClaim(
                reply.DrawName, ticketID, reply.GameID, TimeIn(reply.DrawTime), reply.PlayAmt, reply.ClaimAmt, TimeIn(reply.ClaimTime));
            Settled?.Invoke(ticketID, TicketStanding.Claimed);
        }
    }

    /// <summary>The service decides which tickets those are. There is no receipt.</summary>
    public IEnumerator<Wait> ClaimAll()
    {
        using var call = ServiceRequest.Get<TicketClaim_Response>(ServiceURL_TicketClaimAll);
        yield return call;
        if (call.ReadOrShowError(ErrorBox, Message_TicketClaimError, ErrorCategory.Warning) is not { } reply)
            yield break;

        // A refusal that leaves the balance out reads as a balance of 0.
        if (reply.Status || reply.Balance != 0)
            TakeBalance(reply);
        ShowVerdict(reply);
        ClaimedAll?.Invoke();
    }

    public IEnumerator<Wait> Cancel(int ticketID)
    {
        using var call = ServiceRequest.Get<TicketClaim_Response>(ServiceURL_TicketCancel, ticketID);
        yield return call;
        if (call.Error is not null)
            Toast(Message_TicketCancelError, ErrorSeverity.Danger);
        if (call.Read() is not { } reply)
            yield break;
        if (!reply.Status)
        {
            Toast(CancelRefusal ?? reply.Message ?? Message_CancelNotAllowed, ErrorSeverity.Warning);
            yield break;
        }

        TakeBalance(reply);
        Printer?.PrintCancel(reply.DrawName, ticketID, reply.GameID, TimeIn(reply.DrawTime), reply.PlayAmt, TimeIn(reply.CancelTime));
        Toast(Message_CancelSuccedded, ErrorSeverity.Success);
        Settled?.Invoke(ticketID, TicketStanding.Cancelled);
    }

    // The points have moved by now, so a time that cannot be read must not cost the retailer the receipt.
    private static DateTime TimeIn(string? text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var time) || DateTime.TryParse(text, CultureInfo.InvariantCulture, out time)
            ? time
            : DateTime.MinValue;

    private void ShowVerdict(ResponseBase reply)
    {
        if (reply.Status)
            Toast(reply.Message, ErrorSeverity.Success);
        else
            Toast(reply.Message ?? Message_TicketClaimError, ErrorSeverity.Warning);
    }

    private void TakeBalance(TicketClaim_Response reply)
    {
        Retailer_Data.Balance = reply.Balance;
        BalanceTaken?.Invoke();
    }
}
