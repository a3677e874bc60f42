namespace Vorlax.Enemies;

/// <summary>Makes a boss's body jump about the arena.</summary>
/// <param name="points">The poses that it jumps between; they must not move with the body.</param>
public sealed class BossTeleporter(EnemyBaseBoss boss, IReadOnlyList<Transform> points, string poolNameTeleportEffect)
{
    private readonly AudioClip _teleportSound = AudioClip.Named("boss/teleport");
    private int _teleportPositionIndex;

    /// <summary>Any point but the last one drawn, which at first is the first of the list.</summary>
    public Transform DrawPoint() =>
        points[_teleportPositionIndex = Chance.Play.RangeExcept(0, points.Count, _teleportPositionIndex)];

    public void TeleportTo(Vector3 position)
    {
        PoolManager.Instance.DisplayPooledObject(poolNameTeleportEffect, boss.Body.Position + Vector3.UnitY);
        boss.Body.Position = position;
        PoolManager.Instance.DisplayPooledObject(poolNameTeleportEffect, position + Vector3.UnitY);
        boss.Say(_teleportSound);
    }
}
