/*
 * Worker threads hand their actions to a blocking queue through the post delegate, and the test's
 * own thread takes and runs them, which stands in for a main loop. The listener methods turn each
 * callback into a short line of text in a second queue, in the order the callbacks come. Tests
 * print or connect first and then read those lines with Expect, which runs posted actions only
 * when no line is waiting.
 */
using System.Collections.Concurrent;
using Vorda.Devices;

namespace Vorda.Tests;

/// <summary>The printer components without a screen: a main loop turned by hand, and a record of all that they report.</summary>
internal sealed class PrinterBench : IPrinterListener, IUsbPrinterListener, IBluetoothListener, IDisposable
{
    /// <summary>
    /// The limit applies to the wait for each single action, not to a whole test.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A blocking collection, because other threads add to it while the test's thread waits on it.
    /// </summary>
    private readonly BlockingCollection<Action> posted = [];
    private readonly Queue<string> heard = [];

    public PrinterBench(Func<Action<Action>, PrinterDevices> create) => Devices = create(posted.Add);

    /// <summary>On real worker threads.</summary>
    public PrinterBench(IBluetoothPort bluetooth, IUsbPort usb)
        : this(post => new PrinterDevices(bluetooth, usb, new DeviceThreads(post, DeviceThreads.StartThread, _ => { })))
    {
    }

    public PrinterDevices Devices { get; }

    /// <summary>
    /// The ticket line is the last text before the cut, and tests rely on that when they tell slips
    /// apart by their last line. The QR code holds the bare number.
    /// </summary>
    public static void PrintTicket(IReceiptPrinter printer, int number, Action<SlipOutcome>? outcome = null)
    {
        printer.setCenter(true);
        printer.printText("VORDA PIMAX", false, false, true, true);
        printer.printQRCode($"{number}");
        printer.printText($"Ticket ID#{number}", false, false, false, true);
        printer.testCutting(outcome);
    }

    /// <summary>A ticket whose outcome is reported as "ticket 1 Printed".</summary>
    public void PrintTicketTold(IReceiptPrinter printer, int number) =>
        PrintTicket(printer, number, outcome => heard.Enqueue($"ticket {number} {outcome}"));

    /// <summary>Turns the main loop until the components have reported as many things as expected, and compares them.</summary>
    public void Expect(params string[] reports) => Assert.Equal(reports, reports.Select(_ => Next()).ToArray());

    public string Next()
    {
        // A single action may report several things or none, so the loop goes by the queue and not
        // by a count of actions.
        TurnUntil(() => heard.Count > 0);
        return heard.Dequeue();
    }

    public void TurnUntil(Func<bool> done)
    {
        // The condition is tested before anything is taken, so when it already holds no action
        // runs and nothing waits.
        while (!done())
        {
            Assert.True(posted.TryTake(out var action, Patience), "The components report nothing more.");
            action();
        }
    }

    public void ExpectNothingMore()
    {
        // Takes without waiting, so this covers only actions already posted or posted while it
        // runs. A report that a worker has yet to post is not caught.
        while (posted.TryTake(out var action))
            action();
        Assert.Empty(heard);
    }

    /// <summary>As storing a printer does it.</summary>
    public void ConnectBluetooth(string address)
    {
        // The old link goes before the new one is asked for. The next report must be "state 2", so
        // anything left unread from earlier fails here.
        Devices.Library.destroy();
        Devices.Library.getInstance(PrinterTransport.Bluetooth, this);
        Devices.Library.connect(address);
        Expect("state 2");
    }

    public void Dispose() => Devices.Dispose();

    public void onState(int state) => heard.Enqueue($"state {state}");
    public void onError(int errorCode) => heard.Enqueue($"error {errorCode}");
    public void onEvent(PrinterEvent printerEvent) => heard.Enqueue($"event {printerEvent}");
    public void OnUSBConnected(string infoDevice) => heard.Enqueue($"connected {infoDevice}");
    public void OnGetListUSBDeviceSuccess(string listDevice) => heard.Enqueue(listDevice);
    public void OnNotFoundAnyUSBDevice() => heard.Enqueue("none found");
    public void OnCanNotConnectUSBDevice() => heard.Enqueue("cannot connect");
    public void OnPrintError(int errorCode) => heard.Enqueue($"print error {errorCode}");
    public void OnUSBDettack() => heard.Enqueue("detached");
    public void onBluetoothStateON() => heard.Enqueue("on");
    public void onBluetoothStateOFF() => heard.Enqueue("off");
}
