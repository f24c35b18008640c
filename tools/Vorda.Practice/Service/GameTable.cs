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

    /// <summary>The title of the game's screen; a game without one goes by its type.</summary>
    public static string NameOf(GameType game) => GameCatalog.All.FirstOrDefault(screen => screen.Type == game)?.Title ?? $"{game}";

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
