namespace Vorda.Terminal;

/// <summary>
/// The test-print window. Its sample is a receipt like any other: without a connected printer it makes the print desk try once
/// to connect the stored one.
/// </summary>
public sealed class MigrationWindow : SceneObject
{
    private PrintHandler? printController;

    public void PrintSample()
    {
        if (printController is null)
            return;
        if (Static_RuntimeVariable.Retailer_Data is not { } retailer)
        {
            Host.Log.Info("No sample is printed before a retailer has logged in.");
            return;
        }

        retailer.IsPrintTicket = true;
        StartRoutine(TestPrintFlagUpdate());
        var now = Host.LocalNow;
        printController.PrintTicket(
            "TEST", gameID: 0, now, now, totalPoint: 0, Details: [], barcode: "", Duplicate: false, DoubleRow: false);
    }

    public void ExitApplication() => Host.Platform.Quit();

    protected override void Start() => printController = Host.Find<PrintHandler>();

    private static IEnumerator<Wait> TestPrintFlagUpdate()
    {
        using var call = ServiceRequest.Get<ResponseBase>(Static_ServiceVariable.ServiceURL_TestPrintStatusUpdate);
        yield return call;
    }
}
