/*
 * Tests LinuxUsbPort through the bench's USB plugin, with a temporary folder in place of the
 * system's device and class directories. Attach builds a printer from plain files and links, and
 * deleting its device file unplugs it. Two tests put a named pipe there instead, read by a Python
 * script whose mode is set through a control file, because a plain file can neither stall nor hang
 * up. SearchForOnePrinter turns the plugin's listing into the id that Connect takes.
 */
using System.Globalization;
using Vorda.Devices;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>Plain files stand where the kernel's device files and their descriptions would.</summary>
public sealed class LinuxUsbPortTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("vorda-").FullName;
    private readonly PrinterBench bench;

    public LinuxUsbPortTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These device files are Linux's.");
        bench = new PrinterBench(new PracticePrinter(), new LinuxUsbPort($"{root}/dev", $"{root}/class"));
        Plugin.StartPrinter(bench);
    }

    private IUsbPrinterPlugin Plugin => bench.Devices.UsbPlugin;

    public void Dispose()
    {
        bench.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void AStoredPrinterIsFoundUnderAnotherFileAndGetsTheExactBytes()
    {
        Attach("lp0", "POS#58+", serial: "A1");
        int id = SearchForOnePrinter();
        // The printer with serial A1 moves to lp1 and a different one takes over lp0, so the id
        // must lead to the device and not to the file name it was found under.
        File.Delete($"{root}/dev/lp0");
        Attach("lp1", "POS#58+", serial: "A1");
        Attach("lp0", "Office Laser", serial: "B2");

        Plugin.Connect(id);
        // The name "POS#58+" is reported as "POS 58", since # and + separate the fields of these
        // messages.
        bench.Expect($"connected POS 58+{id}+2+POS 58+Maker");
        Plugin.SetAlign(AlignType.RIGHT);
        Plugin.SetFormatText(FormatTextType.TEXT_FORMAT_HEADER_BOLD);
        Plugin.PrintText("Hi");
        Plugin.printText("é", bold: true, underline: true, heading: false, centred: true);
        Plugin.CutPage();
        // Disposing writes out what is queued before the file is read. The class's Dispose calls
        // it again, so a second call must do no harm.
        bench.Dispose();

        // 48690A is "Hi" with a line feed, and 820A is the é in the printer's code page with
        // another.
        Assert.Equal(
            "1B40 1C2E 1B7400 1B6102 1B2138 48690A 1B6101 1B2188 820A 1B2100 1B6404 1D5601".Replace(" ", ""),
            Convert.ToHexString(File.ReadAllBytes($"{root}/dev/lp1")));
        Assert.Empty(File.ReadAllBytes($"{root}/dev/lp0"));
    }

    [Fact]
    public void AnUnpluggedPrinterIsMissedAtOnce()
    {
        Attach("lp0", "POS58", serial: "");
        int id = SearchForOnePrinter();
        Plugin.Connect(id);
        Assert.StartsWith("connected", bench.Next());

        // The entry under class stays behind, so the listing and the connection must both depend
        // on the device file.
        Directory.Delete($"{root}/dev", recursive: true);
        bench.Expect("detached");
        Plugin.GetListDevice();
        bench.Expect("none found");
        Plugin.Connect(id);
        bench.Expect("cannot connect");
    }

    [Fact]
    public void APrinterUnpluggedBetweenSlipsGetsItsNextSlipWithoutFiller()
    {
        Attach("lp0", "POS58", serial: "A1");
        Plugin.Connect(SearchForOnePrinter());
        Assert.StartsWith("connected", bench.Next());
        File.Delete($"{root}/dev/lp0");
        bench.Expect("detached");

        Attach("lp1", "POS58", serial: "A1");
        // No Connect follows: StartPrinter has to take up the stored printer by itself, under its
        // new file.
        Plugin.StartPrinter(bench);
        PrinterBench.PrintTicket(Plugin, 7);
        bench.Dispose();

        Assert.StartsWith("1B401C2E", Convert.ToHexString(File.ReadAllBytes($"{root}/dev/lp1")));
    }

    [Fact]
    public void APipeInThePrintersPlaceIsAPrinterThatGoesComesBackAndStalls()
    {
        string python = Machine.Require("python3");
        // CreateDirectory returns a DirectoryInfo, which formats as its path, so the folder is
        // made and named in one expression.
        string pipe = $"{Directory.CreateDirectory($"{root}/dev")}/lp0", taken = $"{root}/taken", control = $"{root}/control";
        using (var make = new RunningProgram(Machine.Require("mkfifo"), [pipe]))
            Assert.Equal(0, make.WaitForExit());
        // Nothing describes this pipe under class, yet it is listed. Connecting fails because no
        // reader has it open.
        int id = SearchForOnePrinter();
        Plugin.Connect(id);
        bench.Expect("cannot connect");

        RunningProgram Reader() => new(python, [Path.Combine(Machine.RepositoryRoot, "tests", "Vorda.Tests", "Devices", "pipe_printer.py"), pipe, taken, control]);
        string Taken() => File.Exists(taken) ? PrinterText.CodePage.GetString(File.ReadAllBytes(taken)) : "";
        void Tell(string mode) => File.WriteAllText(control, mode);
        void PrintAndWait(int number)
        {
            PrinterBench.PrintTicket(Plugin, number);
            RunningProgram.WaitUntil(() => Taken().Contains($"Ticket ID#{number}", StringComparison.Ordinal), Taken);
        }

        using (var reader = Reader())
        {
            // The file of taken bytes appears once the script is running, so its existence serves
            // as the ready signal.
            RunningProgram.WaitUntil(() => File.Exists(taken), () => reader.Output);
            Plugin.Connect(id);
            Assert.StartsWith("connected", bench.Next());
            PrintAndWait(1);
            Tell("close");
            Assert.Equal(0, reader.WaitForExit());
        }

        // The reader has gone, so the write fails, and the failure must be reported before the
        // detachment.
        PrinterBench.PrintTicket(Plugin, 2);
        bench.Expect("print error 1009", "detached");

        // The old file would pass for the new reader's ready signal, and the old "close" would
        // still be in force when it starts.
        File.Delete(taken);
        Tell("read");
        using (var reader = Reader())
        {
            RunningProgram.WaitUntil(() => File.Exists(taken), () => reader.Output);
            Plugin.Connect(id);
            Assert.StartsWith("connected", bench.Next());
            PrintAndWait(3);
            Assert.StartsWith("1B40", Convert.ToHexString(File.ReadAllBytes(taken)), StringComparison.Ordinal);

            // Far more than the pipe holds.
            Tell("stall");
            var before = Plugin.Progress;
            for (int number = 4; number <= 12; number++)
                PrinterBench.PrintTicket(Plugin, number);
            RunningProgram.WaitUntil(() => Plugin.Progress.BytesTaken > before.BytesTaken, () => "Nothing was taken.");
            // The first pause lets the pipe fill; the second separates two readings that must be
            // equal for a true stall.
            Thread.Sleep(500);
            var stalled = Plugin.Progress;
            Thread.Sleep(500);
            Assert.Equal(stalled, Plugin.Progress);
            Assert.InRange(stalled.Waiting, 1, 10);

            Tell("read");
            PrintAndWait(13);
        }

        // Eleven numbers from 3 give 3 to 13: ticket 2 failed and is not sent again, and the
        // stalled ones arrive once and in order.
        Assert.Equal(Enumerable.Range(3, 11).Select(number => $"Ticket ID#{number}"), new PrinterTape().Read(File.ReadAllBytes(taken)).Tickets);
        bench.ExpectNothingMore();
    }

    [Fact]
    public void APipeThatGoesAwayWhileItsPrinterStallsEndsTheLinkAndItsSlipsAtOnce()
    {
        string python = Machine.Require("python3");
        string pipe = $"{Directory.CreateDirectory($"{root}/dev")}/lp0", taken = $"{root}/taken", control = $"{root}/control";
        using (var make = new RunningProgram(Machine.Require("mkfifo"), [pipe]))
            Assert.Equal(0, make.WaitForExit());
        // Set before the reader starts, so that it stalls from the beginning.
        File.WriteAllText(control, "stall");
        using var reader = new RunningProgram(
            python, [Path.Combine(Machine.RepositoryRoot, "tests", "Vorda.Tests", "Devices", "pipe_printer.py"), pipe, taken, control]);
        RunningProgram.WaitUntil(() => File.Exists(taken), () => reader.Output);
        Plugin.Connect(SearchForOnePrinter());
        Assert.StartsWith("connected", bench.Next());

        for (int number = 1; number <= 3; number++)
            bench.PrintTicketTold(Plugin, number);
        RunningProgram.WaitUntil(() => Plugin.Progress.BytesTaken > 0, () => "Nothing was taken.");
        Thread.Sleep(300);
        // A slip counts as waiting until it is written whole, so the first is still included
        // although some of its bytes are taken.
        Assert.Equal(3, Plugin.Progress.Waiting);

        // Unplugged while a write waits on it: nothing will come of that write, and nothing behind it would run.
        File.Delete(pipe);
        bench.Expect("ticket 1 Torn", "detached", "ticket 2 NotSent", "ticket 3 NotSent");
        Assert.Equal(0, Plugin.Progress.Waiting);

        // Ending the reader releases the write that was still waiting; its late outcome must raise
        // no further event.
        File.WriteAllText(control, "close");
        Assert.Equal(0, reader.WaitForExit());
        Thread.Sleep(300);
        bench.ExpectNothingMore();
    }

    private int SearchForOnePrinter()
    {
        Plugin.GetListDevice();
        // The id is the second field between # signs, so "name#7#rest" gives 7. A "none found"
        // message has no such field and fails the test here.
        return int.Parse(bench.Next().Split('#')[1], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Imitates the kernel's layout: the class link leads to usbmisc, its device link to the
    /// interface folder 1.0, and the folder above that holds product, manufacturer and serial.
    /// </summary>
    private void Attach(string file, string product, string serial)
    {
        // The serial in the folder name keeps two printers apart that use the same file name in
        // turn, such as lp0-A1 and lp0-B2.
        string device = $"{root}/devices/{file}-{serial}";
        Directory.CreateDirectory($"{device}/1.0/usbmisc/{file}");
        // The target is relative to the link's own folder: three steps up reach the device folder,
        // then down into 1.0.
        Directory.CreateSymbolicLink($"{device}/1.0/usbmisc/{file}/device", "../../../1.0");
        File.WriteAllText($"{device}/1.0/bInterfaceProtocol", "02\n");
        File.WriteAllText($"{device}/product", product + "\n");
        File.WriteAllText($"{device}/manufacturer", "Maker\n");
        File.WriteAllText($"{device}/serial", serial + "\n");

        // Removes the link of a printer that had this name before, as creating a link over an
        // existing one throws. Deleting a missing file does nothing.
        File.Delete($"{Directory.CreateDirectory($"{root}/class")}/{file}");
        Directory.CreateSymbolicLink($"{root}/class/{file}", $"../devices/{file}-{serial}/1.0/usbmisc/{file}");
        // Comes last, so the description is complete by the time the device file appears.
        File.WriteAllBytes($"{Directory.CreateDirectory($"{root}/dev")}/{file}", []);
    }
}
