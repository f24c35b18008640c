namespace Vorda.Bench;

/// <summary>How much each measure does. The short run does each once, with small counts, to show that every measure still works.</summary>
internal static class Counts
{
    public const string ShortFlag = "--short";

    public static bool Short { get; set; }

    public static int Pick(int full, int brief) => Short ? brief : full;

    public static TimeSpan Seconds(int full, int brief) => TimeSpan.FromSeconds(Pick(full, brief));
}
