namespace Vorlax.Game;

/// <summary>A wave of the running level.</summary>
public sealed class Wave(SceneObject waveContainer)
{
    private List<EnemyBase> _enemyBases = [];

    public SceneObject WaveContainer => waveContainer;

    /// <summary>
    /// All its enemies are gone. A wave that is still hidden has that ahead of it, unless it is empty.
    /// </summary>
    public bool Completed =>
        (WaveContainer.Active || _enemyBases.Count == 0) && _enemyBases.TrueForAll(IsGone);

    /// <summary>
    /// Takes the enemies that are in the container now. Any that join it later do not hold the wave open.
    /// </summary>
    public void InitEnnemyNumber() => _enemyBases = WaveContainer.GetAllInTree<EnemyBase>();

    /// <summary>Like "Chaser (3) / Tank (1)".</summary>
    public override string ToString() =>
        string.Join(" / ", _enemyBases.CountBy(enemy => enemy.Type).Select(count => $"{count.Key} ({count.Value})"));

    private static bool IsGone(EnemyBase enemy) =>
        enemy.BeingDestroyed || !enemy.Owner.ActiveInHierarchy || IsDoomed(enemy.Owner);

    /// <summary>The parts that a dying boss still has go with it, and no kill of theirs will follow.</summary>
    private static bool IsDoomed(SceneObject? part) => part is not null && (part.IsDestroying || IsDoomed(part.Parent));
}
