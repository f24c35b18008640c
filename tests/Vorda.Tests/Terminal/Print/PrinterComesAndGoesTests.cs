/*
 * Checks what becomes of each slip when the printer is lost or stalls: whether it comes out whole,
 * whether the toast names it as not printed, and which bytes open the next one. The practice
 * printer is unplugged at once, cut off after a number of bytes, or stalled and resumed; Settle
 * and Wait then let the terminal notice. Sales go either through a game screen's bets, which
 * number their tickets from 500001, or straight to the print service through Sell.
 */
using Vorda.Devices;
using Vorda.Practice;
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Tests;

/// <summary>A printer that is unplugged, switched off, jammed or torn from its cable while the retailer sells.</summary>
public sealed class PrinterComesAndGoesTests : IDisposable
{
    /// <summary>
    /// The bytes that open a slip, in the upper-case hex that Convert.ToHexString writes; two
    /// digits stand for one byte.
    /// </summary>
    private const string Init = "1B40";

    private readonly Counter counter = new();

    private PracticePrinter Printer => counter.Printer;
    private PrintHandler Service => counter.The<PrintHandler>();

    public void Dispose() => counter.Dispose();

    [Theory]
    [InlineData(PrinterTransport.Bluetooth, "Unable to connect to Bluetooth")]
    [InlineData(PrinterTransport.Usb, "Cannot connect to printer.")]
    public void APrinterThatComesBackPrintsTheNextTicketOnTheSameScreen(PrinterTransport transport, string refused)
    {
        counter.ChoosePrinter(transport).Open("sceneGameCard12");
        Printer.Unplug();

        // After the word of the loss has gone; the game tells the ticket briefly, and names its list by the key that opens it.
        counter.Wait(8).Stake(5, "KH/1").Bet().Settle();
        // The bet stands although its slip failed. The toast stacks three lines: the accepted bet,
        // the refused attempt to connect again, and the ticket that now has to be reprinted.
        Assert.Equal($"BET ACCEPTED ID:500001\n{refused}\nTicket 500001 was not printed. Reprint in Tickets (T).", counter.Toast);

        Printer.PlugIn();
        // No scene is opened after the printer returns, so the bet itself has to bring the link
        // back.
        counter.Wait(3).Stake(5, "QS/1").Bet().Settle();
        Printer.Unplug();
        counter.Settle();

        // Nothing is kept for later: the first ticket never comes out by itself.
        Printer.PlugIn();
        counter.Wait(3).Stake(5, "JC/1").Bet().Settle();
        // 500001 is missing although the link was made again twice after it was lost.
        Assert.Equal(["Ticket ID#500002", "Ticket ID#500003"], Printer.Slips.Select(slip => slip.Lines[^2]));
        Assert.All(Printer.Slips, slip => Assert.True(slip.IsWhole));
    }

    [Theory]
    [InlineData(PrinterTransport.Bluetooth, "Bluetooth disconnected")]
    [InlineData(PrinterTransport.Usb, "Printer detached.")]
    public void SlipsLostWithTheLinkAreNamedInOneMessageBesideTheLoss(PrinterTransport transport, string lost)
    {
        counter.ChoosePrinter(transport).Open(SceneName_Settings).Wait(3);
        // Holds back all five slips, so that they are still waiting when the link breaks.
        Printer.Stall();
        foreach (int ticket in new[] { 11, 12, 13, 14 })
            Sell(ticket);
        Service.PrintClaim("Game", 9, 1, default, 1, 1, default);
        // Set before Resume so that the cut falls inside the first slip. That leaves one torn
        // slip, and it counts as lost together with the four behind it.
        Printer.UnplugAfter(3000);
        Printer.Resume();
        counter.Settle();

        var torn = Assert.Single(Printer.Slips);
        Assert.False(torn.IsWhole);
        string named = "Tickets 11, 12, 13 and 14 and the claim receipt of ticket 9 were not printed. Reprint them from a game's ticket list (Tickets, or T).";
        Assert.Equal($"{lost}\n{named}", counter.Toast);

        // The word of the link passes at its own time; the loss stands.
        Assert.Equal($"{lost}\n{named}", counter.Wait(Static_SettingsVariable.PopupShowTime - 0.5).Toast);
        Assert.Equal(named, counter.Wait(1).Toast);
        Assert.Equal(named, counter.Wait(30).Toast);
    }

