namespace Vorda.Tests;

/// <summary>What has to happen in a soak, besides its faults, for its silence to mean anything.</summary>
public enum Deed
{
    TicketSold,
    AdvanceSold,
    SpunByHand,
    BetAutomatically,

    /// <summary>A sale's reply came after the board had been worked since its post.</summary>
    BoardWorkedDuringSale,
    TicketPrinted,

    /// <summary>A ticket sold while its reply was lost was printed or named to the retailer.</summary>
    LostSaleTold,
    DuplicatePrinted,
    TicketClaimed,
    TicketCancelled,
    ResultShown,
    Recovered,
    MidnightPassed,
    SceneChanged,
    SceneDrawn,
}

/// <summary>A soak's counts and findings. It keeps only so much of either, however long the run.</summary>
public sealed class SoakJournal(int seed, HandClock clock)
{
    private const int FindingsKept = 20;
    private const int TrailLength = 40;

    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private readonly Queue<(DateTimeOffset Time, string Text)> trail = [];
    private readonly List<string> findings = [];

    /// <summary>How often each <see cref="Deed"/> and <see cref="Fault"/> happened and each scene was opened, by name.</summary>
    public IReadOnlyDictionary<string, int> Counts => counts;

    /// <summary>The deeds, faults and scenes that the run has not come to.</summary>
    public IEnumerable<string> Missed => Enum.GetNames<Deed>().Concat(Enum.GetNames<Fault>()).Concat(SceneCatalog.Names).Except(counts.Keys);

    public int Violations { get; private set; }

    /// <summary>The first violations, each with the seed and what led up to it.</summary>
    public IReadOnlyList<string> Findings => findings;

    /// <summary>Stands for everything noted so far and its time: two runs with the same fingerprint went the same way.</summary>
    public ulong Fingerprint { get; private set; }

    public void Count(Enum what, bool quietly = false) => Count(what.ToString(), quietly);

    public void Count(string name, bool quietly = false)
    {
        counts[name] = counts.GetValueOrDefault(name) + 1;
        if (!quietly)
            Note(name);
    }

    public void Note(string text)
    {
        trail.Enqueue((clock.GetUtcNow(), text));
        if (trail.Count > TrailLength)
            trail.Dequeue();

        Fingerprint += (ulong)clock.GetTimestamp();
        foreach (char letter in text)
            Fingerprint = (Fingerprint ^ letter) * 1099511628211;
    }

    public void Violation(string text)
    {
        if (Violations++ < FindingsKept)
        {
            var lines = trail.Select(line => $"    {line.Time:HH:mm:ss.ff} {line.Text.Split('\n')[0]}");
            findings.Add($"Seed {seed}, {clock.GetUtcNow():dd MMM HH:mm:ss.ff}: {text}\n{string.Join('\n', lines)}");
        }
    }
}
