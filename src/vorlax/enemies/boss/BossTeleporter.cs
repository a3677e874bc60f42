namespace Vorlax.Enemies;

/// <summary>Makes a boss's body jump about the arena.</summary>
/// <param name="points">The poses that it jumps between; they must not move with the body.</param>
public sealed class BossTeleporter(EnemyBaseBoss boss, Transform body, IReadOnlyList<Transform> points)
{
    private readonly AudioClip _teleportSound = AudioClip.Named("boss/teleport");

    private readonly string _poolNameTeleportEffect =
        boss.Type == EnemyType.Blinker ? Pools.BlinkerTeleport : Pools.KnightTeleport;

    private int _teleportPositionIndex;

    /// <summary>Any point but the last one drawn, which at first is the first of the list.</summary>
    public Transform DrawPoint() =>
        points[_teleportPositionIndex = Chance.Play.RangeExcept(0, points.Count, _teleportPositionIndex)];

    public void TeleportTo(Vector3 position)
    {
        PoolManager.Instance.DisplayPooledObject(_poolNameTeleportEffect, body.Position + Vector3.UnitY);
        body.Position = position;
        PoolManager.Instance.DisplayPooledObject(_poolNameTeleportEffect, position + Vector3.UnitY);
        boss.Say(_teleportSound);
    }
}
