/*
 * Gives a boss just enough to be spawned, fought and observed. Build shares the same cores between
 * the boss, which sums their health as its own life, and the child objects that carry them in the
 * scene. The spawn trigger starts the entrance, whose event one second in sets the first phase,
 * and EnterPhase logs the phases in order.
 */
namespace Vorlax.Dev;

/// <summary>The least that a boss can be: an entrance of one second, and cores.</summary>
public sealed class PracticeBoss(IReadOnlyList<BossCore> cores) : EnemyBaseBoss(EnemyType.Knight)
{
    public const int Hits = 4;

    public IReadOnlyList<BossCore> Cores => cores;

    public List<BossPhase> Entered { get; } = [];

    public override Transform RootSkin => Transform;

    public override int MaxLife => cores.Sum(core => core.MaxHealth);

    public override int CurrentLife => cores.Sum(core => core.Health);

    public static SceneObject Build(int coreCount)
    {
        Core[] cores = [.. Enumerable.Range(0, coreCount).Select(_ => new Core())];
        var boss = new PracticeBoss(cores) { Animator = new Animator() };
        boss.Animator.States.Add(new AnimatorState("Waiting"));
        // The event's lambda captures the boss, so the states can only be added once it exists.
        boss.Animator.States.Add(
            new AnimatorState("Entrance") { Events = { (1, () => boss.CurrentPhase = BossPhase.P1) } });
        boss.Animator.Transitions.Add(AnimatorTransition.OnTrigger(SpawnTrigger, "Entrance"));
        return new SceneObject("Boss")
        {
            Children =
            {
                cores.Select((core, i) => new SceneObject("Core")
                {
                    Transform = { LocalPosition = new Vector3(2 * i - coreCount + 1, 0, 0) },
                    Components = { core, new CoreLook(core, 0.55f) },
                }),
            },
            Components = { boss.Animator, boss },
        };
    }

    protected override void EnterPhase(BossPhase newPhase)
    {
        Entered.Add(newPhase);
        // Entering a phase is what lifts the temporary invulnerability here.
        InvulnerableTemp = false;
    }

    private sealed class Core() : BossCore(EnemyType.KnightCore, Hits, healthPerHit: 10);
}
