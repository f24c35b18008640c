/*
 * Compares each kind of receipt, line by line, with the text expected on paper. Connect opens a
 * screen on the chosen transport, fixes the retailer code and sets an unusual culture; the test
 * then prints through the handler it returns. AssertPrinted looks only at the last slip, so it has
 * to follow each print directly. It turns the slip's rows into marked text through Marked and
 * saves a picture of the slip.
 */
using System.Globalization;
using Vorda.Devices;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>Each receipt as it comes off the roll: "^" marks a centred line and "#" a centred heading.</summary>
public sealed class ReceiptLayoutTests : IDisposable
{
    /// <summary>
    /// Afternoon and just past midnight show the 12-hour clock: 14:05 prints as 02:05 PM and
    /// 00:01:59 as 12:01 AM, with the seconds cut off and not rounded up.
    /// </summary>
    private static readonly DateTime Draw = new(2024, 3, 3, 14, 5, 0);
    private static readonly DateTime Midnight = new(2024, 3, 4, 0, 1, 59);

    /// <summary>
    /// Five bets leave an odd one when set in pairs. A decimal keeps its written scale, so 10.50m
    /// prints as 10.50 while 50 stays 50.
    /// </summary>
    private static readonly TicketPost_Request.TicketDetails[] Bets =
    [
        new() { Item = "KH", Point = 50 }, new() { Item = "QS", Point = 10.50m }, new() { Item = "QD", Point = 1105 },
        new() { Item = "JC", Point = 100 }, new() { Item = "JH", Point = 2 },
    ];

    private readonly Counter counter = new();

    public void Dispose() => counter.Dispose();

    [Fact]
    public void TicketOverBluetooth()
    {
        // Over Bluetooth a ticket has a fixed title and an Agent line where USB prints the game as
        // title and the Draw Name and Terminal Name lines. Pairs fill a row, so the fifth bet
        // stands alone.
        Connect(PrinterTransport.Bluetooth).PrintTicket("Card 12", 88412, Draw, Midnight, 1267.50m, Bets, "500123", false, DoubleRow: true);

        AssertPrinted("ticket-bluetooth", """
            ^For Amusement Only
            #VORDA PIMAX
            #VORDA INDIA VORDA
            Agent:   R1042
            Game ID:   88412
            Game Name:   Card 12
            Draw Time:   03-03-24 02:05 PM
            Ticket Time:   04-03-24 12:01 AM
            Total Point:   1267.50
            ---------------------
            KH-50    QS-10.50
            QD-1105    JC-100
            JH-2
            ^[code]
            ^Ticket ID#500123
            ^**Ticket not for sale**
            """);
    }

    [Fact]
    public void DuplicateTicketInSingleRowsOverUsb()
    {
        // The first two bets take a row each, since DoubleRow is false, and the duplicate mark
        // comes after the usual last line.
        Connect(PrinterTransport.Usb).PrintTicket("Horse Race", 88412, Draw, Midnight, 60.5m, Bets[..2], "500123", Duplicate: true, false);

        AssertPrinted("ticket-usb-duplicate", """
            ^FOR AMUSEMENT ONLY
            #VORDA PIMAX
            #Horse Race
            Draw Name:   Horse Race
            Terminal Name:   R1042
            Game ID:   88412
            Draw Time:   03-03-24 02:05 PM
            Ticket Time:   04-03-24 12:01 AM
            Total Point:   60.5
            ---------------------
            KH-50
            QS-10.50
            ^[code]
            ^Ticket ID#500123
            ^**Ticket not for sale**
            ^**Duplicate**
            """);
    }

    [Fact]
    public void LongNamesBreakAtASpaceAndKeepTheirLabels()
    {
        var service = Connect(PrinterTransport.Usb);
        // Set after Connect, which writes its own code over it.
        Static_RuntimeVariable.Retailer_Data.Code = "R1042-Kothrud-Main-Road-Counter-Two";
        service.PrintTicket(
            "Super Lucky Golden Wheel Evening Draw", 88412, Draw, Midnight, 5, [new() { Item = "3-SULTAN OF THE DESERT WIND", Point = 10 }],
            "500123", false, DoubleRow: false);

        // A line holds 32 characters. "Super Lucky Golden Wheel Evening" is exactly 32, so only
        // "Draw" moves down. "Draw Name:   Super Lucky Golden" is 31 and has no room for another
        // word. The retailer code has no space to break at: it leaves its label's line and is
        // split after 32 characters.
        AssertPrinted("ticket-long-names", """
            ^FOR AMUSEMENT ONLY
            #VORDA PIMAX
            #Super Lucky Golden Wheel Evening
            #Draw
            Draw Name:   Super Lucky Golden
            Wheel Evening Draw
            Terminal Name:
            R1042-Kothrud-Main-Road-Counter-
            Two
            Game ID:   88412
            Draw Time:   03-03-24 02:05 PM
            Ticket Time:   04-03-24 12:01 AM
            Total Point:   5
            ---------------------
            3-SULTAN OF THE DESERT WIND-10
            ^[code]
            ^Ticket ID#500123
            ^**Ticket not for sale**
            """);
    }

