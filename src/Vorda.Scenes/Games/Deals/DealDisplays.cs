namespace Vorda.Scenes;

/// <summary>The card deals as the result displays of their games.</summary>
public static class DealDisplays
{
    public static ResultDisplay AndarBahar(GameDefinition game)
    {
        var deal = DealShows.AndarBahar();
        return Display(game, deal, screen => (screen.FunABResultWindow, deal.EventCompleteListener) = (deal, screen));
    }

    public static ResultDisplay LuckyCard(GameDefinition game)
    {
        if (game.ManualSpin)
        {
            var (view, deck) = DealShows.WholeDeck();
            return Display(game, view, screen =>
            {
                (screen.DeckDeal, deck.EventCompleteListener) = (deck, screen);
                SpinWithDeck(screen._BallSphere!, deck);
            });
        }

        var deal = DealShows.LuckyCard();
        return Display(game, deal, screen => (screen.ABOnlySpinWindow, deal.EventCompleteListener) = (deal, screen));
    }

    /// <summary>The cards tell neither the multiplier nor the win, so a result ball hangs beside the table for those.</summary>
    private static ResultDisplay Display(GameDefinition game, SceneObject table, Action<GameController> wire)
    {
        var ball = ResultBall.Written(38, new PictureLabel(result => ResultArt.Of(game.Type, result)), share: 0.6f);
        var view = Ui.Stack(
            table,
            JackpotSign.For(ball).Padded((10, 2)),
            ball.Aligned(Anchor.TopRight, new(0, 72, 10, 0)),
            new Celebrations(ball.m_Animator, table.FindAll<CardTable>(includeHidden: true).Single().BannerStand));
        var deal = table.FindAll<CardTable>(includeHidden: true).Single().Named("the deal");
        return new(view, (screen => screen._BallSphere = ball) + wire) { Watched = [deal, ball.Named("the result")] };
    }

    /// <summary>The screen starts no spin for the deck deal, so the ball would go on showing the last result all through it.</summary>
    private static void SpinWithDeck(BallSphere ball, LCardDeal deck)
    {
        deck.Shuffled += ball.StartSpin;
        deck.Gathered += () =>
        {
            // Still spinning only when the service has turned the spin down.
            if (!ball.RotateBall)
                return;
            ball.RotateBall = false;
            ball.ClearResult();
        };
    }
}
