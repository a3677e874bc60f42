namespace Vorlax.Dev;

/// <summary>Treats the generators and the tanks as common tanks, and keeps out of the lanes of a rush.</summary>
public sealed class HexatankTactic : Tactic
{
    private const float PartWorth = 2.5f;
    private const float CoreWorth = 2;

    public override IReadOnlyList<Power> Loadout => [Power.ShockWave, Power.Absorption];

    public override bool Suits(Level_SO? level) => level?.Name == "2-boss";

    public override void Study(Situation situation)
    {
        if (Scenes.Find<Hexatank>() is not { } boss)
            return;

        foreach (var core in situation.Targets.Where(thing => thing.Enemy is HexatankCore))
            core.Worth = CoreWorth;
        if (boss.CurrentPhase == BossPhase.P1)
            AimAt<HexatankGenerator>(situation);
        else if (boss.CurrentP2Atk != HexatankPhase2Atk.TankRush)
            AimAt<HexatankTank>(situation);

        foreach (var lane in Scenes.FindAll<RushLane>().Where(lane => lane.Enabled))
        {
            var danger = Thing.Danger(lane.Transform.Position.XZ, lane.Target.XZ, lane.HalfWidth, from: 0.8f);
            danger.HarmsFastPuck = false;
            situation.Things.Add(danger);
        }
    }

    /// <summary>Their shields come and go with the magnets, so they are part of the rule and no solids.</summary>
    private static void AimAt<T>(Situation situation) where T : HexatankPart
    {
        situation.Things.RemoveAll(thing => thing.Is<T>() && thing.Is<Shield>());
        foreach (var part in situation.Things.Where(thing => thing.Enemy is T))
            (part.Worth, part.NeedsPull) = (PartWorth, true);
    }
}
