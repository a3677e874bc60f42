/*
 * Launches a shot, removes it after five seconds and plays its end. Launch keeps the level manager
 * for OnDestroy, and Start sets the timer, so a shot that hits nothing still goes away.
 */
namespace Vorlax.Enemies;

/// <summary>Flies straight on until something destroys it or its time is up.</summary>
public class Projectile(Rigidbody projectileRB, EnemyElement type = EnemyElement.Projectile) : EnemyElementBase(type)
{
    private readonly float _lifeTime = 5;
    private LevelManager? _levelManager;

    public Rigidbody ProjectileRB => projectileRB;

    public void Launch(Vector3 impulse, LevelManager? levelManager)
    {
        _levelManager = levelManager;
        projectileRB.AddImpulse(impulse);
    }

    public void DestroyProjectileAfterLifeTime() => After(_lifeTime, DestroyProjectileInstant);

    public void DestroyProjectileInstant() => Owner.Destroy();

    protected override void Start() => DestroyProjectileAfterLifeTime();

    protected override void OnDestroy()
    {
        // A shot that goes because its scene unloads, or that was launched without a level
        // manager, ends without effect or sound.
        if (Scenes.IsUnloading || _levelManager is null)
            return;
        _levelManager.PlayProjectileDestructionParticle(Transform.Position, Transform.Rotation);
        AudioManager.Instance.PlayOneShotIfPossible(AudioClip.Named("enemy/projectile-pop"));
    }
}
