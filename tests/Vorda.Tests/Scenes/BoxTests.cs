/*
 * Drives the toast, error, win and flash boxes through a Counter, which shows the given scene,
 * advances its clock with Wait and passes on clicks and keys. A toast holds one line for each
 * voice, so the tests say lines, step just short of or just past an expected end, and read back
 * the joined text, the Ended reports, the sounds and the sprite. The steps within a test share
 * that clock and toast, so each one starts from what the step before left standing. One theory
 * also samples the drawn pixels, and the last test puts the boxes and widgets on one page for
 * screenshots.
 */
namespace Vorda.Tests;

public sealed class BoxTests
{
    /// <summary>
    /// The waits bracket a time of two seconds that a line gets when none is given: it still stands
    /// after 1.9 and is gone 0.2 later.
    /// </summary>
    [Fact]
    public void Each_line_keeps_its_own_time_and_a_new_message_replaces_only_its_own_voice()
    {
        var toast = Toasts.Build();
        using var counter = Counter.Showing(() => toast);

        toast.ShowPopup("first", ErrorSeverity.Info);
        counter.Wait(1);
        // This replaces "first" one second in. Had the older end time survived, it would fall one
        // second from here, and the text would be gone at the next check.
        toast.ShowPopup("second", ErrorSeverity.Danger);
        Assert.Equal("second", counter.Wait(1.9).Toast);
        Assert.Equal([Sounds.Info, Sounds.Danger], counter.Speaker.Played);
        Assert.Null(counter.Wait(0.2).Toast);

        // The sale's word stands its whole time beside the printer's, and the earlier end takes only its own line.
        toast.Say(Voice.Printer, "Printer detached.", ErrorSeverity.Warning, seconds: 5);
        // The printer's line ends 5 seconds after it was said and the sale's, said one second
        // later, at about 3. The checks fall at 3.1, when only the printer's is left, and at 5.1,
        // when none is.
        counter.Wait(1);
        toast.Say(Voice.Sale, "BET ACCEPTED ID:500001", ErrorSeverity.Info);
        // The sale's line comes first although it was said last, because lines are joined in voice
        // order and not in the order of their arrival.
        Assert.Equal("BET ACCEPTED ID:500001\nPrinter detached.", counter.Toast);
        Assert.Equal("Printer detached.", counter.Wait(2.1).Toast);
        Assert.Null(counter.Wait(2).Toast);

        // A passing line beside a standing one still ends at its own time.
        toast.Say(Voice.Lost, "Ticket 7 was not printed.", ErrorSeverity.Danger, popupScript.Standing);
        toast.Say(Voice.Printer, "USB printer connected.", ErrorSeverity.Success);
        Assert.Equal("Ticket 7 was not printed.", counter.Wait(2.1).Toast);
        // The lost ticket's line has no end of its own, so it has to be dismissed here or it would
        // join the texts that the next steps compare.
        toast.Dismiss();

        toast.ShowPopup("third", ErrorSeverity.Warning);
        // The click ends "third" a second early. "fourth" must then live through the moment when
        // "third" would have run out, which the 1.9 seconds below cover.
        Assert.Null(counter.Wait(1).Click(toast).Toast);
        toast.ShowPopup("fourth", ErrorSeverity.Success);
        Assert.Equal("fourth", counter.Wait(1.9).Toast);

        // A severity cast from a bare number still shows a box, with the sprite and the sound of
        // Info.
        toast.ShowPopup("fifth", (ErrorSeverity)7);
        Assert.Equal(toast.InfoSprite, toast.Sprite);
        Assert.Equal(Sounds.Info, counter.Speaker.Played[^1]);
    }

