using System.Globalization;

namespace Vorda.Terminal;

/// <summary>Builds the regular runs of items and results that the grids, catalogues and stop tables consist of.</summary>
internal static class Codes
{
    public static string[] Words(string text) => text.Split(' ');

    /// <summary>Consecutive numbers, padded with zeros to <paramref name="digits"/>.</summary>
    public static string[] Numbers(int first, int count, int digits = 1) =>
        [.. Enumerable.Range(first, count).Select(n => n.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0'))];

    /// <summary>Every head followed by every tail, the tail changing fastest.</summary>
    public static string[] Join(IEnumerable<string> heads, IEnumerable<string> tails) =>
        [.. heads.SelectMany(head => tails.Select(tail => head + tail))];

    /// <summary>Card codes rank by rank, in the usual order of the suits.</summary>
    public static string[] ByRank(string ranks) => Join(Words(ranks), Words("H S D C"));

    /// <summary>Card codes suit by suit.</summary>
    public static string[] BySuit(string ranks, string suits = "H S D C") =>
        [.. Words(suits).SelectMany(suit => Join(Words(ranks), [suit]))];

    public const string TwoToAce = "2 3 4 5 6 7 8 9 10 J Q K A";

    /// <summary>The first half of a 120-card result, in board and reel order.</summary>
    public static string[] Card120Groups => Join(["A", "B"], Numbers(1, 5));

    /// <summary>The second half of a 120-card result, in board and reel order.</summary>
    public static string[] Card120Cards => Join(Words("J Q K"), Words("C D S H"));
}
