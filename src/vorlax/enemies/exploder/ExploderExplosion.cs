/*
 * Marks the exploder's blast zone with its own enemy element.
 */
namespace Vorlax.Enemies;

public sealed class ExploderExplosion() : EnemyElementBase(EnemyElement.ExploderExplosion);
