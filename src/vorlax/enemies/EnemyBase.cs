namespace Vorlax.Enemies;

// PENDING(enemies)
public abstract class EnemyBase(EnemyType type) : Component
{
    public EnemyType Type => type;

    public bool BeingDestroyed { get; set; }
}
