/*
 * Counts how often one kill row occurred, starting from zero.
 */
namespace Vorlax.Data;

// PENDING(data)
public sealed class KillRowStats(KillRow key)
{
    public KillRow KillRow { get; set; } = key;

    public int Quantity { get; set; }
}
