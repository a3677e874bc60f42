namespace Vorlax.Enemies;

/// <summary>
/// The first phase draws from <see cref="CardinalBeam"/> to <see cref="TargetBeam"/>, the second from there to
/// <see cref="Shockwave"/>. The two ends are the rests between attacks.
/// </summary>
public enum BlinkerCoreAtk
{
    Teleport,
    CardinalBeam,
    Squadron,
    TargetBeam,
    Rush,
    Shockwave,
    P2Delay,
}

// Attack, rest, attack. The first phase rests after a teleport, the second with the anchor lifted.
public sealed partial class Blinker
{
    private readonly float _teleportDelay = 3;
    private BlinkerCoreAtk _previousAtck;

    /// <summary>The rest after each attack of the second phase.</summary>
    public float P2Delay { get; init; } = 4;

    /// <summary>Setting it puts out what the attack in progress shows, and starts the given one.</summary>
    public BlinkerCoreAtk CurrentAtk
    {
        get;
        set
        {
            End(field);
            field = value;
            KovraLogger.Logger.Log(nameof(CurrentAtk), $"Blinker launch atk {value}");
            Launch(value);
        }
    }

    /// <summary>Any attack of the phase but the last one drawn.</summary>
    public void PickNextAtk() => CurrentAtk = _previousAtck = CurrentPhase switch
    {
        BossPhase.P1 => DrawAttack(BlinkerCoreAtk.CardinalBeam, BlinkerCoreAtk.TargetBeam, _previousAtck),
        BossPhase.P2 => DrawAttack(BlinkerCoreAtk.TargetBeam, BlinkerCoreAtk.Shockwave, _previousAtck),
        _ => BlinkerCoreAtk.Teleport,
    };

    public void CancelCurrentAtk()
    {
        CancelAttack();
        Voice.Stop();
    }

    private void Launch(BlinkerCoreAtk attack)
    {
        if (CurrentPhase == BossPhase.P2 && attack >= BlinkerCoreAtk.TargetBeam)
            Anchor = attack != BlinkerCoreAtk.P2Delay;

        switch (attack)
        {
            case BlinkerCoreAtk.Teleport:
                StartAttack(nameof(TeleportDelay), TeleportDelay(), PickNextAtk);
                break;
            case BlinkerCoreAtk.CardinalBeam:
                StartAttack(nameof(CardinalBeam), CardinalBeam(), BlinkAway);
                break;
            case BlinkerCoreAtk.Squadron:
                StartAttack(nameof(SpawnSquadron), SpawnSquadron(), BlinkAway);
                break;
            case BlinkerCoreAtk.TargetBeam:
                StartAttack(nameof(BurstBeam), BurstBeam(), OnBurstBeamComplete);
                break;
            case BlinkerCoreAtk.Rush:
                StartAttack(nameof(Rush), Rush(), OnRushComplete);
                break;
            case BlinkerCoreAtk.Shockwave:
                StartAttack(nameof(Shockwave), Shockwave(_shockwave), OnShockwaveComplete);
                break;
            case BlinkerCoreAtk.P2Delay:
                StartAttack(nameof(P2Delay), [Wait.Seconds(P2Delay)], PickNextAtk);
                break;
        }
    }

    private void End(BlinkerCoreAtk attack)
    {
        switch (attack)
        {
            case BlinkerCoreAtk.CardinalBeam: CardinalLaser.DisableLaser(); break;
            case BlinkerCoreAtk.TargetBeam: EndBurstBeam(); break;
            case BlinkerCoreAtk.Rush: EndRush(); break;
            case BlinkerCoreAtk.Shockwave: EndShockwave(); break;
        }
    }

    private IEnumerable<Wait> TeleportDelay()
    {
        TeleportTo(Teleporter.DrawPoint().Position);
        yield return Wait.Seconds(_teleportDelay);
    }

    private void BlinkAway() => CurrentAtk = BlinkerCoreAtk.Teleport;

    private void Rest() => CurrentAtk = BlinkerCoreAtk.P2Delay;
}
