namespace Vorlax.Game;

/// <summary>
/// The tags by which a contact tells what it met. Walls have none; an enemy's collider carries the name of its
/// <c>EnemyType</c>, and a damaging element's the name of its <c>EnemyElement</c>.
/// </summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Magnet = "Magnet";
    public const string Projectile = "Projectile";
    public const string PlayerMissile = "PlayerMissile";
    public const string PlayerStaticBurst = "PlayerStaticBurst";
    public const string ShockWave = "ShockWave";
}
