/*
 * Drives the second phase as a loop through the CurrentAtk setter. Setting it clears up after the
 * previous attack, builds the steps of the new one and hands StartAttack the method that follows:
 * PickNextAttaque after a chase, CancelAtkP2 after anything else. Both set CurrentAtk again, which
 * keeps the loop turning. PutWeaponsAway is the shared clean-up, and EnterPhase calls it too when
 * the boss is destroyed.
 */
namespace Vorlax.Enemies;

// The second phase: a chase, an attack, a chase, another attack.
public sealed partial class TheFortress
{
    private readonly float _atkP2Time = 6;
    private readonly float _chaseP2Speed = 3;
    private readonly float _chaseP2Acceleration = 3;
    private readonly float _chaseP2AngularSpeed = 120;
    /// <summary>
    /// Left alone by CancelAtkP2, so it still holds the last real attack after the chase in
    /// between.
    /// </summary>
    private FortressPhase2Atk _previousAtck;

    public enum FortressPhase2Atk
    {
        Chasing,
        Rush,
        BeamSpin,
        DirectBeam,
    }

    /// <summary>Setting it ends whatever the fortress was doing.</summary>
    public FortressPhase2Atk CurrentAtk
    {
        get;
        set
        {
            PutWeaponsAway();
            field = value;
            KovraLogger.Logger.Log(nameof(CurrentAtk), $"Attaque {value} start");
            var (name, steps) = value switch
            {
                FortressPhase2Atk.Rush => (nameof(AttackRushToPlayer), AttackRushToPlayer()),
                FortressPhase2Atk.BeamSpin => (nameof(AttackBeamSpin), AttackBeamSpin()),
                FortressPhase2Atk.DirectBeam => (nameof(AttackDirectBeam), AttackDirectBeam()),
                _ => (nameof(AttackChasePlayer), AttackChasePlayer()),
            };
            StartAttack(name, steps, value == FortressPhase2Atk.Chasing ? PickNextAttaque : CancelAtkP2);
        }
    }

    /// <summary>Any attack but the last one.</summary>
    public void PickNextAttaque() =>
        CurrentAtk = _previousAtck = DrawAttack(FortressPhase2Atk.Rush, FortressPhase2Atk.DirectBeam, _previousAtck);

    /// <summary>Goes back to the chase.</summary>
    public void CancelAtkP2() => CurrentAtk = FortressPhase2Atk.Chasing;

    protected override void ReportFailure(string attack, Exception failure)
    {
        var message = $"Exception occured {failure}";
        if (attack is nameof(AttackBeamSpin) or nameof(AttackDirectBeam))
            KovraLogger.Logger.LogWarning(attack, message);
        else
            KovraLogger.Logger.LogError(attack, message);
    }

    private IEnumerable<Wait> AttackChasePlayer()
    {
        // There is no yield in this method, so this runs as soon as the setter calls it, not on
        // the first frame of the chase. It lifts a stop left by HoldStill.
        Agent.IsStopped = false;
        return EachFrame(nameof(AttackChasePlayer), _atkP2Time, () =>
        {
            if (!Agent.IsStopped)
                Agent.Destination = PuckPosition;
        });
    }

    /// <summary>An attack that was cut short, or that failed, leaves nothing running.</summary>
    private void PutWeaponsAway()
    {
        _rushTween?.Kill();
        _walkToSpin?.Stop();
        RushLane.Enabled = false;
        ChargeUp(false);
        foreach (var core in Cores.Where(Stands))
            core.StopBeam();
        // Only a loop, such as the hum of the spinning beams, is silenced; a one-shot like the
        // beam-stop sound may ring out.
        if (Voice.Loop)
            Voice.Stop();
    }
}
