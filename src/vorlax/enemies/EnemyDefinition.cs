namespace Vorlax.Enemies;

/// <summary>An entry of the <see cref="EnemyCatalogue"/>.</summary>
/// <param name="EnemyIcon">The sprite of its result line.</param>
public sealed record EnemyDefinition(EnemyType EnemyType, string EnemyIcon, Template EnemyPrefab);
