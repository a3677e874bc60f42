/*
 * Holds the Knight's phases and what each one switches on. P1 teleports it and schedules the first
 * pick, a portal's activation leads to P2, and the fourth hit on the core leads to P3. EnterPhase
 * does the set-up of a phase, while Update steers the walk in P3 by the attack in progress. Life
 * is read from the core, which keeps the count.
 */
namespace Vorlax.Enemies;

/// <summary>
/// The last boss. It teleports about behind a ward that only its own missiles get through. Opening a pair of portals
/// angers it; after four hits it comes after the puck on foot, and the puck itself can hurt the core.
/// </summary>
public sealed partial class Knight() : EnemyBaseBoss(EnemyType.Knight)
{
    public const int KNIGHT_CORE_HEALTH = 10;
    public const int CoreHitMaxNumber = 7;

    private const float FirstPickDelay = 1;

    private readonly int _hitForP3 = 4;
    private readonly float _agentSpeed = 2;
    private readonly float _agentAcceleration = 4;
    private readonly float _agentAngularSpeed = 120;
    private readonly AudioClip _coreSpawnSound = AudioClip.Named("boss/core-appear");

    public required KnightCore Core { get; init; }

    public required NavMeshAgent Agent { get; init; }

    public required NavMeshObstacle NavMeshObstacle { get; init; }

    /// <summary>Where missiles and minions appear.</summary>
    public required Transform SpawnLocation { get; init; }

    /// <summary>One along each sword.</summary>
    public required IReadOnlyList<LaserBeam> LaserBeams { get; init; }

    /// <summary>
    /// Empty until Start has searched the scene; until then no rebuild can be drawn, as the count
    /// of closed portals is zero.
    /// </summary>
    public IReadOnlyList<KnightPortalJammer> KnightPortalJammers { get; private set; } = [];

    public override Transform RootSkin => Transform;

    public override int MaxLife => Core.MaxHealth;

    public override int CurrentLife => Core.Health;

    public void PlayCoreSpawnSound() => AudioManager.Instance.PlayOneShotIfPossible(_coreSpawnSound);

    public void OnPortalActivated()
    {
        // Only P1 moves on, so a portal opened later cannot throw the Knight back from P3 to P2.
        if (CurrentPhase == BossPhase.P1)
            CurrentPhase = BossPhase.P2;
    }

    public override void CoreDamaged()
    {
        base.CoreDamaged();
        AtkCanceled = true;
        // Three hits leave the phase alone, the fourth sets P3.
        if (Core.HitNumber >= _hitForP3)
            CurrentPhase = BossPhase.P3;
    }

    protected override void Start()
    {
        KnightPortalJammers = Scenes.FindAll<KnightPortalJammer>();
        foreach (var jammer in KnightPortalJammers)
            jammer.PortalJammed.OnPortalActivated.AddListener(OnPortalActivated);
    }

    protected override void EnterPhase(BossPhase newPhase)
    {
        switch (newPhase)
        {
            case BossPhase.P1:
                InvulnerableTemp = Agent.Enabled = false;
                TeleportToPoint();
                // The delay is started directly and not through CurrentAtk, so the first pick
                // comes one second later with no attack launched before it.
                StartAttack(nameof(PickNextAtkDelay), PickNextAtkDelay(), PickNextAtk);
                break;
            case BossPhase.P3:
                (NavMeshObstacle.Enabled, Agent.Enabled) = (false, true);
                Agent.SetPace(_agentSpeed, _agentAcceleration, _agentAngularSpeed);
                StartHexdentCycle();
                break;
            case BossPhase.Destroyed:
                StopHexdentCycle();
                break;
        }
    }

    protected override void Update()
    {
        if (CurrentPhase != BossPhase.P3)
            return;
        // The bursts need a body that stands still, since their zone hangs on it. The other
        // attacks of P3 clear the stop and take the puck's place anew each frame, so the walk
        // resumes and follows it.
        if (CurrentAtk == KnightAtk.HomingStaticBursts)
            Agent.Halt();
        else if (CurrentAtk is KnightAtk.SpawnEnemyP3 or KnightAtk.BurstFireP3 or KnightAtk.LightningTether)
            (Agent.IsStopped, Agent.Destination) = (false, PuckPosition);
    }

    private static IEnumerable<Wait> PickNextAtkDelay() => [Wait.Seconds(FirstPickDelay)];
}
