namespace Vorda.Practice;

/// <summary>When the draws are. All games draw at the same moments, numbered from 1 since a midnight some weeks before launch.</summary>
internal sealed class DrawSchedule
{
    private const int DaysOfHistory = 70;

    private readonly TimeZoneInfo zone;
    private readonly DateTimeOffset origin;
    private readonly TimeSpan interval;

    public DrawSchedule(TimeProvider clock, int drawSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(drawSeconds, PracticeOptions.MinDrawSeconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(drawSeconds, PracticeOptions.MaxDrawSeconds);
        var launch = clock.GetLocalNow();
        zone = clock.LocalTimeZone;
        origin = launch - launch.TimeOfDay - TimeSpan.FromDays(DaysOfHistory);
        interval = TimeSpan.FromSeconds(drawSeconds);
    }

    /// <summary>How far apart the draws are that a retailer sees: without show-all-draws, only the even ones.</summary>
    public static int Step(bool showAll) => showAll ? 1 : 2;

    public DateTime WallClock(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, zone).DateTime;

    public DateTime TimeOf(int draw) => WallClock(MomentOf(draw));

    /// <summary>The last draw at or before a moment.</summary>
    public int Latest(DateTimeOffset moment) => (int)((moment - origin).Ticks / interval.Ticks);

    /// <summary>The first draw after a moment that the retailer sees.</summary>
    public int Next(DateTimeOffset moment, bool showAll) => (Latest(moment) / Step(showAll) + 1) * Step(showAll);

    /// <summary>The last draw that takes no more tickets, and whose result may therefore be told.</summary>
    public int LastClosed(DateTimeOffset now) => Latest(now + PracticeService.CloseBeforeDraw);

    /// <summary>The draws that the retailer has seen up to a moment, newest first.</summary>
    public IEnumerable<int> Past(DateTimeOffset moment, bool showAll)
    {
        for (int draw = Next(moment, showAll) - Step(showAll); draw > 0; draw -= Step(showAll))
            yield return draw;
    }

    /// <summary>The draws of one day that the retailer has seen so far, newest first.</summary>
    public IEnumerable<int> PastOn(DateOnly day, DateTimeOffset now, bool showAll)
    {
        if (day < DayOf(0) || day > DayOf(Latest(now)))
            return [];

        // Wherever the zone is, its day has ended two days after that date began in Greenwich.
        var over = new DateTimeOffset(day.AddDays(2), TimeOnly.MinValue, TimeSpan.Zero);
        return Past(over < now ? over : now, showAll).SkipWhile(draw => DayOf(draw) > day).TakeWhile(draw => DayOf(draw) == day);
    }

    private DateTimeOffset MomentOf(int draw) => origin.AddTicks(interval.Ticks * draw);

    private DateOnly DayOf(int draw) => DateOnly.FromDateTime(TimeOf(draw));
}
