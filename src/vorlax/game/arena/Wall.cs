namespace Vorlax.Game;

/// <summary>Stops what flies, and crushes the enemies that the shock wave throws against it.</summary>
public sealed class Wall : Component
{
    /// <summary>Set while a wave is about to appear.</summary>
    public bool Blinking { get; set; }

    protected override void OnTriggerEnter(Collider other) => Stop(other.Owner);

    // An enemy that was already against the wall when the wave reached it makes no new contact.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Enemy)
            Stop(other.Owner);
    }

    protected override void OnCollisionEnter(Collision collision) => Stop(collision.Collider.Owner);

    private static void Stop(SceneObject other)
    {
        if (other.Tag is Tags.Projectile or Tags.PlayerMissile)
        {
            other.Destroy();
        }
        else if (GameManager.GetEnemyBaseIfAny(other, out var enemy)
            && enemy is { UnderShockWaveEffect: true, BeingDestroyed: false })
        {
            KovraLogger.Logger.Log(
                nameof(OnTriggerEnter), $"{enemy.Type} hit the wall under shock wave effect and is destroyed");
            Events.OnEnemyHitsWalls.Invoke(enemy.Type, other);
        }
    }
}
