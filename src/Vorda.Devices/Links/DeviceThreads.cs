namespace Vorda.Devices;

/// <summary>Where the devices' work runs. Handing in other delegates makes every device deterministic.</summary>
/// <param name="Post">Queues an action for the main loop, from any thread. Every listener is called through it.</param>
/// <param name="StartWorker">Runs an action that may block, away from the main loop.</param>
/// <param name="Log">Takes a line from any thread.</param>
public sealed record DeviceThreads(Action<Action> Post, Action<Action> StartWorker, Action<string> Log)
{
    /// <summary>A thread of its own, since a stalled printer may hold it for as long as the roll is out.</summary>
    public static void StartThread(Action work) => new Thread(work.Invoke) { IsBackground = true, Name = "Printer" }.Start();
}
