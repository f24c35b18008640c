/*
 * Checks the print service end to end: a Counter runs the terminal's screens against a practice
 * printer, and the tests read the toast, the static IsConnected and HasError flags and the slips
 * that came out. xUnit builds a new instance for each test case, so each starts with its own
 * Counter and disposes it. A test first opens a scene, then prints through Service or Sell. Time
 * moves only when the test asks for it, so where Settle or Wait stands decides whether the
 * terminal has heard of a loss yet.
 */
using Vorda.Devices;
using Vorda.Practice;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_PrinterVariable;

namespace Vorda.Tests;

public sealed class PrintHandlerTests : IDisposable
{
    private readonly Counter counter = new();

    private PracticePrinter Printer => counter.Printer;
    /// <summary>
    /// Looked up at each use and not kept in a field, because the tests open further scenes between
    /// sales.
    /// </summary>
    private PrintHandler Service => counter.The<PrintHandler>();

    public void Dispose() => counter.Dispose();

    [Theory]
    [InlineData(PrinterTransport.Bluetooth, "Bluetooth connected", "Bluetooth disconnected")]
    [InlineData(PrinterTransport.Usb, "Practice 58 printer connected.", "Printer detached.")]
    public void TheLinkOutlivesItsScreenAndALostOneIsMadeAgainByTheNext(PrinterTransport transport, string connected, string lost)
    {
        counter.ChoosePrinter(transport).Open(SceneName_Settings);
        Assert.Equal(connected, counter.Toast);

        // Once its news has been read, the next screen finds the link up and has nothing to say of it.
        counter.Wait(3).Open(SceneName_Settings);
        Assert.Null(counter.Toast);
        Sell(1);
        Printer.Unplug();
        Assert.Equal((lost, false), (counter.Settle().Toast, IsConnected));
        // Sold with the link down, so ticket 2 must be missing from the slips compared at the end;
        // 1, 3 and 4 each prove a working link.
        Sell(2);

        Printer.PlugIn();
        counter.Open(SceneName_Settings);
        Sell(3);

        // Lost and found again while a screen without a print service is open.
        counter.Open(SceneName_ErrorDialog);
        Printer.Unplug();
        Printer.PlugIn();
        counter.Settle().Open(SceneName_Settings);
        Sell(4);

        // The number is on the last line but one, because a ticket that is no duplicate ends with
        // "**Ticket not for sale**".
        Assert.Equal(["Ticket ID#1", "Ticket ID#3", "Ticket ID#4"], Printer.Slips.Select(slip => slip.Lines[^2]));
    }

    [Theory]
    [InlineData(PrinterTransport.Bluetooth, "Unable to connect to Bluetooth")]
    [InlineData(PrinterTransport.Usb, "Cannot connect to printer.")]
    public void AFailedConnectionIsTriedAgainByTheNextScreenAndByStoringThePrinter(PrinterTransport transport, string failure)
    {
        Printer.Unplug();
        counter.ChoosePrinter(transport).Open(SceneName_Settings);
        Assert.Equal(failure, counter.Toast);
        Assert.Equal(failure, counter.Open(SceneName_Settings).Toast);

        Printer.PlugIn();
        // Plugging in does not mend the link by itself: the flags still tell of the failed attempt
        // until the button below stores the printer, which connects without another screen being
        // opened.
        Assert.Equal((false, true), (IsConnected, HasError));
        counter.Click("Use this printer").Settle();
        Assert.Equal((true, false, transport), (IsConnected, HasError, Printer.Link));
    }

