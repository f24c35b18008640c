namespace Vorda.Terminal;

/// <summary>
/// The deal of a manual spin, from a whole deck: its children, top card first. Ten cards go out while the service answers,
/// and then more until the result's own card lands on the result's side.
/// </summary>
public sealed class LCardDeal : SceneObject
{
    public const string Win = "win";

    private const int PreDealtCards = 10;
    private const double SecondsPerCard = 1;

    private Routine? dealing;

    /// <summary>A deal has begun.</summary>
    public event Action? Shuffled;

    /// <summary>The pre-deal is over, and this is the card that the rest of the deal looks for; null when the result names none.</summary>
    public event Action<string?>? CardNamed;

    /// <summary>The cards have gone back into the deck.</summary>
    public event Action? Gathered;

    public static IReadOnlyList<int> positions_Bahar { get; } = [10, 12, 14, 16, 18, 20, 22, 24];
    public static IReadOnlyList<int> positions_Andar { get; } = [11, 13, 15, 17, 19, 21, 23, 25];

    public GameEventHandler? EventCompleteListener { get; set; }

    public Animator winAnimator { get; } = new();

    public AudioSource DealingSound => Audio;

    public bool IsReset { get; private set; }

    private static string Result => Static_RuntimeVariable.Result_Data?.Result ?? "";

    private List<LuckyCardResult> Deck => [.. Children.Cast<LuckyCardResult>()];

    /// <summary>Puts the deck back together. A deal that is under way ends without a report.</summary>
    public void ResetCards()
    {
        dealing?.Stop();
        winAnimator.ResetTrigger(Win);
        Deck.ForEach(card => card.PutBack());
        IsReset = true;
        Gathered?.Invoke();
    }

    /// <summary>Shuffles and deals. The cards whose codes begin with <paramref name="playedItem"/> go to the bottom.</summary>
    public void StartDeal(string? playedItem)
    {
        if (string.IsNullOrEmpty(playedItem))
            return;
        Static_RuntimeVariable.LockUserInput = true;
        ResetCards();
        var shuffled = Deck.ToArray();
        Host.Random.Shuffle(shuffled);
        Children.Add(shuffled.OrderBy(card => card.CardNo.StartsWith(playedItem, StringComparison.Ordinal)));
        Shuffled?.Invoke();
        dealing = StartRoutine(PreDealCard());
    }

    private IEnumerator<Wait> PreDealCard()
    {
        yield return Wait.Seconds(1);
        yield return Wait.EndOfFrame;
        for (int place = 0; place < PreDealtCards; place++)
            yield return Deal(Filler(place, SideResult.Parse(Result)), place);

        CardNamed?.Invoke(SideResult.Parse(Result)?.Card);
        if (Result.Length == 0)
        {
            EventCompleteListener?.Event_OnNoResultFoundError();
            yield break;
        }

        if (SideResult.Parse(Result) is { } result && Deck.Find(card => card.CardNo == result.Card) is { } lucky)
        {
            int stop = result.PickStop(positions_Andar, positions_Bahar);
            Host.Log.Info($"deck deal of {Result} stops at {stop}");
            TakeBackMatches(result);
            for (int place = PreDealtCards; place <= stop; place++)
                yield return Deal(place == stop ? lucky : Filler(place, result), place);

            lucky.Animator.SetBool(LuckyCardResult.Matched, true);
            if (result.IsSideB)
                winAnimator.SetTrigger(Win);
        }

        EventCompleteListener?.Event_OnResultSpinCompleted();
        IsReset = false;
    }

    /// <summary>The first card from this place on that nobody would take for the winning one.</summary>
    private LuckyCardResult Filler(int place, SideResult? result) => Deck.Skip(place).First(card => result?.HasRankOf(card.CardNo) != true);

    /// <summary>When the result came late, cards of its rank may be out already; others take their places.</summary>
    private void TakeBackMatches(SideResult result)
    {
        foreach (var early in Deck.Take(PreDealtCards).Where(card => result.HasRankOf(card.CardNo)))
        {
            var (standIn, place) = (Filler(PreDealtCards, result), early.DeckIndex);
            early.PutBack();
            Children.Add(early);
            Children.Move(standIn, place);
            standIn.Deal();
        }
    }

    private Wait Deal(LuckyCardResult card, int place)
    {
        Children.Move(card, place);
        card.Deal();
        DealingSound.Play();
        return Wait.Seconds(SecondsPerCard);
    }
}
