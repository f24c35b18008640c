namespace Vorda.Terminal;

public static partial class Static_ResultList
{
    /// <summary>
    /// The cells that a result wins, in the order given, or null for a game type without a rule.
    /// A result that is missing, or too short for its game, wins nothing.
    /// </summary>
    public static List<T>? SearchWinningCards<T>(GameType gameType, IEnumerable<T> cardList, string? Result) where T : IBetCell
    {
        if (WinningRule(gameType) is not { } wins)
            return null;
        return string.IsNullOrEmpty(Result) ? [] : [.. cardList.Where(cell => !string.IsNullOrEmpty(cell.Item) && wins(cell, Result))];
    }

    /// <summary>The symbol name that a Crown and Anchor item bets on; null for any other item.</summary>
    public static string? CrownAnchorSymbol(string item) => item switch
    {
        "C" => "Crown",
        "F" => "Anchor",
        "D" => "Diamond",
        "S" => "Spade",
        "L" => "Club",
        "H" => "Heart",
        _ => null,
    };

    private static Func<IBetCell, string, bool>? WinningRule(GameType gameType) => gameType switch
    {
        GameType.Andar_Bahar or GameType.DoubleTwist => MatchTwoDigits,
        GameType.Triple_Chance or GameType.TripleTwist => MatchThreeDigits,
        GameType.Amerikan_Roulette or GameType.European_Roulette or GameType.Mini_Roulette or GameType.RouletteSpin => MatchSingleNumber,
        GameType.LCAB => MatchSideOrCard,
        GameType.LCard => MatchSide,
        GameType.CrownAnchor => MatchAnySymbol,
        _ => gameType != 0 && Enum.IsDefined(gameType) ? MatchWholeResult : null,
    };

    private static bool MatchWholeResult(IBetCell cell, string result) => cell.Item == result;

    private static bool MatchSingleNumber(IBetCell cell, string result) => cell.ChanceType == 1 && cell.Item == result;

    private static bool MatchTwoDigits(IBetCell cell, string result) => result.Length >= 2 && cell.Item == cell.ChanceType switch
    {
        3 => result,
        2 => result[..1],
        1 => result[1..2],
        _ => null,
    };

    private static bool MatchThreeDigits(IBetCell cell, string result) => result.Length >= 3 && cell.Item == cell.ChanceType switch
    {
        3 => result,
        2 => result[1..3],
        1 => result[2..3],
        _ => null,
    };

    private static bool MatchSide(IBetCell cell, string result) => cell.ChanceType == 5 && cell.Item == result[^1..];

    /// <summary>A result such as "10H-A" wins its side and its card's rank, suit, colour and range.</summary>
    private static bool MatchSideOrCard(IBetCell cell, string result) =>
        result is [.. { Length: > 0 } rank, var suit, '-', _] && cell.ChanceType switch
        {
            2 => cell.Item == suit.ToString(),
            3 => cell.Item == RangeOf(rank),
            4 => cell.Item == ColourOf(suit),
            6 => cell.Item == rank,
            _ => MatchSide(cell, result),
        };

    private static bool MatchAnySymbol(IBetCell cell, string result) =>
        result.Split('-') is { Length: 3 } dice && dice.Contains(CrownAnchorSymbol(cell.Item));

    private static string? RangeOf(string rank) => rank switch
    {
        "A" or "2" or "3" or "4" or "5" or "6" => "A-6",
        "7" => "7",
        "8" or "9" or "10" or "J" or "Q" or "K" => "8-K",
        _ => null,
    };

    private static string? ColourOf(char suit) => suit switch
    {
        'H' or 'D' => "RED",
        'S' or 'C' => "BLACK",
        _ => null,
    };
}
