namespace Vorda.Scenes;

/// <summary>The card deals as the result displays of their games.</summary>
public static class DealDisplays
{
    public static ResultDisplay AndarBahar(GameDefinition game)
    {
        var deal = DealShows.AndarBahar();
        return new(deal, screen => (screen.FunABResultWindow, deal.EventCompleteListener) = (deal, screen));
    }

    public static ResultDisplay LuckyCard(GameDefinition game)
    {
        if (game.ManualSpin)
        {
            var (view, deck) = DealShows.WholeDeck();
            return new(view, screen => (screen.DeckDeal, deck.EventCompleteListener) = (deck, screen));
        }

        var deal = DealShows.LuckyCard();
        return new(deal, screen => (screen.ABOnlySpinWindow, deal.EventCompleteListener) = (deal, screen));
    }
}
