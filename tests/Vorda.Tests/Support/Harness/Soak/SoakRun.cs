using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>
/// Days at the counter: a random retailer works the real terminal through spells of faults, and after each spell has to get
/// back to selling. Everything follows from the seed, and a longer run begins just as a shorter one does.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private const int DrawSeconds = 60;
    private const decimal Float = 100_000;

    // Late enough that even a short run passes midnight.
    private static readonly TimeSpan Opening = new(23, 20, 1);
    private static readonly double[] FaultRates = [0, 0.02, 0.05, 0.1, 0.3];
    private static readonly double[] FrameRates = [2, 3, 3, 4, 7];

    private readonly Dice dice;
    private readonly Mishaps mishaps;
    private readonly FaultyNetwork network;
    private readonly RandomRetailer retailer;
    private readonly RecoveryWatcher recovery;
    private readonly Hands hands;
    private readonly Watcher[] watchers;
    private readonly double openedAt;
    private SceneObject? scene;
    private bool sceneIsNew;
    private int day;

    public SoakRun(int seed)
    {
        Counter = new Counter(new PracticeOptions { Seed = seed, DrawSeconds = DrawSeconds, OpeningBalance = Float });
        Counter.Clock.Advance((Opening - Counter.Host.LocalNow.TimeOfDay).TotalSeconds);
        (openedAt, day) = (Counter.Clock.Seconds, Counter.Host.LocalNow.Day);

        dice = new Dice(seed);
        Journal = new SoakJournal(seed, Counter.Clock);
        mishaps = new Mishaps(Counter, dice, Journal);
        network = new FaultyNetwork(Counter, dice, Journal);
        hands = new Hands(Counter, mishaps, dice, Journal);
        retailer = new RandomRetailer(Counter, hands, dice, Journal);
        recovery = new RecoveryWatcher(Counter, Journal, retailer);
        watchers =
        [
            new ExceptionWatcher(Counter, Journal),
            new DoublePostWatcher(Counter, Journal, hands),
            new BoardWatcher(Counter, Journal),
            new UnsoldChipsWatcher(Counter, Journal, hands),
            new LostReplyWatcher(Counter, Journal, hands, mishaps, retailer),
            new SlipWatcher(Counter, Journal),
            new ResultWatcher(Counter, Journal),
            recovery,
        ];
        network.Sent += call => Array.ForEach(watchers, watcher => watcher.OnSent(call));
        network.Arrived += call => Array.ForEach(watchers, watcher => watcher.OnArrived(call));
        Counter.AfterStep = AfterStep;
        Counter.Begin(Static_FixedVariable.SceneName_Home);
    }

    public Counter Counter { get; }

    public SoakJournal Journal { get; }

    /// <summary>The tickets whose slips the run still looks out for.</summary>
    public int SlipsAwaited => watchers.OfType<SlipWatcher>().Single().Awaited;

    /// <summary>The draws that the service has made since the counter opened.</summary>
    public int Draws => (int)((Counter.Clock.Seconds - openedAt) / DrawSeconds);

    /// <summary>Goes on to the end of the spell in which this many draws have been made.</summary>
    public SoakRun RunTo(int draws)
    {
        while (Draws < draws)
        {
            Counter.FramesPerSecond = dice.Pick(FrameRates);
            network.FaultRate = mishaps.Rate = dice.Pick(FaultRates);
            for (double end = Counter.Clock.Seconds + dice.Between(1, 14) * DrawSeconds; Counter.Clock.Seconds < end;)
                retailer.Act();
            Calm();
        }
        return this;
    }

    /// <summary>
    /// Leaves the terminal on one and the same screen, freshly drawn, and throws away the service's records, which grow by
    /// design. What memory is alive then can be compared with what was at another such moment.
    /// </summary>
    public void Rest()
    {
        retailer.GoTo(Static_FixedVariable.SceneName_GM_12);
        Counter.WaitUntil(() => !Static_RuntimeVariable.LockUserInput).Wait(1).Draw();
        Counter.Service.ClearRecords();
    }

    public void Dispose() => Counter.Dispose();

    private void Calm()
    {
        network.FaultRate = mishaps.Rate = 0;
        Counter.Printer.PlugIn();
        if (Counter.Service.Balance < Float / 10)
            Counter.Service.TopUp(Float);
        recovery.ExpectSelling();
    }

    private void AfterStep()
    {
        bool changed = scene != Counter.Host.Scene;
        if (changed)
        {
            scene = Counter.Host.Scene;
            Journal.Count(Counter.Host.SceneName);
            Journal.Count(Deed.SceneChanged, quietly: true);
        }
        if (day != (day = Counter.Host.LocalNow.Day))
            Journal.Count(Deed.MidnightPassed);

        network.NoteArrivals();
        foreach (var watcher in watchers)
            watcher.AfterStep(changed);
        DrawNowAndThen(changed);

        hands.TouchedThisStep = hands.MaySetCellsThisStep = false;
        Counter.Network.Requests.Clear();
        Counter.Speaker.Played.Clear();
        Counter.Platform.Opened.Clear();
        Counter.Log.Clear();
    }

    // Drawing is most of the cost of a frame, and a scene's first frame is what makes its pictures.
    private void DrawNowAndThen(bool sceneChanged)
    {
        sceneIsNew |= sceneChanged;
        if (!dice.Chance(sceneChanged ? 0.06 : 0.0001))
            return;
        Counter.Draw();
        if (sceneIsNew)
            Journal.Count(Deed.SceneDrawn, quietly: true);
        sceneIsNew = false;
    }
}
