/*
 * Lays out the boards of two- and three-digit numbers from tiles, grids and selectors. The order
 * of building matters: each grid adds its cells to the board's list as it is made, and
 * PairSelectors reads that list, so it is called after the grids. Chance numbers tie the parts
 * together, since they choose a cell's style and tell a selector which cells it acts on.
 */
using static Vorda.Terminal.Static_Keyboard;

namespace Vorda.Scenes;

/// <summary>The boards of the two- and three-digit games.</summary>
internal static class DigitBoards
{
    /// <summary>
    /// Chances as the cells carry them. On the three-digit board chance 2 goes with the last two
    /// digits instead, so the number is written out there.
    /// </summary>
    private const int SecondDigit = 1, FirstDigit = 2, WholeNumber = 3;

    /// <summary>The pairs, with a row of second digits and a row of first digits under their columns.</summary>
    public static SceneObject TwoDigits(Board board)
    {
        // The digit rows reuse this header width and gap, which keeps each digit under its column
        // of pairs.
        var spacing = new Spacing(34, 20, 2);
        var single = CellStyle.Abreast(DigitTile(board), 22, 41) with { PopupMultiply = 9 };
        var pair = CellStyle.Abreast(Chequered(board), 17, 34) with { PopupMultiply = 90 };

        Row Digits(int chance, string meaning)
        {
            var letter = Ui.Centred(Static_Function.GetBoardNameByChance(chance).TrimEnd('-'), Typo.Heading, board.Game.Accent).Tall(23);
            var heading = new Column { Justify = 0.5f, Children = { letter, board.Heading(meaning).Tall(13) } };
            // Both rows come from the same first line of places; only the chance is replaced,
            // which keeps their ids apart.
            BetCellId[][] places = [[.. board.Places()[0].Select(id => id with { ChanceType = chance })]];
            return Ui.Row(spacing.Gap, heading.Wide(spacing.HeaderWidth), board.Grid(places, _ => single, spacing)).Tall(40);
        }

        // Built before the pairs, so the list holds second digits, then first digits, then pairs.
        var digits = Ui.Column(4, Digits(SecondDigit, "2nd"), Digits(FirstDigit, "1st")).Tall(84);
        var pairs = board.Grid(board.Places(BoardType.DoubleBoard), _ => pair, spacing);
        return Ui.Row(10, Ui.Column(8, pairs, digits), Ui.Column(6, PairSelectors(board)).Wide(84));
    }

    public static SceneObject TwoDigitsTwist(Board board)
    {
        CellStyle Crowded(Func<BetCellId, Sprite> tile) => CellStyle.Stacked(tile, 17, up: 6.2f, window: 12, above: 3.5f, points: 14);
        var (single, pair) = (Crowded(DigitTile(board)), Crowded(Chequered(board)));
        // One grid holds pairs and single digits alike, so the style is chosen cell by cell from
        // the chance.
        var grid = board.Grid(board.Places(), id => id.ChanceType == WholeNumber ? pair : single, new Spacing(28, 22, 2));
        // The headings go into the header row, above the digit columns that follow the pairs.
        return Board.Over(grid.Put(board.Heading("1st digit"), 0, 11).Put(board.Heading("2nd digit"), 0, 12), PairSelectors(board));
    }

    /// <summary>The last digit along the top; under it the last two digits and the hundreds, side by side.</summary>
    public static SceneObject ThreeDigits(Board board)
    {
        const float tabHeight = 27, gap = 4;
        var spacing = new Spacing(20, 18, 1);
        var small = CellStyle.Stacked(Chequered(board), 15, up: 7, window: 12, above: 2.5f, points: 14);
        var single = CellStyle.Abreast(DigitTile(board), 22, 41);

        Column WithPicks(SceneObject grid, int chance) =>
            Ui.Column(gap, grid, Ui.Row(gap, board.RandomPicks(chance, 5, 10, 25, 50)).Tall(30));

        // The single digits come first in the cell list, then the pairs, then the hundreds page by
        // page.
        var digits = Ui.Row(gap, board.Heading("LAST DIGIT").Wide(70), board.Grid(single, spacing with { Gap = 3 })).Tall(36);
        var pairGrid = board.Grid(board.Places(BoardType.DoubleBoard), _ => small, spacing);
        // The heading is as tall as the tabs and followed by the same gap, so both grids start at
        // the same height.
        var pairs = Ui.Column(gap, board.Heading("LAST TWO DIGITS").Tall(tabHeight), pairGrid);
        var hundreds = board.Hundreds(small, spacing, tabHeight, gap);
        return Ui.Stack(Ui.Column(6, digits, Ui.Row(12, WithPicks(pairs, 2), WithPicks(hundreds, WholeNumber))).Aligned(Anchor.Centre, -3));
    }

    /// <summary>
    /// Needs cells of the whole-number chance on the board: without any, OddAndEven throws.
    /// </summary>
    private static SceneObject[] PairSelectors(Board board) =>
        [.. board.RandomPicks(WholeNumber, 5, 10, 25, 50), .. board.Halves(WholeNumber), .. board.OddAndEven(WholeNumber)];

    private static Func<BetCellId, Sprite> DigitTile(Board board) =>
        id => BoardArt.Tile(board.Game.Accent, id.ChanceType == FirstDigit ? 0.85f : 0.5f);

    /// <summary>Light and dark in turn, so that the eye can follow a row or a column.</summary>
    private static Func<BetCellId, Sprite> Chequered(Board board)
    {
        // Two tiles serve all the cells that use this function.
        Sprite[] tiles = [BoardArt.Tile(board.Game.Felt, 0), BoardArt.Tile(board.Game.Felt, 0.14f)];
        // The code of '0' is even, so the codes add up to the same parity as the digits: "37"
        // gives 51 + 55 = 106, the first tile, and "38" gives 107, the second. Using only the last
        // two digits repeats the pattern in every hundred; an item needs at least two characters.
        return id => tiles[(id.Item[^1] + id.Item[^2]) % 2];
    }
}
