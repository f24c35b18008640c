using System.Globalization;

namespace Vorda.Stage;

/// <summary>Shows a date, or none, and opens a calendar to pick another when it is pressed.</summary>
public class DatePicker : Control
{
    /// <summary>Raised when the user picks a day, even the one already shown; not when a script sets the date.</summary>
    public event Action? Picked;

    /// <summary>Its text at the start is what the picker shows while it holds no date.</summary>
    public required Label Caption
    {
        get;
        init => (field, Placeholder) = (value, value.Text);
    }

    /// <summary>Makes the open calendar, which calls <see cref="Pick"/> and destroys itself.</summary>
    public required Func<DatePicker, SceneObject> Calendar { get; init; }

    public DateTime? SelectedDate
    {
        get;
        set
        {
            field = value?.Date;
            Caption.Text = value?.ToString("dd-MM-yyyy", CultureInfo.CurrentCulture) ?? Placeholder;
        }
    }

    private string Placeholder { get; init; } = "";

    /// <summary>The first day of a day's week.</summary>
    public static DateTime MondayOf(DateTime day) => day.AddDays(-(((int)day.DayOfWeek + 6) % 7));

    public void Pick(DateTime day)
    {
        SelectedDate = day;
        Picked?.Invoke();
    }

    protected override void Activate() => Host.Scene.Children.Add(Calendar(this));
}
