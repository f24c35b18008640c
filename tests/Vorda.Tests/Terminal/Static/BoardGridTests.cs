/*
 * Checks the keyboard grids, in which MovementGrid lays out a board's places as text ids by row
 * and column, and the arrow moves that GetNextPosition makes on them. Ids are cells such as 90/2
 * (item and chance), row heads such as r_9_2, column heads such as c_0_3, or blank. Samples fix
 * single rows, missing grids and chosen moves, and the last test then goes through all games and
 * boards. MovementGridItem turns a position back into its id.
 */
using static Vorda.Terminal.Static_Keyboard;

namespace Vorda.Tests;

public class BoardGridTests
{
    /// <summary>
    /// The numbers are game, board, expected row count and the row to read. Game 12 on board 5 has
    /// 11 rows, and its row 5 runs from 350/3 to 359/3 and ends with the row head r_5_3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 11, 0, "blank c_0_3 c_1_3 c_2_3 c_3_3 c_4_3 c_5_3 c_6_3 c_7_3 c_8_3 c_9_3")]
    [InlineData(3, 1, 11, 9, "r_9_2 90/2 91/2 92/2 93/2 94/2 95/2 96/2 97/2 98/2 99/2")]
    [InlineData(12, 5, 11, 5, "350/3 351/3 352/3 353/3 354/3 355/3 356/3 357/3 358/3 359/3 r_5_3")]
    [InlineData(11, 0, 11, 1, "r_0_3 00/3 01/3 02/3 03/3 04/3 05/3 06/3 07/3 08/3 09/3 0/2 0/1")]
    [InlineData(4, 0, 3, 1, "00/1 2/1 5/1 8/1 11/1 14/1 17/1 20/1 23/1 26/1 29/1 32/1 35/1")]
    [InlineData(6, 0, 3, 0, "0/1 3/1 6/1 9/1 12/1")]
    [InlineData(7, 7, 4, 3, "blank c_0_1 c_1_1 c_2_1 c_3_1")]
    [InlineData(10, 0, 4, 1, "r_0_1 KH/1 KS/1 KD/1 KC/1")]
    [InlineData(9, 0, 5, 2, "r_1_1 AS/1 KS/1 QS/1 JS/1 10S/1 9S/1")]
    [InlineData(13, 0, 5, 0, "r_0_1 2H/1 3H/1 4H/1 5H/1 6H/1 7H/1 8H/1 9H/1 10H/1 JH/1 QH/1 KH/1 AH/1")]
    [InlineData(19, 0, 11, 9, "B5JC/1 B5JD/1 B5JS/1 B5JH/1 B5QC/1 B5QD/1 B5QS/1 B5QH/1 B5KC/1 B5KD/1 B5KS/1 B5KH/1 r_9_1")]
    [InlineData(27, 0, 4, 3, "c_0_1 c_1_1 c_2_1 c_3_1 blank")]
    [InlineData(18, 0, 2, 1, "7/1 8/1 9/1 10/1 11/1 12/1 r_1_1")]
    [InlineData(26, 0, 2, 1, "6/1 7/1 8/1 9/1 0/1")]
    [InlineData(30, 0, 3, 2, "L/1 H/1")]
    public void A_row_lists_its_places_in_screen_order(int game, int board, int rows, int row, string expected)
    {
        var grid = MovementGrid((GameType)game, (BoardType)board)!;

        Assert.Equal(rows, grid.GetLength(0));
        Assert.Equal(expected.Split(' '), Enumerable.Range(0, grid.GetLength(1)).Select(column => grid[row, column]));
        // Covers the whole grid, not only the sampled row: an id must survive parsing and writing
        // unchanged, blanks and heads included.
        Assert.All(grid.Cast<string>(), id => Assert.Equal(id, BetCellId.Parse(id).ToString()));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(12, 12)]
    [InlineData(3, -1)]
    [InlineData(0, 0)]
    [InlineData(16, 0)]
    [InlineData(33, 0)]
    public void A_board_without_a_grid_has_no_ids_and_no_moves(int game, int board)
    {
        Assert.Null(MovementGrid((GameType)game, (BoardType)board));
        Assert.Equal("", MovementGridItem((GameType)game, (BoardType)board, (0, 0)));
        // Without a grid an arrow gives back the position it was given, so a caller needs no check
        // of its own.
        Assert.Equal((1, 1), GetNextPosition(Key.DownArrow, (1, 1), (BoardType)board, (GameType)game));
    }

    /// <summary>
    /// Down from row 3 of game 7 reaches KH/1 in the top row, so row 3 is the last. Up from (0, 0)
    /// therefore wraps to row 3, finds a blank there and goes on to r_2_1. A key that is no arrow
    /// stays put, even on a blank, and a position outside the grid ends in an empty id instead of
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData(7, Key.UpArrow, 0, 0, "r_2_1")]
    [InlineData(7, Key.LeftArrow, 0, 0, "KC/1")]
    [InlineData(7, Key.DownArrow, 3, 1, "KH/1")]
    [InlineData(2, Key.RightArrow, 0, 10, "c_0_3")]
    [InlineData(28, Key.LeftArrow, 2, 2, "BLACK/4")]
    [InlineData(2, Key.F6, 0, 0, "blank")]
    [InlineData(7, Key.UpArrow, 9, 9, "")]
    public void Arrows_wrap_and_pass_over_blanks(int game, Key key, int row, int column, string reached)
    {
        var position = GetNextPosition(key, (row, column), BoardType.DoubleBoard, (GameType)game);

        Assert.Equal(reached, MovementGridItem((GameType)game, BoardType.DoubleBoard, position));
    }

    [Fact]
    public void Every_arrow_from_every_place_of_every_grid_ends_on_a_place_in_its_own_line()
    {
        // The ranges run from -1 to 33 for games and -1 to 12 for boards, so values outside the
        // enums are asked for too. Pairs without a grid drop out.
        var grids = from game in Enumerable.Range(-1, 35)
                    from board in Enumerable.Range(-1, 14)
                    let grid = MovementGrid((GameType)game, (BoardType)board)
                    where grid is not null
                    select (Game: (GameType)game, Board: (BoardType)board, Grid: grid);
        Key[] arrows = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];

        foreach (var (game, board, grid) in grids)
        {
            var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
            Assert.InRange(rows * columns, 2, 143);
            Assert.InRange(columns, 1, 14);
            // A line of nothing but blanks would give an arrow no place to stop, so each row and
            // each column needs at least one other id.
            Assert.All(Enumerable.Range(0, rows), r => Assert.Contains(Enumerable.Range(0, columns), c => grid[r, c] != "blank"));
            Assert.All(Enumerable.Range(0, columns), c => Assert.Contains(Enumerable.Range(0, rows), r => grid[r, c] != "blank"));
            foreach (var (row, column) in from r in Enumerable.Range(0, rows) from c in Enumerable.Range(0, columns) select (r, c))
            {
                foreach (var key in arrows)
                {
                    // Starting places include the blanks, because a move must lead off them as
                    // well.
                    var reached = GetNextPosition(key, (row, column), board, game);
                    Assert.NotEqual("blank", grid[reached.Row, reached.Column]);
                    // Up and down may change only the row, left and right only the column, even
                    // when the move wraps or skips.
                    Assert.True(key is Key.UpArrow or Key.DownArrow ? reached.Column == column : reached.Row == row, $"{game} {board} {key}");
                }
            }
        }
    }
}
