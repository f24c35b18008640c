/*
 * Drives on-screen controls through simulated keys, typed text, taps and scrolling, and checks
 * what they hold, show and report. A test builds its controls, hands them to a `Counter`, sends
 * input in a chained sequence and then compares state. The steps build on one another: text,
 * caret, focus and running totals left by one line are the starting point of the next, so a step
 * can't be moved or dropped alone.
 */
using System.Numerics;

namespace Vorda.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_text_field_edits_as_people_expect()
    {
        var field = Ui.Field("Name").Wide(400);
        using var counter = Counter.Showing(() => field);

        // Home puts the caret before "wrld", so the text becomes "hello wrld" with the caret at 6.
        // The right arrow passes the w, and the o lands at 7.
        counter.Click(field).Type("wrld").Press(Key.Home).Type("hello ").Press(Key.RightArrow).Type("o");
        Assert.Equal("hello world", field.Text);
        counter.Press(Key.End).Press(Key.LeftArrow, Modifiers.Shift | Modifiers.Control).Press(Key.X, Modifiers.Control);
        Assert.Equal(("hello ", "world"), (field.Text, counter.Platform.Clipboard));
        // One press and two held-key repeats each delete a character: "hello " loses its space,
        // its o and an l.
        counter.Press(Key.Backspace).Send(new KeyPress(Key.Backspace, IsRepeat: true), new KeyPress(Key.Backspace, IsRepeat: true));
        Assert.Equal("hel", field.Text);

        // The line break isn't kept, and a single Backspace takes the whole emoji, although it is
        // two UTF-16 units.
        counter.Platform.Clipboard = "p😀\r\n";
        counter.Press(Key.V, Modifiers.Control).Press(Key.Backspace);
        Assert.Equal("help", field.Text);

        var afterH = new Vector2(field.CanvasBox.X + field.TextInset.Left + field.Look.Style.Measure("h"), field.CanvasBox.Centre.Y);
        counter.Click(afterH).Press(Key.Delete);
        Assert.Equal("hlp", field.Text);
        // The drag selects "lp", from behind the h to the middle of the field, so the typed i
        // replaces both letters.
        counter.Drag(afterH, field.CanvasBox.Centre).Type("i");
        Assert.Equal("hi", field.Text);
    }

    [Fact]
    public void A_masked_field_neither_shows_nor_copies_its_text()
    {
        var field = Ui.Field("Password", masked: true);
        using var counter = Counter.Showing(() => field);
        counter.Click(field).Type("secret").Press(Key.A, Modifiers.Control).Press(Key.C, Modifiers.Control);
        Assert.Equal(("secret", "••••••", ""), (field.Text, field.ShownText, counter.Platform.Clipboard));
    }

    [Fact]
    public void A_key_acts_once_even_when_it_changes_what_is_shown()
    {
        int opened = 0;
        var field = Ui.Field("Name");
        var window = Ui.Stack(field, new WhenShown(field.Focus)).Hidden();
        using var counter = Counter.Showing(() => Ui.Stack(
            new KeyBinding(Key.N, () => (window.Active, opened) = (true, opened + 1)),
            window.With(new KeyBinding(Key.Escape, () => window.Active = false))));

        // The n that opens the window must not land in the field that it focuses, nor may its
        // held-down repeat. The n's of "ann" then go to the field and leave the binding alone, so
        // `opened` stays 1.
        counter.Type("n").Send(new KeyPress(Key.N, IsRepeat: true), new TextTyped("n")).Type("ann");
        Assert.Equal(("ann", 1), (field.Text, opened));

        counter.Press(Key.Escape).Type("n").Click(field).Send(new TextTyped("é"));
        Assert.Equal("anné", field.Text);
    }

    [Fact]
    public void A_digits_only_field_keeps_digits_from_the_screen_and_leaves_it_the_letters()
    {
        List<Key> heard = [];
        var field = Ui.Field("Number", digitsOnly: true, maxLength: 3);
        using var counter = Counter.Showing(() => Ui.Stack(field).With(
            new[] { Key.B, Key.Digit7, Key.Backspace }.Select(key => new KeyBinding(key, () => heard.Add(key)))));

        // The field takes 7, 1 and 2 and is then full, so 3 is dropped and Backspace leaves "71".
        // Only b reaches its binding.
        counter.Click(field).Type("7b-x123").Press(Key.Backspace);
        Assert.Equal("71", field.Text);
        Assert.Equal([Key.B], heard);
    }

    [Fact]
    public void Each_tap_counts_once_and_a_press_that_ends_elsewhere_not_at_all()
    {
        int presses = 0;
        var (left, right) = (Ui.Button("Left", () => presses += 1), Ui.Button("Right", () => presses += 10));
        using var counter = Counter.Showing(() => Ui.Row(0, left, right));
        var (a, b) = (left.CanvasBox.Centre, right.CanvasBox.Centre);

        counter.Send(new PointerPressed(a, Finger: 1), new PointerPressed(b, Finger: 2),
            new PointerReleased(a, Finger: 1), new PointerReleased(b, Finger: 2));
        Assert.Equal(11, presses);
        Assert.False(left.IsHovered || right.IsHovered);

        // Neither the drag nor the right button counts. With the left button disabled, Tab goes to
        // the right one, and Space makes 11 + 10 = 21.
        counter.Drag(a, b).Click(left, PointerButton.Right);
        left.Interactable = false;
        counter.Click(left).Press(Key.Tab).Press(Key.Space);
        Assert.Equal(21, presses);
    }

    [Fact]
    public void A_drop_down_is_worked_by_mouse_and_by_keyboard()
    {
        List<int> chosen = [];
        var list = Ui.Dropdown("Day", Enumerable.Range(1, 31).Select(day => $"Day {day}")).At(100, 100, 300, 48);
        list.ValueChanged += chosen.Add;
        using var counter = Counter.Showing(() => list);

        counter.Click(list).Click("Day 3").Click(list).Click(new Vector2(900, 600));
        counter.Click(list).Scroll(counter.Named("Day 2"), -30).Click("Day 31");
        counter.Press(Key.Tab).Press(Key.Return).Press(Key.UpArrow).Press(Key.Return).Press(Key.UpArrow).Press(Key.Space).Press(Key.Escape);
        // An index past the end settles on the last entry, "Day 31", without a report to `chosen`,
        // whose numbers count from zero.
        list.SetValueWithoutNotify(99);

        Assert.Equal([2, 30, 29, 28], chosen);
        Assert.Equal(["Day 31"], counter.Texts);
    }
}
