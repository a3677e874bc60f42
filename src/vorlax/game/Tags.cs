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

    private static readonly Dictionary<string, EnemyType> Enemies = ByName<EnemyType>();
    private static readonly Dictionary<string, EnemyElement> Elements = ByName<EnemyElement>();

    public static bool IsEnemy(string tag, out EnemyType type) => Enemies.TryGetValue(tag, out type);

    public static bool IsElement(string tag, out EnemyElement element) => Elements.TryGetValue(tag, out element);

    private static Dictionary<string, T> ByName<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value.ToString());
}