    [Theory]
    [InlineData(PrinterTransport.Bluetooth)]
    [InlineData(PrinterTransport.Usb)]
    public void CancelClaimReportAndTestSlip(PrinterTransport transport)
    {
        var service = Connect(transport);

        // One expected text serves both transports, so these receipts must not differ between
        // Bluetooth and USB.
        service.PrintCancel("Card 12", 500123, 88412, Draw, 265, Midnight);
        AssertPrinted("cancel", """
            ^FOR AMUSEMENT ONLY
            #VORDA PIMAX
            #CANCEL RECEIPT
            Terminal Name:   R1042
            Draw Name:   Card 12
            Ticket ID:   500123
            Game ID:   88412
            Draw Time:   03-03-24 02:05 PM
            Play Point:   265
            Cancel Time:   04-03-24 12:01 AM
            """);

        service.PrintClaim("Card 12", 500123, 88412, Draw, 265, 540.00m, Midnight);
        AssertPrinted("claim", """
            ^FOR AMUSEMENT ONLY
            #VORDA PIMAX
            #CLAIM RECEIPT
            Terminal Name:   R1042
            Draw Name:   Card 12
            Ticket ID:   500123
            Game ID:   88412
            Draw Time:   03-03-24 02:05 PM
            Play Point:   265
            Claim Point:   540.00
            Claim Time:   04-03-24 12:01 AM
            """);

        // The negative total shows that the minus sign does not follow the culture set in Connect,
        // which would print "~1730.5".
        service.PrintReport("Corner Shop", Draw, Midnight, 12000, 13000, 600.5m, 130, -1730.5m, Draw);
        AssertPrinted("report", """
            ^FOR AMUSEMENT ONLY
            #VORDA PIMAX
            #RETAILER SALE REPORT
            Retailer Code:   R1042
            Retailer Name:   Corner Shop
            Date from :   03-03-2024
            Date To:   04-03-2024
            Total Sale Point:   12000
            Total Claim Point:   13000
            Total Commi Point:   600.5
            Total Bonus Point:   130
            Total NTP:   -1730.5
            Report Time:   03-03-24 02:05 PM
            """);

        service.TestPrint();
        // The transport in the name gives each run its own picture file.
        AssertPrinted($"test-{transport}", "#VORDA PIMAX");
    }

    /// <summary>
    /// A centred line counts as a heading only when it is both Tall and Bold, as HasFlag asks for
    /// both flags. Rows in a form not foreseen here, such as a bold line on the left, fall through
    /// to ToString, so they fail the comparison and show up in its message.
    /// </summary>
    private static string Marked(SlipRow row) => row switch
    {
        SlipRow.Line(var text, var style, AlignType.CENTER) => (style.HasFlag(PrintStyle.Tall | PrintStyle.Bold) ? "#" : "^") + text,
        SlipRow.Line(var text, PrintStyle.Plain, AlignType.LEFT) => text,
        SlipRow.Picture(_, AlignType.CENTER) => "^[code]",
        _ => row.ToString(),
    };

    /// <summary>
    /// Opens the screen before the handler is looked up. The culture is a clone because
    /// InvariantCulture itself is read-only. If it leaked into a receipt, 1267.50 would print as
    /// 1267,50 and 02:05 PM as 02.05 ip.
    /// </summary>
    private PrintHandler Connect(PrinterTransport transport)
    {
        counter.ChoosePrinter(transport).Open(Static_FixedVariable.SceneName_Settings);
        Static_RuntimeVariable.Retailer_Data.Code = "R1042";

        // The device's own way of writing numbers and times must not reach the paper.
        var local = CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (local.NumberFormat.NumberDecimalSeparator, local.NumberFormat.NegativeSign) = (",", "~");
        (local.DateTimeFormat.TimeSeparator, local.DateTimeFormat.PMDesignator) = (".", "ip.");
        return counter.The<PrintHandler>();
    }

    private void AssertPrinted(string name, string expected)
    {
        var slip = counter.Printer.LastSlip!;
        // Saved before the comparison, so a failing receipt can still be looked at.
        slip.SavePng(Machine.Artifact("receipts", $"{name.ToLowerInvariant()}.png"));
        // The last row is left out here because it has to be the paper feed, which is checked
        // next. Line endings are made equal because those of a raw string follow the source file.
        Assert.Equal(expected.ReplaceLineEndings("\n"), string.Join('\n', slip.Rows.SkipLast(1).Select(Marked)));
        Assert.IsType<SlipRow.Feed>(slip.Rows[^1]);
    }
}