    [Theory]
    [InlineData(PrinterTransport.Bluetooth)]
    [InlineData(PrinterTransport.Usb)]
    public void PrintingComesBackOnTheNextScreenHoweverTheLinkFailed(PrinterTransport transport)
    {
        // Settle comes first so that the loss is known before the printer returns; the scene
        // opened afterwards is what makes the link again.
        void PlugInAndSell(int ticket)
        {
            counter.Settle();
            Printer.PlugIn();
            counter.Open(SceneName_Settings);
            Sell(ticket);
        }

        // Off at launch.
        Printer.Unplug();
        counter.ChoosePrinter(transport).Open(SceneName_Settings);
        PlugInAndSell(1);

        // Gone in the middle of a ticket.
        Printer.UnplugAfter(2000);
        Sell(0);
        PlugInAndSell(2);

        // Sent a ticket before the terminal had heard that it was gone.
        Printer.Unplug();
        // No Settle stands between the unplugging and this sale, so the service still believes in
        // the link when it sends.
        Sell(0);
        PlugInAndSell(3);

        // Still away when a screen asked for it.
        Printer.Unplug();
        counter.Settle().Open(SceneName_Settings);
        PlugInAndSell(4);

        Assert.Equal(
            ["Ticket ID#1", "Ticket ID#2", "Ticket ID#3", "Ticket ID#4"],
            Printer.Slips.Where(slip => slip.IsWhole).Select(slip => slip.Lines[^2]));
    }

    [Fact]
    public void AConnectionAskedForByOneScreenIsReportedOnTheNext()
    {
        // Stalled before the first screen opens, so the connection is still pending when the
        // second one replaces it. The answer arrives only after Resume, when the screen that asked
        // is gone.
        Printer.Stall();
        counter.Open(SceneName_Settings).Open(SceneName_Settings);
        Printer.Resume();

        Assert.Equal("Bluetooth connected", counter.Settle().Toast);
    }

    [Fact]
    public void EachReceiptObeysItsOwnFlagAndTheReportNone()
    {
        counter.Open(SceneName_Settings);
        var retailer = Static_RuntimeVariable.Retailer_Data;
        string[] titles = ["VORDA INDIA VORDA", "CANCEL RECEIPT", "CLAIM RECEIPT"];
        // Each round turns on one flag and prints all four kinds, so two slips come out: the
        // allowed receipt and the report. Skip(2 * index) passes over the earlier rounds, four
        // slips when index is 2, and the exact list then also proves that the other two receipts
        // were held back.
        foreach (var (index, title) in titles.Index())
        {
            (retailer.IsPrintTicket, retailer.IsPrintCancel, retailer.IsPrintClaim) = (index == 0, index == 1, index == 2);
            Sell(1);
            Service.PrintCancel("Game", 1, 1, default, 1, default);
            Service.PrintClaim("Game", 1, 1, default, 1, 1, default);
            Service.PrintReport("Shop", default, default, 0, 0, 0, 0, 0, default);

            // The third line is the title, below the amusement notice and the heading. The counter
            // starts on Bluetooth, where a ticket's title is fixed; over USB it would be the
            // game's name.
            Assert.Equal([title, "RETAILER SALE REPORT"], Printer.Slips.Skip(2 * index).Select(slip => slip.Lines[2]));
        }
    }

    [Theory]
    [InlineData(null, "", "Select printer first.")]
    [InlineData("2", "", "Select printer first.")]
    [InlineData("not a number", PracticePrinter.BluetoothAddress, "Bluetooth connected")]
    [InlineData("7", PracticePrinter.UsbAddress + "#more", "Practice 58 printer connected.")]
    [InlineData("2", "Printer#first", "Cannot connect to printer.")]
    [InlineData("2", PracticePrinter.BluetoothAddress, null)]
    public void WhateverIsStoredTheScreenOpens(string? mode, string address, string? toast)
    {
        // Empties the store first, so that a null mode really means a missing key and not a value
        // set up by the counter.
        counter.Preferences.Values.Clear();
        counter.Preferences.Values[key_PrinterAddress] = address;
        if (mode is not null)
            counter.Preferences.Values[key_PrinterMode] = mode;

        Assert.Equal(toast, counter.Open(SceneName_Settings).Toast);
    }

