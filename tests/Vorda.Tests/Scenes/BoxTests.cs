namespace Vorda.Tests;

public sealed class BoxTests
{
    [Fact]
    public void A_toast_hides_two_seconds_after_the_first_message_or_on_a_click()
    {
        var toast = Boxes.Toast();
        using var counter = Counter.Showing(() => toast);

        toast.ShowPopup("first", ErrorSeverity.Info);
        counter.Wait(1);
        toast.ShowPopup("second", ErrorSeverity.Danger);
        Assert.Equal("second", counter.Wait(0.9).Toast);
        Assert.Equal([Sounds.Info, Sounds.Danger], counter.Speaker.Played);
        Assert.Null(counter.Wait(0.2).Toast);

        toast.ShowPopup("third", ErrorSeverity.Warning);
        Assert.Null(counter.Wait(1).Click(toast).Toast);
        toast.ShowPopup("fourth", ErrorSeverity.Success);
        Assert.Equal("fourth", counter.Wait(1.9).Toast);

        toast.ShowPopup("fifth", (ErrorSeverity)7);
        Assert.Equal((toast.InfoSprite, toast.SuccessColor), (toast.Sprite, toast.txtMessage.Color));
        Assert.Equal(Sounds.Info, counter.Speaker.Played[^1]);
    }

    [Fact]
    public void The_error_box_is_modal_and_hands_back_its_latest_category_once()
    {
        List<string> done = [];
        var (box, field) = (Boxes.Error(), Ui.Field("Name").At(20, 100, 200, 48));
        using var counter = Counter.Showing(() => Ui.Stack(Ui.MainButton("Go", () => done.Add("go")).At(20, 20, 200, 58), field, box));
        counter.Click(field);

        box.ShowError("First", "", ErrorSeverity.Danger, "Login", ErrorCategory.Ethernet, false);
        box.ShowError("Second", "", ErrorSeverity.Warning, "Reload", ErrorCategory.Server, false);
        Assert.Equal(("Second", "Reload"), counter.Type("x").Click("Go").Error);
        Assert.Null(counter.Press(Key.Return).Error);
        Assert.Empty(done);
        Assert.Empty(field.Text);

        box.OnButton_Click += category => done.Add(category.ToString());
        box.ShowError("Third", "", ErrorSeverity.Warning, "Update", ErrorCategory.Update, false);
        counter.Settle().Click("Update");
        Assert.Equal(["Update"], done);
    }

    [Fact]
    public void The_win_box_stays_four_seconds_and_the_flash_box_times_only_its_first_showing()
    {
        var (win, flash) =
            (Boxes.Win().Aligned(Anchor.Left, 40), Boxes.Flash("12 Cards", "Place your chips", Palette.Gold).Aligned(Anchor.Right, 40));
        using var counter = Counter.Showing(() => Ui.Stack(win, flash));

        win.ShowWinMsg("");
        Assert.Empty(counter.Speaker.Played);
        win.ShowWinMsg("1080");
        flash.ShowFlashMsg();
        Assert.Equal([Sounds.Win], counter.Speaker.Played);
        counter.Wait(1.1);
        Assert.Equal((true, false), (win.IsShown, flash.IsShown));

        flash.ShowFlashMsg();
        counter.Wait(3);
        Assert.Equal((false, true), (win.IsShown, flash.IsShown));
        counter.Click(flash);
        Assert.False(flash.IsShown);
    }

    [Fact]
    public void The_boxes_and_widgets_are_drawn_with_their_texts_whole()
    {
        var toasts = Enum.GetValues<ErrorSeverity>()
            .Select(severity => (Severity: severity, Box: Boxes.Toast().Aligned(Anchor.Centre))).ToList();
        var (win, flash, lit) = (Boxes.Win(), Boxes.Flash("12 Cards", "Place your chips", Palette.Gold), Ui.Switch("On"));
        lit.IsOn = true;
        using var counter = new Counter(scenes: _ => Page.Titled("Widgets", Ui.Row(16,
            Ui.Column(16, [.. toasts.Select(toast => toast.Box), win, flash]),
            Ui.Panel(Ui.Column(14,
                Ui.Tabs([("Tickets", Ui.Spacer()), ("Results", Ui.Spacer()), ("Report", Ui.Spacer())]).Tall(58),
                Ui.Captioned("USER NAME", Ui.Field("User name", Icon.User)),
                Ui.Row(12, Ui.TickBox("Remember me"), lit, Ui.Switch("Off")).Tall(44),
                Ui.Row(12, Ui.Button("Clear", () => { }, key: "F5"), Ui.Button("Cancel", () => { }, ButtonLook.Danger),
                    Ui.MainButton("BET", () => { })).Tall(58),
                Ui.Dropdown("Day", Enumerable.Range(1, 31).Select(day => $"Day {day}"))))),
            Ui.Button("Back", () => { }, key: "Esc", icon: Icon.ChevronLeft).Wide(120))).Open("widgets");

        toasts.ForEach(toast => toast.Box.ShowPopup(Static_FixedVariable.Message_LimitExceeded, toast.Severity));
        win.ShowWinMsg("108000");
        flash.ShowFlashMsg();
        counter.Click("Remember me").Fill("User name", "R1042").Settle().Screenshot();
        counter.Click("Day").Screenshot("list");
        Assert.Contains("Day 31", counter.Texts);
    }
}
