/*
 * Shows the print-ticket and auto-claim settings on their switches and saves them through the
 * service. Each save is a routine that waits for the one before it, so requests go out in the
 * order of the calls. The retailer's record changes only when the service accepts, and the last
 * save to end sets the switches from that record, which turns a refused one back.
 */
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

// The header's two switches. They change their own settings and no others.
public sealed partial class HealthBar
{
    private Routine? lastSave;
    private int savesUnderWay;

    public required ToggleButton CheckPrintTicket { get; init; }
    public required ToggleButton CheckAutoClaim { get; init; }
    public required popupScript _PopupMessageBox { get; init; }
    public required ErrorMessageBox _ErrorDialog { get; init; }

    public void RetrieveSettingsData()
    {
        CheckPrintTicket.IsOn = Retailer_Data.IsPrintTicket;
        CheckAutoClaim.IsOn = Retailer_Data.AutoClaim;
    }

    /// <summary>
    /// The old lastSave is passed on before the new routine replaces it, which is what links the
    /// saves into a queue.
    /// </summary>
    public void SaveRetailerSettings() => lastSave = StartRoutine(SaveSettingsToDB(CheckPrintTicket.IsOn, CheckAutoClaim.IsOn, lastSave));

    private IEnumerator<Wait> SaveSettingsToDB(bool IsPrintTicket, bool AutoClaim, Routine? earlier)
    {
        // One at a time: if two saves overtook each other, the service and the record could end on different ones.
        savesUnderWay++;
        if (earlier is { IsOver: false })
            yield return earlier;

        var retailer = Retailer_Data;
        using var call = ServiceRequest.Get<ResponseBase>(
            Static_ServiceVariable.ServiceURL_RetailerSettUpdate,
            IsPrintTicket, retailer.IsPrintCancel, retailer.IsPrintClaim, AutoClaim, retailer.AutoBet);
        yield return call;

        if (call.ReadOrShowError(_ErrorDialog, Static_FixedVariable.Error_Code_InternalSystemError, ErrorCategory.Warning) is { } reply)
        {
            if (reply.Status)
                (retailer.IsPrintTicket, retailer.AutoClaim) = (IsPrintTicket, AutoClaim);
            _PopupMessageBox.ShowPopup(reply.Message, reply.Status ? ErrorSeverity.Success : ErrorSeverity.Warning);
        }

        // While another save is waiting, a reset would wipe the retailer's newer choice off the
        // switches.
        if (--savesUnderWay == 0)
            RetrieveSettingsData();
    }
}
