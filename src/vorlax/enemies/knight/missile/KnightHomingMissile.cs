namespace Vorlax.Enemies;

/// <summary>
/// Chases the puck, and is the player's weapon all the same: it breaks whichever jammer or core it is led into. Spent,
/// it lies about for a while as a ball to be knocked there.
/// </summary>
public sealed partial class KnightHomingMissile : EnemyElementBase
{
    private readonly float _maxVelocity = 4;
    private readonly float _deactiveDuration = 10;
    private readonly float _deactiveLightEndScale = 0.3f;
    private readonly AudioClip _deactivateSound = AudioClip.Named("knight/missile-off");
    private readonly AudioClip _explosionSound = AudioClip.Named("knight/missile-explode");
    private float? _deactiveStartTime;

    public KnightHomingMissile() : base(EnemyElement.KnightHomingMissile) => Armed = false;

    public required NavMeshAgent Agent { get; init; }

    public required Animator Animator { get; init; }

    public required Rigidbody Body { get; init; }

    public required Drawable DeactiveLight { get; init; }

    /// <summary>The share of its time that a spent missile has left; null before it is spent.</summary>
    public float? Fuse => 1 - (Time.Now - _deactiveStartTime) / _deactiveDuration;

    /// <summary>Blows up what was touched if it is a missile. Each one only goes off once.</summary>
    public static bool Detonate(Collider touched)
    {
        if (touched.Tag != nameof(EnemyElement.KnightHomingMissile) || touched.Owner.IsDestroying)
            return false;
        touched.Owner.Destroy();
        return true;
    }

    /// <summary>A missile loses its lock on a puck that goes through a portal.</summary>
    public void OnTeleport(SceneObject traveller)
    {
        if (traveller.Tag == Tags.Player)
            Armed = false;
    }

    protected override void Start() => Events.OnTeleport.AddListener(OnTeleport);

    // Late, so that it also follows the dash, which a routine gives.
    protected override void LateUpdate()
    {
        if (Body.Speed > _maxVelocity)
            Body.Velocity = Body.Velocity.Normalized * _maxVelocity;
    }

    protected override void OnDestroy()
    {
        if (Scenes.IsUnloading)
            return;
        AudioManager.Instance.PlayOneShotIfPossible(_explosionSound);
        PoolManager.Instance.DisplayPooledObject(Pools.HomingMissileExplosion, Transform.Position);
    }

    private void Deactivate()
    {
        Animator.SetTrigger(DeactivateTrigger);
        AudioManager.Instance.PlayOneShotIfPossible(_deactivateSound);
        (Armed, _deactiveStartTime) = (false, Time.Now);

        (DeactiveLight.Transform.LocalScale, DeactiveLight.Alpha, DeactiveLight.Enabled) = (Vector3.Zero, 0, true);
        DeactiveLight.Transform.TweenScale(_deactiveLightEndScale, _deactiveDuration).OnComplete(Owner.Destroy);
        FadeLight(on: true);
    }

    /// <summary>Each fade is shorter than the last, so the light blinks ever faster.</summary>
    private void FadeLight(bool on)
    {
        if (Fuse is > 0 and var seconds)
            DeactiveLight.TweenFade(on ? 1 : 0, seconds).OnComplete(() => FadeLight(!on));
    }
}
