namespace Vorlax.Dev;

public enum PlayerKind
{
    Bot,
    Clumsy,
    Idle,
    Blind,

    /// <summary>The bot with a person's hands.</summary>
    Human,
}

public sealed record PlayOptions
{
    public PlayerKind Player { get; init; }

    public bool IsBot => Player is PlayerKind.Bot or PlayerKind.Clumsy or PlayerKind.Human;

    /// <summary>
    /// Two at most. Without them the bot brings what its tactic likes, and the other players nothing.
    /// </summary>
    public IReadOnlyList<Power>? Powers { get; init; }

    /// <summary>
    /// The seconds that one arena may take. Without it, ten minutes for a boss and four for the rest.
    /// </summary>
    public float? TimeLimit { get; init; }

    /// <summary>An arcade run stops after winning this many.</summary>
    public int Arenas { get; init; } = 10;

    /// <summary>The folder for a picture of the puck's path through each arena.</summary>
    public string? TraceFolder { get; init; }

    /// <summary>The folder for screenshots, taken at each hit and at regular times.</summary>
    public string? ShotFolder { get; init; }

    public float ShotInterval { get; init; } = 5;

    /// <summary>Adds a line for each kill, hit and power.</summary>
    public bool Verbose { get; init; }
}
