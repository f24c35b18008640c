using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Vorda.Practice;

/// <summary>One game as the service sees it: its name, its results, the bets it takes and what they pay.</summary>
internal sealed class GameTable
{
    private const decimal ShareOfFairOdds = 0.9m;

    private static readonly ConcurrentDictionary<GameType, GameTable> Tables = new();

    private readonly GameType game;
    private readonly HashSet<string> cells;
    private readonly ConcurrentDictionary<(string, int), int> winningResults = new();

    private GameTable(GameType game)
    {
        this.game = game;
        Results = Static_ResultList.AllResults(game);

        // The keyboard never reaches the two-digit game's board of first digits; its twist has the same cells in one grid.
        var layout = game == GameType.Andar_Bahar ? GameType.DoubleTwist : game;
        cells = [.. Enum.GetValues<Static_Keyboard.BoardType>()
            .SelectMany(board => Static_Keyboard.MovementGrid(layout, board)?.Cast<string>() ?? [])];
    }

    public ImmutableArray<string> Results { get; }

    public static GameTable Of(GameType game) => Tables.GetOrAdd(game, static game => new(game));

    public static string NameOf(GameType game) => game switch
    {
        GameType.Spin_to_Win => "Spin to Win",
        GameType.Spin2WinTwist => "Spin to Win Twist",
        GameType.Andar_Bahar => "Double Chance",
        GameType.DoubleTwist => "Double Twist",
        GameType.Triple_Chance => "Triple Chance",
        GameType.TripleTwist => "Triple Twist",
        GameType.Amerikan_Roulette => "American Roulette",
        GameType.European_Roulette => "European Roulette",
        GameType.Mini_Roulette => "Mini Roulette",
        GameType.RouletteSpin => "Roulette Spin",
        GameType.Card_Joker => "12 Cards",
        GameType.Card_12Twist => "12 Cards Twist",
        GameType.Card_16 => "16 Cards",
        GameType.Card16Twist => "16 Cards Twist",
        GameType.Card_20 => "20 Cards",
        GameType.Card_24 => "24 Cards",
        GameType.Card52 => "52 Cards",
        GameType.Card120 => "120 Cards",
        GameType.Dhas_Ka_Dham => "Dhas Ka Dham",
        GameType.LCHorse => "Horse Race",
        GameType.LC10 => "Lucky 10",
        GameType.LC12 => "Lucky 12",
        GameType.LCAB => "Andar Bahar",
        GameType.LCard => "Lucky Card",
        GameType.Rashi => "Rashi",
        GameType.CrownAnchor => "Crown and Anchor",
        _ => "",
    };

    /// <summary>Why these bets cannot be one ticket; null when they can.</summary>
    public string? FindProblem(IReadOnlyList<PracticeBet> bets)
    {
        if (bets.Count == 0)
            return "The ticket has no bets.";
        if (!bets.All(bet => cells.Contains($"{bet.Item}/{bet.ChanceType}")))
            return "A bet is not on this game's board.";
        if (bets.DistinctBy(bet => (bet.Item, bet.ChanceType)).Count() < bets.Count)
            return "A bet is on the ticket twice.";
        return bets.All(IsWithinLimits) ? null : "A bet is outside its limits.";
    }

    /// <summary>What the bets win, stake included, rounded down to hundredths.</summary>
    public decimal Win(IEnumerable<PracticeBet> bets, PracticeOutcome outcome) => Winners(bets, outcome.Result).Sum(bet =>
        Math.Round(bet.Points * outcome.Multiplier * ShareOfFairOdds * Results.Length / Hits(bet), 2, MidpointRounding.ToZero));

    private bool IsWithinLimits(PracticeBet bet) => decimal.IsInteger(bet.Points)
        && bet.Points >= Static_SettingsVariable.MinBetQuantiy(game, bet.ChanceType)
        && bet.Points <= Static_SettingsVariable.MaxBetQuantiy(game, bet.ChanceType);

    private int Hits(PracticeBet bet) =>
        winningResults.GetOrAdd((bet.Item, bet.ChanceType), _ => Results.Count(result => Winners([bet], result).Count > 0));

    private List<PracticeBet> Winners(IEnumerable<PracticeBet> bets, string result) =>
        Static_ResultList.SearchWinningCards(game, bets, result) ?? [];
}
