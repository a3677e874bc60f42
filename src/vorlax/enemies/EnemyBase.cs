namespace Vorlax.Enemies;

// PENDING(enemies)
public abstract class EnemyBase(EnemyType type) : Component, ICanDealDamage
{
    public EnemyType Type => type;

    public bool BeingDestroyed { get; set; }

    public int GetDamageValue() => 1;

    public virtual bool HitFromPlayer(Vector3 hitPosition) => true;

    public void Kill() => BeingDestroyed = true;
}
