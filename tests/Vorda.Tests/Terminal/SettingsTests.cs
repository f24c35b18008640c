/*
 * Drives the settings screen through Counter, which clicks, types and lets time pass, against a
 * practice service, network and printer. The tests cover saving the retailer's switches, choosing
 * a printer and its mode, changing the password, leaving the screen and following the Bluetooth
 * adapter. Results are read from what the screen shows, from stored preferences and from the
 * static session state that the screens share. Replies and device events take effect only as the
 * counter is stepped, so the places of Wait and Settle are part of each test.
 */
using System.Numerics;
using Vorda.Devices;
using Vorda.Practice;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Part of the save call's address, by which the network double delays, replaces or finds that
    /// request.
    /// </summary>
    private const string Update = "RetailerSettUpdate";

    private readonly Counter counter = new();

    /// <summary>
    /// Looked up at each use, because opening the scene again makes new controls and a kept
    /// reference would point at the old ones.
    /// </summary>
    private GameSett Screen => counter.The<GameSett>();
    private Dictionary<string, string> Stored => counter.Preferences.Values;

    public void Dispose() => counter.Dispose();

    /// <summary>
    /// The reply is held back for 3 so that the switches can be flipped after the request has gone.
    /// The record must then match the request and not the screen.
    /// </summary>
    [Fact]
    public void TheRecordTakesWhatWasSentHoweverTheSwitchesStandAtTheReply()
    {
        counter.Service.Retailer.IsPrintCancel = false;
        counter.Network.Slow(Update, 3);
        counter.Open(SceneName_Settings).Wait(3).Screenshot();

        counter.Click("Print claim receipts").Click("Auto claim").Click("Show all draws").Click("Save settings");
        // Flips the switches back while the save is under way. The Bluetooth switch is left out
        // because it acts on the adapter and is not part of the record.
        foreach (var flag in counter.All<ToggleButton>().Where(toggle => toggle is not BluetoothToggle))
            counter.Click(flag);
        counter.Wait(3);

        var request = Assert.Single(counter.Network.To(Update));
        Assert.Equal("IsPrintTicket=True&PrintCancel=False&PrintClaim=False&AutoClaim=True&AutoBet=False", request.Query);
        // This one switch travels in the body, the other five in the query.
        Assert.False(request.BodyAs<Common_Request>().ShowAllDraw);
        var record = Retailer_Data;
        Assert.Equal(
            [true, false, false, true, false, false],
            [record.IsPrintTicket, record.IsPrintCancel, record.IsPrintClaim, record.AutoClaim, record.AutoBet, record.ShowAllDraw]);
        // The session's own request must follow as well, since it carries the flag apart from the
        // record.
        Assert.False(Static_RuntimeVariable.Common_Request.ShowAllDraw);
        Assert.NotNull(counter.Toast);
    }

    [Theory]
    [InlineData("refused", "Not allowed.")]
    [InlineData("unreadable", null)]
    [InlineData("failed", "Internal error.")]
    [InlineData("offline", "Network problem.")]
    [InlineData("left", null)]
    public void ASaveThatDoesNotSucceedChangesNeitherTheRecordNorTheSession(string ending, string? shown)
    {
        counter.Open(SceneName_Settings).Wait(3);
        // The endings unreadable and left share the last arm; they differ only in that left starts
        // the scene again before the reply is dealt with.
        counter.Network.Stage(Update, ending switch
        {
            "refused" => WebOutcome.Reply("""{"Status":false,"Message":"Not allowed."}"""),
            "failed" => WebOutcome.Failure("HTTP 500"),
            "offline" => WebOutcome.ConnectionFailure("No route"),
            _ => WebOutcome.Reply("<html>"),
        });

        counter.Click("Show all draws").Click("Print tickets").Click("Save settings");
        if (ending == "left")
            counter.Begin(SceneName_Settings);
        counter.Settle();

        // An error dialog counts before a toast; null means that neither was shown.
        Assert.Equal(shown, counter.Error?.Caption ?? counter.Toast);
        // Both switches were clicked off before saving, so either flag would be false here if the
        // screen's state had leaked through.
        Assert.True(Retailer_Data is { ShowAllDraw: true, IsPrintTicket: true } && Static_RuntimeVariable.Common_Request.ShowAllDraw);
    }

    [Fact]
    public void OfTwoPrintersWithOneNameTheChosenOneIsStoredAndPrints()
    {
        Stored.Clear();
        // Same name, other address: only the address can tell which of the two was chosen.
        counter.Printer.Paired.Add(new PairedDevice("02:00:00:00:00:59", PracticePrinter.Name));
        counter.Open(SceneName_Settings).Screenshot("no-printer").Click("Use this printer").Click("Test print");
        // Before a search there is nothing to choose, so neither click may store anything.
        Assert.Empty(Stored);

        // The arrow moves from the first entry to the second, which is the printer added above.
        counter.Wait(3).Click("Search").Click("Printers").Settle().Screenshot("printers").Press(Key.DownArrow).Press(Key.Return);
        counter.Click("Use this printer").Settle().Click("Test print");

        Assert.Equal(("02:00:00:00:00:59", PracticePrinter.Name), (Stored[key_PrinterAddress], Stored[key_PrinterName]));
        // A single slip also shows that the earlier test print, with no printer chosen, printed
        // nothing.
        Assert.Equal("VORDA PIMAX", Assert.Single(counter.Printer.Slips).Text);
    }

    [Fact]
    public void ASearchThatFindsNothingKeepsTheListAndLeavesNothingToStore()
    {
        counter.Open(SceneName_Settings).Wait(3);
        // Emptied only after the screen has opened, so the list already holds a printer that the
        // search must not wipe out, and the existing connection must survive too.
        counter.Printer.Paired.Clear();
        counter.Click("Search").Click("Use this printer").Settle();

        Assert.Equal([PracticePrinter.Name], Screen.printerDropdown.Options);
        Assert.Equal(("No printer found. Pair or plug it in, then search again.", true), (counter.Toast, Static_PrinterVariable.IsConnected));
    }

    [Fact]
    public void ANewModeIsStoredAtOnceAndTakesEffectWhenTheScreenIsOpenedAgain()
    {
        counter.Open(SceneName_Settings).Wait(3).Click("Connection").Settle().Click("USB").Click("Search").Settle();
        Assert.Equal("2", Stored[key_PrinterMode]);
        // The mode is already stored as 2, yet this search still lists the Bluetooth printer by
        // name: the open screen keeps the mode it started with.
        Assert.Equal([PracticePrinter.Name], Screen.printerDropdown.Options);

        counter.Open(SceneName_Settings).Click("Test print");
        // The new mode applies now, but a USB printer must be searched for and chosen before it
        // can print.
        Assert.Equal(("USB", "USB not prepared.\nThe test print was not printed."), (Screen.dropdownMode.Caption.Text, counter.Toast));

        counter.Click("Search").Settle().Click("Use this printer").Settle().Click("Test print");
        Assert.Equal(PracticePrinter.UsbAddress, Stored[key_PrinterAddress]);
        Assert.Equal((PrinterTransport.Usb, 1), (counter.Printer.Link, counter.Printer.SlipCount));
    }

    [Fact]
    public void ATerminalStartedInUsbModeFindsItsUsbPrinters()
    {
        Stored.Clear();
        // Must be stored before the scene opens, as the mode is taken up then. USB printers are
        // listed by address, not by name.
        Stored[key_PrinterMode] = "2";
        counter.Open(SceneName_Settings).Click("Search").Settle();

        Assert.Equal([PracticePrinter.UsbAddress], Screen.printerDropdown.Options);
    }

    [Fact]
    public void ThePasswordIsChangedHereToo()
    {
        // The characters &, = and + would split or alter a query value if they were sent
        // unescaped, so the password must arrive at the service exactly as typed.
        counter.Open(SceneName_Settings).Fill("Old password", PracticeService.Password).Fill("New password", "a&b=c+d");
        // The repeat field is still empty, so the two new passwords differ and the change is
        // refused.
        Assert.Equal("Invalid Password.", counter.Click("Change password").Toast);

        counter.Fill("New password again", "a&b=c+d").Click("Change password").Settle();
        Assert.Equal("a&b=c+d", counter.Service.Retailer.Password);
        Assert.All(counter.All<InputField>(), field => Assert.Empty(field.Text));
    }

    [Fact]
    public void BackReturnsToWhereTheScreenWasOpenedAndEscapeToTheLobby()
    {
        counter.Open(SceneName_Settings).Click("Back");
        Assert.Equal(SceneNameByGameTypeID((int)GameType.Card_Joker), counter.Host.SceneName);

        counter.Open(SceneName_Settings);
        // While input is locked, Escape must leave the scene as it is.
        LockUserInput = true;
        Assert.Equal(SceneName_Settings, counter.Press(Key.Escape).Host.SceneName);
        LockUserInput = false;
        // Clicking the field first gives it the focus, which must not swallow Escape.
        Assert.Equal(SceneName_GameSelection, counter.Click("Old password").Press(Key.Escape).Host.SceneName);

        SettingsFromLobby = true;
        Assert.Equal(SceneName_GameSelection, counter.Open(SceneName_Settings).Click("Back").Host.SceneName);
    }

    [Fact]
    public void TheBluetoothSwitchSetsAndFollowsTheAdapter()
    {
        var first = counter.Open(SceneName_Settings).Wait(3).The<BluetoothToggle>();
        Assert.True(first.IsOn);
        counter.Click(first).Settle();
        Assert.Equal((false, "Bluetooth disconnected"), (counter.Printer.Status.IsPowered, counter.Toast));

        // Leaves the settings before the adapter is switched on again, so that the first switch
        // should no longer hear of it.
        counter.Open(SceneName_ErrorDialog);
        counter.Printer.SetPowered(true);
        var second = counter.Settle().Open(SceneName_Settings).The<BluetoothToggle>();
        // The old switch stays off and the new one shows the adapter's present state without an
        // event of its own.
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        counter.Log.Clear();
        counter.Printer.SetPowered(false);
        counter.Settle();
        Assert.False(second.IsOn);
        // Exactly one such line may appear: a switch from the earlier screen that was still
        // listening would add a second.
        Assert.Single(counter.Log, "BluetoothStateInterface/onBluetoothStateOFF()/ Bluetooth off event");

        // Let go away from the switch: it does not flip, and the adapter is asked again for what it shows.
        counter.Log.Clear();
        counter.Send(new PointerPressed(second.CanvasBox.Centre), new PointerReleased(Vector2.Zero)).Settle();
        Assert.Equal((false, false), (second.IsOn, counter.Printer.Status.IsPowered));
        Assert.Single(counter.Log, "BluetoothStateInterface/onBluetoothStateOFF()/ Bluetooth off event");
    }
}
