using System.Collections.Immutable;
using static Vorda.Terminal.Codes;

namespace Vorda.Terminal;

/// <summary>
/// What the results of each game are, what they win and where they lie on the wheels.
/// A result's position in its catalogue is the index of its picture; the roulette catalogues run round their wheels.
/// </summary>
public static partial class Static_ResultList
{
    /// <summary>The multiplier label of a draw without a multiplier.</summary>
    public const string NoMultiplier = "N";

    public static readonly ImmutableArray<string> ResultList_SC = [.. Numbers(0, 10)];

    public static readonly ImmutableArray<string> ResultList_AR =
        [.. Words("00 27 10 25 29 12 8 19 31 18 6 21 33 16 4 23 35 14 2 0 28 9 26 30 11 7 20 32 17 5 22 34 15 3 24 36 13 1")];

    public static readonly ImmutableArray<string> ResultList_ER =
        [.. Words("32 15 19 4 21 2 25 17 34 6 27 13 36 11 30 8 23 10 5 24 16 33 1 20 14 31 9 22 18 29 7 28 12 35 3 26 0")];

    public static readonly ImmutableArray<string> ResultList_MR = [.. Words("0 5 12 3 10 1 8 9 2 7 6 11 4")];
    public static readonly ImmutableArray<string> ResultList_12 =
        [.. Enumerable.Range(0, 12).Select(i => $"{"JKQ"[i % 3]}{"CHSD"[i % 4]}")];
    public static readonly ImmutableArray<string> ResultList_16 = [.. ByRank("A K Q J")];
    public static readonly ImmutableArray<string> ResultList_24 = [.. ByRank("A K Q J 10 9")];
    public static readonly ImmutableArray<string> ResultList_20 = [.. ByRank("A K Q J 10")];
    public static readonly ImmutableArray<string> ResultList_12Twist = [ResultList_12[0], .. ResultList_12.Skip(1).Reverse()];
    public static readonly ImmutableArray<string> ResultList_52 = [.. BySuit("A 2 3 4 5 6 7 8 9 10 J Q K")];
    public static readonly ImmutableArray<string> ResultList_LC10 = [.. Numbers(1, 9), "0"];
    public static readonly ImmutableArray<string> ResultList_LC12 = [.. Numbers(1, 12)];
    public static readonly ImmutableArray<string> ResultList_LCHR = [.. Numbers(1, 12)];

    public static readonly ImmutableArray<string> ResultList_LCAB_104 =
        [.. Words("-A -B").SelectMany(side => Join(BySuit(TwoToAce, "H D C S"), [side]))];

    public static readonly ImmutableArray<string> ResultList_LCAB_52 = [.. BySuit(TwoToAce, "H D C S")];
    public static readonly ImmutableArray<string> ResultList_Rashi = [.. Numbers(1, 12)];

    /// <summary>"N", then "2K" to "10K": the order of the multiplier reel and of the badge pictures.</summary>
    public static readonly ImmutableArray<string> MultiplierLabels = [NoMultiplier, .. Join(Numbers(2, 9), ["K"])];

    /// <summary>The faces of a Crown and Anchor die, in picture order.</summary>
    public static readonly ImmutableArray<string> CrownAnchorSymbols = [.. Words("Crown Anchor Diamond Spade Club Heart")];

    /// <summary>Every result that a game can draw, all equally likely, in the order of its catalogue where it has one.</summary>
    public static ImmutableArray<string> AllResults(GameType gameType) => gameType switch
    {
        GameType.Spin_to_Win or GameType.Spin2WinTwist => ResultList_SC,
        GameType.Andar_Bahar or GameType.DoubleTwist => [.. Numbers(0, 100, digits: 2)],
        GameType.Triple_Chance or GameType.TripleTwist => [.. Numbers(0, 1000, digits: 3)],
        GameType.Amerikan_Roulette => ResultList_AR,
        GameType.European_Roulette or GameType.RouletteSpin => ResultList_ER,
        GameType.Mini_Roulette => ResultList_MR,
        GameType.Card_Joker => ResultList_12,
        GameType.Card_12Twist => ResultList_12Twist,
        GameType.Card_16 or GameType.Card16Twist => ResultList_16,
        GameType.Card_20 => ResultList_20,
        GameType.Card_24 => ResultList_24,
        GameType.Card52 => ResultList_52,
        GameType.Card120 => [.. Join(Card120Groups, Card120Cards)],
        GameType.Dhas_Ka_Dham or GameType.LC12 => ResultList_LC12,
        GameType.LCHorse => ResultList_LCHR,
        GameType.LC10 => ResultList_LC10,
        GameType.Rashi => ResultList_Rashi,
        GameType.LCAB or GameType.LCard => ResultList_LCAB_104,
        GameType.CrownAnchor =>
            [.. from a in CrownAnchorSymbols from b in CrownAnchorSymbols from c in CrownAnchorSymbols select $"{a}-{b}-{c}"],
        _ => [],
    };

    /// <summary>A new array of the labels that the result ball steps through. <paramref name="TenXShow"/> makes no difference.</summary>
    public static string[] XMultiplyText(bool TenXShow) => Static_RuntimeVariable.Retailer_Data switch
    {
        null => [.. Enumerable.Repeat(NoMultiplier, 5)],
        { ShowJackpot: true } => [.. MultiplierLabels.Skip(1).SelectMany(label => new[] { label, NoMultiplier })],
        _ => [.. Enumerable.Repeat("", 5)],
    };
}
