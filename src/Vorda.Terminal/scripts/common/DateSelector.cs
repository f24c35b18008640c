/*
 * Ties three drop-down lists to one date through the positions of their entries. Start fills the
 * lists, subscribes to them and selects today; after that each choice goes through
 * Dropdown_ValueChanged, which reads the three positions together and sets SelectedDate, whose
 * setter writes them back.
 */
using System.Globalization;

namespace Vorda.Terminal;

/// <summary>A date chosen from three drop-down lists. A choice that makes no date leaves <see cref="SelectedDate"/> as it was.</summary>
public sealed class DateSelector : Row
{
    private const int FirstYear = 2020;
    private const int EarliestLastYear = 2024;

    public required Dropdown dropdownYear { get; init; }
    public required Dropdown dropdownMonth { get; init; }
    public required Dropdown dropdownDay { get; init; }

    public List<int> DayList { get; } = [.. Enumerable.Range(1, 31)];
    public List<int> MonthList { get; } = [.. Enumerable.Range(1, 12)];
    /// <summary>
    /// Reaches at least to 2024: a clock in 2022 gives 2024 - 2020 + 1 = 5 years, one in 2026 gives
    /// 7.
    /// </summary>
    public List<int> YearList { get; } = [.. Enumerable.Range(FirstYear, Math.Max(EarliestLastYear, Host.LocalNow.Year) - FirstYear + 1)];

    public DateTime SelectedDate
    {
        get;
        set
        {
            field = value;
            // Without notification, or the handler would run while the lists still mix the new
            // year with the old month and day.
            dropdownYear.SetValueWithoutNotify(YearList.IndexOf(value.Year));
            dropdownMonth.SetValueWithoutNotify(MonthList.IndexOf(value.Month));
            dropdownDay.SetValueWithoutNotify(DayList.IndexOf(value.Day));
        }
    }

    public void Dropdown_ValueChanged(int SelectedItem)
    {
        var (year, month, day) = (YearList[dropdownYear.Value], MonthList[dropdownMonth.Value], DayList[dropdownDay.Value]);
        // Stops 31 April, as 31 > 30; the DateTime constructor would throw on it.
        if (day <= DateTime.DaysInMonth(year, month))
            SelectedDate = new DateTime(year, month, day);
    }

    protected override void Start()
    {
        foreach (var (dropdown, numbers) in new[] { (dropdownYear, YearList), (dropdownMonth, MonthList), (dropdownDay, DayList) })
        {
            dropdown.SetOptions(numbers.Select(number => number.ToString(CultureInfo.CurrentCulture)));
            dropdown.ValueChanged += Dropdown_ValueChanged;
        }

        SelectedDate = Host.LocalNow.Date;
    }
}
