namespace Vorda.Stage;

/// <summary>Resumes routines whose wait is over, in the order in which they were started.</summary>
internal sealed class Scheduler(Host host)
{
    private readonly List<Routine> routines = [];

    public double NextDue
    {
        get
        {
            double due = double.PositiveInfinity;
            foreach (var routine in routines)
                due = routine.IsOver ? due : Math.Min(due, routine.Awaited.Due);
            return due;
        }
    }

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Advance();
    }

    public void Run()
    {
        Resume(routine => routine.LastFrame < host.FrameCount && routine.Awaited != Wait.EndOfFrame && routine.Awaited.IsOver);
        Resume(routine => routine.Awaited == Wait.EndOfFrame);
        routines.RemoveAll(routine => routine.IsOver);
    }

    private void Resume(Predicate<Routine> isReady)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsOver || !isReady(routines[i]))
                continue;
            routines[i].Advance();
            host.RequestFrame();
        }
    }
}
