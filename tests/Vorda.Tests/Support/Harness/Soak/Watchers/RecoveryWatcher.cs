using System.Globalization;

namespace Vorda.Tests;

/// <summary>The screen is never stuck: once the faults stop, what it offers leads back to selling, with the service's balance.</summary>
internal sealed class RecoveryWatcher(Counter counter, SoakJournal journal, RandomRetailer retailer) : Watcher(counter, journal)
{
    // A timeout, a login, a draw to find the balance, one to sell in and one to be paid, at two minutes a draw.
    private const double Patience = 600;

    private double calmSince;
    private bool sold;

    public override void OnArrived(Call call) => sold |= call.IsBet && call.Granted && call.Request.SentAt > calmSince;

    /// <summary>Called when the faults have stopped. A terminal that is stuck is launched afresh, so that the run can go on.</summary>
    public void ExpectSelling()
    {
        Journal.Note("calm");
        calmSince = Counter.Clock.Seconds;

        // The balance comes first, since a sale would bring it along.
        if (Reach("the service's balance", ShowsBalance, WaitWithEmptyBoard) && Sells()
            && Reach("the service's balance after a sale", ShowsBalance, WaitWithEmptyBoard))
            Journal.Count(Deed.Recovered);
        else
            retailer.Relaunch();
    }

    private bool Sells()
    {
        sold = false;
        return Reach("a sale", () => sold, retailer.SellCarefully);
    }

    private bool ShowsBalance() => Counter.Error is null
        && Sight is { Total: 0 } sight && sight.Balance == Counter.Service.Balance.ToString("0.####", CultureInfo.InvariantCulture);

    private void WaitWithEmptyBoard()
    {
        if (Sight?.Total > 0)
            retailer.ClearBoard();
        Counter.Wait(2);
    }

    private bool Reach(string goal, Func<bool> isReached, Action atGame)
    {
        while (!isReached())
        {
            if (Counter.Clock.Seconds > calmSince + Patience)
            {
                // The header holds back what the board would cost, so its balance is read beside the board's total.
                Report($"Nothing leads back to {goal}. Box: {Counter.Error}; balance: {Sight?.Balance} with {Sight?.Total} on the board, "
                    + $"for {Counter.Service.Balance}.");
                return false;
            }
            if (retailer.ReachGame())
                atGame();
        }
        return true;
    }
}
