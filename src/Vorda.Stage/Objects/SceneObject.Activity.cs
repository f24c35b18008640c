namespace Vorda.Stage;

public partial class SceneObject
{
    private List<Routine>? routines;
    private AudioSource? audio;

    /// <summary>The object's own sounds; they end when it is hidden.</summary>
    public AudioSource Audio => audio ??= new AudioSource();

    /// <summary>
    /// Runs the routine up to its first wait at once. It is disposed when it ends, is stopped, or this object is hidden;
    /// on an object that is not shown it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsShown)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(earlier => earlier.IsOver);
        routines.Add(routine);
        Host.Scheduler.Begin(routine);
        return routine;
    }

    public Routine CallAfter(double seconds, Action call)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>
    /// Keeps its rhythm however late the steps come. Beats missed in a stall are made up only with <paramref name="catchUp"/>.
    /// </summary>
    public Routine CallEvery(double first, double period, Action call, bool catchUp = false)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (double due = Host.Time + first; ; due += period)
            {
                if (due > Host.Time + Wait.Tolerance)
                    yield return Wait.Seconds(due - Host.Time);
                if (catchUp || due + period > Host.Time + Wait.Tolerance)
                    Host.Guard(call);
            }
        }
    }

    /// <summary>
    /// Hands <paramref name="apply"/> the eased progress from 0 to 1, frame by frame. However the tween ends, also when it is
    /// stopped or the object is hidden, the last call is the one for the end, so nothing is left half-way.
    /// </summary>
    public Routine Tween(double seconds, Action<float> apply, Easing? easing = null)
    {
        easing ??= Ease.Out;
        if (!IsShown)
            apply(easing(1));
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            try
            {
                for (double start = Host.Time; Host.Time - start < seconds;)
                {
                    apply(easing((float)((Host.Time - start) / seconds)));
                    yield return Wait.Frame;
                }
            }
            finally
            {
                apply(easing(1));
            }
        }
    }

    public void StopRoutines()
    {
        var running = routines;
        routines = null;
        running?.ForEach(routine => routine.Stop());
    }

    private void StopActivity()
    {
        StopRoutines();
        audio?.Stop();
    }
}
