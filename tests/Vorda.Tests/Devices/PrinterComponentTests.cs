/*
 * Each test drives the printer components against a practice printer, connected over Bluetooth in
 * the constructor, and then looks at the slips that this printer took or at the reports that the
 * bench heard. Tickets come from the bench's PrintTicket, so a slip ends with its "Ticket ID#"
 * line and carries the same number as a QR code. Slips are read back as text, as a raster, by the
 * program's own decoder or by a separate barcode reader.
 */
using System.Diagnostics;
using SkiaSharp;
using Vorda.Devices;
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class PrinterComponentTests : IDisposable
{
    private readonly PracticePrinter printer = new();
    private readonly PrinterBench bench;

    public PrinterComponentTests()
    {
        bench = new PrinterBench(post => printer.CreateDevices(post, _ => { }));
        bench.ConnectBluetooth(PracticePrinter.BluetoothAddress);
        // Reading this report here leaves the bench's queue empty, so that a test's first Expect
        // sees only what the test itself caused.
        bench.Expect("state 3");
    }

    private IPrinterDriver Library => bench.Devices.Library;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Control characters vanish but the printable ones after them stay: ESC @ leaves "@" and GS V
    /// leaves "V", hence "Shop@V1". Letters without a plain form become one question mark each, and
    /// the emoji counts as one although it takes two chars.
    /// </summary>
    [Theory]
    [InlineData("Shop\u001b@\u001dV\0\u0010\u0014\u0085\t1", "Shop@V1")]
    [InlineData("one\r\ntwo\n", "one\ntwo")]
    [InlineData("Café Łódź Āsha Nguyễn e\u0301", "Café Lódz Asha Nguyen e")]
    [InlineData("K♥ → ₹5 श 😀", "K? ? ?5 ? ?")]
    public void NoTextBecomesACommandAndForeignLettersBecomePlain(string sent, string printed)
    {
        Library.printText(sent, false, false, false, false);
        Library.testCutting();

        Assert.Equal(printed, Assert.Single(printer.Slips).Text);
    }

    [Fact]
    public void AnotherProgramReadsTheTicketNumberFromTheSlip()
    {
        string zbarimg = Machine.Require("zbarimg");
        string path = Machine.Artifact("receipts", "code.png");
        // The largest int, so the longest ticket number that the code must carry.
        PrinterBench.PrintTicket(Library, 2147483647);
        printer.LastSlip!.SavePng(path);

        // With --raw the reader writes the bare content without a symbology prefix, and Trim then
        // removes the line end.
        var start = new ProcessStartInfo(zbarimg, ["--quiet", "--raw", "--nodbus", path]) { RedirectStandardOutput = true };
        using var reader = Process.Start(start)!;
        Assert.Equal("2147483647", reader.StandardOutput.ReadToEnd().Trim());
    }

    [Theory]
    [InlineData(0, 1.4f, 0)]
    [InlineData(33, 0.8f, 1)]
    [InlineData(90, 0.6f, 0.6f)]
    [InlineData(200, 0.5f, 1)]
    [InlineData(12, 0.3f, 0.5f)]
    [InlineData(-45, 0.35f, 0.8f)]
    [InlineData(5, 0.7f, 2.2f)]
    [InlineData(160, 1.3f, 4)]
    public void TheDecoderReadsSlipsThatAreTurnedSmallAndBlurred(float degrees, float scale, float blur)
    {
        // One, six and eight digits, since the amount of data affects the pattern that must be
        // read. Each pass prints a new slip and photographs the latest.
        foreach (int number in new[] { 7, 500123, 88412907 })
        {
            PrinterBench.PrintTicket(Library, number);
            var frame = PracticeCamera.Photograph(printer.LastSlip, new SlipPose(degrees, scale, blur));
            Assert.Equal($"{number}", QrDecoder.Decode(frame.Pixels, frame.Width, frame.Height));
        }
    }

    [Fact]
    public void TheCameraShowsEachNewSlipUntilItIsReleased()
    {
        List<string?> read = [];
        var camera = new PracticeCamera(printer);
        // The using covers only the printing of ticket 41. The first frame comes before any slip
        // exists and decodes to null, and ticket 42 is printed after the release, so it adds no
        // frame.
        using (camera.Open(
            frame => read.Add(QrDecoder.Decode(frame.Pixels, frame.Width, frame.Height)), _ => Assert.Fail("No fault is set."), () => true))
            PrinterBench.PrintTicket(Library, 41);
        PrinterBench.PrintTicket(Library, 42);

        Assert.Equal([null, "41"], read);
    }

    [Fact]
    public void TheLogoIsFittedToTheRollAndAMissingOneCostsNoSlip()
    {
        string path = Machine.Artifact("receipts", "logo-source.png");
        using (var logo = new SKBitmap(768, 200))
        {
            // The right half stays transparent and must come out white, not black.
            logo.Erase(SKColors.Transparent);
            logo.Erase(SKColors.Black, SKRectI.Create(384, 200));
            using var png = logo.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.AsSpan());
        }

        Library.printImage(path, dither: true);
        // The missing file is reported as error 1010, yet the cut that follows still yields one
        // slip with the first picture on it.
        Library.printImage(path + ".missing", dither: true);
        Library.testCutting();

        var dots = Assert.Single(printer.LastSlip!.Rows.OfType<SlipRow.Picture>()).Raster;
        // Halving 768 by 200 gives 384 by 100, so the black half ends at column 192: column 10 is
        // black and column 300 is white.
        Assert.Equal((384, 100, true, false), (dots.Width, dots.Height, dots.IsBlack(10, 99), dots.IsBlack(300, 99)));
        bench.Expect("error 1010");
    }

    [Fact]
    public void SlipsWaitForAStalledPrinterAndAreFlushedBeforeTheLinkCloses()
    {
        printer.Stall();
        for (int number = 1; number <= 20; number++)
            PrinterBench.PrintTicket(Library, number);
        // Destroying while the printer is stalled is the point here: the twenty tickets are still
        // waiting and must come out, in order, once it resumes.
        Library.destroy();
        Assert.Empty(printer.Slips);

        printer.Resume();
        Assert.Equal(Enumerable.Range(1, 20).Select(number => $"Ticket ID#{number}"), printer.Slips.Select(slip => slip.Lines[^1]));
        Assert.Null(printer.Link);
        // Neither the stall nor the orderly close may be reported as an error.
        bench.ExpectNothingMore();
    }

    [Fact]
    public void ABreakInMidTicketIsReportedOnceAndNothingIsPrintedTwice()
    {
        // The break falls inside ticket 1, after its heading, so that slip is left unfinished.
        printer.UnplugAfter(2000);
        PrinterBench.PrintTicket(Library, 1);
        PrinterBench.PrintTicket(Library, 2);
        bench.Expect("error 1009", "error 1002", "state 0");
        bench.ExpectNothingMore();

        // With the link gone, a new ticket gives error 1009 again, without a second change of
        // state.
        PrinterBench.PrintTicket(Library, 3);
        bench.Expect("error 1009");

        printer.PlugIn();
        bench.ConnectBluetooth(PracticePrinter.BluetoothAddress);
        PrinterBench.PrintTicket(Library, 4);
        // Tickets 2 and 3 leave no slip even after the printer is back: only the torn start of
        // ticket 1 and the whole ticket 4 exist.
        Assert.Equal([(false, "VORDA PIMAX"), (true, "Ticket ID#4")], printer.Slips.Select(slip => (slip.IsWhole, slip.Lines[^1])));
    }

    [Fact]
    public void AComponentNeverPrintsOnTheOtherKindOfLink()
    {
        // The bench is connected over Bluetooth only, so the USB component has no link of its own
        // and must refuse instead of borrowing the open one.
        bench.Devices.UsbPlugin.StartPrinter(bench);
        PrinterBench.PrintTicket(bench.Devices.UsbPlugin, 1);

        bench.Expect("print error 1009");
        Assert.False(bench.Devices.UsbPlugin.Prepare());
        Assert.Empty(printer.Slips);
    }
}
