namespace Vorda.Tests;

/// <summary>
/// Holds the terminal to one promise. It judges by what the retailer, the service or the printer gets to see, and never by
/// the terminal's own records.
/// </summary>
internal abstract class Watcher(Counter counter, SoakJournal journal)
{
    protected Counter Counter => counter;

    protected SoakJournal Journal => journal;

    protected GameSight? Sight => GameSight.Of(counter);

    public virtual void OnSent(Call call) { }

    /// <summary>Comes before <see cref="AfterStep"/>.</summary>
    public virtual void OnArrived(Call call) { }

    public virtual void AfterStep(bool sceneChanged) { }

    protected void Report(string violation) => journal.Violation($"{GetType().Name} on {counter.Host.SceneName}: {violation}");
}
