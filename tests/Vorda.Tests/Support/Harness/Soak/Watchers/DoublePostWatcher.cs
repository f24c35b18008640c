namespace Vorda.Tests;

/// <summary>No Bet is posted twice: each post has a press or a close of bets of its own, and sold chips are not sold again.</summary>
internal sealed class DoublePostWatcher(Counter counter, SoakJournal journal, Hands hands) : Watcher(counter, journal)
{
    // Seconds before the draw. The countdown runs behind the service, so it never gets there sooner.
    private const double CloseOfBets = 6;

    private Call? underWay;
    private int closedDraw;
    private bool soldChipsLie;

    public override void OnSent(Call call)
    {
        if (!call.IsBet)
            return;
        if (underWay is not null)
            Report("A bet was posted while another was under way.");
        if (soldChipsLie)
            Report("Chips that had been sold were posted again.");
        underWay = call;

        if (Sight is { BetsItself: true } sight && sight.Draw != closedDraw && IsClosing(sight.Draw))
        {
            closedDraw = sight.Draw;
            Journal.Count(Deed.BetAutomatically);
        }
        else if (!hands.ArePressingBet && Sight is not { BetsItself: true, Draw: 0 })
        {
            Report("A bet was posted that nobody had asked for.");
        }
    }

    public override void OnArrived(Call call)
    {
        if (call == underWay)
            underWay = null;
        soldChipsLie |= call.BringsTickets;
    }

    public override void AfterStep(bool sceneChanged) => soldChipsLie = soldChipsLie && Sight?.Chips.Any() == true;

    private bool IsClosing(int draw) => (Counter.Service.TimeOf(draw) - Counter.Host.LocalNow).TotalSeconds <= CloseOfBets;
}
