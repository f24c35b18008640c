/*
 * Checks the tables behind a draw: which results a game has, which cells each one wins, and where
 * the wheel stops for it. AllResults supplies the results, Cells collects the bet cells from the
 * keyboard grids, and SearchWinningCards joins the two. The order of AllResults matters as well,
 * for picture indexes and for the roulette stops.
 */
using static Vorda.Terminal.Static_ResultList;

namespace Vorda.Tests;

public class ResultTableTests
{
    /// <summary>
    /// Value 0 is left out because it has no winning rule: SearchWinningCards returns null for it.
    /// </summary>
    public static TheoryData<GameType> Games => [.. Enum.GetValues<GameType>().Where(game => game != 0)];

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_result_wins_a_cell_and_every_cell_can_win(GameType game)
    {
        var cells = Cells(game);
        var results = AllResults(game);
        var winners = results.Select(result => SearchWinningCards(game, cells, result)!).ToList();

        Assert.Distinct(results);
        Assert.All(winners, Assert.NotEmpty);
        // This is the reverse direction: a cell that no result wins would take bets that can never
        // pay.
        Assert.Empty(cells.Except(winners.SelectMany(won => won)));
    }

    /// <summary>
    /// In game 3 the chance is the number of final digits that must match, so 047 wins 7/1, 47/2
    /// and 047/3. In game 28 one result wins by rank, range, suit, colour and side at once. Results
    /// that are incomplete, empty, null or written differently win nothing, which gives an empty
    /// list and not null.
    /// </summary>
    [Theory]
    [InlineData(11, "47", "47/3 4/2 7/1")]
    [InlineData(3, "047", "7/1 47/2 047/3")]
    [InlineData(4, "00", "00/1")]
    [InlineData(1, "07", "")]
    [InlineData(28, "10H-A", "A/5 8-K/3 10/6 H/2 RED/4")]
    [InlineData(28, "AC-B", "A/6 A-6/3 C/2 B/5 BLACK/4")]
    [InlineData(28, "7S-B", "7/3 7/6 S/2 B/5 BLACK/4")]
    [InlineData(32, "2H-B", "B/5")]
    [InlineData(30, "Club-Anchor-Club", "F/1 L/1")]
    [InlineData(2, "4", "")]
    [InlineData(3, "47", "")]
    [InlineData(28, "A", "")]
    [InlineData(32, "", "")]
    [InlineData(30, null, "")]
    public void A_result_wins_exactly_its_cells(int game, string? result, string expected) =>
        Assert.Equal(expected, string.Join(' ', SearchWinningCards((GameType)game, Cells((GameType)game), result)!));

    /// <summary>
    /// Both cells have chance 2. That keeps "0" from winning in the roulette, while QS wins in the
    /// card game by its item alone. An unknown game returns null, which a caller can tell from a
    /// result without winners.
    /// </summary>
    [Fact]
    public void The_chance_counts_in_a_roulette_but_not_in_a_card_game_and_an_unknown_game_has_no_rule()
    {
        BetCellId[] cells = [BetCellId.Cell("0", 2), BetCellId.Cell("QS", 2)];

        Assert.Empty(SearchWinningCards(GameType.Mini_Roulette, cells, "0")!);
        Assert.Single(SearchWinningCards(GameType.Card_Joker, cells, "QS")!);
        Assert.All([0, 16, 21, 33], game => Assert.Null(SearchWinningCards((GameType)game, cells, "0")));
    }

    /// <summary>
    /// The index is the result's place in AllResults, so reordering that list would change the
    /// pictures. The same card can differ by game: KH is 1 in game 7 and 11 in game 10.
    /// </summary>
    [Theory]
    [InlineData(7, "KH", 1)]
    [InlineData(10, "KH", 11)]
    [InlineData(9, "9C", 23)]
    [InlineData(31, "10H", 16)]
    [InlineData(13, "10D", 35)]
    [InlineData(26, "0", 9)]
    [InlineData(28, "10S-B", 99)]
    public void A_result_has_its_picture_index(int game, string result, int index) =>
        Assert.Equal(index, AllResults((GameType)game).IndexOf(result));

    /// <summary>
    /// The position picks one of a game's wheels: digit 0 of game 11 stops at 90 on position 1,
    /// while game 12 has it at 360 on position 2. In these rows 0 means that no stop was found, as
    /// for 07 or 1K, and a real stop at the top is written 360. Games 17 and 19 have stops beyond
    /// 360.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "0 6 7 8 07", new[] { 108, 324, 360, 36, 0 })]
    [InlineData(2, 0, "0 1 2 3 4 5 6 7 8 9", new[] { 162, 90, 18, 306, 234, 126, 198, 270, 342, 54 })]
    [InlineData(11, 1, "0 1 2 3 4 5 6 7 8 9", new[] { 90, 18, 306, 234, 162, 54, 126, 198, 270, 342 })]
    [InlineData(2, 2, "4", new[] { 0 })]
    [InlineData(12, 2, "0 1 2 3 4 5 6 7 8 9", new[] { 360, 288, 216, 144, 72, 324, 36, 108, 180, 252 })]
    [InlineData(29, 0, "1 4 5 12", new[] { 270, 360, 30, 240 })]
    [InlineData(6, 0, "0 5 12 1 11 4", new[] { 360, 332, 305, 222, 55, 28 })]
    [InlineData(10, 0, "JC JD QH KH KS", new[] { 360, 270, 210, 330, 60 })]
    [InlineData(19, 0, "A1 B5 JC KH N 10K 1K", new[] { 75, 1425, 75, 1725, 75, 1425, 0 })]
    [InlineData(17, 0, "7 12 N 10K", new[] { 1134, 1954, 102, 1626 })]
    [InlineData(18, 0, "1", new[] { 0 })]
    public void A_key_has_its_stop(int game, int position, string keys, int[] stops) =>
        Assert.Equal(stops, keys.Split(' ').Select(key => GetWheelAngle((GameType)game, key, (WheelPosition)position)));

    [Theory]
    [InlineData(GameType.Amerikan_Roulette)]
    [InlineData(GameType.European_Roulette)]
    [InlineData(GameType.Mini_Roulette)]
    public void A_roulettes_stops_run_round_the_wheel_in_catalogue_order(GameType game)
    {
        int[] stops = [.. AllResults(game).Select(pocket => GetWheelAngle(game, pocket, WheelPosition.Single))];

        // Each stop is compared with the next, and the last with the first. Adding 360 before the
        // remainder handles the wrap: from 5 to 355 gives 10, not -350. Stops are whole degrees,
        // so a step may be up to one degree off; with 37 pockets the exact step is about 9.73.
        Assert.All(stops, (stop, i) => Assert.Equal(360.0 / stops.Length, (stop - stops[(i + 1) % stops.Length] + 360) % 360, 1.0));
    }

    /// <summary>
    /// Gathers a game's cells from all its boards. Boards without a grid add nothing, heads and
    /// blanks are dropped, and a cell shown on several boards counts once.
    /// </summary>
    private static List<BetCellId> Cells(GameType game) =>
    [
        .. Enum.GetValues<Static_Keyboard.BoardType>()
            .SelectMany(board => Static_Keyboard.MovementGrid(game, board)?.Cast<string>() ?? [])
            .Select(BetCellId.Parse).Where(id => id.Kind == PlaceKind.Cell).Distinct(),
    ];
}
