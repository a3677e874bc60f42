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

    public required RushLine RushLine { get; init; }

    public required HazardZone RushStaticField { get; init; }

    public required SceneObject CoresShield { get; init; }

    /// <summary>Where the puck is, or as near to it as the body fits between the walls and the magnets.</summary>
    private Vector3 RushTarget => NavMeshSurface.Current?.SamplePosition(PuckPosition, Agent.Radius) ?? PuckPosition;

    private IEnumerable<Wait> AttackRushToPlayer()
    {
        Agent.Halt();
        for (var rush = 0; rush < _rushNumber; rush++)
        {
            RushLine.Charge(_rushPreparationTime);
            RushStaticField.Warn(_rushPreparationTime);
            SayInstead(_rushWarningSound);
            yield return Wait.For(
                EachFrame(nameof(AttackRushToPlayer), _rushPreparationTime, () => RushLine.Target = RushTarget));

            (RushLine.Target, RushLine.Enabled) = (RushTarget, false);
            ChargeUp(true);
            SayInstead(_rushSound);
            yield return Wait.For(_rushTween = RootSkin.TweenMove(RushLine.Target, _rushDuration));
            OnRushComplete();
        }
    }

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
