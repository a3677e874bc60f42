namespace Vorlax.Dev;

public enum Verdict
{
    Won,
    Lost,
    Timeout,
    Error,
}

/// <summary>How one game went.</summary>
public sealed record PlayResult(string Level, int Seed, Verdict Verdict)
{
    public PlayerKind Player { get; init; }

    public float Time { get; init; }

    public int Score { get; init; }

    public int Life { get; init; }

    public int LifeLost { get; init; }

    public IReadOnlyList<WorldLevelResult.AdventureStarType> Stars { get; init; } = [];

    /// <summary>Those of the result screen and those of the level's first reward.</summary>
    public int Credits { get; init; }

    public bool Continued { get; init; }

    /// <summary>The life with which each arena was entered.</summary>
    public IReadOnlyList<int> StartingLives { get; init; } = [];

    /// <summary>What the bot's hands did, as measured.</summary>
    public HandsRecord Hands { get; init; } = new();

    /// <summary>Shown under the result's own line.</summary>
    public IReadOnlyList<string> Notes { get; init; } = [];

    public override string ToString() => FormattableString.Invariant(
        $"{Level} {Verdict.ToString().ToLowerInvariant()} time={Time:0.0} score={Score}")
        + $" life={Life} stars={Stars.Count} seed={Seed} lost={LifeLost} credits={Credits}"
        + (StartingLives.Count > 1 ? $" arenas={StartingLives.Count}" : "")
        + (Continued ? " continued" : "")
        + string.Concat(Notes.Select(note => $"\n    {note}"));
}
