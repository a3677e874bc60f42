/*
 * Holds how many collectibles of one type were collected and missed, both from zero.
 */
namespace Vorlax.Data;

// PENDING(data)
public sealed class CollectibleStats(CollectibleType key)
{
    public CollectibleType CollectibleType { get; set; } = key;

    public int QuantityCollected { get; set; }

    public int QuantityMissed { get; set; }
}
