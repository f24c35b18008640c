namespace Vorda.Practice;

/// <summary>Entries in the order they were made. One day's are found without going through the others.</summary>
internal sealed class Journal<T>
{
    private readonly List<T> all = [];
    private readonly Dictionary<DateOnly, List<T>> byDay = [];

    public IReadOnlyList<T> All => all;

    public IEnumerable<DateOnly> Days => byDay.Keys.Order();

    public IEnumerable<T> On(DateOnly day) => byDay.GetValueOrDefault(day) ?? [];

    public void Add(DateTime time, T entry)
    {
        var day = DateOnly.FromDateTime(time);
        byDay.TryAdd(day, []);
        byDay[day].Add(entry);
        all.Add(entry);
    }
}
