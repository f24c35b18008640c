/*
 * Shows one month as a modal sheet under a date picker's field and hands the chosen day back to
 * that picker. The constructor builds the day buttons once; each later change of day goes through
 * Mark, which relabels them around the marked date. Choosing a day ends in Choose, which closes
 * the sheet as well.
 */
using System.Globalization;

namespace Vorda.Scenes;

/// <summary>A date picker's open calendar. It covers the screen, so that a press anywhere else closes it.</summary>
public sealed class Calendar : Control
{
    private const int DaysInWeek = 7;
    /// <summary>
    /// Enough for any month: at most 6 days before the 1st and 31 of its own fill 37 of the 42
    /// places.
    /// </summary>
    private const int Weeks = 6;
    private const float DaySize = 44;
    private const float Edge = 12;
    private const float SheetWidth = DaysInWeek * DaySize + 2 * Edge;
    /// <summary>
    /// The two extra rows are the month bar and the Today button; 38 is the weekday row's 26 and
    /// three gaps of 4.
    /// </summary>
    private const float SheetHeight = (Weeks + 2) * DaySize + 38 + 2 * Edge;

    private static readonly Sprite TodayPlate = Surfaces.Plate(Rgba.Clear, Palette.Muted);

    private readonly DatePicker picker;
    /// <summary>
    /// Read before Start moves the focus here, so that Close knows whether to give it back.
    /// </summary>
    private readonly bool pickerHadFocus;
    private readonly Label month = Ui.Centred("", Typo.Strong, Palette.Gold);
    private readonly List<Button> days;
    private DateTime marked;

    public Calendar(DatePicker picker)
    {
        (this.picker, pickerHadFocus) = (picker, picker.IsFocused);
        IsModal = true;
        days = [.. Enumerable.Range(0, Weeks * DaysInWeek).Select(DayButton)];
        var weekdays = Enumerable.Range(1, DaysInWeek).Select(day => Ui.Caption($"{(DayOfWeek)(day % DaysInWeek)}"[..3], Anchor.Centre));

        var field = picker.CanvasBox;
        Children.Add(new Image(Surfaces.Window) { TakesPointer = true }
            .At(Math.Min(field.X, Viewport.Canvas.Width - SheetWidth - Edge), field.Bottom + 6, SheetWidth, SheetHeight).Padded(Edge).With(
                new Entrance(fromBelow: -8),
                Ui.Column(4,
                    Ui.Row(4,
                        Ui.IconButton("Previous month", Icon.ChevronLeft, () => Mark(marked.AddMonths(-1))),
                        month,
                        Ui.IconButton("Next month", Icon.ChevronRight, () => Mark(marked.AddMonths(1)))).Tall(DaySize),
                    Ui.Row(0, weekdays).Tall(26),
                    new Grid(DaysInWeek).With(days),
                    Ui.Button("Today", () => Choose(Today)).Tall(DaySize))));
        Mark(picker.SelectedDate ?? Today);
    }

    private static DateTime Today => Host.LocalNow.Date;

    /// <summary>
    /// For the 15th, AddDays(-14) gives the 1st, and the sheet starts on the Monday of that week.
    /// </summary>
    private DateTime FirstShown => DatePicker.MondayOf(marked.AddDays(1 - marked.Day));

    protected override void Start() => Focus();

    protected override void Activate() => Close();

    protected override bool OnKeyDown(KeyPress press)
    {
        // A held Enter or Space does not choose; it falls to MovedBy, which leaves the mark where
        // it is.
        if (press.Key is Key.Escape or Key.Tab)
            Close();
        else if (!press.IsRepeat && (press.IsEnter || press.Key == Key.Space))
            Choose(marked);
        else
            Mark(MovedBy(press.Key));
        return true;
    }

    /// <summary>
    /// AddMonths cuts the day to the month's length: 31 March goes back to 28 or 29 February, and
    /// forward again to 28 or 29 March.
    /// </summary>
    private DateTime MovedBy(Key key) => key switch
    {
        Key.LeftArrow => marked.AddDays(-1),
        Key.RightArrow => marked.AddDays(1),
        Key.UpArrow => marked.AddDays(-DaysInWeek),
        Key.DownArrow => marked.AddDays(DaysInWeek),
        Key.PageUp => marked.AddMonths(-1),
        Key.PageDown => marked.AddMonths(1),
        Key.Home => Today,
        _ => marked,
    };

    /// <summary>
    /// FirstShown is worked out at the press, so a button gives the day that it shows now.
    /// </summary>
    private Button DayButton(int place) => Ui.Pressable(() => Choose(FirstShown.AddDays(place))).With(Ui.Centred("", Typo.Strong));

    // The sheet is a Gregorian month in the terminal's own language, whatever calendar the device is set to.
    private void Mark(DateTime day)
    {
        marked = day;
        month.Text = day.ToString("MMMM yyyy", CultureInfo.InvariantCulture);
        foreach (var (place, button) in days.Index())
        {
            var date = FirstShown.AddDays(place);
            var number = (Label)button.Children[0];
            number.Text = $"{date.Day}";
            number.Color = date == marked ? Palette.Ink : date.Month == marked.Month ? Palette.Text : Palette.Muted.Faded(0.6f);
            button.Sprite = date == marked ? ButtonLook.Main.Plate : date == Today ? TodayPlate : null;
            button.Name = date.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
        }
    }

    private void Choose(DateTime day)
    {
        // Closed first, so that a picker that had the focus has it back before Pick runs.
        Close();
        picker.Pick(day);
    }

    private void Close()
    {
        Destroy();
        if (pickerHadFocus)
            picker.Focus();
    }
}
