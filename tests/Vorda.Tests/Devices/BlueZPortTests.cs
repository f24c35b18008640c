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

    private readonly Stack<Process> processes = [];
    private readonly Socket printer;
    private readonly PrinterBench bench;
    private readonly string root;
    private readonly string bus;

    public BlueZPortTests()
    {
        string daemon = Machine.Require("dbus-daemon");
        Machine.Require(File.Exists(Python) && HasMock(), "python3-dbusmock is not installed");
        root = Directory.CreateTempSubdirectory("vorda-").FullName;
        bus = Run(daemon, "--session", "--nofork", "--print-address", $"--address=unix:path={root}/bus").StandardOutput.ReadLine()!;
        printer = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        printer.Bind(new UnixDomainSocketEndPoint($"{root}/printer"));
        printer.Listen();
        bench = new PrinterBench(new BlueZPort(_ => { }, bus), new PracticePrinter());
    }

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
        bench.ConnectBluetooth(Counter);
        bench.Expect("state 3");

        // Far more than the socket holds, and nothing is read before the last call has returned.
        for (int number = 1; number <= 20; number++)
            PrinterBench.PrintTicket(bench.Devices.Library, number);
        bench.Devices.Library.destroy();
        Assert.Equal(Enumerable.Range(1, 20).Select(number => $"Ticket ID#{number}"), ReadUntilClosed());

        bench.ConnectBluetooth(Counter);
        bench.Expect("state 3");
        printer.Accept().Dispose();
        bench.Expect("error 1002", "state 0");
    }

    [Fact]
    public async Task TheAdapterIsReadSwitchedAndWatched()
    {
        var adapter = bench.Devices.Adapter;
        adapter.Init(bench);
        adapter.registerBluetoothReceiver();
        adapter.openBlueTooth();
        bench.Expect("off");

        await StartDaemon(withAdapter: true);
        bench.Expect("on");
        Assert.Equal(["Counter", "Forbidden", "Switched off"], bench.Devices.Library.getPairedDevice()!.Select(device => device.Name));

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

        using var noBus = new PrinterBench(new BlueZPort(_ => { }, $"unix:path={root}/missing"), new PracticePrinter());
        noBus.ConnectBluetooth(Counter);
        noBus.Expect("error 1000");
    }

    private static bool HasMock()
    {
        using var python = Process.Start(Python, ["-c", "import importlib.util as u; exit(u.find_spec('dbusmock') is None)"]);
        python.WaitForExit();
        return python.ExitCode == 0;
    }

    private List<string> ReadUntilClosed()
    {
        List<string> lastLines = [];
        var reader = new EscPosReader((rows, _) => lastLines.Add(rows.OfType<SlipRow.Line>().Last().Text));
        using var link = printer.Accept();
        link.ReceiveTimeout = (int)PrinterBench.Patience.TotalMilliseconds;
        byte[] buffer = new byte[101];
        while (link.Receive(buffer) is > 0 and var count)
            reader.Read(buffer.AsSpan(0, count));
        return lastLines;
    }

    private async Task StartDaemon(bool withAdapter)
    {
        using var watcher = new DBusConnection(bus);
        await watcher.ConnectAsync();
        var started = new TaskCompletionSource();
        var rule = new MatchRule { Type = MessageType.Signal, Member = "NameOwnerChanged", Arg0 = "org.bluez" };
        await watcher.AddMatchAsync(rule, (Notification _) => { started.TrySetResult(); }, emitOnCapturedContext: false);

        string template = Path.Combine(Machine.RepositoryRoot, "tests", "Vorda.Tests", "Devices", "mock_bluez.py");
        string parameters = $$"""{"adapter": {{(withAdapter ? 1 : 0)}}, "socket": "{{root}}/printer"}""";
        Run(Python, "-B", "-m", "dbusmock", "--logfile", $"{root}/log", "--template", template, "--parameters", parameters);
        await started.Task.WaitAsync(PrinterBench.Patience, TestContext.Current.CancellationToken);
    }

    private Process Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DBUS_SYSTEM_BUS_ADDRESS"] = bus;
        processes.Push(Process.Start(start)!);
        return processes.Peek();
    }
}
