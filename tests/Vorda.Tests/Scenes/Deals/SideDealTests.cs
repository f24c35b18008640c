/*
 * Tests the two deals that share SideDeal, the Andar Bahar one and the lucky card one, on a
 * DealRig that listens for their reports. StartPreSpin begins a five-second pre-spin, after which
 * the deal reads the static Result_Data and lays cards by turns until the result's rank falls on
 * its side. Open builds the chosen deal and connects it to the rig.
 */
namespace Vorda.Tests;

public sealed class SideDealTests
{
    [Theory]
    [InlineData(GameType.LCAB, 6.4, 0.25)]
    [InlineData(GameType.LCard, 3, 0.5)]
    public void Every_result_ends_with_its_rank_on_its_side_and_is_reported_on_time(GameType game, double fixedSeconds, double perPosition)
    {
        using var rig = Open(game, out var deal);
        HashSet<int> stops = [];
        foreach (var (index, result) in Static_ResultList.ResultList_LCAB_104.Index())
        {
            // The last round's cards must go first. Only the lucky card deal is an ABOnlySpin and
            // gets its centre card early; for the other the cast gives null and the call is
            // skipped.
            deal.ResetCards();
            (deal as ABOnlySpin)?.CenterDealBeforeResult(result[..^2]);
            rig.Counter.Wait(4);
            Assert.Equal(game == GameType.LCard ? [result[..^2]] : [], rig.Cards());

            // The result that counts is the one that stands when the pre-spin ends.
            DealRig.SetResult("2C-A");
            deal.StartPreSpin();
            rig.Counter.Wait(4.9);
            DealRig.SetResult(result);
            // The result was swapped 4.9 seconds into the pre-spin, so the remaining 0.1 is added
            // to count from its end.
            double start = rig.Counter.Clock.Seconds + 0.1;

            rig.Counter.WaitUntil(() => rig.Verdict is not null).Wait(2);
            rig.AssertEndsOn(result);
            // Positions start at 4 for a single dealt card, so ten cards give 13. At position 4
            // the lucky card deal is due after 3 + 4 * 0.5 = 5 seconds.
            int stop = 3 + rig.Lane('A').Count + rig.Lane('B').Count;
            stops.Add(stop);
            rig.Counter.WaitUntil(() => rig.Completions == index + 1);
            Assert.Equal(fixedSeconds + stop * perPosition, rig.Counter.Clock.Seconds - start, tolerance: 0.1);
        }

        // The set must hold each position from 4 to 13, not just its ends.
        Assert.Equal(Enumerable.Range(4, 10), stops.Order());
        Assert.Equal(0, rig.NoResults);
    }

    [Theory]
    [InlineData(GameType.LCAB)]
    [InlineData(GameType.LCard)]
    public void A_missing_result_is_an_error_and_one_that_is_no_card_completes_with_nothing_dealt(GameType game)
    {
        using var rig = Open(game, out var deal);
        foreach (string? result in new[] { null, "", "B", "KH", "1H-A", "kh-b", "KH-B-A" })
        {
            DealRig.SetResult(result);
            deal.StartPreSpin();
            // The check runs as the clock steps, so a verdict that showed only for a moment would
            // fail too.
            rig.Counter.AfterStep = () => Assert.Null(rig.Verdict);
            rig.Counter.Wait(20);
            Assert.Empty(rig.Cards());
            Assert.True(rig.Counter.Host.IdleSeconds > 0, "The table comes to rest.");
        }

        // Null and the empty text count as no result; the other five are malformed and complete
        // without cards.
        Assert.Equal((2, 5), (rig.NoResults, rig.Completions));
    }

    [Theory]
    [InlineData("QD", -10)]
    [InlineData("no card", -10)]
    [InlineData("7S", 4)]
    public void A_centre_card_that_is_stale_unreadable_or_late_does_not_spoil_the_deal(string centre, double arrivesAt)
    {
        using var rig = Open(GameType.LCard, out var deal);
        DealRig.SetResult("7S-B");
        // The time is relative to the pre-spin, which starts at 10 seconds: -10 is the very
        // beginning, and 4 is one second before the pre-spin ends.
        rig.CallAfter(10 + arrivesAt, () => ((ABOnlySpin)deal).CenterDealBeforeResult(centre));
        rig.CallAfter(10, deal.StartPreSpin);

        rig.Counter.WaitUntil(() => rig.Verdict is not null).Wait(2);
        rig.AssertEndsOn("7S-B");
    }

    [Fact]
    public void The_last_result_can_be_shown_as_the_centre_card()
    {
        using var rig = Open(GameType.LCAB, out var deal);
        ((AndarBaharResult)deal).SetLastResult("10S-A");
        Assert.Equal("10S", rig.Centre);
    }

    private static DealRig Open(GameType game, out SideDeal deal)
    {
        deal = game == GameType.LCAB ? DealShows.AndarBahar() : DealShows.LuckyCard();
        var rig = new DealRig(deal);
        deal.EventCompleteListener = rig;
        return rig;
    }
}
