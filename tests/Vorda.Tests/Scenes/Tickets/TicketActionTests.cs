using System.Globalization;

namespace Vorda.Tests;

public sealed class TicketActionTests : IDisposable
{
    private readonly Counter counter = new();

    private string? ToastKind => counter.All<popupScript>().Single().Sprite?.Name;

    private string Slip => counter.Printer.LastSlip!.Text;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void AWinIsPaidAndPrintedOnceHoweverOftenItIsClaimed()
    {
        int ticket = counter.SellWinner();
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Claim");
        Assert.Equal(("Success", "10098"), (ToastKind, counter.Balance()));
        Assert.Equal($"TicketID={ticket}&AutoClaim=False", counter.Network.To("TicketClaim")[0].Query);

        counter.Do("Claim");
        Assert.Equal(("Warning", "The ticket has already been claimed.", "10098"), (ToastKind, counter.Toast, counter.Balance()));
        Assert.Contains("Claim Point:   108", Assert.Single(counter.Printer.Slips).Lines);
    }

    [Fact]
    public void ACancelThatFailsOrIsRefusedOnlySaysSo()
    {
        int ticket = counter.SellWinner();
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Cancel ticket");
        Assert.Equal(("Warning", "Too late to cancel: the draw is closed."), (ToastKind, counter.Toast));

        counter.Network.Stage("TicketCancel", WebOutcome.ConnectionFailure("No route"));
        counter.Do("Cancel ticket");
        Assert.Equal(("Danger", "Action not allowed", null), (ToastKind, counter.Toast, counter.Error));
        Assert.Equal(("9990", 0), (counter.Balance(), counter.Printer.SlipCount));
    }

    [Theory]
    [InlineData(true, 0, "Success", "0")]
    [InlineData(false, 750, "Warning", "750")]
    [InlineData(false, 0, "Warning", "10000")]
    public void ClaimAllNeverPassesARefusalOffAsSuccessOrAsAnEmptyAccount(bool status, int balance, string kind, string shown)
    {
        counter.Network.Stage("TicketClaimAll", new TicketClaim_Response { Status = status, Balance = balance, Message = "So be it." });
        counter.Open(TicketDesk.Screen).Do("Claim all");
        Assert.Equal((kind, "So be it.", shown, 0), (ToastKind, counter.Toast, counter.Balance(), counter.Printer.SlipCount));
    }

    [Theory]
    [InlineData("03.04.2026 15:30", "03-04-26 03:30 PM")]
    [InlineData("12/26/2026 15:30", "26-12-26 03:30 PM")]
    [InlineData("soon", "01-01-01 12:00 AM")]
    public void AReceiptComesWhateverFormItsTimeHas(string sent, string printed)
    {
        CultureInfo.CurrentCulture = CultureOfDayFirstDates();
        int ticket = counter.Sell();
        counter.Network.Stage("TicketCancel", new TicketClaim_Response { Status = true, TicketID = 1, CancelTime = sent });
        counter.Open(TicketDesk.Screen).Click($"{ticket}").Do("Cancel ticket");
        Assert.Equal("Ticket cancellled.", counter.Toast);
        Assert.Contains($"Cancel Time:   {printed}", Slip, StringComparison.Ordinal);
        Assert.Contains($"Ticket ID:   {ticket}", Slip, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(GameType.Card_Joker, 18, "1-CHETAK-5\n2-LUCKY-7.5")]
    [InlineData(GameType.LCHorse, 27, "1-5    2-7.5")]
    [InlineData(GameType.LCHorse, 0, "1-CHETAK-5\n2-LUCKY-7.5")]
    public void ADuplicateIsLaidOutForTheTicketsOwnGame(GameType openedFrom, int ticketGame, string bets)
    {
        counter.Network.Stage("RetailerTicketList", new RetailerTicketList_Response
        {
            Status = true,
            datalist = [new() { TicketID = 77, GameTypeID = ticketGame }],
        });
        counter.Network.Stage("RetailerTicketDetails", new RetailerTicketDetails_Response
        {
            Status = true,
            datalist = [new() { Item = "1", Point = 5 }, new() { Item = "2", Point = 7.5 }],
        });
        counter.Open(TicketDesk.Screen, openedFrom).Click("77").Do("Reprint");
        Assert.All([bets, "Ticket ID#77", "**Duplicate**"], part => Assert.Contains(part, Slip, StringComparison.Ordinal));
        Assert.EndsWith("Ticket 77 went to the printer.", counter.Toast, StringComparison.Ordinal);

        counter.Printer.Unplug();
        counter.Wait(3).Do("Reprint");
        Assert.EndsWith("Ticket 77 was not printed. Reprint it from the ticket list.", counter.Toast, StringComparison.Ordinal);
    }

    private static CultureInfo CultureOfDayFirstDates()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        return culture;
    }
}