    [Fact]
    public void CallbacksSetTheFlagsAndShowTheirTexts()
    {
        // The steps run in order on the same flags, so each expects what the earlier ones left.
        // State 1 and event 1002 change neither flag; an error such as 1005 or 42 sets HasError
        // but leaves the connection standing, while state 5 clears both.
        counter.Open(SceneName_Settings);
        var desk = PrintDesk.Instance;
        (Action Callback, bool Connected, bool Error, string? Toast)[] steps =
        [
            (() => desk.onError(1005), true, true, "WIFI connection failed"),
            (() => desk.onState(1), true, true, null),
            (() => desk.onState(5), false, false, "wifi disconnected"),
            (() => desk.onEvent(new PrinterEvent("1002")), false, false, null),
            (() => desk.onEvent(new PrinterEvent("1003")), false, true, "Context error"),
            (() => desk.onState(6), true, false, "usb connected"),
            (() => desk.onError(42), true, true, "Printer error. code:42"),
            (desk.OnNotFoundAnyDeviceUSB, false, false, "Printer not found."),
            (() => desk.OnPrintErrorUSB(5), false, true, "Printer error. code:5"),
        ];
        foreach (var (callback, connected, error, toast) in steps)
        {
            // Lets the previous toast run out, so a null afterwards means that this callback
            // showed nothing.
            counter.Wait(3);
            callback();
            Assert.Equal((connected, error, toast), (IsConnected, HasError, counter.Toast));
        }
    }

    [Fact]
    public void ThePluginsTextsAreReadAndMalformedOnesSkipped()
    {
        // Both kinds of text land in one list, so its order and length show what was let through.
        // A trailing "+" is tolerated, but a non-numeric id, too few parts or an empty text
        // reports nothing. In a list the last "$" is dropped, while an empty entry in the middle
        // is kept, hence "A#1||B#2".
        List<object> received = [];
        var callback = new AndroidPluginUSBCallback(received.Add, list => received.Add(string.Join('|', list)), null, null, null, null);
        foreach (string info in new[] { "POS+1155+0+lp0+Maker+", "POS+1155+0+lp0+Maker", "POS+x+0+lp0+Maker", "POS+1", "" })
            callback.OnUSBConnected(info);
        foreach (string list in new[] { "A#1$B#2$", "A#1$$B#2", "" })
            callback.OnGetListUSBDeviceSuccess(list);

        var printer = new InfoDeviceUsb("POS", 1155, 0, "lp0", "Maker");
        Assert.Equal([printer, printer, "A#1|B#2", "A#1||B#2"], received);
    }

    [Fact]
    public void TheTestPrintWindowConnectsThePrinterForItsSample()
    {
        counter.Open(SceneName_MigrationWindow).Screenshot();
        // The sample must print although tickets are switched off for the retailer.
        Static_RuntimeVariable.Retailer_Data.IsPrintTicket = false;
        counter.Press(Key.Return).Settle();

        var slip = Assert.Single(Printer.Slips);
        Assert.Contains("Game Name:   TEST", slip.Lines);
        // The sample has no ticket number, so the ID line ends at "#" and no code picture is
        // printed.
        Assert.EndsWith("Total Point:   0\n---------------------\nTicket ID#\n**Ticket not for sale**", slip.Text);
        Assert.Empty(slip.Rows.OfType<SlipRow.Picture>());
        Assert.Single(counter.Network.To("TestPrintStatusUpdate"));

        // Without retailer data the button prints nothing more, the count stays at 1, and the
        // window can still be left.
        Static_RuntimeVariable.Retailer_Data = null;
        counter.Click("Print sample").Click("Exit");
        Assert.Equal((1, true), (Printer.SlipCount, counter.Platform.HasQuit));
    }

    [Fact]
    public void OfTwoPluginSingletonsTheFirstStays()
    {
        Plugin first = new(), second = new();
        counter.Open(SceneName_Settings).Host.Scene.With(Ui.Stack(first, second));
        Assert.Equal((first, true), (Plugin.Instance, second.IsDestroyed));

        first.Destroy();
        Assert.Null(Plugin.Instance);
        Assert.Contains("Plugin is nothing", counter.Log);
    }

    /// <summary>
    /// Prints a ticket without bets and does not run the clock, so a test can sell before a loss is
    /// noticed.
    /// </summary>
    private void Sell(int ticket) =>
        Service.PrintTicket("Game", 1, default, default, 5, [], $"{ticket}", Duplicate: false, DoubleRow: true);

    /// <summary>
    /// Closing the generic base over this private type gives it static state apart from that of
    /// other plugins.
    /// </summary>
    private sealed class Plugin : PluginSingleton<Plugin>;
}
