/*
 * Turns collisions, spawns, kills and kill rows into pooled particles, camera moves and slow
 * motion. The two handlers at the end are subscribed to their events in Start and reach the camera
 * and the puck through _cast, which Init sets. OnEnemyDestroyed is more than an effect: it
 * finishes with CheckLevel, so this is where a kill moves the level on to its next wave or its
 * end.
 */
namespace Vorlax.Game;

public sealed partial class LevelManager
{
    private readonly float _ennemyDeathIntensity = 2;
    private readonly float _ennemyDeathDuration = 0.2f;
    private readonly float _rowKillSlowMotionValue = 0.2f;
    private readonly float _rowKillSlowMotionDuration = 0.1f;
    private readonly float _rowKillSlowMotionFadeOutDuration = 0.4f;
    private readonly float _rowKillZoomPercent = 0.1f;
    private readonly float _rowKillZoomFadeInDuration = 0.1f;
    private readonly float _rowKillZoomDuration = 0.9f;
    private readonly float _rowKillZoomFadeOutDuration = 0.4f;

    public void PlayCollisionParticle(Vector3 position, Quaternion rotation) =>
        PoolManager.Instance.DisplayPooledObject(Pools.CollisionParticle, position, rotation);

    public void PlayProjectileDestructionParticle(Vector3 position, Quaternion rotation) =>
        PoolManager.Instance.DisplayPooledObject(Pools.ProjectileDestructionParticle, position, rotation);

    public void PlayDeathParticle(Vector3 position, Color? color = null) =>
        PoolManager.Instance.DisplayPooledObject(Pools.DeathParticle, position)?.TintParticles(color ?? Palette.Red);

    /// <summary>
    /// Hands the effect back so that the spawn routine can wait for it to go inactive; null means
    /// that the pool gave none. The height is forced to 1 whatever the position holds.
    /// </summary>
    public static SceneObject? PlaySpawnParticle(Vector3 position, EnemyType? enemy)
    {
        var effect = PoolManager.Instance.DisplayPooledObject(Pools.SpawnParticle, position with { Y = 1 });
        effect?.TintParticles(enemy?.Color ?? Palette.Red);
        return effect;
    }

    public void StartSlowMotion(float timeScaleTarget, float duration, float fadeOutDuration) =>
        levelTime.StartSlowMotion(timeScaleTarget, duration, fadeOutDuration);

    protected override void OnDisable()
    {
        if (GameManager.ApplicationQuitting)
            return;
        string[] pools =
            [Pools.SpawnParticle, Pools.DeathParticle, Pools.ProjectileDestructionParticle, Pools.CollisionParticle];
        foreach (var pool in pools)
            PoolManager.Instance.DisableAllPooledObject(pool);
    }

    private void OnEnemyDestroyed(EnemyType type, Vector3 position, bool playParticle)
    {
        // Only the shake and the particle depend on the flag. CheckLevel runs either way, since an
        // enemy removed silently can also be the last of its wave.
        if (playParticle)
        {
            _cast?.Camera.ShakeCamera(_ennemyDeathIntensity, _ennemyDeathDuration);
            PlayDeathParticle(position, type.Color);
        }
        CheckLevel();
    }

    private void OnRowKill(RowKillDefinition row)
    {
        // LevelTime ignores this request while a slow motion is running, so a second row reached
        // meanwhile zooms and plays the puck's effect without prolonging the slowdown.
        StartSlowMotion(_rowKillSlowMotionValue, _rowKillSlowMotionDuration, _rowKillSlowMotionFadeOutDuration);
        _cast?.Camera.ZoomInAndOutTransform(
            _cast.Puck.Transform, _rowKillZoomPercent,
            _rowKillZoomFadeInDuration, _rowKillZoomDuration, _rowKillZoomFadeOutDuration);
        _cast?.Puck.PlayRowKillEffect();
    }
}
