/*
 * Tests the sales report, the results tab and the point log by driving a simulated terminal
 * through a Counter. A test stages replies on the counter's network, opens a screen, clicks
 * buttons by their text, then reads the requests sent, the cells shown, the toasts and the printed
 * slips. xUnit builds a new instance for each test case, so a counter and what is staged on it
 * serve one case and are then disposed.
 */
using System.Globalization;

namespace Vorda.Tests;

public sealed class ReportTests : IDisposable
{
    private const string Report = "RetailerSaleReportNew";

    private readonly Counter counter = new();

    public void Dispose() => counter.Dispose();

    /// <summary>
    /// Weeks run from Monday, which 4 January 2027 is: on Sunday the 10th, this week is 4 to 10
    /// January and last week 28 December to 3 January. A running period ends today, a finished one
    /// on its own last day, such as 29 February in 2028.
    /// </summary>
    [Theory]
    [InlineData("2027-01-06", "This week", "2027-01-04", "2027-01-06")]
    [InlineData("2027-01-04", "This week", "2027-01-04", "2027-01-04")]
    [InlineData("2027-01-10", "This week", "2027-01-04", "2027-01-10")]
    [InlineData("2027-01-10", "Last week", "2026-12-28", "2027-01-03")]
    [InlineData("2027-01-01", "Yesterday", "2026-12-31", "2026-12-31")]
    [InlineData("2027-01-10", "Last month", "2026-12-01", "2026-12-31")]
    [InlineData("2028-03-31", "Last month", "2028-02-01", "2028-02-29")]
    [InlineData("2028-03-15", "This month", "2028-03-01", "2028-03-15")]
    public void APresetAsksForItsPeriod(string today, string preset, string from, string to)
    {
        counter.Clock.Advance((DateTime.Parse(today, CultureInfo.InvariantCulture) - counter.Host.LocalNow.Date).TotalSeconds);
        counter.Open(TicketDesk.Screen).Do("Sales report").Do(preset);
        Assert.Equal($"FromDate={from}&ToDate={to}", counter.Network.To(Report)[^1].Query);
    }

    [Fact]
    public void ThePrintoutIsOfTheRowsShownWhateverWasAskedForSince()
    {
        counter.Network.Stage(Report, new RetailerSaleReport_Response
        {
            datalist = [new() { SalePoint = 100.5, ClaimCommi = 2, RetailerName = "Another" }, new() { SalePoint = 200.25, BONUS = 9 }],
        });
        counter.Open(TicketDesk.Screen).Do("Sales report").Do("From");
        // From 26 December, Up goes back a week and Left a day, so Return picks the 18th.
        counter.Press(Key.UpArrow).Press(Key.LeftArrow).Press(Key.Return).Do("Show range");
        Assert.Equal(["100.50", "200.25", "0.00", "0.00"], [.. counter.Column("SalePoint"), .. counter.Column("Commi")]);
        Static_RuntimeVariable.Draw_Data = new() { CurrentTime = new DateTime(2026, 12, 26, 9, 15, 0) };

        // Status stays false, so this is a refusal: the rows, total and range already shown must
        // stand, and Print must use them and not last month.
        counter.Network.Stage(Report, new RetailerSaleReport_Response { Message = "Not now." });
        Assert.Equal("Not now.", counter.Do("Last month").Toast);
        Assert.All(["300.75", $"18-12-2026 -{Environment.NewLine}26-12-2026"], text => Assert.Contains(text, counter.Texts));

        counter.Do("Print");
        // The bonus total is the ClaimCommi of 2 and leaves out the BONUS of 9, and the report
        // time comes from Draw_Data.
        Assert.All(
            [
                "Retailer Name:   Practice Shop", "Date from :   18-12-2026", "Date To:   26-12-2026", "Total Sale Point:   300.75",
                "Total Bonus Point:   2", "Report Time:   26-12-26 09:15 AM",
            ],
            line => Assert.Contains(line, counter.Printer.LastSlip!.Lines));
        Assert.EndsWith("The sale report went to the printer.", counter.Toast, StringComparison.Ordinal);

        // The practice service answers again and yesterday's total is 0.00, so Print adds no slip
        // and the count stays at 1.
        counter.Network.Mend(Report);
        counter.Do("Yesterday").Do("Print");
        Assert.Equal((1, "0.00"), (counter.Printer.SlipCount, counter.The<RetailerReport>().TextTotalSale.Text));
    }

    [Fact]
    public void ResultsStandLatestFirstAndARefusalLeavesThem()
    {
        var ten = new DateTime(2026, 12, 26, 10, 0, 0);
        // QS and KH share a draw time and keep the order they were sent in. A multiplier of "N"
        // reads 1K, a missing one is blank.
        counter.Network.Stage("ResultList", new GetRecentResult_Response
        {
            Status = true,
            datalist =
            [
                new() { Result = "JC", DrawTime = ten, Multiply = "N" },
                new() { Result = "QS", DrawTime = ten.AddMinutes(15), Multiply = "3K" },
                new() { Result = "KH", DrawTime = ten.AddMinutes(15) },
            ],
        });
        counter.Open(TicketDesk.Screen).Do("Results");
        counter.Network.Stage("ResultList", new GetRecentResult_Response { datalist = [] });
        counter.Do("Result date").Do("01-12-2026");

        Assert.Equal("ResultDate=2026-12-01", counter.Network.To("ResultList")[^1].Query);
        Assert.Equal(["QS", "KH", "JC"], counter.Column("Result"));
        Assert.Equal(["3K", "", "1K"], counter.Column("Multiply"));
        Assert.Contains("3 results on 26-12-2026", counter.Texts);
    }

    [Fact]
    public void ThePointLogStandsLatestFirstWithCreditsInGreen()
    {
        // The sale a minute after the opening credit takes 10 of the 10000 points, so its row
        // comes first and is not green.
        counter.Wait(60).Sell();
        var log = counter.Open(Static_FixedVariable.SceneName_LogReport).The<PointLogGridAdapter>();
        Assert.Equal(
            [("02:05 PM", "9990", false), ("02:04 PM", "10000", true)],
            log.VisibleRows.Select(row => (row.DnT.Text, row.NewBal.Text, row.BackgroundImage.Color.G > row.BackgroundImage.Color.R)));
    }
}
