/*
 * Has the Knight release one random minion at its spawn point and then pause for two seconds.
 * SpawnEnemyAtk draws the type, and ReleaseMinion turns it into a template with the tuning values
 * from the fields above. Pursuers take a speed, an acceleration and a turning speed, gunners a
 * shooting speed and a force.
 */
using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Enemies;

public sealed partial class Knight
{
    private static readonly EnemyType[] Minions =
        [EnemyType.Chaser, EnemyType.Tank, EnemyType.Shooter, EnemyType.Trident];

    private readonly float _chaserSpeed = 3.5f;
    private readonly float _chaserAcceleration = 6;
    private readonly float _chaserAngularSpeed = 120;
    private readonly float _tankSpeed = 2;
    private readonly float _tankAcceleration = 4;
    private readonly float _tankAngularSpeed = 120;
    private readonly float _shooterSpeed = 4;
    private readonly float _shooterForce = 4;
    private readonly float _tridentSpeed = 4;
    private readonly float _tridentForce = 4;
    private readonly float _spawnEnemyDelay = 2;
    private readonly AudioClip _spawnEnemySound = AudioClip.Named("boss/part-appear");

    private IEnumerable<Wait> SpawnEnemyAtk()
    {
        Guard(nameof(SpawnEnemyAtk), () =>
        {
            var minion = ReleaseMinion(Chance.Play.Pick(Minions), SpawnLocation.Position);
            // ReleaseMinion takes only a position, so the facing has to be set afterwards.
            minion.Transform.Rotation = SpawnLocation.Rotation;
            PoolManager.Instance.DisplayPooledObject(Pools.KnightTeleport, SpawnLocation.Position);
            Say(_spawnEnemySound);
        });
        // A lambda cannot yield for the routine round it, so the pause stays outside the guarded
        // step.
        yield return Wait.Seconds(_spawnEnemyDelay);
    }

    /// <summary>
    /// The last arm serves Trident, the one entry of Minions without an arm of its own. A type
    /// added to that list needs an arm here, or it comes out as a trident.
    /// </summary>
    private EnemyBase ReleaseMinion(EnemyType type, Vector3 at) => type switch
    {
        EnemyType.Chaser =>
            ReleasePursuer(ChaserTemplate.Build, at, _chaserSpeed, _chaserAcceleration, _chaserAngularSpeed),
        EnemyType.Tank => ReleasePursuer(TankTemplate.Build, at, _tankSpeed, _tankAcceleration, _tankAngularSpeed),
        EnemyType.Shooter => ReleaseGunner(ShooterTemplate.Build, at, _shooterSpeed, _shooterForce),
        _ => ReleaseGunner(TridentTemplate.Build, at, _tridentSpeed, _tridentForce),
    };

    private EnemyBase ReleaseGunner(Template gunner, Vector3 at, float shootSpeed, float shootForce) =>
        Release(gunner, at, (PARAM_KEY_SHOOT_SPEED, shootSpeed), (PARAM_KEY_SHOOT_FORCE, shootForce));
}
