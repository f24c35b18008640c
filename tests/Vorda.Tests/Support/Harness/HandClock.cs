namespace Vorda.Tests;

/// <summary>A clock that moves only when it is told to. It starts a second past a full minute, on an ordinary afternoon.</summary>
public sealed class HandClock : TimeProvider
{
    /// <summary>The shortest time that the clock can tell, in seconds.</summary>
    public const double Tick = 1.0 / TimeSpan.TicksPerSecond;

    private static readonly DateTimeOffset Start = new(2026, 12, 26, 14, 4, 1, TimeSpan.Zero);

    private long ticks;

    public double Seconds => ticks * Tick;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(double seconds) => ticks += (long)Math.Round(seconds * TimeSpan.TicksPerSecond);

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(ticks);
}
