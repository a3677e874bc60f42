namespace Vorlax.Enemies;

/// <summary>
/// The second boss. It hunts the puck under a shield that two generators feed, then with three tanks that plug the
/// ways to its core, and at last alone, with every gun firing. Generators and tanks only open to a held magnet.
/// </summary>
public sealed partial class Hexatank() : EnemyBaseBoss(EnemyType.Hexatank)
{
    public const int GENERATOR_HEALTH = 10;
    public const int TANK_HEALTH = 10;

    private readonly float _p1AgentSpeed = 2.5f;
    private readonly float _p1AgentAcceleration = 4;
    private readonly float _p1AgentAngularSpeed = 120;
    private readonly float _p2AgentSpeed = 2.5f;
    private readonly float _p2AgentAcceleration = 4;
    private readonly float _p2AgentAngularSpeed = 120;
    private readonly float _p3AgentSpeed = 3.5f;
    private readonly float _p3AgentAcceleration = 6;
    private readonly float _p3AgentAngularSpeed = 140;
    private readonly AudioClip _generatorDropSound = AudioClip.Named("hexatank/generator-drop");

    public required NavMeshAgent Agent { get; init; }

    public required Shield Shield { get; init; }

    public required IReadOnlyList<HexatankGenerator> Generators { get; init; }

    public required HexatankCoreTanks CoreTanksContainer { get; init; }

    public required IReadOnlyList<HexatankShooter> Shooters { get; init; }

    public required HexatankCore Core { get; init; }

    public IReadOnlyList<HexatankTank> Tanks => CoreTanksContainer.Tanks;

    public int GeneratorAlive => Generators.Count(generator => generator.IsAlive);

    public int TankAlive => Tanks.Count(tank => tank.IsAlive);

    public int CoreHitMaxNumber => Core.HitMaxNumber;

    public override Transform RootSkin => Core.Transform;

    public override Transform Body => Agent.Transform;

    public override int MaxLife => Core.MaxHealth + Generators.Count * GENERATOR_HEALTH + Tanks.Count * TANK_HEALTH;

    /// <summary>
    /// The core takes the tanks that are left with it, and no change of life follows them, so its end empties the bar
    /// at once: counted tank by tank, the bar of a boss destroyed in its second phase would stay as full as they were.
    /// </summary>
    public override int CurrentLife =>
        Core.Health == 0 ? 0 : Core.Health + GeneratorAlive * GENERATOR_HEALTH + TankAlive * TANK_HEALTH;

    public void OnGeneratorDestroy()
    {
        Say(_generatorDropSound);
        OnBossLifeChanged.Invoke();
        if (GeneratorAlive == 0)
            CurrentPhase = BossPhase.P2;
    }

    public void OnTankDestroy()
    {
        CoreTanksContainer.OnTankDestroyed();
        OnBossLifeChanged.Invoke();
        if (TankAlive == 0)
            CurrentPhase = BossPhase.P3;
    }

    protected override void EnterPhase(BossPhase newPhase)
    {
        switch (newPhase)
        {
            case BossPhase.P1:
                InvulnerableTemp = Shield.Deploy = true;
                Agent.SetPace(_p1AgentSpeed, _p1AgentAcceleration, _p1AgentAngularSpeed);
                break;
            case BossPhase.P2:
                InvulnerableTemp = Shield.Deploy = false;
                Agent.SetPace(_p2AgentSpeed, _p2AgentAcceleration, _p2AgentAngularSpeed);
                CurrentP2Atk = HexatankPhase2Atk.Shoot;
                break;
            case BossPhase.P3:
                Agent.SetPace(_p3AgentSpeed, _p3AgentAcceleration, _p3AgentAngularSpeed);
                OpenFireP3();
                break;
            case BossPhase.Destroyed:
                foreach (var tank in Tanks.Where(tank => tank.IsAlive))
                    tank.ForceDestroy();
                break;
        }
    }
}
