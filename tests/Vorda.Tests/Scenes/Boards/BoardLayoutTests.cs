/*
 * Checks that what a board shows agrees with what it does: its places with the keyboard grids, its
 * headers with the cells beside them, its selectors with their captions. The expected cells are
 * worked out here from positions on the canvas or from the caption's text, and then compared with
 * what a click has staked. Most tests run over each game scene, so a part that a board lacks
 * simply gives nothing to check there.
 */
using System.Globalization;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_Keyboard;
using static Vorda.Tests.BoardCounter;

namespace Vorda.Tests;

public sealed class BoardLayoutTests
{
    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void Every_place_of_every_keyboard_grid_is_on_the_board_once_and_the_fullest_board_can_be_read(string scene)
    {
        using var counter = Playing(scene).Wait(2.5).Screenshot("board-empty");
        var game = Static_RuntimeVariable.SelectedGameType;
        // A game has no grid for some board types, which then add nothing. The set also joins the
        // repeated "blank" entries into one, so a single `Remove` is enough.
        var expected = Enum.GetValues<BoardType>().SelectMany(board => MovementGrid(game, board)?.Cast<string>() ?? []).ToHashSet();
        expected.Remove("blank");
        // The ten places 0/2 to 9/2 are missing from this game's grids and are added by hand.
        if (game == GameType.Andar_Bahar)
            expected.UnionWith(Enumerable.Range(0, 10).Select(digit => $"{digit}/2"));

        // The expected side is a set and the shown side a plain list, so a place that is on the
        // board twice fails as well.
        Assert.Equal(expected.Order(), counter.All<CardsKeyboardHandler>(includeHidden: true).Select(place => place.RowColName).Order());
        // A hit at the middle must find the cell itself, which fails if anything that takes the
        // pointer lies over it.
        Assert.All(counter.All<PlayCards>(), cell => Assert.Same(cell, counter.Host.Input.HitTest(cell.CanvasBox.Centre)));

        int[] points = [10, 0, 50, 0, 10000, 0, 0, 105, 1000, 0, 0];
        // The eleven amounts repeat over the cells, with zeros to leave gaps, and each is held to
        // the maximum for its kind of bet.
        foreach (var (index, cell) in counter.The<GameController>()._CardList.Index())
            cell.SetQuantity(Math.Min(points[index % points.Length], Static_SettingsVariable.MaxBetQuantiy(cell.ChanceType)));
        counter.The<GameController>().UpdateTotalText();
        counter.Press(Key.Tab, Key.DownArrow, Key.RightArrow).Settle().Screenshot("board-points");
    }

    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void Every_header_takes_the_cells_in_line_with_it(string scene)
    {
        using var counter = Playing(scene);

        foreach (var header in counter.All<CardsKeyboardHandler>().Where(place => place.IsRowOrCol))
        {
            var (id, middle) = (BetCellId.Parse(header.Name), header.CanvasBox.Centre);
            // For a row header the test point keeps the header's height and takes the cell's left
            // edge; for a column header it is the other way round. A cell is in line when it
            // contains that point and has the header's own kind of bet.
            var inLine = counter.All<PlayCards>().FindAll(cell => cell.ChanceType == id.ChanceType && cell.CanvasBox.Contains(
                id.Kind == PlaceKind.RowHeader ? middle with { X = cell.CanvasBox.X } : middle with { Y = cell.CanvasBox.Y }));

            Assert.NotEmpty(inLine);
            Assert.Equal(inLine, counter.Click(header).Staked());
            // Besides checking the right click, this empties the board for the next header.
            Assert.Empty(counter.Click(header, PointerButton.Right).Staked());
        }
    }

    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void Every_selector_picks_exactly_what_its_caption_says(string scene)
    {
        using var counter = Playing(scene);
        var game = Static_RuntimeVariable.SelectedGameType;
        string[] selectors = ["Low", "High", "Odd", "Even", "Red", "Black"];

        foreach (var button in counter.All<CommonButton>().Where(button => selectors.Contains(button.Name)))
        {
            var picked = counter.Click(button).Staked();
            string caption = button.FindAll<Label>().Single().Text;
            // A selector belongs to one kind of bet, and the first picked cell tells which. Cells
            // of the others stay out of the comparison.
            var ofChance = counter.All<PlayCards>().Where(cell => cell.ChanceType == picked[0].ChanceType);
            Assert.Equal(ofChance.Where(cell => Fits(game, cell.Item, caption)), picked);
            Assert.Empty(counter.Click(button, PointerButton.Right).Staked());
        }

        foreach (var button in counter.All<BtnPlayCard12>())
        {
            counter.The<GameController>().BoadClear();
            // Two clicks on "Any 5" must leave five cells and not up to ten, so a second pick has
            // to take the place of the first.
            Assert.Equal(button.FindAll<Label>().Single().Text, $"Any {counter.Click(button).Click(button).Staked().Count}");
        }
    }

