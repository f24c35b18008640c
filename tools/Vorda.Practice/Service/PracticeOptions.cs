namespace Vorda.Practice;

public sealed record PracticeOptions
{
    /// <summary>Below this there is no time to bet between one draw's show and the next one's close.</summary>
    public const int MinDrawSeconds = 10;
    public const int MaxDrawSeconds = 3600;

    /// <summary>Decides every result and multiplier.</summary>
    public int Seed { get; init; }
    public int DrawSeconds { get; init; } = 60;
    public decimal OpeningBalance { get; init; } = 10_000;
}
