/*
 * Holds running figures for one power, which start at zero.
 */
namespace Vorlax.Player;

// PENDING(data)
public sealed class PowerStats(Power key)
{
    public Power Power { get; set; } = key;

    public int Used { get; set; }

    public int EnemyTouched { get; set; }

    public float Duration { get; set; }
}
