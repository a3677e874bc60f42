namespace Vorlax.Player;

/// <summary>
/// A wave that wipes out shots and hurls the common enemies away. Those that it throws at a wall die there.
/// </summary>
public sealed class PowerEffect_ShockWave(ParticleSystem waveParticle, CircleCollider waveParticleCollider)
    : PowerEffect_BaseClick
{
    public const float FullScale = 1.5f;
    public const float GrowthTime = 0.25f;

    private const float PushTime = 1;

    /// <summary>
    /// How near to a wall a push takes an enemy's centre: enough to touch it. The push moves the enemy by hand, and
    /// in full it would carry one that the wall does not crush, a shielded tank, through the wall and out of the arena.
    /// </summary>
    private const float WallGap = 0.15f;

    private float _force;

    public void OnShockWaveHit(Collider other)
    {
        if (GameManager.GetEnemyBaseIfAny(other.Owner, out var enemy))
        {
            if (enemy.Type <= EnemyType.Tank)
                Push(enemy);
        }
        else if (Tags.IsElement(other.Tag, out var element))
        {
            KovraLogger.Logger.Log(nameof(OnShockWaveHit), $"{element} hit by shock wave");
            if (element == EnemyElement.Projectile)
                other.Owner.Destroy();
        }
    }

    protected override void Start() => waveParticleCollider.Enabled = false;

    protected override bool CheckPowerParametersInternal(IReadOnlyList<PowerParameters> parameters) =>
        parameters.ReadRequired(PowerParameter.Force, ref _force);

    protected override void LaunchPowerInternal()
    {
        LeaveBehind(waveParticle.Owner);
        waveParticle.Play();
        waveParticleCollider.Enabled = true;
        waveParticleCollider.Transform.LocalScale = Vector3.Zero;
        waveParticleCollider.Transform.TweenScale(FullScale, GrowthTime);
    }

    protected override void EndPowerInternal() => waveParticleCollider.Enabled = false;

    private void Push(EnemyBase enemy)
    {
        KovraLogger.Logger.Log(nameof(OnShockWaveHit), $"{enemy.Type} hit by shock wave");
        enemy.SetEnemySpecialState(SpecialState.ForceShockWave, true);

        var (body, start) = (enemy.Transform, enemy.Transform.Position);
        var direction = (start - Transform.Position).Flat.Normalized;
        var room = Physics.Raycast(start, direction, out var wall, _force + WallGap, Layers.WallMask)
            ? Math.Max(0, wall.Distance - WallGap)
            : _force;
        Tween.Run(body, PushTime, progress => body.Position = start + direction * Math.Min(_force * progress, room))
            .OnComplete(() => enemy.SetEnemySpecialState(SpecialState.ForceShockWave, false));
    }
}

/// <summary>Tells the shock wave what its front has reached.</summary>
public sealed class ShockWaveCollider(PowerEffect_ShockWave powerEffect) : Component
{
    protected override void OnTriggerEnter(Collider other) => powerEffect.OnShockWaveHit(other);
}
