/*
 * Gives the framework tests a boss without attacks, whose life is the sum of its cores and which
 * notes each phase it enters.
 */
namespace Vorlax.Enemies.Tests;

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
        // The array is built once because the boss and the scene objects below must hold the same
        // cores; otherwise hits would not show in the boss's life.
        Core[] cores = [.. Enumerable.Range(0, coreCount).Select(_ => new Core())];
        var boss = new PracticeBoss(cores);
        boss.DefineEntrance(1, _ => { });
        return new SceneObject("Boss")
        {
            Children = { cores.Select(core => new SceneObject("Core") { Components = { core } }) },
            Components = { boss.Animator, boss },
        };
    }

    protected override void EnterPhase(BossPhase newPhase)
    {
        Entered.Add(newPhase);
        // Nothing else here ends the temporary invulnerability, so each phase clears it on entry.
        InvulnerableTemp = false;
    }

    private sealed class Core() : BossCore(EnemyType.KnightCore, Hits, healthPerHit: 10);
}
