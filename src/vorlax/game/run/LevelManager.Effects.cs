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
    private Routine? _slowMotion;

    public void PlayCollisionParticle(Vector3 position, Quaternion rotation) =>
        PoolManager.Instance.DisplayPooledObject(Pools.CollisionParticle, position, rotation);

    public void PlayProjectileDestructionParticle(Vector3 position, Quaternion rotation) =>
        PoolManager.Instance.DisplayPooledObject(Pools.ProjectileDestructionParticle, position, rotation);

    public void PlayDeathParticle(Vector3 position, Color? color = null) =>
        PoolManager.Instance.DisplayPooledObject(Pools.DeathParticle, position)?.TintParticles(color ?? Palette.Red);

    public static SceneObject? PlaySpawnParticle(Vector3 position, EnemyType? enemy)
    {
        var effect = PoolManager.Instance.DisplayPooledObject(Pools.SpawnParticle, position with { Y = 1 });
        effect?.TintParticles(enemy?.Color ?? Palette.Red);
        return effect;
    }

    /// <summary>
    /// Holds the time scale for that many real seconds, then eases back. It is ignored while one runs.
    /// </summary>
    public void StartSlowMotion(float timeScaleTarget, float duration, float fadeOutDuration)
    {
        if (_slowMotion is not { IsRunning: true })
            _slowMotion = StartRoutine(SlowMotion(timeScaleTarget, duration, fadeOutDuration));
    }

    protected override void OnDisable()
    {
        if (GameManager.ApplicationQuitting)
            return;
        string[] pools =
            [Pools.SpawnParticle, Pools.DeathParticle, Pools.ProjectileDestructionParticle, Pools.CollisionParticle];
        foreach (var pool in pools)
            PoolManager.Instance.DisableAllPooledObject(pool);
    }

    private static IEnumerable<Wait> SlowMotion(float target, float duration, float fadeOut)
    {
        for (var (held, faded) = (0f, 0f); ;)
        {
            // Whoever stopped time restarts it; the slow motion then goes on from where it was.
            if (Time.Scale > 0)
            {
                var easing = held >= duration;
                if (easing && faded >= fadeOut)
                    break;
                Time.Scale = Math.Max(0.001f, easing ? Maths.Lerp(target, 1, faded / fadeOut) : target);
                held += Time.RealDelta;
                faded += easing ? Time.RealPhysicsStep : 0;
            }
            yield return Wait.EndOfFrame;
        }
        Time.Scale = 1;
    }

    private void OnEnemyDestroyed(EnemyType type, Vector3 position, bool playParticle)
    {
        if (playParticle)
        {
            _cast?.Camera.ShakeCamera(_ennemyDeathIntensity, _ennemyDeathDuration);
            PlayDeathParticle(position, type.Color);
        }
        CheckLevel();
    }

    private void OnRowKill(RowKillDefinition row)
    {
        StartSlowMotion(_rowKillSlowMotionValue, _rowKillSlowMotionDuration, _rowKillSlowMotionFadeOutDuration);
        _cast?.Camera.ZoomInAndOutTransform(
            _cast.Puck.Transform, _rowKillZoomPercent,
            _rowKillZoomFadeInDuration, _rowKillZoomDuration, _rowKillZoomFadeOutDuration);
        _cast?.Puck.PlayRowKillEffect();
    }
}
