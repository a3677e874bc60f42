/*
 * Chooses the Knight's attacks and chains them. Setting CurrentAtk puts away what the old attack
 * left on, clears AtkCanceled and launches the new routine, with a follow-up that sets CurrentAtk
 * again. In the first two phases the follow-up is mostly a teleport, which then calls PickNextAtk;
 * in the last phase the Knight picks again without one.
 */
namespace Vorlax.Enemies;

// Which attack follows which.
public sealed partial class Knight
{
    private const int ClosedPortalsForRebuild = 4;

    /// <summary>
    /// Written by PickNextAtk alone. TeleportNext leaves it as it is, so the pick after a teleport
    /// still knows which attack came before.
    /// </summary>
    private KnightAtk _previousAtck;

    /// <summary>Cuts the homing bursts and the tether short.</summary>
    public bool AtkCanceled { get; set; }

    /// <summary>Setting it starts that attack, in place of the one in progress.</summary>
    public KnightAtk CurrentAtk
    {
        get;
        set
        {
            // Here the field still holds the outgoing attack, so this must come before the new
            // value is stored.
            PutAway(field);
            (AtkCanceled, field) = (false, value);
            KovraLogger.Logger.Log(nameof(CurrentAtk), $"Knight launch atk {value}");
            Launch(value);
        }
    }

    /// <summary>
    /// Needs both the time-out since the last rebuild and at least four jammers whose portal is not
    /// active.
    /// </summary>
    private bool MayRebuild =>
        Time.Now > _lastRebuild + _rebuildTimeOut
        && KnightPortalJammers.Count(jammer => !jammer.PortalJammed.Active) >= ClosedPortalsForRebuild;

    /// <summary>
    /// In P1 and P2 a missile comes at every second pick: missile, draw, missile. The bounds of a
    /// draw follow the order of KnightAtk, so P1 draws from SpawnEnemy, StaticBurst and BurstFire.
    /// </summary>
    public void PickNextAtk() => CurrentAtk = _previousAtck = CurrentPhase switch
    {
        BossPhase.P1 or BossPhase.P2 when _previousAtck != KnightAtk.HomingMissile => KnightAtk.HomingMissile,
        BossPhase.P1 => DrawAttack(KnightAtk.SpawnEnemy, KnightAtk.BurstFire, _previousAtck),
        BossPhase.P2 =>
            DrawAttack(KnightAtk.SpawnEnemy, MayRebuild ? KnightAtk.RebuildRay : KnightAtk.BeamSweep, _previousAtck),
        BossPhase.P3 => DrawAttack(KnightAtk.HomingStaticBursts, KnightAtk.LightningTether, _previousAtck),
        _ => KnightAtk.P1Teleport,
    };

    private void Launch(KnightAtk attack)
    {
        switch (attack)
        {
            case KnightAtk.P1Teleport:
                StartAttack(nameof(TeleportAtk), TeleportAtk(), PickNextAtk);
                break;
            case KnightAtk.HomingMissile:
                StartAttack(nameof(HomingMissileAtk), HomingMissileAtk(), TeleportNext);
                break;
            case KnightAtk.SpawnEnemy or KnightAtk.SpawnEnemyP3:
                StartAttack(nameof(SpawnEnemyAtk), SpawnEnemyAtk(), TeleportUnlessOnFoot);
                break;
            case KnightAtk.StaticBurst:
                StartAttack(nameof(StaticBurstAtk), StaticBurstAtk(), TeleportNext);
                break;
            case KnightAtk.BurstFire or KnightAtk.BurstFireP3:
                StartAttack(nameof(BurstFireAtk), BurstFireAtk(), TeleportUnlessOnFoot);
                break;
            case KnightAtk.BeamSweep:
                StartAttack(nameof(BeamSweepAtk), BeamSweepAtk(), TeleportNext);
                break;
            case KnightAtk.RebuildRay:
                StartAttack(nameof(RebuildRayAtk), RebuildRayAtk(), TeleportNext);
                break;
            case KnightAtk.HomingStaticBursts:
                StartAttack(nameof(HomingStaticBurstsAtk), HomingStaticBurstsAtk(), PickNextAtk);
                break;
            case KnightAtk.LightningTether:
                StartAttack(nameof(LightningTetherAtk), LightningTetherAtk(), PickNextAtk);
                break;
        }
    }

    /// <summary>Leaves nothing of an attack switched on, wherever it broke off.</summary>
    private void PutAway(KnightAtk attack)
    {
        StaticBurst.Extinguish();
        HomingStaticBurst.Extinguish();
        Laser.DisableLaser();
        LightningTether.Hide();
        (Omens.SweepFrom, RebuildRay.Target) = (null, null);
        // The swords also serve the Hexdent clock, which runs beside the attacks. Lowering them at
        // every change would cut such a volley short.
        if (attack == KnightAtk.BeamSweep)
            LaserBeams.DisableLaser();
    }

    private void TeleportNext() => CurrentAtk = KnightAtk.P1Teleport;

    /// <summary>
    /// Reads the phase when it is called, so an attack begun before P3 and ended in it leads to no
    /// teleport.
    /// </summary>
    private void TeleportUnlessOnFoot()
    {
        if (CurrentPhase == BossPhase.P3)
            PickNextAtk();
        else
            TeleportNext();
    }
}
