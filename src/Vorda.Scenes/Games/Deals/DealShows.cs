/*
 * Builds each card deal on a new CardTable and ties the deal's signals to the table's movements.
 * The deal leads and the table only responds: two of the deals share one binding, from their spin
 * and deal animators to the spinner and the dealt cards. The whole deck instead consists of
 * separate card objects that fly on their own, while the deck's events run the spinner and the
 * centre card.
 */
namespace Vorda.Scenes;

/// <summary>The three card deals, each laid on a table of its own.</summary>
public static class DealShows
{
    private const int BurntCards = 7;
    private const double DeckFlight = 0.7;

    /// <summary>
    /// Built anew at each read, in the order of the result list, so a picture's index is that of
    /// its result.
    /// </summary>
    private static Sprite[] Pictures => [.. Static_ResultList.ResultList_LCAB_52.Select(CardArt.Of)];

    public static AndarBaharResult AndarBahar()
    {
        var table = new CardTable();
        var cards = new DealtCards(table);
        return Bind(table, cards, new AndarBaharResult
        {
            SpinObject = table.Spinner,
            DealObject = cards,
            Card_Center = table.Centre,
            resultImages = Pictures,
            CardsStack = cards.Faces,
            SpinSound = Sounds.CardSpin,
            DealSound = Sounds.CardShuffle,
            WomenDealer = table.Dealer,
        });
    }

    public static ABOnlySpin LuckyCard()
    {
        var table = new CardTable();
        var cards = new DealtCards(table, BurntCards);
        return Bind(table, cards, new ABOnlySpin
        {
            SpinObject = table.Spinner,
            DealObject = cards,
            Card_Center = table.Centre,
            resultImages = Pictures,
            PreCardsStack = cards.PreDealFaces,
            CardsStack = cards.Faces,
            SpinSound = Sounds.CardSpin,
            DealSound = Sounds.CardShuffle,
            WomenDealer = table.Dealer,
        });
    }

    /// <summary>The deck must hold nothing but cards, so here it stands on the table instead of around it.</summary>
    public static (SceneObject View, LCardDeal Deck) WholeDeck()
    {
        var table = new CardTable();
        var deck = new LCardDeal().With(Static_ResultList.ResultList_LCAB_52.Select(code => DeckCard(table, code)));
        deck.DealingSound.Clip = Sounds.CardDeal;
        deck.winAnimator.OnTrigger(LCardDeal.Win, () => table.Flash('B'));
        deck.Gathered += () =>
        {
            // Clear resets the dealer, the lights and the banner but leaves the centre card and
            // the spinner alone, so those are hidden here.
            table.Clear();
            table.Centre.Active = table.Spinner.Active = false;
        };
        deck.Shuffled += () =>
        {
            deck.DealingSound.PlayOneShot(Sounds.CardShuffle);
            table.Spinner.Active = true;
            table.Spin();
        };
        // A null code stands for no card and leaves the centre empty. The picture is set before
        // the card is activated, because enabling it plays the flip and would otherwise turn up
        // the previous face.
        deck.CardNamed += code =>
        {
            table.Spinner.Active = false;
            table.Centre.Sprite = CardArt.Of(code ?? "");
            table.Centre.Active = code is not null;
        };
        return (table.With(deck), deck);
    }

    /// <summary>
    /// Each handler returns the routine to play, or null when there is none. StopTimes is read when
    /// the deal state changes, not while binding.
    /// </summary>
    private static T Bind<T>(CardTable table, DealtCards cards, T deal) where T : SideDeal
    {
        deal.SpinAnimator.OnBool(SideDeal.Animate, spinning => spinning ? table.Spin() : null);
        deal.DealAnimator.OnInteger(SideDeal.Animate, state => cards.Show(state, deal.StopTimes));
        return deal.With(table.With(cards), new ResultDealStarter(deal));
    }

    private static LuckyCardResult DeckCard(CardTable table, string code)
    {
        var view = new FlyingCard { Face = { Sprite = CardArt.Of(code) } };
        var card = new LuckyCardResult { CardNo = code }.With(view);
        // Every change of pile first puts the card back, so a flight starts from its resting place
        // and pile 0 simply ends there. The dealer's sweep lasts as long as the flight, which
        // keeps hand and card together. DeckIndex is read at that moment, so it must be set before
        // the pile is.
        card.Animator.OnInteger(LuckyCardResult.Pile, pile =>
        {
            view.PutBack();
            if (pile == 0)
                return null;
            table.Sweep(DeckFlight);
            return view.Fly(TableArt.Slot(card.DeckIndex, 0, LCardDeal.positions_Andar[^1] / 2 + 1), DeckFlight);
        });
        // The winning side follows from the card's place in the deck, not from its code.
        card.Animator.OnBool(LuckyCardResult.Matched, matched =>
        {
            if (!matched)
                return null;
            table.Announce(SideResult.SideAt(card.DeckIndex));
            return view.PickOut();
        });
        return card;
    }
}
