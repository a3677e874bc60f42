/*
 * Marks the puck's place, strikes it after a warning, and repeats. AtkCanceled ends the series:
 * the zone sets it on touching the player, and a hit on the core sets it too.
 */
namespace Vorlax.Enemies;

/// <summary>One hit is all that the attack wants.</summary>
public sealed class KnightHomingStaticBursts() : EnemyElementBase(EnemyElement.KnightHomingStaticBursts)
{
    protected override void OnTriggerEnter(Collider other)
    {
        // The zone hangs below the Knight, so the search goes up the tree; if it finds none,
        // nothing is set.
        if (other.Tag == Tags.Player)
            Owner.GetInParents<Knight>()?.AtkCanceled = true;
    }
}

public sealed partial class Knight
{
    private readonly float _homingStaticBurstPrepDuration = 2;
    private readonly float _homingStaticBurstDuration = 2;

    /// <summary>The bursts that follow the first.</summary>
    private readonly int _homingStaticBurstSuccessive = 6;

    public required HazardZone HomingStaticBurst { get; init; }

    private IEnumerable<Wait> HomingStaticBurstsAtk()
    {
        // At once: the mark is carried by the body, and one more step would move it.
        Agent.Halt();
        // Counting from 0 up to and including 6 gives seven bursts, at most 28 seconds.
        for (var burst = 0; burst <= _homingStaticBurstSuccessive && !AtkCanceled; burst++)
        {
            Guard(nameof(HomingStaticBurstsAtk), MarkPuck);
            yield return UnlessCanceled(_homingStaticBurstPrepDuration);
            Guard(nameof(HomingStaticBurstsAtk), StrikeMark);
            yield return UnlessCanceled(_homingStaticBurstDuration);
        }
    }

    private void MarkPuck()
    {
        // Set once for each burst, so the puck can leave the mark during the warning.
        HomingStaticBurst.Transform.Position = PuckPosition;
        HomingStaticBurst.Warn(_homingStaticBurstPrepDuration);
        Say(_laserShortPrepSound);
    }

    private void StrikeMark()
    {
        HomingStaticBurst.Ignite();
        SayInstead(_laserShortShootSound);
    }

    /// <summary>
    /// Checks the flag throughout the wait, so a cancel ends it early.
    /// </summary>
    private Wait UnlessCanceled(float seconds)
    {
        var end = Time.Now + seconds;
        return Wait.Until(() => AtkCanceled || Time.Now >= end);
    }
}
