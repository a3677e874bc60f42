using YamlDotNet.Serialization;

namespace Vorlax.Game;

/// <summary>What kills, kill rows and multi-kills are worth: <c>content/scoring.yaml</c>.</summary>
public sealed class ResultDefinition_SO : ContentEntry
{
    public const string Path = "scoring.yaml";

    public static ResultDefinition_SO Standard => field ??= Yaml.Load<ResultDefinition_SO>(Path);

    [YamlMember(Alias = "enemies")]
    public required EnemyScoreDictionary EnemyScoreDefinition { get; init; }

    [YamlMember(Alias = "killRows")]
    public required KillRowDictionary KillRowDefinition { get; init; }

    [YamlMember(Alias = "multiKills")]
    public required MultiKillDictionary MultiKillDefinition { get; init; }

    /// <summary>The row with the largest threshold that the combo has reached; among equals, the first.</summary>
    public KillRow RowReachedBy(int combo)
    {
        var (row, best) = (KillRow.NoKillRow, 0);
        foreach (var candidate in KillRowDefinition)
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
