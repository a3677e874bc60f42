namespace Vorlax.Player;

/// <summary>Flies straight on and grows, until it hits something or a wall stops it.</summary>
public sealed class PlayerMissile(Rigidbody rb) : Component
{
    private const float SCALE_UP_DURATION = 2;

    private readonly float _lifeTimeDuration = 5;
    private PlayerController? _playerController;

    public void LaunchMissile(PlayerController playerController, Vector3 direction, float force, float sizeMultiplier)
    {
        _playerController = playerController;

        // For one physics step: a missile launched in slow motion, whose steps are shorter, flies slower.
        rb.AddForce(direction.Normalized * force);
        Transform.TweenScale(Transform.LocalScale * sizeMultiplier, SCALE_UP_DURATION);
        After(_lifeTimeDuration, Owner.Destroy);
    }

    // A portal may have turned it.
    protected override void Update() => Transform.Forward = rb.Velocity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Owner.IsDestroying || _playerController?.CheckEnemyCollision(other, other.Transform.Position) != true)
            return;
        Events.OnPowerHit.Invoke(Power.CardinalLasers, 1);
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (!Scenes.IsUnloading)
            Events.OnCollisionOccured.Invoke(Transform.Position, Transform.Rotation);
    }
}
