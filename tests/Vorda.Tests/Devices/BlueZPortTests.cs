/*
 * Drives a BlueZPort through a PrinterBench and checks both the events the bench reports and the
 * bytes that arrive at the printer's end of the link. The constructor starts a message bus of its
 * own and listens on a Unix socket in a temporary folder. A test then calls StartDaemon to put the
 * mock on that bus and ConnectCounter to open a link and accept its far end. Take plays the
 * printer by reading that end, so the test decides when bytes flow and when they stall. Dispose
 * ends the processes and removes the folder.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Tmds.DBus.Protocol;
using Vorda.Devices;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>Against a mock of the Bluetooth daemon on a private bus.</summary>
public sealed class BlueZPortTests : IDisposable
{
    private const string Python = "/usr/bin/python3";
    private const string Counter = "AA:00:00:00:00:01";

    /// <summary>
    /// Enumerated newest first, so Dispose ends the mock before the bus it is connected to.
    /// </summary>
    private readonly Stack<Process> processes = [];
    private readonly Socket printer;
    private readonly PrinterBench bench;
    private readonly string root;
    private readonly string bus;

    public BlueZPortTests()
    {
        // Both checks come before the folder and the bus are made, because xUnit does not dispose
        // an instance whose constructor threw.
        string daemon = Machine.Require("dbus-daemon");
        Machine.Require(File.Exists(Python) && HasMock(), "python3-dbusmock is not installed");
        root = Directory.CreateTempSubdirectory("vorda-").FullName;
        // The daemon prints its address once it is listening, so reading the line also waits until
        // clients can connect. With --nofork the daemon stays the direct child that Dispose can
        // kill.
        bus = Run(daemon, "--session", "--nofork", "--print-address", $"--address=unix:path={root}/bus").StandardOutput.ReadLine()!;
        printer = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        printer.Bind(new UnixDomainSocketEndPoint($"{root}/printer"));
        // Listening from the start lets a connection wait in the backlog until ConnectCounter
        // accepts it.
        printer.Listen();
        bench = new PrinterBench(new BlueZPort(_ => { }, bus), new PracticePrinter());
    }

    /// <summary>
    /// The bench goes first, while bus and socket still stand. The folder goes last, once the
    /// processes that use it have exited.
    /// </summary>
    public void Dispose()
    {
        bench.Dispose();
        printer.Dispose();
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public async Task TwentyTicketsReachASlowPrinterWholeAndAHangUpIsReported()
    {
        await StartDaemon(withAdapter: true);
        using (var link = ConnectCounter())
        {
            // Far more than the socket holds, and nothing is read before the last call has returned.
            for (int number = 1; number <= 20; number++)
                PrinterBench.PrintTicket(bench.Devices.Library, number);
            // Called while most tickets are still unread. The predicate below is never satisfied,
            // so Take ends only when the port closes the link, and tickets dropped by destroy
            // would be missing from the tape.
            bench.Devices.Library.destroy();
            Assert.Equal(Enumerable.Range(1, 20).Select(number => $"Ticket ID#{number}"), Take(link, new PrinterTape(), _ => false).Tickets);
        }

        // Accepting the link and closing it at once is the printer hanging up.
        ConnectCounter().Dispose();
        bench.Expect("error 1002", "state 0");
    }

    [Fact]
    public async Task APrinterThatHangsUpInASlipIsReportedAndGetsTheNextSlipsWholeAfterTheFiller()
    {
        await StartDaemon(withAdapter: true);
        var library = bench.Devices.Library;
        using (var link = ConnectCounter())
        {
            for (int number = 1; number <= 4; number++)
                bench.PrintTicketTold(library, number);

            // Into the second slip, whose rest is more than the socket holds: the link is still writing it.
            var tape = Take(link, new PrinterTape(), tape => tape.Slips.Count == 1 && tape.Length > tape.Slips[0].Bytes.Length + 200);
            // More than 200 bytes of the second slip have been read, but not its end, so only the
            // first counts as a ticket. Leaving the block closes the link at that point.
            Assert.Equal(["Ticket ID#1"], tape.Tickets);
        }
        // Ticket 2 was begun and is torn, while 3 and 4 had not been started. The torn slip is
        // told before the link's error, the unsent ones after it.
        bench.Expect("ticket 1 Printed", "ticket 2 Torn", "error 1002", "state 0", "ticket 3 NotSent", "ticket 4 NotSent");

        using (var link = ConnectCounter())
        {
            bench.PrintTicketTold(library, 5);
            bench.PrintTicketTold(library, 6);
            var tape = Take(link, new PrinterTape(), tape => tape.Slips.Count == 2);
            bench.Expect("ticket 5 Printed", "ticket 6 Printed");
            Assert.Equal(["Ticket ID#5", "Ticket ID#6"], tape.Tickets);
            // The filler precedes only the first slip after a torn one; the second starts directly
            // with the initialise command.
            Assert.StartsWith(PrinterTape.Filler + PrinterTape.Initialise, tape.Slips[0].Hex, StringComparison.Ordinal);
            Assert.StartsWith(PrinterTape.Initialise, tape.Slips[1].Hex, StringComparison.Ordinal);
        }

        // Gone between slips, the printer was in the middle of nothing.
        bench.Expect("error 1002", "state 0");
        using (var link = ConnectCounter())
        {
            bench.PrintTicketTold(library, 7);
            library.destroy();
            var tape = Take(link, new PrinterTape(), _ => false);
            Assert.Equal(["Ticket ID#7"], tape.Tickets);
            // The previous link closed with both its slips complete, so no filler is expected
            // here.
            Assert.StartsWith(PrinterTape.Initialise, tape.Slips[0].Hex, StringComparison.Ordinal);
        }
        bench.Expect("ticket 7 Printed");
        bench.ExpectNothingMore();
    }

    [Fact]
    public async Task AStallShowsInTheBytesTakenAndItsSlipsComeOutWholeOnceAndInOrder()
    {
        await StartDaemon(withAdapter: true);
        var library = bench.Devices.Library;
        using var link = ConnectCounter();
        var tape = new PrinterTape();
        PrinterBench.PrintTicket(library, 1);
        Take(link, tape, tape => tape.Slips.Count == 1);

        // The printer takes nothing more, and far more than the socket holds is sent.
        for (int number = 2; number <= 12; number++)
            PrinterBench.PrintTicket(library, number);
        SlipProgress stalled = default;
        // Two readings 500 ms apart must agree. The default value cannot pass as a standstill,
        // because the bytes taken must also exceed the first slip already on the tape.
        RunningProgram.WaitUntil(() =>
        {
            var before = stalled;
            Thread.Sleep(500);
            bench.ExpectNothingMore();
            stalled = library.Progress;
            return stalled == before && stalled.BytesTaken > tape.Length;
        }, () => $"The bytes taken never stood still: {stalled}.");

        // The socket holds less than a slip, so the link stands in the second one, and all eleven wait.
        Take(link, tape, tape => tape.Slips.Count == 12);
        // The last byte can be read here before the port has counted its slip as done, so the
        // count is waited for.
        bench.TurnUntil(() => library.Progress.Waiting == 0);
        Assert.Equal(11, stalled.Waiting);
        // Bytes taken include the first slip. With a first slip of 900 bytes and 1,100 taken, 200
        // would belong to the second, which must be begun but not finished.
        Assert.InRange(stalled.BytesTaken - tape.Slips[0].Bytes.Length, 1, tape.Slips[1].Bytes.Length - 1);
        // Equal totals show that the stall made the port count no byte twice and leave none out.
        Assert.Equal(tape.Length, library.Progress.BytesTaken);

        library.destroy();
        Take(link, tape, _ => false);
        Assert.Equal(Enumerable.Range(1, 12).Select(number => $"Ticket ID#{number}"), tape.Tickets);
        bench.ExpectNothingMore();
    }

    [Fact]
    public async Task TheAdapterIsReadSwitchedAndWatched()
    {
        var adapter = bench.Devices.Adapter;
        adapter.Init(bench);
        // Registered before any daemon is on the bus, so the "on" after StartDaemon has to come
        // from watching, with no further call to the adapter.
        adapter.registerBluetoothReceiver();
        adapter.openBlueTooth();
        bench.Expect("off");

        await StartDaemon(withAdapter: true);
        bench.Expect("on");
        Assert.Equal(["Counter", "Forbidden", "Switched off"], bench.Devices.Library.getPairedDevice()!.Select(device => device.Name));

        // A second port on the same bus stands for another program; the first can learn of its
        // switch only through the bus.
        using var anotherProgram = new BlueZPort(_ => { }, bus);
        anotherProgram.SetPowered(false);
        bench.Expect("off");
        adapter.openBlueTooth();
        bench.Expect("on");
    }

    [Fact]
    public async Task EachRefusalHasItsOwnCode()
    {
        bench.ConnectBluetooth(Counter);
        bench.Expect("error 1000");

        await StartDaemon(withAdapter: true);
        // The malformed address must end in an ordinary error code, the same as for the address
        // ending in 03, and not in an exception.
        foreach (var (address, error) in new[] { ("AA:00:00:00:00:02", 1008), ("AA:00:00:00:00:03", 1001), ("../not an address", 1001) })
        {
            bench.ConnectBluetooth(address);
            bench.Expect($"error {error}");
        }
    }

    [Fact]
    public async Task WithoutAnAdapterOrABusBluetoothIsNotAvailable()
    {
        await StartDaemon(withAdapter: false);
        bench.ConnectBluetooth(Counter);
        bench.Expect("error 1000");

        // No socket exists at this path, so connecting to the bus itself fails, and the code is
        // the same as for a missing adapter.
        using var noBus = new PrinterBench(new BlueZPort(_ => { }, $"unix:path={root}/missing"), new PracticePrinter());
        noBus.ConnectBluetooth(Counter);
        noBus.Expect("error 1000");
    }

    private static bool HasMock()
    {
        // find_spec gives None for a module that is not installed; exit(True) then ends with code
        // 1, and exit(False) with 0.
        using var python = Process.Start(Python, ["-c", "import importlib.util as u; exit(u.find_spec('dbusmock') is None)"]);
        python.WaitForExit();
        return python.ExitCode == 0;
    }

    /// <summary>Connects the counter's printer, and gives the printer's end of the link.</summary>
    private Socket ConnectCounter()
    {
        // The caller owns the returned socket, and disposing it is how a test hangs up. State 3
        // has to be reported first, or the test fails here instead of blocking in Accept.
        bench.ConnectBluetooth(Counter);
        bench.Expect("state 3");
        return printer.Accept();
    }

    /// <summary>Takes bytes as a slow printer does, a few at a time, until it has enough or the link closes.</summary>
    private static PrinterTape Take(Socket link, PrinterTape tape, Func<PrinterTape, bool> enough)
    {
        // A link that goes silent makes Receive throw after this time instead of hanging the test.
        link.ReceiveTimeout = (int)PrinterBench.Patience.TotalMilliseconds;
        byte[] buffer = new byte[101];
        // The predicate is asked before each read, so a satisfied one reads nothing, and a tape
        // can run up to 100 bytes past the point where it was satisfied. A read of 0 bytes means
        // the other end closed.
        while (!enough(tape) && link.Receive(buffer) is > 0 and var count)
            tape.Read(buffer.AsSpan(0, count));
        return tape;
    }

    /// <summary>
    /// Returns once the name org.bluez has an owner. The watch is set before the mock starts, as
    /// the signal could otherwise pass unseen.
    /// </summary>
    private async Task StartDaemon(bool withAdapter)
    {
        using var watcher = new DBusConnection(bus);
        await watcher.ConnectAsync();
        var started = new TaskCompletionSource();
        var rule = new MatchRule { Type = MessageType.Signal, Member = "NameOwnerChanged", Arg0 = "org.bluez" };
        // TrySetResult tolerates a repeated signal, where SetResult would throw.
        await watcher.AddMatchAsync(rule, (Notification _) => { started.TrySetResult(); }, emitOnCapturedContext: false);

        string template = Path.Combine(Machine.RepositoryRoot, "tests", "Vorda.Tests", "Devices", "mock_bluez.py");
        // With two dollar signs, single braces are literal: withAdapter true gives "adapter": 1,
        // followed by the path of the listening socket.
        string parameters = $$"""{"adapter": {{(withAdapter ? 1 : 0)}}, "socket": "{{root}}/printer"}""";
        Run(Python, "-B", "-m", "dbusmock", "--logfile", $"{root}/log", "--template", template, "--parameters", parameters);
        await started.Task.WaitAsync(PrinterBench.Patience, TestContext.Current.CancellationToken);
    }

    private Process Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        // Points the child at the private bus in place of the machine's system bus. For the bus
        // daemon itself the field is still null.
        start.Environment["DBUS_SYSTEM_BUS_ADDRESS"] = bus;
        processes.Push(Process.Start(start)!);
        return processes.Peek();
    }
}