    [Fact]
    public void APrinterMessageIsNeitherCutShortByTheToastBeforeItNorHiddenByTheNext()
    {
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(3).Stake(5, "KH/1").Bet();
        Assert.Equal("BET ACCEPTED ID:500001", counter.Toast);
        // With no printer message showing, the second bet's text takes the place of the first
        // instead of joining it.
        counter.Wait(0.5).Stake(5, "QS/1").Bet();
        Assert.Equal("BET ACCEPTED ID:500002", counter.Toast);

        // Before the first message's timer hides the toast.
        Printer.Unplug();
        // The first bet's toast is now at least 2 seconds old (0.5 + 1.5), so its timer may have
        // run out; it must not take the newer lines with it.
        Assert.Equal("BET ACCEPTED ID:500002\nPrinter detached.", counter.Settle().Wait(1.5).Toast);
        Assert.True(counter.The<popupScript>().IsShown);

        counter.Game._PopupMessageBox.ShowPopup("Balance update.", ErrorSeverity.Info);
        // While a printer message stands, other news is added above it and does not replace it.
        Assert.Equal("BET ACCEPTED ID:500002\nBalance update.\nPrinter detached.", counter.Toast);
        Assert.False(counter.Wait(5).The<popupScript>().IsShown);
        counter.Game._PopupMessageBox.ShowPopup("Balance update.", ErrorSeverity.Info);
        // Once the toast has been hidden, a new message starts alone, with none of the old lines.
        Assert.Equal("Balance update.", counter.Toast);
    }

    [Fact]
    public void AClaimReceiptThatTheClaimWindowCouldNotPrintIsToldInFrontOfTheWindowAndStaysWhenItCloses()
    {
        // The winning ticket is sold before the printer is chosen and unplugged, so only the claim
        // receipt can fail here.
        int ticket = counter.SellWinner();
        counter.ChoosePrinter(PrinterTransport.Usb).Open("sceneGameCard12").Wait(2);
        Printer.Unplug();
        // The wait lets the news of the unplugging pass, so that the toast compared below holds
        // only what the claim brought.
        counter.Settle().Wait(3).Click("Scan").Settle().Type($"{ticket}").Press(Key.KeypadEnter).Settle();

        var window = counter.The<ClaimWindow>()._PopupMessageBox;
        string lost = $"The claim receipt of ticket {ticket} was not printed.";
        counter.Screenshot("claim-receipt-not-printed");
        Assert.Equal(($"Ticket claimed: 108 points.\nCannot connect to printer.\n{lost}", true), (counter.Toast, window.IsShown));

        // The window's own word goes with it; the passing news goes on behind it for the time it has left, and the loss stays
        // until the retailer has read it.
        counter.Press(Key.Escape).Settle();
        var screen = counter.Game._PopupMessageBox;
        // Closing the window hands the printer's lines over to the screen's own message box and
        // drops the line about the claim.
        Assert.Equal(($"Cannot connect to printer.\n{lost}", true, false), (counter.Toast, screen.IsShown, window.IsShown));
        Assert.Equal(lost, counter.Wait(10).Toast);
    }

    [Fact]
    public void AStalledPrinterIsReportedAndItsSlipsStillComeOutWholeAndInOrder()
    {
        counter.Open(SceneName_Settings).Wait(3);
        Printer.Stall();
        Sell(1);
        Sell(2);
        // One second short of the limit nothing may be said yet; the next wait of 1.5 seconds ends
        // half a second past it.
        counter.Wait(PrintDesk.StallSeconds - 1);
        Assert.Null(counter.Toast);

        counter.Wait(1.5);
        Assert.Equal("2 slips are waiting at the printer. Check its paper and lid: they print when the printer takes them.", counter.Toast);
        counter.Wait(3);
        // Still shown after a wait that clears passing toasts elsewhere, so this notice stays
        // while the stall lasts.
        Assert.StartsWith("2 slips are waiting at the printer.", counter.Toast, StringComparison.Ordinal);

        Printer.Resume();
        counter.Wait(1.5);
        Assert.Equal(["Ticket ID#1", "Ticket ID#2"], Printer.Slips.Select(slip => slip.Lines[^2]));
        Assert.All(Printer.Slips, slip => Assert.True(slip.IsWhole));
        Assert.Equal("The printer is taking the slips again.", counter.Toast);
    }

    [Theory]
    [InlineData(PrinterTransport.Bluetooth, "Bluetooth disconnected")]
    [InlineData(PrinterTransport.Usb, "Printer detached.")]
    public void APrinterUnpluggedWhileItStallsEndsTheLinkAndItsSlipsAreNamedNotPrinted(PrinterTransport transport, string gone)
    {
        counter.ChoosePrinter(transport).Open(SceneName_Settings).Wait(3);
        Printer.Stall();
        Sell(1);
        Sell(2);
        Sell(3);
        // The notice counts waiting slips, but once the link is gone the same three are named by
        // ticket number.
        Assert.StartsWith("3 slips are waiting at the printer.", counter.Wait(PrintDesk.StallSeconds + 1).Toast, StringComparison.Ordinal);

        Printer.Unplug();
        Assert.Equal(
            $"{gone}\nTickets 1, 2 and 3 were not printed. Reprint them from a game's ticket list (Tickets, or T).",
            counter.Settle().Screenshot("unplugged-in-a-stall").Toast);
        Assert.False(Static_PrinterVariable.IsConnected);

        // What the printer held when it went is never printed later by itself.
        Printer.Resume();
        Printer.PlugIn();
        counter.Wait(3);
        // A torn slip may be left from what the printer had already taken, so only whole ones are
        // ruled out.
        Assert.DoesNotContain(Printer.Slips, slip => slip.IsWhole);
    }

