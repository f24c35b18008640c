/*
 * Works the cells of the game boards with the pointer and reads back the points, the toast, the
 * marks and the hover box. Most tests open their scene through `Playing`, which also chooses the
 * chip, 10 unless another is given. The counter's calls chain, and their order is the order of
 * play, with each `Wait` letting game time pass in between.
 */
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Tests.BoardCounter;

namespace Vorda.Tests;

public sealed class BetCellTests
{
    [Fact]
    public void Clicks_add_and_take_off_the_chosen_chip_and_the_total_follows()
    {
        using var counter = Playing(SceneName_GM_12);
        counter.Click(counter.All<CasinoChip>().Single(chip => chip.ChipValue == 50));

        // With the chip of 50, KH gets 50 + 50 = 100, QS gets 50 and loses it again, and JD has
        // nothing to lose and stays at zero.
        counter.Click("KH/1").Click("KH/1").Click("QS/1").Click("QS/1", PointerButton.Right).Click("JD/1", PointerButton.Right);

        Assert.Equal("KH/1=100", counter.Stakes);
        Assert.Equal("100", counter.The<GameController>()._TotalPlacedText.Text);
        Assert.Equal(50, counter.All<CasinoChip>().Single(chip => chip.m_Animator.GetBool("Selected")).ChipValue);
    }

    /// <summary>
    /// The chip is 5. At 10000 another 5 is refused, and 0 + 5 is below the minimum and refused
    /// too. Taking 5 from 12 would leave 7, also below it, so the cell is emptied, while 15 - 5 =
    /// 10 may stand.
    /// </summary>
    [Theory]
    [InlineData(10000, PointerButton.Left, 10000, "NOT ENOUGH POINTS AND TOP UP YOUR ACCOUNT")]
    [InlineData(0, PointerButton.Left, 0, "Check minimum bet point.")]
    [InlineData(12, PointerButton.Right, 0, null)]
    [InlineData(15, PointerButton.Right, 10, null)]
    public void A_click_keeps_the_cell_within_its_limits(int before, PointerButton button, int after, string? message)
    {
        // Two of the cases expect no toast at all, so one from the opening must have had time to
        // go.
        using var counter = Playing(SceneName_CA, chip: 5).Wait(3);
        var cell = (PlayCards)counter.Named("F/1");
        cell.SetQuantity(before);

        counter.Click(cell, button);

        Assert.Equal((after, message), (cell.Quantity, counter.Toast));
    }

    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void A_game_opens_on_the_smallest_chip_that_its_board_takes_and_a_smaller_one_is_refused_aloud(string scene)
    {
        // Opened without `Playing`, which would choose a chip itself and hide the one that the
        // screen starts with.
        using var counter = new Counter().Open(scene);
        var cells = counter.Game._CardList.Where(cell => cell.IsShown).Take(2).ToList();
        int chip = Static_RuntimeVariable.SelectedChip;
        Assert.Equal(chip, counter.Click(cells[0]).Screenshot("first-click").Staked().Single().Quantity);

        // Just before the opening's own message would have hidden the toast.
        var smaller = counter.All<CasinoChip>().Where(other => other.ChipValue < chip).ToList();
        // A board that opens on the smallest chip on show has none to refuse.
        if (smaller.Count == 0)
            return;
        counter.Wait(1.5).Click(smaller[^1]).Click(cells[1]).Wait(0.5);
        Assert.Equal((0, Message_LimitLow), (cells[1].Quantity, counter.Toast));
    }

    [Fact]
    public void A_long_press_or_a_click_in_erase_mode_empties_the_cell()
    {
        using var counter = Playing(SceneName_GM_9);
        // A press of 0.4 seconds still counts as a click and puts 10 on the cell; the one of 0.6
        // seconds below empties it. The limit lies between the two.
        counter.Hold(counter.Named("1/1"), 0.4).Click("2/1").Click("3/1");

        counter.Hold(counter.Named("2/1"), 0.6).Click("Erase").Click("3/1");

        Assert.Equal("1/1=10", counter.Stakes);
    }

    [Fact]
    public void Nothing_on_the_board_takes_points_once_bets_are_closed()
    {
        using var counter = Playing(SceneName_GM_DC).WaitUntil(() => Static_RuntimeVariable.LockUserInput).Wait(1);

        foreach (string name in (string[])["47/3", "r_1_3", "Random 5_3", "Low", "Odd"])
            counter.Click(name);
        // The chip and the keys are tried as well as the cells, because a changed chip or a new
        // focus would be just as wrong as points once input is locked.
        counter.Click(counter.All<CasinoChip>()[0]).Press(Key.Tab, Key.Tab, Key.Digit5);

        Assert.Equal(("", "", 10), (counter.Stakes, counter.Focus(), Static_RuntimeVariable.SelectedChip));
    }

