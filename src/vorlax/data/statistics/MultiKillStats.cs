/*
 * Counts how often one multiple kill occurred, starting from zero.
 */
namespace Vorlax.Data;

// PENDING(data)
public sealed class MultiKillStats(MultipleKill key)
{
    public MultipleKill MultiKill { get; set; } = key;

    public int Quantity { get; set; }
}
