/*
 * Turns the keyboard's grid of ids into a table of cells and headers on the felt. Headers makes
 * the table and fixes its line sizes, then Grid adds the cells to it. Hundreds stacks ten
 * header-free grids as pages inside one table of headers and marks each tab whose page holds
 * points. What needs the screen is queued in the wiring list and runs when the board is wired.
 */
using static Vorda.Terminal.Static_Keyboard;

namespace Vorda.Scenes;

/// <summary>How wide a grid's row headers are, how tall its column headers, and how far apart its places stand.</summary>
internal readonly record struct Spacing(float HeaderWidth, float HeaderHeight, float Gap);

public sealed partial class Board
{
    /// <summary>Lays out cells and headers as the places stand.</summary>
    internal GridTable Grid(BetCellId[][] places, Func<BetCellId, CellStyle> style, Spacing spacing, int page = 0)
    {
        // Cell positions count from the first cell, not from the table's corner: with one header
        // row and one header column, the cell at table place (1, 1) gets position (0, 0).
        var table = Headers(places, spacing);
        var (firstRow, firstColumn) = FirstCell(places);
        foreach (var (id, row, column) in Each(places).Where(place => place.Id.Kind == PlaceKind.Cell))
            table.Put(Cell(id, style(id), row - firstRow, column - firstColumn, page), row, column);

        return table;
    }

    internal GridTable Grid(CellStyle style, Spacing spacing) => Grid(Places(), _ => style, spacing);

    /// <summary>The ten hundreds of a three-digit game under their tabs. One set of headers serves whichever is shown.</summary>
    internal TabController Hundreds(CellStyle style, Spacing spacing, float tabHeight, float gap)
    {
        // Adding the hundred to TripleBoard_0 relies on the ten board types having consecutive
        // values.
        var grids = Enumerable.Range(0, 10).Select(hundred => Places(BoardType.TripleBoard_0 + hundred)).ToList();
        var pages = Ui.Stack(grids.Select((grid, page) => Grid(WithoutHeaders(grid), _ => style, spacing, page).Hidden()));
        var table = Headers(grids[0], spacing);
        table.Put(pages, 0, 0, rows: 10, columns: 10);

        var dots = grids.ConvertAll(_ =>
            new Image(BoardArt.TabDot).Sized(10, 10).Aligned(Anchor.TopRight, new Insets(0, -4, 1, 0)).Hidden());
        // Taken once, so the pages must be built before it. The IsWithin test is needed because
        // cells outside the tabs also have TabLocation 0, the default, and would light the first
        // dot.
        var onPage = cells.Where(cell => cell.IsWithin(pages)).ToLookup(cell => cell.TabLocation);
        PointsChanged += changed => dots[changed.TabLocation].Active = onPage[changed.TabLocation].Any(cell => cell.Quantity > 0);

        var buttons = Ui.Row(spacing.Gap, grids.Select((grid, page) => Tab(grid[0][0].Item, dots[page]))).Tall(tabHeight);
        var tabs = new TabController
        {
            buttonspanel = buttons,
            panelspanel = pages,
            normalSprite = BoardArt.Inlay(Game),
            mouseEnterSprite = BoardArt.Inlay(Game),
            mouseClickSprite = ButtonLook.Chosen.Plate,
            Children = { Ui.Column(gap, buttons, table) },
        };
        wiring.Add(screen => screen.tabControl = tabs);
        return tabs;
    }

    private TabButton Tab(string hundred, Image dot) => new()
    {
        Name = $"tab {hundred}",
        Sprite = BoardArt.Inlay(Game),
        Highlights = Surfaces.Highlights(BoardArt.InlayRadius),
        Children = { Ui.Centred(hundred, Typo.Button with { Size = 13 }), dot },
    };

    private static IEnumerable<(BetCellId Id, int Row, int Column)> Each(BetCellId[][] places) =>
        places.SelectMany((line, row) => line.Select((id, column) => (id, row, column)));

    private static (int Row, int Column) FirstCell(BetCellId[][] places) =>
        Each(places).Where(place => place.Id.Kind == PlaceKind.Cell).Select(place => (place.Row, place.Column)).First();

    /// <summary>
    /// A line of headers alone comes out empty and is dropped, so a page holds nothing but cells.
    /// </summary>
    private static BetCellId[][] WithoutHeaders(BetCellId[][] places) =>
        [.. places.Select(line => Array.FindAll(line, id => id.Kind == PlaceKind.Cell)).Where(line => line.Length > 0)];

    private GridTable Headers(BetCellId[][] places, Spacing spacing)
    {
        // Turns rows into columns by the length of the first row; a shorter row would throw.
        BetCellId[][] columns = [.. places[0].Select((_, column) => places.Select(line => line[column]).ToArray())];
        var table = new GridTable(
            [.. columns.Select(line => line.Any(id => id.Kind == PlaceKind.RowHeader) ? spacing.HeaderWidth : (float?)null)],
            [.. places.Select(line => line.Any(id => id.Kind == PlaceKind.ColumnHeader) ? spacing.HeaderHeight : (float?)null)],
            spacing.Gap);

        foreach (var (id, row, column) in Each(places).Where(place => place.Id.IsHeader))
        {
            var line = id.Kind == PlaceKind.RowHeader ? places[row] : columns[column];
            // Only cells count towards what a header shows. There must be at least one, since its
            // face reads items[0] when painted.
            string[] items = [.. line.Where(place => place.Kind == PlaceKind.Cell).Select(place => place.Item)];
            table.Put(Header(id, HeaderArt.Face(Game, id.Kind, items, leads: line[0] == id)), row, column);
        }

        return table;
    }

    private CardsKeyboardHandler Header(BetCellId id, Sprite face)
    {
        // The button's name is the id as text, and the click handlers pass it on to tell the
        // controller which line to select.
        var button = TwoWayButton(id.ToString(), face, BoardArt.InlayRadius);
        wiring.Add(screen =>
        {
            button.onLeftClick += () => screen.ButtonClickLeft_SelectRowCol(button.Name);
            button.onRightClick += () => screen.ButtonClickRight_SelectRowCol(button.Name);
        });
        return Place(button, isHeader: true);
    }
}