    [Theory]
    [InlineData(PrinterTransport.Bluetooth)]
    [InlineData(PrinterTransport.Usb)]
    public void OnlyASlipCutOffInItsBytesIsFollowedByTheFiller(PrinterTransport transport)
    {
        counter.ChoosePrinter(transport).Open(SceneName_Settings).Wait(3);

        // Broken between slips, as by a cable pulled while the printer was idle.
        Printer.Unplug();
        Printer.PlugIn();
        // Empties the record of bytes, so that what is read next begins with the coming slip.
        Printer.ForgetBytes();
        counter.Wait(3);
        Sell(1);
        // Nothing was being sent when the link broke, so the slip starts with its own first
        // command and no filler.
        Assert.StartsWith(Init, Convert.ToHexString(Printer.BytesTaken), StringComparison.Ordinal);

        // Cut off in the middle of the picture.
        Printer.UnplugAfter(1000);
        Sell(2);
        counter.Wait(3);
        Printer.PlugIn();
        Printer.ForgetBytes();
        Sell(3);
        string bytes = Convert.ToHexString(Printer.BytesTaken);
        // Two hex digits make a byte, so 2 * 1152 zeros stand for 1152 zero bytes. They must come
        // before the slip's first command.
        Assert.StartsWith(new string('0', 2 * 1152) + Init, bytes, StringComparison.Ordinal);

        // Once only.
        Printer.ForgetBytes();
        Sell(4);
        Assert.StartsWith(Init, Convert.ToHexString(Printer.BytesTaken), StringComparison.Ordinal);
        Assert.Equal(["Ticket ID#1", "Ticket ID#3", "Ticket ID#4"], Printer.Slips.Where(slip => slip.IsWhole).Select(slip => slip.Lines[^2]));
    }

    [Theory]
    [InlineData(PrinterTransport.Bluetooth)]
    [InlineData(PrinterTransport.Usb)]
    public void ASlipCutOffInItsFirstBytesIsFollowedByTheFillerEvenWhenTheNextIsLostBeforeIt(PrinterTransport transport)
    {
        counter.ChoosePrinter(transport).Open(SceneName_Settings).Wait(3);
        Printer.ForgetBytes();
        Sell(1);
        // Measures on a whole slip where the code's picture begins. The index counts hex digits,
        // so it is halved: a match at digit 300 means byte 150.
        int code = Convert.ToHexString(Printer.BytesTaken).IndexOf("1D7630", StringComparison.Ordinal) / 2;
        // Also catches a missing marker, since IndexOf then gives -1 and -1 / 2 is 0, below the
        // range.
        Assert.InRange(code, 1, 400);

        // Inside the first band of the code, among the first bytes of the slip.
        Printer.UnplugAfter(code + 20);
        Sell(2);
        counter.Wait(3);

        // Back, and gone again before a byte of the filler went through.
        Printer.PlugIn();
        // With no byte let through, ticket 3 is lost before the filler could go out, so the filler
        // is still owed to the next slip that gets through.
        Printer.UnplugAfter(0);
        Sell(3);
        counter.Wait(3);

        Printer.PlugIn();
        Printer.ForgetBytes();
        Sell(4);
        // The filler owed since ticket 2 opens ticket 4, and the failed attempt in between has not
        // used it up.
        Assert.StartsWith(new string('0', 2 * 1152) + Init, Convert.ToHexString(Printer.BytesTaken), StringComparison.Ordinal);
        Assert.Equal(["Ticket ID#1", "Ticket ID#4"], Printer.Slips.Where(slip => slip.IsWhole).Select(slip => slip.Lines[^2]));
    }

    /// <summary>
    /// Settles after each sale, so the slip has been sent, or its loss noticed, before the test
    /// goes on. Behind a stalled printer it stays waiting.
    /// </summary>
    private void Sell(int ticket)
    {
        Service.PrintTicket("Game", 1, default, default, 5, [], $"{ticket}", Duplicate: false, DoubleRow: true);
        counter.Settle();
    }
}
