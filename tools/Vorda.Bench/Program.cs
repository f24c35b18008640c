namespace Vorda.Bench;

/// <summary>
/// Prints one "name value" line per figure. Arguments choose among the measurements; without any, all are made. A measure that
/// fails, or gives no figure or one that is not a number, ends the run with an error.
/// </summary>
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
        Counts.Short = arguments.Contains(Counts.ShortFlag);
        string[] chosen = [.. arguments.Where(argument => argument != Counts.ShortFlag)];
        if (chosen.Except(Measures.Keys).Any())
        {
            Console.Error.WriteLine($"Choose among: {string.Join(' ', Measures.Keys)}, and {Counts.ShortFlag} for a quick run");
            return 2;
        }

        foreach (var (name, measure) in Measures.Where(entry => chosen.Length == 0 || chosen.Contains(entry.Key)))
        {
            if (Problem(measure) is { } problem)
            {
                Console.Error.WriteLine($"The measure \"{name}\" is broken: {problem}");
                return 1;
            }
        }

        return 0;
    }

    /// <summary>Prints the measure's figures as they come, and says what went wrong with it, if anything.</summary>
    private static string? Problem(Func<IEnumerable<Figure>> measure)
    {
        try
        {
            int given = 0;
            foreach (var figure in measure())
            {
                Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Value:0.##}"));
                if (!double.IsFinite(figure.Value))
                    return $"{figure.Name} is not a number.";
                given++;
            }
            return given == 0 ? "it gave no figure." : null;
        }
        catch (Exception failure)
        {
            return failure.ToString();
        }
    }
}
