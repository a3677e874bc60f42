/*
 * Adjusts the situation at each look and leaves plans and scoring to the base class. In P1 the
 * dark switches become goals; in other phases the body itself gains worth, but only while
 * TargetCenterMap is set and the boss is not invulnerable. The rush lane and the wave are added as
 * dangers whatever the phase. Without a boss, or a seen thing on its skin's object, the situation
 * stays as it was.
 */
namespace Vorlax.Dev;

/// <summary>Runs the switches against their dial, then shoves the resting body at the laser walls.</summary>
public sealed class BlinkerTactic : Tactic
{
    private const float ShoveWorth = 4;

    public override IReadOnlyList<Power> Loadout => [Power.Invulnerability, Power.ShockWave];

    public override bool Suits(Level_SO? level) => level?.Name == "3-boss";

    public override void Study(Situation situation)
    {
        if (Scenes.Find<Blinker>() is not { } boss
            || situation.Things.Find(thing => thing.Source?.Owner == boss.SkinRoot.Owner) is not { } body)
        {
            return;
        }

        if (boss.CurrentPhase == BossPhase.P1)
            StudySwitches(situation, boss);
        else if (boss.SkinRoot.TargetCenterMap && !boss.Invulnerable)
            (body.Worth, body.NeedsSpeed, body.Shove) = (ShoveWorth, true, WayToWall(situation, boss, body.Position));

        if (boss.RushLane is { Enabled: true } lane)
            situation.Things.Add(Thing.Danger(body.Position, lane.Target.XZ, lane.HalfWidth, from: 1));
        // Both patterns fail on a null wave, so Reach is read only when there is one.
        if (boss.Wave is { IsCharging: true } or { IsSpreading: true })
        {
            var blast = Thing.Danger(body.Position, boss.Wave.Reach, from: boss.Wave.IsCharging ? 1.2f : 0.3f);
            blast.HarmsFastPuck = false;
            situation.Things.Add(blast);
        }
    }

    private static void StudySwitches(Situation situation, Blinker boss)
    {
        var lit = boss.Switches.Count(floorSwitch => floorSwitch.IsOn);
        foreach (var dark in boss.Switches.Where(floorSwitch => !floorSwitch.IsOn))
        {
            // With two switches lit, each dark one is worth 3, which makes a set more tempting the
            // nearer it is to complete.
            var goal = Thing.Goal(dark.Transform.Position.XZ, BlinkerSwitch.Radius, worth: 1 + lit);
            // A null TimeLeft makes the product null, and the goal then keeps its endless Until.
            goal.Until = dark.TimeLeft * Blinker.TimeForSwitch ?? goal.Until;
            situation.Things.Add(goal);
        }
    }

    /// <summary>Of the two walls, the one that lies more nearly beyond the body as the puck sees it.</summary>
    private static Vector2 WayToWall(Situation situation, Blinker boss, Vector2 body) => boss.LaserWalls
        .Select(wall => (wall.Transform.Position.XZ - body).Normalized)
        .MaxBy(way => Vector2.Dot(way, body - situation.PuckPosition));
}
