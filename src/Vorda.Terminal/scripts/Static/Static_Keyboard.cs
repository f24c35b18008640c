namespace Vorda.Terminal;

/// <summary>The key bindings, and the moves of the keyboard focus over a board.</summary>
public static partial class Static_Keyboard
{
    /// <summary>Which board of a two- or three-digit game the keyboard works on. The other games ignore it.</summary>
    public enum BoardType
    {
        SingleBoard,
        DoubleBoard,
        TripleBoard_0, TripleBoard_1, TripleBoard_2, TripleBoard_3, TripleBoard_4,
        TripleBoard_5, TripleBoard_6, TripleBoard_7, TripleBoard_8, TripleBoard_9,
    }

    public static Key Key_Bet => Key.F6;
    public static Key Key_Clear => Key.F5;
    public static Key Key_Repeat => Key.R;
    public static Key Key_Double => Key.D;
    public static Key Key_Claim => Key.KeypadEnter;
    public static Key Key_Barcode => Key.B;
    public static Key Key_Ticket => Key.T;
    public static Key Key_Log => Key.L;
    public static Key Key_Close => Key.Escape;
    public static Key Key_Minimize => Key.M;
    public static Key Key_BoardChange => Key.Tab;
    public static Key Key_CancelTicket => Key.F1;

    /// <summary>Dismisses a message surface: a key that selling never needs.</summary>
    public static Key Key_Dismiss => Key.F2;

    /// <summary>
    /// The place that one press of an arrow reaches, wrapping at the edges and passing over blanks.
    /// Any other key, a board without a grid and a position off the grid leave the position as it is.
    /// </summary>
    public static (int Row, int Column) GetNextPosition(
        Key key, (int Row, int Column) currentPosition, BoardType boardType, GameType gameType)
    {
        var (down, right) = key switch
        {
            Key.UpArrow => (-1, 0),
            Key.DownArrow => (1, 0),
            Key.LeftArrow => (0, -1),
            Key.RightArrow => (0, 1),
            _ => (0, 0),
        };
        if ((down, right) == (0, 0) || MovementGrid(gameType, boardType) is not { } grid || !Contains(grid, currentPosition))
            return currentPosition;

        var (row, column) = currentPosition;
        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        do
        {
            row = (row + down + rows) % rows;
            column = (column + right + columns) % columns;
        }
        while (grid[row, column] == Blank);
        return (row, column);
    }

    /// <summary>
    /// The board's first single bet cell in reading order; (0, 0) for a board without a grid. Never a header, which would
    /// put the points typed next on a whole row or column.
    /// </summary>
    public static (int Row, int Column) FirstPlace(GameType gameType, BoardType boardType)
    {
        if (MovementGrid(gameType, boardType) is not { } grid)
            return (0, 0);
        for (int row = 0; row < grid.GetLength(0); row++)
        {
            for (int column = 0; column < grid.GetLength(1); column++)
            {
                if (BetCellId.Parse(grid[row, column]).Kind == PlaceKind.Cell)
                    return (row, column);
            }
        }

        return (0, 0);
    }

    /// <summary>The id at a place of a board's grid; empty when there is no such grid or place.</summary>
    public static string MovementGridItem(GameType gameType, BoardType boardType, (int Row, int Column) position) =>
        MovementGrid(gameType, boardType) is { } grid && Contains(grid, position) ? grid[position.Row, position.Column] : "";

    private static bool Contains(string[,] grid, (int Row, int Column) position) =>
        position is ( >= 0, >= 0) && position.Row < grid.GetLength(0) && position.Column < grid.GetLength(1);
}
