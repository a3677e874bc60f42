namespace Vorlax.Player;

public enum PowerParameter
{
    Duration,
    Force,
    Size,
    Multiplier,
}

public sealed class PowerParameters : ContentEntry
{
    public required PowerParameter Parameter { get; init; }

    /// <summary>A number in the invariant culture.</summary>
    public required string Value { get; init; }
}
