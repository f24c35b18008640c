namespace Vorda.Stage;

/// <summary>A running iterator. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator<Wait> steps;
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
            Host.Current.Guard(steps.Dispose);
    }

    internal void Advance()
    {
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
            Host.Current.Guard(steps.Dispose);
        else
            Awaited = steps.Current;
    }
}
