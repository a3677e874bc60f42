namespace Vorlax.Online.Tests;

internal sealed class TestClock : TimeProvider
{
    /// <summary>A Sunday, one hour before the weekly boards reset.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 1, 23, 0, 0, DateTimeKind.Utc);

    public override DateTimeOffset GetUtcNow() => Now;
}