    [Fact]
    public void Headers_and_random_picks_of_the_hundreds_keep_to_the_shown_page_and_tabs_tell_where_points_lie()
    {
        using var counter = Playing(SceneName_GM_TCA);

        counter.Click("tab 200").Click("r_4_3").Click("tab 500").Click("c_1_3").Click("Random 5_3").Click("17/2");

        // The random five replace the ten of the column on page 5, while the row's ten on page 2
        // stay. The cell 17/2 is on no page of hundreds and counts under 0.
        Assert.Equal([(0, 1), (2, 10), (5, 5)], counter.Staked().CountBy(cell => cell.TabLocation).Select(page => (page.Key, page.Value)));
        Assert.Equal(["tab 200", "tab 500"], Dotted());
        counter.Press(Key.F5);
        Assert.Empty(Dotted());

        IEnumerable<string> Dotted() =>
            counter.All<Image>().Where(dot => dot.Sprite?.Name == "holds points").Select(dot => dot.Parent!.Name);
    }

    [Fact]
    public void A_malformed_argument_changes_nothing()
    {
        using var counter = Playing(SceneName_GM_12).Click("KH/1");
        var screen = counter.The<GameController>();

        // Each text is short of a part or has a letter where a number belongs, and all go to all
        // three handlers. None may throw or touch the points on KH/1.
        foreach (string argument in (string[])["", "3", "x_1", "3_x", "r_x_1", "r_0_x"])
        {
            screen.ButtonClick_Random(argument);
            screen.ButtonClick_EvenOdd_Left(argument);
            screen.ButtonClickLeft_SelectRowCol(argument);
        }

        Assert.Equal("KH/1=10", counter.Stakes);
    }

    /// <summary>
    /// Decides from the caption alone whether an item belongs to a selector, as a second opinion to
    /// the board's own choice.
    /// </summary>
    private static bool Fits(GameType game, string item, string caption)
    {
        // The ten-number wheel writes its tenth number as 0, which is even.
        int Number(string text) => game == GameType.LC10 && text == "0" ? 10 : int.Parse(text, CultureInfo.InvariantCulture);

        // A range is read as written: "6–0" would hold nothing.
        bool InRuns(string runs) => runs.Split(", ").Any(run => run.Split('–') is [var from, var to]
            ? Plain(item) >= Plain(from) && Plain(item) <= Plain(to)
            : run == item);
        // Compares as numbers, because as text "10" would come before "9". In "1–18" the item 7
        // fits, since 1 ≤ 7 ≤ 18.
        static int Plain(string text) => int.Parse(text, CultureInfo.InvariantCulture);

        var colour = caption == "RED" ? Rgba.Red : Rgba.Black;
        // The order of the arms matters: an item that ends in a letter is a card and goes by its
        // suit, so only numbers reach the colour tables. QS under BLACK gives false == false and
        // fits. A caption that is no word here is read as a list of ranges.
        return caption switch
        {
            "ODD" or "EVEN" => Number(item) % 2 == (caption == "ODD" ? 1 : 0),
            "RED" or "BLACK" when !char.IsDigit(item[^1]) => item[^1] is 'H' or 'D' == (caption == "RED"),
            "RED" or "BLACK" when game is GameType.LC12 or GameType.Dhas_Ka_Dham => Static_Function.LC12ColorByResult(item) == colour,
            "RED" or "BLACK" => Static_Function.RouletteColorByResult(item, game == GameType.Mini_Roulette, false) == colour,
            _ => InRuns(caption),
        };
    }
}
