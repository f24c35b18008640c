using static Vorda.Terminal.Static_ResultList;

namespace Vorda.Terminal;

/// <summary>
/// What the two timed deals share. A deal decides nothing: it stages a known result, so that the first card of the
/// centre card's rank lands on the result's side. A result that names no card is completed with nothing dealt.
/// </summary>
public abstract class SideDeal(double secondsPerPosition) : SceneObject
{
    public const string Animate = "Animate";
    public const double PreSpinSeconds = 5;

    /// <summary>How long the finished deal is left to be looked at.</summary>
    protected const double ShowSeconds = 3;

    /// <summary>The pre-spin has had its time, and the result deal may start.</summary>
    public event Action? PreSpinEnded;

    public static IReadOnlyList<int> positions_Bahar { get; } = [4, 6, 8, 10, 12];
    public static IReadOnlyList<int> positions_Andar { get; } = [5, 7, 9, 11, 13];

    /// <summary>The position that each image of <see cref="CardsStack"/> is dealt at.</summary>
    public static IReadOnlyList<int> positions_AB { get; } = [.. positions_Bahar.Concat(positions_Andar).Order()];

    /// <summary>The seconds from the start of the deal until the card of each position has landed.</summary>
    public IReadOnlyDictionary<int, double> StopTimes { get; } = positions_AB.ToDictionary(stop => stop, stop => stop * secondsPerPosition);

    public GameEventHandler? EventCompleteListener { get; set; }

    /// <summary>Its flag "Animate" turns <see cref="SpinObject"/>.</summary>
    public Animator SpinAnimator { get; } = new();

    /// <summary>Its number "Animate" is 0 at rest, 1 for the pre-deal, and otherwise the position to deal up to.</summary>
    public Animator DealAnimator { get; } = new();

    public required SceneObject SpinObject { get; init; }
    public required SceneObject DealObject { get; init; }
    public required Image Card_Center { get; init; }
    public required IReadOnlyList<Sprite> resultImages { get; init; }
    public required IReadOnlyList<Image> CardsStack { get; init; }
    public required AudioClip SpinSound { get; init; }
    public required AudioClip DealSound { get; init; }
    public required Image WomenDealer { get; init; }

    protected AudioSource DealingSound => Audio;

    protected string? _Result { get; private set; }

    public void StartPreSpin()
    {
        _Result = "";
        BeginPreSpin();
        CallAfter(PreSpinSeconds, () => PreSpinEnded?.Invoke());
    }

    public void SetResult(string? Result) => _Result = Result;

    public void StartSpin() => StartRoutine(SpinCard());

    public virtual void ResetCards()
    {
        StopSpinningCard();
        DealAnimator.SetInteger(Animate, 0);
        Empty(CardsStack);
    }

    protected override void Start() => ResetCards();

    protected abstract void BeginPreSpin();

    protected abstract IEnumerator<Wait> SpinCard();

    protected static void Empty(IEnumerable<Image> cards)
    {
        foreach (var card in cards)
            (card.Sprite, card.Active) = (null, false);
    }

    protected void StopSpinningCard()
    {
        SpinObject.Active = false;
        SpinAnimator.SetBool(Animate, false);
    }

    protected void ShowCentreCard(string? code)
    {
        Card_Center.Sprite = PictureOf(code);
        Card_Center.Active = Card_Center.Sprite is not null;
    }

    /// <summary>Gives each image a card of its own among those that qualify; the same card may come twice.</summary>
    protected void Fill(IEnumerable<Image> cards, Func<string, bool> qualifies)
    {
        var codes = ResultList_LCAB_52.Where(qualifies).ToList();
        foreach (var card in cards)
            card.Sprite = PictureOf(codes[Host.Random.Next(codes.Count)]);
    }

    /// <summary>Lays out the cards of the result deal, and returns the position of the one that ends it.</summary>
    protected int StackCards(SideResult result)
    {
        int stop = result.PickStop(positions_Andar, positions_Bahar);
        Fill(CardsStack, code => !result.HasRankOf(code));
        Fill([CardsStack[stop - positions_AB[0]]], result.HasRankOf);
        return stop;
    }

    protected Wait DealUpTo(int stop)
    {
        DealAnimator.SetInteger(Animate, stop);
        return Wait.Seconds(StopTimes[stop]);
    }

    protected void ReportNoResult()
    {
        EventCompleteListener?.Event_OnNoResultFoundError();
        ResetCards();
    }

    private Sprite? PictureOf(string? code) => resultImages.ElementAtOrDefault(ResultList_LCAB_52.IndexOf(code ?? ""));
}
