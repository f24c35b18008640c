/*
 * Plays the boards from the keyboard: Tab and the arrows move the focus, digits put points on it,
 * and other keys double, clear, sell or leave the screen. The number being typed is state that
 * lasts from one key to the next, so the order of calls in a chain is often the very thing under
 * test. `Stakes` tells where points lie and `Focus` which place is marked. Other tests open a
 * panel or window over the board and check that keys no longer reach it.
 */
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Tests.BoardCounter;

namespace Vorda.Tests;

public sealed class BoardKeyboardTests
{
    [Theory]
    [InlineData("sceneGameNumb9", "0/1=25")]
    [InlineData("sceneGameDC", "00/3=25")]
    [InlineData("sceneGameCard12", "KH/1=25")]
    public void Tab_the_points_and_F6_sell_a_ticket(string scene, string bets)
    {
        using var counter = Playing(scene);
        // Digits go nowhere until Tab has given a cell the focus.
        Assert.Empty(counter.Type("7").Stakes);

        Assert.Equal(bets, counter.Press(Key.Tab).Type("25").Stakes);

        Assert.StartsWith(Message_TicketPostSucceded, counter.Press(Key.F6).Settle().Toast);
    }

    /// <summary>
    /// Backspace and even a key without a use end the number, so 1, 2, Backspace, 4 gives 4 and not
    /// 14. 500000 is held at 10000. In the row with arrows, 1, 2 and 3 are typed into three cells,
    /// and D doubles them all to 2, 4 and 6.
    /// </summary>
    [Theory]
    [InlineData("0/1=125", Key.Digit1, Key.Keypad2, Key.Digit5)]
    [InlineData("0/1=7", Key.Digit0, Key.Digit7)]
    [InlineData("0/1=3", Key.Digit1, Key.M, Key.Digit3)]
    [InlineData("0/1=4", Key.Digit1, Key.Digit2, Key.Backspace, Key.Digit4)]
    [InlineData("0/1=10000", Key.Digit5, Key.Digit0, Key.Digit0, Key.Digit0, Key.Digit0, Key.Digit0)]
    [InlineData("0/1=2 1/1=4 6/1=6", Key.Digit1, Key.RightArrow, Key.Digit2, Key.DownArrow, Key.Digit3, Key.D)]
    [InlineData("", Key.Digit9, Key.Delete)]
    public void Digits_build_one_number_until_another_key_is_pressed(string bets, params Key[] keys)
    {
        using var counter = Playing(SceneName_GM_9).Press(Key.Tab);

        Assert.Equal(bets, counter.Press(keys).Stakes);
    }

    [Fact]
    public void Typing_ignores_a_cells_minimum_and_a_headers_number_stops_growing()
    {
        // The left arrow leads from the first cell to its row header, which passes its number on
        // to four cells.
        using var counter = Playing(SceneName_GM_12Twist).Press(Key.Tab, Key.LeftArrow);

        Assert.Empty(counter.Type("1").Stakes);
        // Fourteen nines would not fit in an int, so the number has to stop growing before it
        // overflows.
        Assert.Equal([10000, 10000, 10000, 10000], counter.Type("99999999999999").Staked().Select(cell => cell.Quantity));
        // On the single cell a typed 1 stands, although the same 1 on the header was too low to be
        // placed.
        Assert.Equal("KH/1=1", counter.Press(Key.Delete, Key.RightArrow).Type("1").Stakes);
    }

    [Fact]
    public void The_ticket_box_keeps_its_digits_but_not_the_shortcuts()
    {
        using var counter = Playing(SceneName_GM_9).Press(Key.Tab).Type("5");
        var box = counter.The<InputField>();

        // Backspace edits the box, from 1234 to 123. The d is not a digit, so it passes the box by
        // and doubles the board from 5 to 10.
        counter.Click(box).Type("1234").Press(Key.Backspace).Type("d");
        Assert.Equal(("0/1=10", "123"), (counter.Stakes, box.Text));
        Assert.StartsWith(Message_TicketPostSucceded, counter.Press(Key.F6).Settle().Toast);

        counter.Press(Key.Tab).Type("8");
        Assert.Equal(("0/1=8", "123"), (counter.Stakes, box.Text));
    }

    [Fact]
    public void A_claim_typed_in_between_ends_the_number_on_the_board()
    {
        using var counter = Playing(SceneName_GM_9).Press(Key.Tab).Type("5");

        // The 7 starts a new number; if the claim had not ended the old one, the cell would show
        // 57.
        Assert.Equal("0/1=7", counter.Fill("Ticket no.", "123").Press(Key.Return).Type("7").Stakes);
    }

    [Fact]
    public void No_points_are_typed_into_the_cells_under_the_advance_panel()
    {
        using var counter = Playing(SceneName_GM_9).Press(Key.Tab).Type("5").Click("Advance");

        // Neither the digits nor Delete reach the cell behind the panel, so the 5 stays.
        Assert.Equal("0/1=5", counter.Type("10").Press(Key.Delete).Stakes);
        // After Return the board takes keys again, and the 7 replaces the 5 instead of making it
        // 57.
        Assert.Equal("0/1=7", counter.Press(Key.Return).Type("7").Stakes);
    }

    [Fact]
    public void F6_is_left_to_the_close_of_bets_while_betting_is_automatic()
    {
        using var counter = Playing(SceneName_GM_9);
        // Set on the shared retailer data once the screen is open, so F6 has to look at it when it
        // is pressed.
        Static_RuntimeVariable.Retailer_Data.AutoBet = true;

        Assert.Equal("0/1=5", counter.Press(Key.Tab, Key.Digit5, Key.F6).Settle().Stakes);
    }

