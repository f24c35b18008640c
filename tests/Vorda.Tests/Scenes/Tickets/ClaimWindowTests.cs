/*
 * Drives the window that claims or cancels a ticket by a number scanned or typed, and checks what
 * it shows and which requests reach the network. Most tests call Open, which enters a game and
 * starts the camera, then feed it a photographed slip or keys. Keypad Enter claims, F1 cancels and
 * Escape closes, while Return sends nothing, so that a scanner that types its code and ends it
 * with Return cannot claim by itself.
 */
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class ClaimWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own counter, which Dispose closes.
    /// </summary>
    private readonly Counter counter = new();

    private ClaimWindow Window => counter.The<ClaimWindow>();

    /// <summary>
    /// What must change together when filming starts or stops, read afresh at each use so that one
    /// assertion compares all of it.
    /// </summary>
    private (string Number, bool Camera, bool ScanLine, string Button) Capture =>
        (Window._BarcodeField.Text, counter.Camera.IsOpen, Window.scanLineObj!.Active, Window.StartStopBtn.FindAll<Label>()[0].Text);

    public void Dispose() => counter.Dispose();

    [Fact]
    public void AScanFillsTheFieldAndStopsTheCameraButSendsNothing()
    {
        var (ticket, slip) = PrintATicket();
        // A photograph of no slip keeps the camera searching, so the filming state can be seen
        // before a code is found.
        Open().Camera.Show(PracticeCamera.Photograph(null, new SlipPose()));
        counter.Settle().Screenshot("claim-scanning");
        Assert.Equal(("", true, true, "stop capture"), Capture);

        counter.Camera.Show(slip);
        counter.Settle().Screenshot("claim-scanned");
        Assert.Equal(($"{ticket}", false, false, "start capture"), Capture);
        Assert.Empty(counter.Network.To("TicketClaim"));

        counter.Do("Camera");
        Assert.Equal(("", true, true, "stop capture"), Capture);

        // Closed after a scan and opened again, the window films afresh and its button says so.
        counter.Camera.Show(slip with { });
        counter.Settle().Press(Key.Escape).Do("Scan");
        Assert.Equal(("", true, true, "stop capture"), Capture);

        // Closing the window leaves the camera open; it is leaving for the ticket screen that
        // shuts it.
        Assert.True(counter.Press(Key.Escape).Camera.IsOpen);
        Assert.False(counter.Press(Key.T).Camera.IsOpen);
    }

    [Theory]
    [InlineData("Camera")]
    [InlineData("Close", "Scan")]
    public void ACodeFoundAfterTheCameraWasStoppedOrTheWindowClosedDoesNotReplaceWhatWasTyped(params string[] buttons)
    {
        var (_, slip) = PrintATicket();
        List<Action> searches = [];
        var devices = TerminalDevices.Current;
        // Searches are collected instead of run, so the test decides when a found code arrives.
        // This must be set before the window opens and films.
        TerminalDevices.Current = new() { Preferences = devices.Preferences, Printers = devices.Printers, StartWorker = searches.Add };

        Open();
        for (int i = 0; i < 5; i++)
            counter.Settle().Camera.Show(slip with { });
        Array.ForEach(buttons, button => counter.Do(button));
        counter.Type("42");
        // Five frames started only one search, as the first had not finished; running it now
        // delivers its code late, after the typing.
        Assert.Single(searches)();
        Assert.Equal("42", counter.Settle().The<ClaimWindow>()._BarcodeField.Text);
    }

    [Theory]
    [InlineData(CameraFault.NoCamera, "No camera found.")]
    [InlineData(CameraFault.NoPermission, "No permission for the camera.")]
    public void WithoutACameraTheWindowSaysWhyAndATypingScannerStillWorks(CameraFault fault, string reason)
    {
        int ticket = counter.Sell();
        counter.Camera.Fault = fault;
        Open().Screenshot("claim-no-camera");
        Assert.Contains(counter.Texts, text => text.StartsWith(reason, StringComparison.Ordinal));
        Assert.Equal(("", false, false, "start capture"), Capture);

        // The second code replaces the first, and Return after each sends nothing; only F1 acts,
        // on the ticket sold above.
        counter.Type("123").Press(Key.Return).Click("TICKET NUMBER").Type($"{ticket}").Press(Key.Return).Press(Key.F1).Settle();
        Assert.Equal("Ticket cancellled.", counter.Toast);
        Assert.Equal("Action not allowed.", counter.Press(Key.F1).Settle().Toast);

        // The letter closes the window as a shortcut and is not written into the field.
        counter.Type("b");
        Assert.Equal((false, $"{ticket}"), (Window.IsShown, Window._BarcodeField.Text));
        Assert.Empty(counter.Network.To("TicketClaim"));
    }

    /// <summary>
    /// Spaces are trimmed and a negative number passes, but zero, empty text and 2147483648, one
    /// above the largest int, count as missing. The last case would add a parameter of its own to
    /// the query if it were sent as it stands.
    /// </summary>
    [Theory]
    [InlineData(" 123 ", "123")]
    [InlineData("-5", "-5")]
    [InlineData("", null)]
    [InlineData("0", null)]
    [InlineData("2147483648", null)]
    [InlineData("1&AutoClaim=True", null)]
    public void OnlyANumberIsEverSent(string scanned, string? sent)
    {
        Open().The<ClaimWindow>().CameraCaptureFinished(scanned);
        counter.Press(Key.KeypadEnter);
        Assert.Equal(sent is null ? null : $"TicketID={sent}&AutoClaim=False", counter.Network.To("TicketClaim").SingleOrDefault()?.Query);
        Assert.Equal(sent is null, counter.Toast == "Barcode missing.");
    }

    [Fact]
    public void WhereverTabLeavesTheFocusEnterNeverCancelsAndReturnSendsNothing()
    {
        for (int tabs = 0; tabs < 6; tabs++)
        {
            foreach (var enter in new[] { Key.Return, Key.KeypadEnter })
            {
                // Counted anew on each pass, since a keypad Enter in an earlier one may have sent
                // a claim.
                int claims = Open().Type("42").Network.To("TicketClaim").Count;
                for (int i = 0; i < tabs; i++)
                    counter.Press(Key.Tab);
                Assert.True(counter.Press(enter).Network.To("TicketClaim").Count == claims || enter == Key.KeypadEnter);
            }
        }

        Assert.Empty(counter.Network.To("TicketCancel"));
    }

    [Fact]
    public void AClaimInFlightOutlivesTheWindow()
    {
        int ticket = counter.SellWinner();
        // The reply takes 3 seconds and Escape comes at once, so the toast, balance and receipt
        // all arrive after the window has closed.
        counter.Network.Slow("TicketClaim", 3);
        Open().Type($"{ticket}").Press(Key.KeypadEnter).Press(Key.Escape).Wait(3.2);

        var game = counter.The<GameController>();
        Assert.Equal(("Ticket claimed: 108 points.", "10098"), (counter.Toast, game._HealthBar.txtRetailerBalance!.Text));
        Assert.Contains("CLAIM RECEIPT", counter.Printer.LastSlip!.Lines);
    }

    [Fact]
    public void WhileADrawLocksInputOnlyEscapeWorks()
    {
        // A number is typed before the lock, so that what stops the claim is the lock and not an
        // empty field.
        Open().Type("7").WaitUntil(() => Static_RuntimeVariable.LockUserInput);
        counter.Press(Key.KeypadEnter).Press(Key.F1).Click("Claim ticket").Click("Cancel ticket").Press(Key.B).Screenshot("claim-locked");
        Assert.True(Window.IsShown);
        Assert.DoesNotContain(counter.Network.Requests, request => request.Endpoint is "TicketClaim" or "TicketCancel");
        Assert.False(counter.Press(Key.Escape).The<ClaimWindow>().IsShown);
    }

    private Counter Open() => counter.Open("sceneGameCard12").Wait(2).Do("Scan");

    /// <summary>
    /// Leaves the counter on the ticket screen, so a test must call Open afterwards to reach the
    /// claim window.
    /// </summary>
    private (int Ticket, CameraFrame Slip) PrintATicket()
    {
        int ticket = counter.Sell();
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Reprint");
        return (ticket, PracticeCamera.Photograph(counter.Printer.LastSlip, new SlipPose()));
    }
}
