/*
 * Checks the forms in which values go to and come from the service: query values through
 * ServiceAddress.Fill and JSON through ServiceJson. The constructor puts the thread under a
 * culture whose calendar, separators and minus sign all differ from the wire's, so any formatting
 * that leaned on the current culture would show; Dispose puts the former one back. Replies are
 * read through the helper Read, except where the reading must fail.
 */
using System.Globalization;

namespace Vorda.Tests;

public sealed class WireFormTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Runs before each test, as xUnit makes a new instance for each. Formatted by this culture,
    /// 2024 would be 2567, 2.5 would be 2,5 and -5 would begin with U+2212 instead of a hyphen.
    /// </summary>
    public WireFormTests()
    {
        var odd = new CultureInfo("th-TH");
        odd.DateTimeFormat.Calendar = new ThaiBuddhistCalendar();
        odd.DateTimeFormat.TimeSeparator = ".";
        odd.NumberFormat.NumberDecimalSeparator = ",";
        odd.NumberFormat.NegativeSign = "−";
        CultureInfo.CurrentCulture = odd;
    }

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// The text {0} inside the last value must come out encoded as %7B0%7D and not be filled in
    /// again with True.
    /// </summary>
    [Fact]
    public void Query_values_have_one_form_in_any_culture_and_cannot_break_out_of_their_place() => Assert.Equal(
        "x?a=True&b=False&c=-5&d=2024-03-01&e=a%26b%3D%23%2B%25%20%7B0%7D%2F%C3%A9%21%2A-._~",
        ServiceAddress.Fill("x?a={0}&b={1}&c={2}&d={3}&e={4}", true, false, -5, new DateTime(2024, 3, 1), "a&b=#+% {0}/é!*-._~"));

    [Fact]
    public void A_request_is_written_whole_and_compact_in_any_culture()
    {
        // Declared as the base type on purpose: the members of the actual type must be written
        // too.
        RequestBase post = new TicketPost_Request
        {
            AccessCode = "<é+'😀\u2028\"\\\n\u0001",
            GameID = -1,
            TotalAmount = 50,
            Details = [new() { Item = "07", Point = 10, ChanceID = 3 }, new() { Point = 2.5m }],
            GameIDLists =
            [
                new() { DrawTime = new(2024, 3, 1, 14, 30, 0) },
                new() { DrawTime = new(2024, 3, 1, 14, 30, 0, 250, DateTimeKind.Utc) },
            ],
        };

        // Only the quote, the backslash and the control characters are escaped; U+2028 and the
        // emoji stay raw.
        Assert.Equal(
            """{"GameID":-1,"GameIDLists":[{"ID":0,"DrawTime":"2024-03-01T14:30:00"},{"ID":0,"DrawTime":"2024-03-01T14:30:00.25Z"}],"""
            + """
              "RetailerID":0,"GameTypeID":0,"TotalAmount":50.0,"AutoClaim":false,
              "Details":[{"Item":"07","Point":10.0,"ChanceID":3},{"Item":null,"Point":2.5,"ChanceID":0}],
              """.ReplaceLineEndings("")
            + "\"AccessCode\":\"<é+'😀\u2028\\\"\\\\\\n\\u0001\",\"AuthToken\":null}",
            ServiceJson.Write(post));
    }

    [Fact]
    public void A_reply_is_read_whatever_the_case_of_its_names_and_keeps_its_decimals()
    {
        var reply = Read<PointLogList_Response>("""{"status":true,"Extra":[{}],"DATALIST":[{"newbal":12.50}]}""");

        Assert.True(reply.Status);
        Assert.Null(reply.Message);
        // Formatted by the odd culture, hence the comma; the second decimal shows that the scale
        // survived.
        Assert.Equal("12,50", $"{Assert.Single(reply.datalist!).NewBal}");
        Assert.Null(Read<PointLogList_Response>("{}").datalist);
    }

    /// <summary>
    /// The values exceed what a narrower type could hold: 40000 a short, 70000 and 86400 a ushort,
    /// 1000 and 300 a byte.
    /// </summary>
    [Fact]
    public void Whole_numbers_are_read_as_large_as_the_service_counts()
    {
        Assert.Equal(40000, Read<TicketClaim_Response>("""{"RetailerID":40000}""").RetailerID);
        Assert.Equal(1000, Assert.Single(Read<RetailerTicketList_Response>("""{"datalist":[{"JackpotX":1000}]}""").datalist!).JackpotX);
        Assert.Equal(86400, Read<GetGameDetails_Response>("""{"TimeSpan":86400}""").TimeSpan);
        Assert.Equal(70000, Read<RetailerLogin_Response>("""{"StockistID":70000}""").StockistID);
        Assert.Equal(300, Assert.Single(Read<RetailerGameList_Response>("""{"datalist":[{"SortOrder":300}]}""").datalist!).SortOrder);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Z")]
    [InlineData("+05:45")]
    [InlineData("-09:30")]
    public void A_time_stays_as_the_service_wrote_it_whatever_zone_it_names(string zone)
    {
        var draw = Read<GetGameDetails_Response>($$"""{"CurrentTime":"2024-03-01T14:29:30.5{{zone}}","DrawTime":"2024-03-01T14:30:00"}""");

        // Subtraction ignores the kind of both times, so it compares clock readings. Had +05:45
        // been converted to UTC, the result would be 20729.5.
        Assert.Equal(29.5, (draw.DrawTime - draw.CurrentTime).TotalSeconds);
    }

    /// <summary>
    /// The word secret stands where a parser's message might repeat it. 2147483648 is one above the
    /// largest int, and 1e40 is beyond decimal but not beyond double, yet NTP must refuse it too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("<html>secret</html>")]
    [InlineData("""{"Message":"secret""")]
    [InlineData("""{"secret":tru}""")]
    [InlineData("""{"Status":true} secret""")]
    [InlineData("""{"Status":"secret"}""")]
    [InlineData("""{"Status":null}""")]
    [InlineData("""{"Message":{"secret":1}}""")]
    [InlineData("""{"Message":"\ud800"}""")]
    [InlineData("""{"ID":2147483648}""")]
    [InlineData("""{"Common_Balance":1e40}""")]
    [InlineData("""{"datalist":[{},null]}""")]
    [InlineData("""{"datalist":[{"Date":"secret"}]}""")]
    [InlineData("""{"datalist":[{"Date":5}]}""")]
    [InlineData("""{"datalist":[{"NTP":1e40}]}""")]
    public void A_reply_that_a_screen_could_not_use_is_unreadable_and_is_not_quoted(string text)
    {
        Assert.False(ServiceJson.TryRead<RetailerSaleReport_Response>(text, out _, out string? failure));
        Assert.Contains(nameof(RetailerSaleReport_Response), failure);
        Assert.DoesNotContain("secret", failure);
    }

    private static T Read<T>(string text) where T : class
    {
        Assert.True(ServiceJson.TryRead<T>(text, out var record, out string? failure), failure);
        return record;
    }
}
