namespace Vorda.Devices;

/// <summary>Runs jobs one after another, in the order given. It holds a thread only while it has work.</summary>
internal sealed class SerialWorker(DeviceThreads threads)
{
    private readonly Queue<Action> jobs = [];
    private bool working;

    public void Run(Action job)
    {
        lock (jobs)
        {
            jobs.Enqueue(job);
            if (working)
                return;
            working = true;
        }
        threads.StartWorker(Work);
    }

    public bool IsIdle
    {
        get
        {
            lock (jobs)
                return !working;
        }
    }

    /// <summary>Gives up when a single job takes longer than <paramref name="limit"/>.</summary>
    public void WaitUntilIdle(TimeSpan limit)
    {
        lock (jobs)
        {
            bool moving = true;
            while (working && moving)
                moving = Monitor.Wait(jobs, limit);
        }
    }

    private void Work()
    {
        while (Next() is { } job)
        {
            try
            {
                job();
            }
            catch (Exception error)
            {
                threads.Log($"A printer job failed: {error}");
            }
        }
    }

    private Action? Next()
    {
        lock (jobs)
        {
            working = jobs.TryDequeue(out var job);
            Monitor.PulseAll(jobs);
            return job;
        }
    }
}
