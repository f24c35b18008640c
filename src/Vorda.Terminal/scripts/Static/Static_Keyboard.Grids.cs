/*
 * Lays out each board as a table of place ids for the keyboard focus to move over. MovementGrid
 * asks Rows for the game's layout, which Block mostly builds from a flat list of items, and Table
 * copies it into a rectangular array. GetNextPosition, FirstPlace and MovementGridItem call
 * MovementGrid anew each time, so no table is kept between key presses. Each row and column of a
 * layout needs a place that is not blank, because GetNextPosition steps over blanks until it finds
 * one.
 */
using static Vorda.Terminal.Codes;

namespace Vorda.Terminal;

public static partial class Static_Keyboard
{
    /// <summary>
    /// Must stay the same text as the "blank" written out in the LCAB rows, since GetNextPosition
    /// recognises blanks by comparing with it.
    /// </summary>
    private static readonly string Blank = BetCellId.Blank.ToString();

    /// <summary>The sides of a block of cells on which its headers stand.</summary>
    [Flags]
    private enum Headers { None = 0, Left = 1, Right = 2, Top = 4, Bottom = 8 }

    /// <summary>
    /// A new [row, column] table of a board's ids (see <see cref="BetCellId"/>) in screen order, or null when the game has no such board.
    /// A cell that covers several places stands in each of them.
    /// </summary>
    public static string[,]? MovementGrid(GameType gameType, BoardType boardType) =>
        Rows(gameType, boardType) is { } rows ? Table(rows) : null;

    /// <summary>
    /// LCAB spells out its ids because its rows mix several chance types and blanks, while Block
    /// gives all its cells one chance type. ByRank puts a rank in each row, BySuit a suit.
    /// </summary>
    private static string[][]? Rows(GameType gameType, BoardType boardType) => gameType switch
    {
        GameType.Spin_to_Win or GameType.Spin2WinTwist => SingleDigits(),
        GameType.Andar_Bahar => boardType switch
        {
            BoardType.SingleBoard => SingleDigits(),
            BoardType.DoubleBoard => TwoDigits(),
            _ => null,
        },
        GameType.Triple_Chance or GameType.TripleTwist => boardType switch
        {
            BoardType.SingleBoard => SingleDigits(),
            BoardType.DoubleBoard => Block(Numbers(0, 100, digits: 2), 10, Headers.Left | Headers.Bottom, chance: 2),
            >= BoardType.TripleBoard_0 and <= BoardType.TripleBoard_9 => Hundred(boardType - BoardType.TripleBoard_0),
            _ => null,
        },
        GameType.DoubleTwist => TwoDigitsTwist(),
        GameType.Amerikan_Roulette => RouletteTable(36, "0", "00", "00"),
        GameType.European_Roulette or GameType.RouletteSpin => RouletteTable(36, "0", "0", "0"),
        GameType.Mini_Roulette => RouletteTable(12, "0", "0", "0"),
        GameType.Card_Joker => Block(ByRank("K Q J"), 4, Headers.Left | Headers.Bottom),
        GameType.Card_12Twist => Block(ByRank("K Q J"), 4, Headers.Left | Headers.Top),
        GameType.Card_16 or GameType.Card16Twist => Block(ByRank("A K Q J"), 4, Headers.Left | Headers.Top),
        GameType.Card_20 => Block(BySuit("A K Q J 10"), 5, Headers.Left | Headers.Top),
        GameType.Card_24 => Block(BySuit("A K Q J 10 9"), 6, Headers.Left | Headers.Top),
        GameType.Card52 => Block(BySuit(TwoToAce), 13, Headers.Left | Headers.Bottom),
        GameType.Card120 => Block(Join(Card120Groups, Card120Cards), 12, Headers.Right | Headers.Bottom),
        GameType.Dhas_Ka_Dham or GameType.LC12 => Block(Numbers(1, 12), 4, Headers.Right | Headers.Bottom),
        GameType.LCHorse => Block(Numbers(1, 12), 6, Headers.Right),
        GameType.LC10 => Block([.. Numbers(1, 9), "0"], 5),
        GameType.Rashi => Block(Numbers(1, 12), 4),
        GameType.LCAB =>
        [
            Words("A/6 2/6 3/6 4/6 5/6 A/5 A-6/3 7/3 8-K/3 blank"),
            Words("6/6 7/6 8/6 9/6 10/6 blank S/2 H/2 C/2 D/2"),
            Words("blank blank J/6 Q/6 K/6 B/5 RED/4 BLACK/4 blank blank"),
        ],
        GameType.CrownAnchor => Block(Words("C F D S L H"), 2),
        GameType.LCard => Block(["A", "B"], 2, chance: 5),
        _ => null,
    };

