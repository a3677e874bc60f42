namespace Vorlax.Dev;

/// <summary>A clock that stands still until it is set. Its local time is UTC.</summary>
public sealed class TestClock : TimeProvider
{
    /// <summary>At first a Sunday, one hour before the weekly boards reset.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 1, 23, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
