namespace Vorlax.Enemies;

// PENDING(enemies)
public static class EnemyCatalogue
{
    public static IReadOnlyList<EnemyDefinition> All { get; } = [];
}