    /// <summary>
    /// The next chip up is used only once its value is reached: 499 still lies on 100, and 500 on
    /// 500.
    /// </summary>
    [Theory]
    [InlineData(1, "chip 1")]
    [InlineData(4, "chip 2")]
    [InlineData(499, "chip 100")]
    [InlineData(500, "chip 500")]
    public void The_points_lie_on_the_largest_chip_that_they_reach(int points, string chip)
    {
        using var counter = Playing(SceneName_GM_12);
        var cell = (PlayCards)counter.Named("KH/1");

        cell.SetQuantity(points);

        Assert.Equal(chip, cell.txtCount.FindParent<Image>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData("7/1", "180")]
    [InlineData("0/2", "180")]
    [InlineData("47/3", "1800")]
    [InlineData("00/3", "1800")]
    [InlineData("09/3", "1800")]
    [InlineData("99/3", "1800")]
    public void The_two_digit_screen_tells_what_the_cell_under_the_pointer_would_win_and_hides_no_place(string id, string win)
    {
        using var counter = Playing(SceneName_GM_DC).Wait(1.2);

        // Two clicks with the chip of 10 make the 20 in play. The win shown is 9 times that for
        // one digit, 180, and 90 times for two digits, 1800.
        var popup = counter.Click(id).Click(id).Screenshot($"hover-{id.Replace('/', '-')}").The<PlayCardsPopup>();

        Assert.Equal(["Total Play", "20", win], popup.FindAll<Label>().Take(3).Select(label => label.Text));
        var box = (SkiaSharp.SKRect)popup.CanvasBox;
        Assert.True(new SkiaSharp.SKRect(0, 0, 1280, 720).Contains(box), $"{box} is off the screen.");
        // The box may cover no place that can be focused, not even in part, or the player could
        // not see what to click next.
        Assert.Empty(counter.All<CardsKeyboardHandler>().Where(place => box.IntersectsWith(place.CanvasBox)).Select(place => place.RowColName));
        var jackpot = Assert.Single(counter.All<JackpotController>(), sign => sign.Jackpot_M1 is { IsShown: true }).Jackpot_M1!;
        Assert.False(box.IntersectsWith(jackpot.CanvasBox), $"{box} covers the jackpot figure at {jackpot.CanvasBox}.");
        Assert.False(counter.Hover(counter.Named("Odd")).The<PlayCardsPopup>().IsShown);
    }

    [Fact]
    public void The_two_digit_screens_hover_box_follows_typed_points_and_goes_when_the_board_is_cleared()
    {
        using var counter = Playing(SceneName_GM_DC).Wait(1.2);
        var popup = counter.Hover(counter.Named("00/3")).The<PlayCardsPopup>();

        // Tab focuses the cell that the pointer is already on, so typing changes the box without a
        // move of the pointer: 25 × 90 = 2250.
        Assert.Equal(["Total Play", "25", "2250"], counter.Press(Key.Tab).Type("25").Screenshot("hover-typed").All<PlayCardsPopup>()
            .Single().FindAll<Label>().Take(3).Select(label => label.Text));
        Assert.False(counter.Press(Key.F5).Screenshot("hover-cleared").The<PlayCardsPopup>().IsShown, "F5 left the box up.");

        // The box is brought back first, so that the close of bets has something to hide.
        Assert.True(counter.Click("00/3").The<PlayCardsPopup>().IsShown);
        counter.WaitUntil(() => Static_RuntimeVariable.LockUserInput);
        Assert.Equal("", counter.Stakes);
        Assert.False(popup.IsShown, "The close of bets left the box up.");
    }

    [Fact]
    public void A_single_item_board_moves_the_bet_to_the_side_that_is_clicked()
    {
        using var counter = Playing("sceneGameLCardManual");

        // The first click on B/5 empties A/5 and starts at 10, and the second makes 20. Had the
        // points of A/5 come along, the total would be 30.
        Assert.Equal("B/5=20", counter.Click("A/5").Click("B/5").Click("B/5").Stakes);
    }

    [Fact]
    public void A_mark_ends_by_itself_or_when_the_cell_is_set()
    {
        using var counter = Playing(SceneName_GM_9);
        var cells = counter.All<PlayCards>();
        cells[1].Animate_Winner();
        cells[2].Animate_Result();
        Assert.Equal([("1", true), ("2", false)], counter.Wait(1).All<CellMark>().Select(mark => (mark.Cell.Item, mark.IsWinner)));

        // Even setting a cell to zero ends its mark, and only its own: the one on the other cell
        // stays until its time is up.
        cells[1].SetQuantity(0);

        Assert.Equal(cells[2].CanvasBox, Assert.Single(counter.All<CellMark>()).CanvasBox);
        Assert.Empty(counter.Wait(3).All<CellMark>());
    }
}