    [Fact]
    public void News_that_must_be_acted_on_stands_until_it_is_dismissed_by_its_close_mark_or_key_and_not_by_a_click()
    {
        var toast = Toasts.Build();
        using var counter = Counter.Showing(() => toast);
        List<(Voice, bool)> ended = [];
        // Each end is noted with its voice and whether the user dismissed it, so that a line that
        // ran out can be told from one that was closed.
        toast.Ended += (voice, dismissed) => ended.Add((voice, dismissed));

        toast.Say(Voice.Lost, "Ticket 7 was not printed.", ErrorSeverity.Danger, popupScript.Standing);
        toast.ShowPopup("Place your chips", ErrorSeverity.Info);
        // After a minute the screen's passing line has long ended, which gives the (Screen, false)
        // entry below, while the standing line remains.
        Assert.Equal("Ticket 7 was not printed.", counter.Wait(60).Toast);
        Assert.True(counter.Named("Dismiss").IsShown);

        // A click on its text, meant for something else or for nothing, leaves it and the numbers it lists.
        Assert.Equal("Ticket 7 was not printed.", counter.Click(toast).Toast);
        Assert.Null(counter.Press(Key.F2).Toast);
        // F2 has already ended the first notice, so another is needed to try the close mark. That
        // is why the list below holds (Lost, true) twice.
        toast.Say(Voice.Lost, "Ticket 8 was not printed.", ErrorSeverity.Danger, popupScript.Standing);
        Assert.Null(counter.Click("Dismiss").Toast);
        Assert.Equal([(Voice.Screen, false), (Voice.Lost, true), (Voice.Lost, true)], ended);

        // Passing lines alone still go on a click.
        toast.Say(Voice.Printer, "Printer detached.", ErrorSeverity.Warning);
        Assert.Null(counter.Click(toast).Toast);

        // Good news gives way to the next news of another voice, but not to a line told again from elsewhere.
        toast.Say(Voice.Printer, "USB printer connected.", ErrorSeverity.Success, givesWay: true);
        // Put adds the stall's line without making the printer's line give way. The ShowPopup that
        // follows does make it go, and the standing stall line stays.
        toast.Put(Voice.Stall, new Notice("2 slips are waiting.", ErrorSeverity.Warning, popupScript.Standing));
        Assert.Equal("USB printer connected.\n2 slips are waiting.", counter.Toast);
        toast.ShowPopup("Place your chips", ErrorSeverity.Info);
        // Giving way is reported as an end that was not a dismissal, hence false.
        Assert.Equal(("Place your chips\n2 slips are waiting.", (Voice.Printer, false)), (counter.Toast, ended[^1]));
    }

    // The order is written out: the sale's word first, then the screen's, the printer's news, the stall and the receipts lost.
    [Theory]
    [InlineData("Info:Place your chips", "Info", "Place your chips")]
    [InlineData("Lost=Danger:Ticket 5 was not printed.|Sale=Info:BET ACCEPTED ID:5", "Danger", "BET ACCEPTED ID:5|Ticket 5 was not printed.")]
    [InlineData("Stall=Warning:2 slips are waiting.|Printer=Success:Ticket 4 went to the printer.|Sale=Danger:Bet in progress", "Danger",
        "Bet in progress|Ticket 4 went to the printer.|2 slips are waiting.")]
    [InlineData("Printer=Success:USB printer connected.|Lost=Danger:Ticket 5 was not printed.|Screen=Warning:No More Play", "Danger",
        "No More Play|USB printer connected.|Ticket 5 was not printed.")]
    [InlineData("Stall=Warning:2 slips are waiting.|Sale=Info:BET ACCEPTED ID:6|Screen=Info:Place your chips", "Warning",
        "BET ACCEPTED ID:6|Place your chips|2 slips are waiting.")]
    public void Each_line_is_drawn_in_its_own_ink_in_voice_order_and_the_frame_takes_the_worst(string messages, string worst, string order)
    {
        var toast = Toasts.Build();
        using var counter = Counter.Showing(() => toast);
        // Each message is cut at its first colon only, since a text may hold one itself:
        // "Sale=Info:BET ACCEPTED ID:5" gives "Sale=Info" and "BET ACCEPTED ID:5". A head without
        // an equals sign, such as "Info", is a severity alone and goes to the Screen voice.
        List<(Voice Voice, string Text, ErrorSeverity Kind)> said = [.. messages.Split('|').Select(message => message.Split(':', 2))
            .Select(part => part[0].Split('=') is [var voice, var kind] ? (Enum.Parse<Voice>(voice), part[1], Enum.Parse<ErrorSeverity>(kind))
                : (Voice.Screen, part[1], Enum.Parse<ErrorSeverity>(part[0])))];
        // Standing lines do not run out, so all of them are still there when the box is read and
        // drawn.
        said.ForEach(line => toast.Say(line.Voice, line.Text, line.Kind, popupScript.Standing));
        counter.Settle();

        // The severity is looked up by text, and Single throws on a repeated one, so the texts
        // within one data row must differ.
        var expected = order.Split('|').Select(text => (text, said.Single(line => line.Text == text).Kind)).ToList();
        Assert.Equal(expected, counter.ToastLines);
        // Danger outranks Warning, and Warning outranks the rest: a row with Success, Danger and
        // Warning lines expects the danger frame.
        Assert.Equal(Enum.Parse<ErrorSeverity>(worst) switch
        {
            ErrorSeverity.Danger => toast.DangerSprite,
            ErrorSeverity.Warning => toast.WarningSprite,
            _ => toast.InfoSprite,
        }, toast.Sprite);

        // The ink is what the pixels show: each line's first letters are in its own kind's colour, not the frame's.
        counter.Draw();
        foreach (var label in toast.FindAll<Label>().Where(label => label.Wrap && label.Text.Length > 0))
        {
            var box = label.CanvasBox;
            // The sample is at most 60 units wide and one line high, so a message that wraps is
            // judged by the start of its first row.
            var ink = counter.Ink(box with { Width = Math.Min(box.Width, 60), Height = label.Style.LineHeight });
            Assert.True(Near(ink, label.Color), $"\"{label.Text}\" is drawn in {ink}, not {label.Color}.");
        }
        counter.Screenshot($"lines-{said.Count}-{worst}");
    }

