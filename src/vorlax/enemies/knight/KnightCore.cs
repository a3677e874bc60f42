namespace Vorlax.Enemies;

/// <summary>Takes a hit from every missile that reaches it, and from the puck once its ward is gone.</summary>
public sealed class KnightCore(CircleCollider collider)
    : BossCore(EnemyType.KnightCore, Knight.CoreHitMaxNumber, Knight.KNIGHT_CORE_HEALTH)
{
    /// <summary>The ward encloses the whole body, so whatever reaches the Knight meets the core.</summary>
    public const float WardRadius = 1.35f;

    public float Radius => collider.Radius;

    public override bool IsProtected => Boss is { CurrentPhase: not BossPhase.P3 } || base.IsProtected;

    /// <summary>True for the hit that destroys the core.</summary>
    public bool HitFromHomingMissile(Vector3 hitPosition) => HitFromWeapon(hitPosition);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!KnightHomingMissile.Detonate(collision.Collider))
            return;

        // A hit that counts makes this sound by itself.
        if (Boss is { Invulnerable: true } knight)
            AudioManager.Instance.PlayOneShotIfPossible(knight.DamagedSound);
        HitFromHomingMissile(collision.Point);
    }
}
