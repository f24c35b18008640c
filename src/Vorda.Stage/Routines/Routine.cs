namespace Vorda.Stage;

/// <summary>
/// A running iterator. Another routine can yield it to wait for its end. Once it has ended it lets go of the iterator and of
/// what it last waited for, so that whatever keeps the routine keeps no reply.
/// </summary>
public sealed class Routine : Wait
{
    private IEnumerator<Wait>? steps;
    private bool stepping;
    private bool stopped;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public override bool IsOver => stopped;

    internal Wait Awaited { get; private set; } = EndOfFrame;

    /// <summary>The step in which the routine last ran.</summary>
    internal long LastFrame { get; private set; }

    public void Stop()
    {
        if (stopped)
            return;
        stopped = true;

        // A routine that hides its own object is still running; it is disposed when it next yields.
        if (!stepping)
            End();
    }

    internal void Advance()
    {
        if (steps is null)
            return;
        bool goesOn = false;
        LastFrame = Host.Current.FrameCount;
        stepping = true;
        try
        {
            goesOn = steps.MoveNext();
        }
        catch (Exception fault)
        {
            Host.Current.Log.Exception(fault);
        }

        stepping = false;
        stopped |= !goesOn;
        if (stopped)
            End();
        else
            Awaited = steps.Current;
    }

    private void End()
    {
        var ended = steps;
        (steps, Awaited) = (null, EndOfFrame);
        if (ended is not null)
            Host.Current.Guard(ended.Dispose);
    }
}
