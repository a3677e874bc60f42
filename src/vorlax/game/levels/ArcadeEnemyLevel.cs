/*
 * Turns the arcade waves read from YAML into the lists that play uses. ArcadeEnemyWavesList maps
 * each ArcadeWaveEntry to an ArcadeEnemyWaveList, with one ArcadeEnemyList per enemy type.
 */
namespace Vorlax.Game;

/// <summary>One enemy set of the arcade: the waves of one arena, whichever arena is drawn.</summary>
public sealed class ArcadeEnemyLevel : ContentEntry
{
    public required List<ArcadeWaveEntry> Waves { get; init; }

    /// <summary>
    /// Built on first use and then kept, so later changes to Waves do not show.
    /// </summary>
    public IReadOnlyList<ArcadeEnemyWaveList> ArcadeEnemyWavesList => field ??=
    [
        .. Waves.Select(wave => new ArcadeEnemyWaveList(
            [.. wave.Enemies.Select(pair => new ArcadeEnemyList(pair.Key, pair.Value))], wave.Pickup)),
    ];
}

public sealed class ArcadeWaveEntry : ContentEntry
{
    /// <summary>
    /// Keyed by type, so a wave states each type once, with its quantity.
    /// </summary>
    public required Dictionary<EnemyType, int> Enemies { get; init; }

    public bool Pickup { get; init; }
}

public sealed record ArcadeEnemyList(EnemyType EnemyType, int Quantity);

public sealed record ArcadeEnemyWaveList(IReadOnlyList<ArcadeEnemyList> ArcadeEnemyList, bool Collectible)
{
    /// <summary>
    /// Two of one type and one of another give 3; an empty wave gives 0.
    /// </summary>
    public int Total => ArcadeEnemyList.Sum(entry => entry.Quantity);

    /// <summary>Like "Ch-2|Ta-1".</summary>
    public override string ToString() =>
        string.Join('|', ArcadeEnemyList.Select(entry => $"{entry.EnemyType.ToString()[..2]}-{entry.Quantity}"));
}
