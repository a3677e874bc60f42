namespace Vorlax.Game;

/// <summary>
/// The developer switches: the "Debug" section of the settings, which only the development commands and tests fill.
/// All are off in the shipped game.
/// </summary>
public sealed record DebugValues
{
    /// <summary>Writes analytics to files instead of sending them.</summary>
    public bool AnalyticsDummy { get; init; }

    /// <summary>Replaces the store for real-money purchases with a sandbox.</summary>
    public bool DummyIAP { get; init; }

    public bool AlwaysRate { get; init; }

    /// <summary>Pays a level's rewards on every win.</summary>
    public bool AlwaysReward { get; init; }

    /// <summary>Keeps info messages in the log file and shows the frame rate.</summary>
    public bool ExtraDebugLog { get; init; }
}
