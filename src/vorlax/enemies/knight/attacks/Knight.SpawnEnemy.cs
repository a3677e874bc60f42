using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Enemies;

public sealed partial class Knight
{
    private static readonly (Template Template, (string Key, float Value)[] Forced)[] Minions =
    [
        (ChaserTemplate.Build, [(Speed, 3.5f), (Acceleration, 6), (AngularSpeed, 120)]),
        (TankTemplate.Build, [(Speed, 2), (Acceleration, 4), (AngularSpeed, 120)]),
        (ShooterTemplate.Build, [(ShootSpeed, 4), (ShootForce, 4)]),
        (TridentTemplate.Build, [(ShootSpeed, 4), (ShootForce, 4)]),
    ];

    private readonly float _spawnEnemyDelay = 2;
    private readonly AudioClip _spawnEnemySound = AudioClip.Named("boss/part-appear");

    private IEnumerable<Wait> SpawnEnemyAtk()
    {
        var (template, forced) = Chance.Play.Pick(Minions);
        Guard(nameof(SpawnEnemyAtk), () =>
        {
            Release(template, SpawnLocation.Position, SpawnLocation.Rotation, forced);
            PoolManager.Instance.DisplayPooledObject(Pools.KnightTeleport, SpawnLocation.Position);
            Say(_spawnEnemySound);
        });
        yield return Wait.Seconds(_spawnEnemyDelay);
    }
}
