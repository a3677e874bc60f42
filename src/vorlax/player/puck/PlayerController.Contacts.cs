namespace Vorlax.Player;

public sealed partial class PlayerController
{
    /// <summary>A rebound at this speed or more sounds at full volume.</summary>
    private const float LoudestImpact = 14;

    /// <summary>
    /// Applies the current mode's contact rule to an object, and says whether that was a hit on the puck.
    /// </summary>
    public bool ForceEnemyDamage(SceneObject other, Vector3 hitPosition)
    {
        if (IsDead || _isLeaving || other.IsDestroying)
            return false;
        if (GameManager.GetEnemyBaseIfAny(other, out var enemy))
            return !enemy.BeingDestroyed && CurrentPlayerMode.OnCollisionEnemy(enemy, hitPosition);
        return Tags.IsElement(other.Tag, out var element)
            && CurrentPlayerMode.OnCollisionEnemyElement(element, other);
    }

    /// <summary>
    /// Attacks what a power touched, whatever the puck's mode. False when it is no enemy and no element.
    /// </summary>
    public bool CheckEnemyCollision(Collider collider, Vector3 hitPosition)
    {
        if (GameManager.GetEnemyBaseIfAny(collider.Owner, out var enemy))
            DealDamageToEnemy(enemy, hitPosition);
        else if (Tags.IsElement(collider.Tag, out var element))
            DealDamageToEnemyElement(element, collider.Owner);
        else
            return false;
        return true;
    }

    /// <summary>Kills the enemy if it lets itself be killed.</summary>
    public void DealDamageToEnemy(EnemyBase enemy, Vector3 hitPosition)
    {
        if (enemy.BeingDestroyed || !enemy.HitFromPlayer(hitPosition))
            return;
        CreditPowersInUse();
        enemy.Kill();
    }

    /// <summary>Destroys shots and missiles; other elements are left alone.</summary>
    public void DealDamageToEnemyElement(EnemyElement enemyElement, SceneObject element)
    {
        if (enemyElement is EnemyElement.Projectile or EnemyElement.HexatankProjectile
            or EnemyElement.KnightHomingMissile)
            element.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Magnet)
            StickTo(other, withImpact: true);
        else if (!IsScenery(other))
            Touch(other, other.Transform.Position);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Magnet)
            StickTo(other, withImpact: false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Magnet)
            Detach();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Events.OnCollisionOccured.Invoke(collision.Point, Quaternion.Identity);
        _contactNormal = collision.Normal;
        PlayerSkin.AddForceRotation(collision.Point);
        if (!IsAttached && collision.ImpactSpeed > 1)
            Play(PuckSounds.Bounce, Maths.Clamp01(collision.ImpactSpeed / LoudestImpact));

        if (IsScenery(collision.Collider))
            _collisionCount++;
        else
            Touch(collision.Collider, collision.Point);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (IsScenery(collision.Collider))
            _collisionCount--;
    }

    private static bool IsScenery(Collider collider) => collider.Tag is Tags.Magnet or SceneObject.Untagged or "";

    private void Touch(Collider other, Vector3 hitPosition)
    {
        // Contacts are heard after the step, when the blow itself may already have stopped the puck.
        SetModeForSpeed(Math.Max(PlayerRB.Speed, PlayerRB.IncomingVelocity.Length()), forced: false);
        ForceEnemyDamage(other.Owner, hitPosition);
    }

    private void OnEnemyHitsWalls(EnemyType type, SceneObject touched)
    {
        if (GameManager.EnemyOf(touched, type) is { } enemy)
            DealDamageToEnemy(enemy, enemy.Transform.Position);
        else
            KovraLogger.Logger.LogError(nameof(OnEnemyHitsWalls), "Unable to find enemybase component on collision");
    }
}
