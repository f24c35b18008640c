/*
 * Runs the whole-deck deal on a bare table, with the DealRig as its listener that counts
 * completions and missing results. A deal starts without knowing its result, which reaches it
 * through the static Result_Data, so each test sets or clears that before StartDeal. xUnit builds
 * a new instance for each case, so the counts start at zero.
 */
namespace Vorda.Tests;

public sealed class DeckDealTests : IDisposable
{
    private readonly LCardDeal deck;
    private readonly DealRig rig;

    public DeckDealTests()
    {
        (var view, deck) = DealShows.WholeDeck();
        deck.EventCompleteListener = rig = new DealRig(view);
        // A frame lasts 0.05 seconds, which is also the tolerance that the timing check grants for
        // each card.
        rig.Counter.FramesPerSecond = 20;
    }

    /// <summary>
    /// The shortest deal, 11 cards, takes about 12 seconds, so an answer after 10.5 still arrives
    /// before its end.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(10.5)]
    public void Every_result_ends_with_its_own_card_on_its_side_however_late_the_service_answers(double replySeconds)
    {
        HashSet<int> stops = [];
        foreach (var (index, result) in Static_ResultList.ResultList_LCAB_104.Index())
        {
            double start = rig.Counter.Clock.Seconds;
            DealRig.SetResult(null);
            deck.StartDeal("A");
            rig.CallAfter(replySeconds, () => DealRig.SetResult(result));
            // The count runs on over all results, so the first deal is awaited as 1.
            rig.Counter.WaitUntil(() => rig.Completions == index + 1);

            rig.AssertEndsOn(result);
            List<string> dealt = [.. rig.Lane('A'), .. rig.Lane('B')];
            Assert.Equal(result[..^2], rig.Lane(result[^1])[^1]);
            Assert.DoesNotContain(dealt, card => card[0] == 'A' && card != result[..^2]);
            // One second goes by before the cards and one for each: 11 cards take 12 seconds, give
            // or take 0.55.
            Assert.Equal(1 + dealt.Count, rig.Counter.Clock.Seconds - start, tolerance: 0.05 * dealt.Count);
            // The stop is the index of the last card, so 10 to 25 means 11 to 26 cards.
            stops.Add(dealt.Count - 1);
        }

        Assert.Equal((10, 25), (stops.Min(), stops.Max()));
    }

    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData("", 0, 1)]
    [InlineData("ZZ-B", 1, 0)]
    public void Without_a_card_to_look_for_the_deal_ends_after_ten_cards_with_no_winner(string? result, int completions, int noResults)
    {
        DealRig.SetResult(result);
        deck.StartDeal("B");
        Assert.True(Static_RuntimeVariable.LockUserInput);

        rig.Counter.Wait(40);
        Assert.Equal((completions, noResults, 10, null), (rig.Completions, rig.NoResults, rig.Cards().Count, rig.Verdict));
        Assert.True(rig.Counter.Host.IdleSeconds > 0, "The table comes to rest.");
    }

    [Fact]
    public void A_deal_that_is_reset_or_has_no_played_item_reports_nothing()
    {
        DealRig.SetResult("KH-B");
        deck.StartDeal("");
        Assert.False(Static_RuntimeVariable.LockUserInput);

        deck.StartDeal("B");
        rig.Counter.Wait(3.3);
        deck.ResetCards();
        rig.Counter.Wait(40);
        Assert.Equal((0, 0, 0), (rig.Completions, rig.NoResults, rig.Cards().Count));
    }

    public void Dispose() => rig.Dispose();
}
