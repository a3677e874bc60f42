/*
 * Carries out the rush as three rounds of 2 seconds of warning and 0.8 of dash, 8.4 seconds in
 * all. During the warning AimRush keeps moving the lane's target to the puck; then ChargeUp
 * switches shield and static field on together, and a tween carries RootSkin to the target.
 * OnRushComplete switches them off before the next round.
 */
namespace Vorlax.Enemies;

// Three charges at the puck, each behind a shield and inside a static field.
public sealed partial class TheFortress
{
    private readonly int _rushNumber = 3;
    private readonly float _rushPreparationTime = 2;
    private readonly float _rushDuration = 0.8f;
    private readonly AudioClip _rushWarningSound = AudioClip.Named("fortress/wind-up");
    private readonly AudioClip _rushSound = AudioClip.Named("boss/rush");
    private Tween? _rushTween;

    public required RushLane RushLane { get; init; }

    public required HazardZone RushStaticField { get; init; }

    public required SceneObject CoresShield { get; init; }

    private IEnumerable<Wait> AttackRushToPlayer()
    {
        Agent.Halt();
        for (var rush = 0; rush < _rushNumber; rush++)
        {
            RushLane.Charge(_rushPreparationTime);
            RushStaticField.Warn(_rushPreparationTime);
            SayInstead(_rushWarningSound);
            yield return Wait.For(EachFrame(nameof(AttackRushToPlayer), _rushPreparationTime, AimRush));

            // The last aim. The dash goes to this point, so a puck that moves on during it is not
            // followed.
            AimRush();
            RushLane.Enabled = false;
            ChargeUp(true);
            SayInstead(_rushSound);
            // Kept in the field so that PutWeaponsAway can kill a dash that is cut short.
            yield return Wait.For(_rushTween = RootSkin.TweenMove(RushLane.Target, _rushDuration));
            OnRushComplete();
        }
    }

    private void AimRush() => RushLane.Target = PuckPosition.Flat;

    private void OnRushComplete()
    {
        ChargeUp(false);
        Voice.Stop();
    }

    private void ChargeUp(bool charged)
    {
        CoresShield.Active = charged;
        if (charged)
            RushStaticField.Ignite();
        else
            RushStaticField.Extinguish();
    }
}
