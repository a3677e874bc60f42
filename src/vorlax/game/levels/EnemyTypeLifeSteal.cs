namespace Vorlax.Game;

/// <summary>The life that the absorption power gives back for a kill of this type.</summary>
public sealed record EnemyTypeLifeSteal(EnemyType EnemyType, int LifeStealValue);