    private static string[][] SingleDigits() => Block(Numbers(0, 10), 10);

    private static string[][] TwoDigits() => Block(Numbers(0, 100, digits: 2), 10, Headers.Left | Headers.Top, chance: 3);

    /// <summary>
    /// For 3 the items run from "300" to "399", for 0 from "000" to "099". Header ids start at
    /// r_0_3 on each of the ten boards, so only the board type tells them apart.
    /// </summary>
    private static string[][] Hundred(int hundreds) =>
        Block(Numbers(100 * hundreds, 100, digits: 3), 10, Headers.Right | Headers.Bottom, chance: 3);

    /// <summary>The pairs, with a column of first digits and a column of second digits beside them.</summary>
    private static string[][] TwoDigitsTwist()
    {
        // The leading pair of blanks lines up with the header row on top of TwoDigits. Without it
        // Zip would pair each digit with the wrong row and drop the last one. The row of 30 to 39
        // ends in "3/2", "3/1".
        string[][] digits = [[Blank, Blank], .. Numbers(0, 10).Select(digit => new[] { Cell(digit, 2), Cell(digit, 1) })];
        return [.. TwoDigits().Zip(digits, (pairs, beside) => pairs.Concat(beside).ToArray())];
    }

    /// <summary>The numbers climb each column from the bottom; <paramref name="zeros"/> is the first column, from the top.</summary>
    private static string[][] RouletteTable(int highest, params string[] zeros)
    {
        // Chunks are [1, 2, 3], [4, 5, 6] and so on. Row 0 takes index 2 of each (3, 6, 9) and row
        // 2 takes index 0 (1, 4, 7), so exactly three zeros are needed: a fourth would index below
        // 0. For 36 the width is 36 / 3 + 1 = 13.
        var columns = Numbers(1, highest).Chunk(3);
        return Block([.. zeros.SelectMany((zero, row) => columns.Select(column => column[2 - row]).Prepend(zero))], highest / 3 + 1);
    }

    /// <summary>
    /// The number of items must be a multiple of the columns, or the last row of cells comes out
    /// short.
    /// </summary>
    private static string[][] Block(string[] items, int columns, Headers headers = Headers.None, int chance = 1)
    {
        // Adds at most one header, Left winning over Right. Cell rows and the header row both pass
        // through here, which keeps their widths equal and each column header in line with its
        // cells.
        string[] Flank(string header, IEnumerable<string> places) =>
            headers.HasFlag(Headers.Left) ? [header, .. places] : headers.HasFlag(Headers.Right) ? [.. places, header] : [.. places];

        // Rows count from 0 among the cells alone, so under a top header r_0 stands in table row
        // 1.
        var rows = items.Select(item => Cell(item, chance)).Chunk(columns)
            .Select((cells, row) => Flank(BetCellId.RowHeader(row, chance).ToString(), cells));
        string[] heads = Flank(Blank, Enumerable.Range(0, columns).Select(column => BetCellId.ColumnHeader(column, chance).ToString()));
        return headers.HasFlag(Headers.Top) ? [heads, .. rows] : headers.HasFlag(Headers.Bottom) ? [.. rows, heads] : [.. rows];
    }

    private static string Cell(string item, int chance) => BetCellId.Cell(item, chance).ToString();

    /// <summary>
    /// The first row sets the width: a longer row would run off the array, and a shorter one would
    /// leave nulls that BetCellId.Parse cannot read.
    /// </summary>
    private static string[,] Table(string[][] rows)
    {
        var grid = new string[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = 0; column < rows[row].Length; column++)
                grid[row, column] = rows[row][column];
        }
        return grid;
    }
}
