using System.Collections.Concurrent;

namespace Vorda.Stage;

/// <summary>
/// Runs the open scene on one thread. A step is, in this order: work posted by other threads; every object's
/// <see cref="SceneObject.Update"/>; input; routines; a scene load that was asked for. Time comes before input so that a
/// key pressed during a stall is judged by the clock as it now stands.
/// </summary>
public sealed partial class Host : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly long startedAt;
    private double requestedFrame;

    /// <summary>Becomes <see cref="Current"/>. <paramref name="buildScene"/> gives null for a name it does not know.</summary>
    public Host(HostServices services, Func<string, SceneObject?> buildScene)
    {
        Current = this;
        Services = services;
        this.buildScene = buildScene;
        startedAt = services.Clock.GetTimestamp();
        Scheduler = new Scheduler(this);
        Input = new InputRouter(this);
        Renderer = new Renderer(Root);
        Root.BecomeRoot();
        Root.With(Kept, sceneHolder);
    }

    /// <summary>Raised on the posting thread, so that a sleeping loop can be woken.</summary>
    public event Action? Posted;

    public static Host Current { get; private set; } = null!;

    public HostServices Services { get; }

    public IPlatform Platform => Services.Platform;

    public Random Random => Services.Random;

    public Log Log { get; } = new();

    public InputRouter Input { get; }

    public Renderer Renderer { get; }

    /// <summary>Seconds from the launch to the start of this step.</summary>
    public double Time { get; private set; }

    /// <summary>The real time since the step before, however long that was.</summary>
    public double DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>The device's date and time of day.</summary>
    public DateTime LocalNow => Services.Clock.GetLocalNow().DateTime;

    /// <summary>Seconds until there is something to do: 0 while anything moves, infinite on a screen at rest.</summary>
    public double IdleSeconds =>
        !posted.IsEmpty || Input.HasEvents || nextScene is not null
            ? 0 : Math.Max(0, Math.Min(requestedFrame, Scheduler.NextDue) - Elapsed);

    internal Scheduler Scheduler { get; }

    private double Elapsed => Services.Clock.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>The one way onto the main loop from another thread.</summary>
    public void Post(Action work)
    {
        posted.Enqueue(work);
        Posted?.Invoke();
    }

    /// <summary>Asks for one more step, no later than <paramref name="seconds"/> from this one.</summary>
    public void RequestFrame(double seconds = 0) => requestedFrame = Math.Min(requestedFrame, Time + seconds);

    public void Step()
    {
        double now = Elapsed;
        (DeltaTime, Time) = (now - Time, now);
        FrameCount++;
        requestedFrame = double.PositiveInfinity;

        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
        {
            Guard(work);
            RequestFrame();
        }

        UpdateObjects();

        // Whatever was typed behind a key that changes the scene is meant for the next scene.
        while (nextScene is null && Input.DispatchNext())
        {
            StartObjects();
            RequestFrame();
        }

        Scheduler.Run();
        StartObjects();
        OpenNextScene();
        Input.Refresh();
    }

    /// <summary>Runs a callback; if it throws, that is logged and ends the callback alone.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    public void Dispose()
    {
        Root.Destroy();
        Renderer.Dispose();
    }
}
