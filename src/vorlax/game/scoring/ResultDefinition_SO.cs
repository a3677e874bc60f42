namespace Vorlax.Game;

/// <summary>What kills, kill rows and multi-kills are worth: <c>content/scoring.yaml</c>.</summary>
public sealed class ResultDefinition_SO : ContentEntry
{
    public const string Path = "scoring.yaml";

    public static ResultDefinition_SO Standard => field ??= Yaml.Load<ResultDefinition_SO>(Path);

    public required List<EnemyScorePerType> Enemies { get; init; }

    public required List<RowKillDefinition> KillRows { get; init; }

    public required List<MultiKillDefinition> MultiKills { get; init; }

    public IReadOnlyDictionary<EnemyType, EnemyScorePerType> EnemyScoreDefinition =>
        field ??= Enemies.ToDictionary(entry => entry.EnemyType);

    public IReadOnlyDictionary<KillRow, RowKillDefinition> KillRowDefinition =>
        field ??= KillRows.ToDictionary(entry => entry.Row);

    public IReadOnlyDictionary<MultipleKill, MultiKillDefinition> MultiKillDefinition =>
        field ??= MultiKills.ToDictionary(entry => entry.Multiple);

    /// <summary>The row with the largest threshold that the combo has reached; among equals, the first.</summary>
    public KillRow RowReachedBy(int combo)
    {
        var (row, best) = (KillRow.NoKillRow, 0);
        foreach (var candidate in KillRows)
        {
            if (candidate.Treshold <= combo && candidate.Treshold > best)
                (row, best) = (candidate.Row, candidate.Treshold);
        }
        return row;
    }
}

/// <summary>The score and the credits of one kill.</summary>
public sealed class EnemyScorePerType : ContentEntry
{
    public required EnemyType EnemyType { get; init; }

    public int Score { get; init; }

    public int Coin { get; init; }
}
