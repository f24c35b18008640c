namespace Vorda.Bench;

/// <summary>Prints one "name value" line per figure. Arguments choose among the measurements; without any, all are made.</summary>
internal static class Program
{
    // The soak goes first: the buffers of the list's 100,000 rows stay pooled for a minute, and would count as its memory.
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Measures = new()
    {
        ["soak"] = Soak.Measure,
        ["load"] = SceneLoads.Measure,
        ["frames"] = Frames.Measure,
        ["list"] = ListScroll.Measure,
        ["window"] = RealWindow.Measure,
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [LoneTerminal.Flag, .. var rest])
            return LoneTerminal.Run(rest);
        if (arguments.Except(Measures.Keys).Any())
        {
            Console.Error.WriteLine($"Choose among: {string.Join(' ', Measures.Keys)}");
            return 2;
        }

        foreach (var figure in Measures.Where(entry => arguments.Length == 0 || arguments.Contains(entry.Key)).SelectMany(entry => entry.Value()))
            Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Value:0.##}"));
        return 0;
    }
}