    /// <summary>
    /// The differences of the three channels are added up and alpha is left out: 0.04 in each makes
    /// 0.12 and passes, 0.06 in each makes 0.18 and fails.
    /// </summary>
    private static bool Near(Rgba seen, Rgba ink) =>
        Math.Abs(seen.R - ink.R) + Math.Abs(seen.G - ink.G) + Math.Abs(seen.B - ink.B) < 0.15f;

    [Fact]
    public void The_error_box_is_modal_and_hands_back_its_latest_category_once()
    {
        List<string> done = [];
        var (box, field) = (Boxes.Error(), Ui.Field("Name").At(20, 100, 200, 48));
        using var counter = Counter.Showing(() => Ui.Stack(Ui.MainButton("Go", () => done.Add("go")).At(20, 20, 200, 58), field, box));
        // The field takes the focus before any box is up, so the "x" typed later would land in it
        // if the box let input through.
        counter.Click(field);

        box.ShowError("First", "", ErrorSeverity.Danger, "Login", ErrorCategory.Ethernet, false);
        // This takes the place of "First" while that is still open, and a single Return then
        // closes the box with nothing left behind it.
        box.ShowError("Second", "", ErrorSeverity.Warning, "Reload", ErrorCategory.Server, false);
        Assert.Equal(("Second", "Reload"), counter.Type("x").Click("Go").Error);
        Assert.Null(counter.Press(Key.Return).Error);
        Assert.Empty(done);
        Assert.Empty(field.Text);

        // The handler is added only now, after the second error was closed. The exact list below
        // shows that neither Ethernet nor Server is handed back late.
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
        // An empty amount makes no sound, so the single Win sound checked below belongs to "1080".
        Assert.Empty(counter.Speaker.Played);
        win.ShowWinMsg("1080");
        flash.ShowFlashMsg();
        Assert.Equal([Sounds.Win], counter.Speaker.Played);
        counter.Wait(1.1);
        // The flash box's first showing is over within 1.1 seconds. Its second is still up after
        // 3, by when the win box, 4.1 seconds old, has gone.
        Assert.Equal((true, false), (win.IsShown, flash.IsShown));

        flash.ShowFlashMsg();
        counter.Wait(3);
        Assert.Equal((false, true), (win.IsShown, flash.IsShown));

        // A second win within the first one's time stays its own four seconds.
        win.ShowWinMsg("20");
        counter.Wait(3);
        win.ShowWinMsg("40");
        // Six seconds have now passed since "20" and three since "40", so the box is up only if
        // the second win restarted the time. At 4.1 seconds after "40" it must be gone.
        counter.Wait(3);
        Assert.Equal(("40", true), (win.txtWinAmt.Text, win.IsShown));
        counter.Wait(1.1);
        Assert.False(win.IsShown);
        counter.Click(flash);
        Assert.False(flash.IsShown);
    }

    [Fact]
    public void The_boxes_and_widgets_are_drawn_with_their_texts_whole()
    {
        // One toast is built for each severity, so that every frame can be seen in the same
        // picture.
        var toasts = Enum.GetValues<ErrorSeverity>()
            .Select(severity => (Severity: severity, Box: Toasts.Build().Aligned(Anchor.Centre))).ToList();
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
        // The last of the 31 days is looked for, so the list must hold its entries down to the
        // end.
        Assert.Contains("Day 31", counter.Texts);
    }
}
