using Vorda.Practice;

namespace Vorda.Bench;

/// <summary>Each scene's first opening in this process, from the load to its first frame. It runs first, so nothing is warm.</summary>
internal static class SceneLoads
{
    public static IEnumerable<Figure> Measure()
    {
        using var counter = new Counter();

        // The start page's own first frame is part of the launch, which is measured in a real window.
        counter.Open(Static_FixedVariable.SceneName_Home).Draw();
        double slowest = 0;
        foreach (string scene in SceneCatalog.Names)
        {
            PracticeSession.Open(counter.Host, counter.Service, scene);
            slowest = Math.Max(slowest, Figure.Milliseconds(() => counter.Send().Draw()));
            counter.Settle().Draw();
        }

        yield return new("scene_load_max_ms", slowest);
    }
}