    [Fact]
    public void The_board_takes_no_keys_while_the_claim_window_is_open()
    {
        using var counter = Playing(SceneName_GM_9).Press(Key.Tab, Key.Digit5).Click("Scan");

        // Each key would show if it got through: 57 points, doubled points, a moved focus, a
        // cleared board or another screen.
        counter.Press(Key.Digit7, Key.D, Key.DownArrow, Key.F5, Key.Escape);

        Assert.Equal(("0/1=5", "0/1"), (counter.Stakes, counter.Focus()));
    }

    [Theory]
    [InlineData(Key.T, "sceneTicketDetailsNew")]
    [InlineData(Key.L, "sceneLogData")]
    [InlineData(Key.Escape, "sceneGameSelectionnew")]
    public void Shortcuts_lead_to_the_other_screens(Key key, string scene)
    {
        using var counter = Playing(SceneName_GM_12);

        Assert.Equal(scene, counter.Press(key).Host.SceneName);
    }

    [Fact]
    public void Tab_walks_the_three_digit_boards_and_the_focus_follows_the_page()
    {
        using var counter = Playing(SceneName_GM_TCA);
        // The order of Tab is the two-digit board, the ten pages of hundreds and then the single
        // digits, twelve stops in all.
        string[] firstPlaces = ["00/2", .. Enumerable.Range(0, 10).Select(hundred => $"{hundred}00/3"), "0/1"];

        Assert.Equal(firstPlaces, firstPlaces.Select(_ => counter.Press(Key.Tab).Focus()).ToArray());
        Assert.Equal(9, counter.The<TabController>().selectedIndex);

        // Two more Tabs wrap round to 00/2 and on to 000/3, and the arrow leads to 010/3. Choosing
        // the tab 700 takes the focus to the same place on that page, 710/3.
        counter.Press(Key.Tab, Key.Tab, Key.DownArrow, Key.Digit1).Click("tab 700").Type("2");
        Assert.Equal("010/3=1 710/3=2", counter.Stakes);
    }

    [Fact]
    public void The_focus_keeps_its_marker_when_the_pointer_leaves()
    {
        using var counter = Playing(SceneName_GM_9).Press(Key.Tab);

        // The pointer passes over the focused cell and leaves it, which must remove only the
        // pointer's own mark.
        counter.Hover(counter.Named("0/1")).Hover(counter.Named("8/1"));

        Assert.Equal("0/1", counter.Focus());
        var marked = counter.All<CardsKeyboardHandler>().Where(place => place.imageHover!.IsShown);
        Assert.Equal(["0/1", "8/1"], marked.Select(place => place.RowColName));
    }

    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void One_Tab_and_a_typed_amount_put_it_on_one_shown_cell_of_each_board(string scene)
    {
        using var counter = Playing(scene);
        // The number of Tab stops that have to be tried before each board has had its turn.
        int boards = Static_RuntimeVariable.SelectedGameType switch { GameType.Andar_Bahar => 2, GameType.Triple_Chance => 12, _ => 1 };

        for (int board = 0; board < boards; board++)
        {
            // F5 clears the points of the board before, so that the total can be compared with
            // this one amount.
            string place = counter.Press(Key.F5, Key.Tab).Focus();
            Assert.True(place != "" && counter.Named(place).IsShown, $"Tab {board + 1} focuses \"{place}\".");
            Assert.Equal(($"{place}=25", "25"), (counter.Type("25").Stakes, counter.Figures.Play));
            if (board == 0)
                counter.Screenshot("tab");
        }
    }

    [Fact]
    public void The_arrows_lead_on_to_the_next_boards_first_cell_and_still_reach_its_headers()
    {
        using var counter = Playing(SceneName_GM_TCT).Press(Key.Tab, Key.DownArrow);

        Assert.Equal(("00/2", "00/2=25"), (counter.Focus(), counter.Type("25").Stakes));
        Assert.Equal("r_0_2", counter.Press(Key.LeftArrow).Focus());
        // The right arrow returns to 00/2. Nine steps down reach the last row and the tenth the
        // column header below it, from where one more leads to the next board.
        Assert.Equal("c_0_2", counter.Press([Key.RightArrow, .. Enumerable.Repeat(Key.DownArrow, 10)]).Focus());
        Assert.Equal("000/3", counter.Press(Key.DownArrow).Focus());
    }

    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void Every_place_can_be_reached(string scene)
    {
        using var counter = Playing(scene);
        var places = counter.All<CardsKeyboardHandler>(includeHidden: true);
        var missed = places.ToHashSet();
        // A fixed seed, so that a failure comes back the same way on the next run.
        var random = new Random(1);
        counter.FramesPerSecond = 1000;

        // Row by row, leaving each at another column, and on to the next board when a few sweeps have found nothing new.
        for (int sweep = 0, fruitless = 0; missed.Count > 0 && sweep < 400; sweep++)
        {
            int before = missed.Count;
            for (int steps = random.Next(14, 20); steps > 0; steps--)
                Go(Key.RightArrow);
            Go(Key.DownArrow);
            fruitless = missed.Count < before ? 0 : fruitless + 1;
            if (fruitless == 6)
                Go(Key.Tab);
            // Turns the 6 that led to the Tab back into 0, which gives the next board its own six
            // sweeps.
            fruitless %= 6;
        }

        // The limit of 400 sweeps ends the search even when a place cannot be reached, and its
        // name is then reported here.
        Assert.Empty(missed.Select(place => place.RowColName));

        void Go(Key key)
        {
            counter.Press(key);
            // A place counts only while it is both focused and shown, so a focus on a hidden page
            // is not taken as reached.
            missed.RemoveWhere(place => place is { IsFocused: true, IsShown: true });
        }
    }
}
