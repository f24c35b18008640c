using System.Globalization;
using Vorda.Devices;
using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>
/// The real terminal without a window, on a hand-stepped clock, against the practice service. It steps just when the real
/// loop would, so whatever forgets to ask for a frame stands still here too. Disposing it fails on any logged exception.
/// </summary>
public sealed partial class Counter : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly List<string> faults = [];

    /// <param name="web">Carries the calls instead of the staged network, which then has none to time.</param>
    public Counter(PracticeOptions? options = null, Func<string, SceneObject?>? scenes = null, IWebTransport? web = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        options ??= new PracticeOptions { Seed = 1 };
        Service = new PracticeService(Clock, options);
        Network = new StagedNetwork(Clock, Service);
        ChoosePrinter(PrinterTransport.Bluetooth);

        // The static holders are all put back here, and nowhere else.
        DeploymentSettings.Current = PracticeSession.Settings("https://service.test/", Service.AccessCode, pinnedKey: "00");
        TerminalDevices.Current = new TerminalDevices
        {
            Preferences = Preferences,
            StartWorker = work => work(),
            Printers = Printer.CreateDevices(work => Host!.Post(work), line => Host!.Log.Info(line)),
        };
        Static_PrinterVariable.Reset();
        Static_RuntimeVariable.Reset();

        var services = new HostServices
        {
            Clock = Clock,
            Random = new Random(options.Seed),
            Web = web ?? Network,
            Audio = Speaker,
            Camera = Camera,
            Platform = Platform,
        };
        Host = new Host(services, scenes ?? SceneCatalog.Build);
        Host.Log.Written += (text, trace, kind) =>
        {
            Log.Add(text);
            if (kind == LogKind.Exception)
                faults.Add($"{text}\n{trace}");
        };
    }

    public HandClock Clock { get; } = new();
    public PracticeService Service { get; }
    public StagedNetwork Network { get; }
    public RecordingSpeaker Speaker { get; } = new();
    public RecordingPlatform Platform { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public HandCamera Camera { get; } = new();
    public PracticePrinter Printer { get; } = new();
    public Host Host { get; }
    public List<string> Log { get; } = [];

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>Runs after every step.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Stores the practice printer for the screens opened from now on. A new counter has it on Bluetooth.</summary>
    public Counter ChoosePrinter(PrinterTransport transport)
    {
        PracticePrinter.Choose(transport, (key, value) => Preferences.Values[key] = value);
        return this;
    }

    /// <summary>Opens a scene, logged in if it needs that. Requests that it sends at its start are still under way.</summary>
    public Counter Begin(string scene, GameType game = GameType.Card_Joker)
    {
        PracticeSession.Open(Host, Service, scene, game);
        Step();
        return this;
    }

    /// <summary>Opens a scene and lets its first replies arrive.</summary>
    public Counter Open(string scene, GameType game = GameType.Card_Joker) => Begin(scene, game).Settle();

    /// <summary>Opens a scene made by the test, in front of the usual backdrop.</summary>
    public static Counter Showing(Func<SceneObject> content) => new Counter(scenes: _ => Page.Backdrop().With(content())).Open("test");

    /// <summary>Waits long enough for a few prompt replies in a row.</summary>
    public Counter Settle() => Wait(0.25);

    public Counter Wait(double seconds)
    {
        for (double end = Clock.Seconds + seconds; Clock.Seconds < end - HandClock.Tick;)
            Advance(end);
        return this;
    }

    public Counter WaitUntil(Func<bool> condition, double atMost = 180)
    {
        for (double end = Clock.Seconds + atMost; !condition(); Advance(end))
        {
            if (Clock.Seconds >= end - HandClock.Tick)
                throw new TimeoutException($"Still waiting after {atMost} s on {Host.SceneName}. {string.Join('\n', faults)}");
        }

        return this;
    }

    /// <summary>One frame that takes this long.</summary>
    public void Stall(double seconds)
    {
        Clock.Advance(seconds);
        Step();
    }

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public List<string> TakeFaults()
    {
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Host.Dispose();
        window?.Dispose();
        CultureInfo.CurrentCulture = culture;
        if (faults.Count > 0)
            throw new InvalidOperationException($"The terminal logged {faults.Count} exception(s):\n{string.Join("\n\n", faults.Distinct())}");
    }

    private void Advance(double notBeyond)
    {
        double idle = Math.Max(Math.Min(Host.IdleSeconds, Network.SecondsToNextReply), 1 / FramesPerSecond);
        Stall(Math.Min(idle, notBeyond - Clock.Seconds));
    }

    private void Step()
    {
        Network.Deliver();
        Host.Step();
        AfterStep?.Invoke();
    }
}
