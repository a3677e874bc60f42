namespace Vorlax.Dev;

/// <summary>Goes for turrets and cores before chasers, with no power, and is elsewhere when a rush lands.</summary>
public sealed class FortressTactic : Tactic
{
    private const float PartWorth = 1.5f;

    /// <summary>How long after its start a rush has passed.</summary>
    private const float RushTime = 0.9f;

    protected override float Caution => 14;

    public override bool Suits(Level_SO? level) => level?.Name == "1-boss";

    public override void Study(Situation situation)
    {
        foreach (var part in situation.Targets.Where(target => target.Is<TheFortress>()))
            part.Worth = PartWorth;
        if (Scenes.Find<TheFortress>() is not { } boss)
            return;
        if (boss.RushLane.Enabled || boss.RushStaticField.IsLive)
        {
            var start = Math.Max(0, boss.RushLane.TimeLeft);
            var lane = Thing.Danger(
                boss.RootSkin.Position.XZ, boss.RushLane.Target.XZ, boss.RushStaticField.Radius, start);
            lane.Until = boss.RushLane.TimeLeft + RushTime;
            situation.Things.Add(lane);
        }
        foreach (var beam in situation.Things.Where(thing => thing.Source is LaserBeam))
            Foresee(beam, boss);
    }

    /// <summary>A spinning beam reaches further once it is past what stops it now. An aimed one holds still.</summary>
    private static void Foresee(Thing beam, TheFortress boss)
    {
        if (boss.CurrentAtk == TheFortress.FortressPhase2Atk.BeamSpin)
            beam.Corners = [Vector2.Zero, beam.Corners[1].Normalized * LaserBeam.MAX_DISTANCE];
        else
            (beam.Spin, beam.Velocity, beam.Until) = (0, Vector2.Zero, beam.From + 0.6f);
    }
}
