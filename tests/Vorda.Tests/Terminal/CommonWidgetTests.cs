/*
 * Shows shared widgets outside a game, builds them by hand and works them with Counter's pointer
 * and keys. Handlers write what they hear into the raised list, so one comparison checks which
 * events came, in which order and how often. xUnit makes a new instance of the class for each test
 * case, so that list starts empty. Handlers are attached before Counter.Showing, so events raised
 * on showing are recorded too.
 */
using System.Numerics;

namespace Vorda.Tests;

public sealed class CommonWidgetTests
{
    private readonly List<string> raised = [];

    [Fact]
    public void A_switch_reports_presses_only_and_a_check_button_every_setting()
    {
        var toggle = Ui.Switch("Print");
        var check = new CheckButton { CheckImage = ButtonLook.Chosen.Plate, NormalSprite = ButtonLook.Plain.Plate };
        toggle.onToggle += on => raised.Add($"switch {on}");
        check.OnCheck_CHange += () => raised.Add($"check {check.IsChecked}");
        using var counter = Counter.Showing(() => Ui.Row(0, toggle, check));

        toggle.IsOn = true;
        counter.Drag(toggle.CanvasBox.Centre, check.CanvasBox.Centre).Click(toggle, PointerButton.Right);
        toggle.Interactable = false;
        check.IsChecked = false;
        counter.Click(toggle).Click(check, PointerButton.Right).Click(check);

        // No "switch True" stands here, so setting IsOn from code told nobody, and the disabled
        // switch added nothing. The check button did report the False that code gave it.
        Assert.Equal(["switch False", "check False", "check True"], raised);
        Assert.Equal((toggle.OffSprite, check.CheckImage), (toggle.Sprite, check.Sprite));
    }

    [Fact]
    public void The_input_lock_stops_a_home_button_but_only_the_growing_of_a_common_one()
    {
        var (home, common) = (new ButtonHome(), new CommonButton { ScaleAnimation = true });
        home.OnButton_Click += () => raised.Add("home");
        home.OnButton_RightClick += () => raised.Add("home right");
        common.onLeftClick += () => raised.Add("common");
        common.onRightClick += () => raised.Add("common other");
        using var counter = Counter.Showing(() => Ui.Row(200, home, common));

        counter.Click(home).Click(home, PointerButton.Right).Click(common, PointerButton.Middle);
        // The middle button raises onRightClick here and still grows the button to 1.1. Once the
        // lock is set below, a click on it is still reported but the scale is back at 1.
        Assert.Equal(new Vector2(1.1f), common.Scale);
        Static_RuntimeVariable.LockUserInput = true;
        counter.Click(home).Click(common);

        Assert.Equal(["home", "home right", "common other", "common"], raised);
        Assert.Equal(Vector2.One, common.Scale);
    }

    [Fact]
    public void A_tab_reports_to_the_controller_that_holds_it()
    {
        static TabController Tabs(string name) =>
            Ui.Tabs([($"{name}1", Ui.Text($"page {name}1", Typo.Body)), ($"{name}2", Ui.Text($"page {name}2", Typo.Body))]);
        var (first, second) = (Tabs("A"), Tabs("B"));
        second.TabSelectionChangedEvent += () => raised.Add($"{second.selectedIndex}");
        using var counter = Counter.Showing(() => Ui.Column(0, first, second));

        counter.Click("B2").Click("B2", PointerButton.Right);

        // The "0" is the opening selection. Both presses on B2 then report 1, the second although
        // that tab is already chosen and the button is the right one.
        Assert.Equal(["0", "1", "1"], raised);
        Assert.Equal(["page A1", "page B2"], counter.Texts.Where(text => text.StartsWith("page", StringComparison.Ordinal)));
    }

    /// <summary>
    /// An empty range gives 0 instead of a division by zero. (20 - 10) / (50 - 10) gives 0.25, and
    /// 15 / 10 leaves the fill at 1.5 while the green channel stops at 1.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10, 0, 0)]
    [InlineData(10, 50, 20, 0.25f, 0.25f)]
    [InlineData(0, 10, 15, 1.5f, 1)]
    public void A_progress_bar_fills_and_colours_by_its_value(int minimum, int maximum, int current, float fill, float green)
    {
        var bar = new ProgressBar { mask = new Image(), colorFrom = Rgba.Green, colorTo = Rgba.Black };
        (bar.Minimum, bar.Maximum, bar.Current) = (minimum, maximum, current);
        using var counter = Counter.Showing(() => bar);
        Assert.Equal((fill, green), (bar.mask.FillAmount, bar.mask.Color.G));
    }

    [Fact]
    public void The_date_selector_starts_on_today_and_ignores_a_date_that_does_not_exist()
    {
        var (year, month, day) = (Ui.Dropdown("Year", []), Ui.Dropdown("Month", []), Ui.Dropdown("Day", []));
        using var counter = Counter.Showing(() => new DateSelector { dropdownYear = year, dropdownMonth = month, dropdownDay = day }
            .With(day, month, year));
        var selector = counter.The<DateSelector>();
        Assert.Equal(["26", "12", "2026"], counter.Texts);

        // Value counts from zero, so 30 is the 31st. The month then moves up to November, which
        // has no 31st, and SelectedDate stays at 31 December until the day becomes the 30th.
        day.Value = 30;
        counter.Click("Month").Press(Key.UpArrow).Press(Key.Return);
        Assert.Equal(new DateTime(2026, 12, 31), selector.SelectedDate);
        day.Value = 29;
        Assert.Equal(new DateTime(2026, 11, 30), selector.SelectedDate);
    }

    [Fact]
    public void A_long_press_is_raised_once_and_a_cell_popup_leaves_when_the_pointer_comes()
    {
        var (trigger, popup) = (new LongPressEventTrigger(), new PlayCardsPopup());
        trigger.onLongPress += () => raised.Add("long");
        using var counter = Counter.Showing(() => Ui.Row(0, trigger, popup));

        // The hold of 0.9 seconds is too short, and the one of 3 seconds must not repeat the
        // event.
        counter.Hold(trigger, 0.9).Wait(2).Hold(trigger, 3).Hover(popup);
        Assert.Equal(["long"], raised);
        Assert.False(popup.IsShown);
    }
}
