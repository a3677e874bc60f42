/*
 * Holds the parts of the boss, adds up its life and reacts to changes of phase. EnterPhase makes
 * it invulnerable for the patrol; in the second phase it breaks the wall, sets the chase pace and
 * starts the first chase through CurrentAtk. Turrets and cores count as alive by one test, Stands,
 * which the attacks and the life total share.
 */
namespace Vorlax.Enemies;

/// <summary>
/// The boss of the first world. It patrols behind a wall until its six turrets are gone, then hunts the puck with its
/// three cores laid bare.
/// </summary>
public sealed partial class TheFortress() : EnemyBaseBoss(EnemyType.TheFortress)
{
    public const int TURRET_HEALTH = 5;
    public const int WALL_HEALTH = 10;
    public const int CORE_SUPP_HEALTH = 5;
    public const int CoresHitMaxNumber = 3;

    private readonly AudioClip _wallFallSound = AudioClip.Named("boss/part-destroy");

    public required NavMeshAgent Agent { get; init; }

    public required SceneObject FortressWall { get; init; }

    public required IReadOnlyList<TheFortressTurret> Turrets { get; init; }

    public required IReadOnlyList<TheFortressCore> Cores { get; init; }

    /// <summary>The beam attacks turn it.</summary>
    public required Transform CoresContainer { get; init; }

    public override Transform RootSkin => Agent.Transform;

    public int TurretAlive => CountStanding(Turrets);

    public int CoresAlive => CountStanding(Cores);

    public override int MaxLife => Turrets.Count * TURRET_HEALTH + WALL_HEALTH + Cores.Sum(core => core.MaxHealth);

    /// <summary>
    /// A turret counts in full until it falls, so hits on it do not show, while a core counts by
    /// its remaining health. The wall's 10 points go in one piece.
    /// </summary>
    public override int CurrentLife =>
        TurretAlive * TURRET_HEALTH
        + (FortressWall.IsDestroying ? 0 : WALL_HEALTH)
        + Cores.Where(Stands).Sum(core => core.Health);

    /// <summary>The fortress does not shove a puck that rests against it.</summary>
    public void PlayerEnterCollisionCore() => HoldStill(true);

    public void PlayerExiCollisionCore() => HoldStill(false);

    protected override void EnterPhase(BossPhase newPhase)
    {
        switch (newPhase)
        {
            case BossPhase.P1:
                InvulnerableTemp = true;
                break;
            case BossPhase.P2:
                InvulnerableTemp = false;
                BreakWall();
                // Set before the chase starts, so that its first steps already use the new pace.
                Agent.SetPace(_chaseP2Speed, _chaseP2Acceleration, _chaseP2AngularSpeed);
                CurrentAtk = FortressPhase2Atk.Chasing;
                break;
            case BossPhase.Destroyed:
                PutWeaponsAway();
                break;
        }
    }

    private static bool Stands(EnemyBase part) => part.Owner.Active;

    private static int CountStanding(IReadOnlyList<EnemyBase> parts)
    {
        var standing = 0;
        for (var i = 0; i < parts.Count; i++)
            standing += Stands(parts[i]) ? 1 : 0;
        return standing;
    }

    private void BreakWall()
    {
        AudioManager.Instance.PlayOneShotIfPossible(_wallFallSound);
        foreach (var slab in FortressWall.Children)
            BossWreck.Scatter(slab, RootSkin.Position, Palette.Text);
        // The slabs are scattered first, while the wall still holds them. The life event comes
        // after, since CurrentLife drops the wall's points only once it is being destroyed.
        FortressWall.Destroy();
        OnBossLifeChanged.Invoke();
    }

    private void HoldStill(bool still)
    {
        // In the first phase a touch does not interrupt the patrol.
        if (CurrentPhase == BossPhase.P2)
            Agent.IsStopped = still;
    }
}
