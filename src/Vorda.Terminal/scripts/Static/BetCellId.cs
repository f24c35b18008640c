using System.Globalization;

namespace Vorda.Terminal;

public enum PlaceKind { Blank, Cell, RowHeader, ColumnHeader }

/// <summary>
/// The name of one place of a board, taken apart: a cell ("07/3"), a row header ("r_0_3"), a column header ("c_9_3") or "blank".
/// <see cref="ToString"/> gives the name back.
/// </summary>
/// <param name="Item">A cell's bet item; empty for every other place.</param>
/// <param name="Line">A header's row or column, counted from 0 among the board's rows or columns of cells.</param>
public readonly record struct BetCellId(PlaceKind Kind, string Item, int Line, int ChanceType) : IBetCell
{
    public static BetCellId Blank { get; } = new(PlaceKind.Blank, "", 0, 0);

    public bool IsHeader => Kind is PlaceKind.RowHeader or PlaceKind.ColumnHeader;

    public static BetCellId Cell(string item, int chance) => new(PlaceKind.Cell, item, 0, chance);

    public static BetCellId RowHeader(int row, int chance) => new(PlaceKind.RowHeader, "", row, chance);

    public static BetCellId ColumnHeader(int column, int chance) => new(PlaceKind.ColumnHeader, "", column, chance);

    /// <summary>A text that names no cell and no header reads as <see cref="Blank"/>.</summary>
    public static BetCellId Parse(string id) => (id.Split('/'), id.Split('_')) switch
    {
        ([{ Length: > 0 } item, var chance], _) when Number(chance) is int c => Cell(item, c),
        (_, ["r", var row, var chance]) when (Number(row), Number(chance)) is (int r, int c) => RowHeader(r, c),
        (_, ["c", var column, var chance]) when (Number(column), Number(chance)) is (int r, int c) => ColumnHeader(r, c),
        _ => Blank,
    };

    public override string ToString() => Kind switch
    {
        PlaceKind.Cell => $"{Item}/{ChanceType}",
        PlaceKind.RowHeader => $"r_{Line}_{ChanceType}",
        PlaceKind.ColumnHeader => $"c_{Line}_{ChanceType}",
        _ => "blank",
    };

    private static int? Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;
}
