namespace Vorlax.Enemies;

// PENDING(enemies)
public sealed class PatrollerCollider : Component
{
    public EnemyBase? Patroller => Owner.GetInParents<EnemyBase>();
}
