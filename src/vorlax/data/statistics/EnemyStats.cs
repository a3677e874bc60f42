/*
 * Counts the kills of one enemy type, starting from zero.
 */
namespace Vorlax.Data;

// PENDING(data)
public sealed class EnemyStats(EnemyType key)
{
    public EnemyType EnemyType { get; set; } = key;

    public int QuantityKilled { get; set; }
}
