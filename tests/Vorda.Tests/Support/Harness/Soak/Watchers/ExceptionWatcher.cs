/*
 * Passes each fault taken from the counter after a step to Report, one by one.
 */
namespace Vorda.Tests;

/// <summary>No exception is logged.</summary>
internal sealed class ExceptionWatcher(Counter counter, SoakJournal journal) : Watcher(counter, journal)
{
    public override void AfterStep(bool sceneChanged) => Counter.TakeFaults().ForEach(Report);
}
