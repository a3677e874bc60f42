/*
 * Runs the Knight's static burst in two halves: two seconds of warning, then two seconds with the
 * zone ignited, four in all. The routine only times and voices the attack; the HazardZone carries
 * out both stages.
 */
namespace Vorlax.Enemies;

public sealed class KnightStaticField() : EnemyElementBase(EnemyElement.KnightStaticField);

public sealed partial class Knight
{
    private readonly float _prepStaticBurstDuration = 2;
    private readonly float _staticBurstDuration = 2;
    private readonly float _staticBurstScale = 3;
    private readonly AudioClip _prepStaticBurstSound = AudioClip.Named("knight/static-charge");
    private readonly AudioClip _staticBurstSound = AudioClip.Named("knight/static-burst");

    public required HazardZone StaticBurst { get; init; }

    private IEnumerable<Wait> StaticBurstAtk()
    {
        // Set before the warning, so that the warning already shows the size of the burst.
        StaticBurst.Transform.LocalScale = new Vector3(_staticBurstScale);
        StaticBurst.Warn(_prepStaticBurstDuration);
        Say(_prepStaticBurstSound);
        yield return Wait.Seconds(_prepStaticBurstDuration);

        StaticBurst.Ignite();
        SayInstead(_staticBurstSound);
        yield return Wait.Seconds(_staticBurstDuration);
    }
}
