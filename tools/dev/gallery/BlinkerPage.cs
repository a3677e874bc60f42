/*
 * Drives the Blinker's fight by setting its current attack by hand, running for measured seconds
 * and taking a picture through After. The waits add up, so changing one shifts the pictures after
 * it, up to the next wait for a condition. Turning on the switches leads into the second phase,
 * and the last loop strikes the core until its health is gone.
 */
namespace Vorlax.Dev;

/// <summary>The Blinker's entrance, its switches, each attack, a shove and its end.</summary>
public sealed class BlinkerPage() : BossPage<Blinker>("blinker", "3-boss")
{
    protected override void Stage(HeadlessHost host, Blinker boss)
    {
        After(0.9f, "entrance-1");
        After(1.3f, "entrance-2");
        host.RunUntilPlay();

        Launch(BlinkerCoreAtk.CardinalBeam);
        After(0.7f, "cardinal-warning");
        After(0.8f, "cardinal");
        Launch(BlinkerCoreAtk.Teleport);
        After(0.12f, "teleport");
        Launch(BlinkerCoreAtk.Squadron);
        boss.Switches[0].IsOn = boss.Switches[1].IsOn = true;
        After(0.25f, "squadron");
        // ToList copies the chasers first, so that destroying one cannot disturb the list being
        // walked.
        host.Enemies.OfType<Chaser>().ToList().ForEach(chaser => chaser.Owner.Destroy());
        Launch(BlinkerCoreAtk.TargetBeam);
        After(2, "switches");

        boss.TeleportTo(Vector3.Zero);
        foreach (var floorSwitch in boss.Switches)
            floorSwitch.IsOn = true;
        After(0.3f, "phase-2");
        Launch(BlinkerCoreAtk.TargetBeam);
        After(3.4f, "target-beam");
        Launch(BlinkerCoreAtk.Shockwave);
        After(0.8f, "shockwave-warning");
        After(1, "shockwave");
        Launch(BlinkerCoreAtk.P2Delay);
        After(1, "rest");
        host.Puck.Transform.Position = new Vector3(-4.8f, 0, -2.1f);
        // The puck starts about 5.24 units from the origin, where TeleportTo put the boss, and
        // flies straight at it.
        host.Puck.PlayerRB.Velocity = -host.Puck.Transform.Position.Normalized * 16.7f;
        host.RunUntil(() => boss.Core.HitNumber == 1);
        After(0.12f, "hit");

        host.Puck.Transform.Position = new Vector3(-7, 0, -4);
        Launch(BlinkerCoreAtk.Rush);
        After(0.9f, "rush-warning");
        After(0.7f, "rush");
        while (boss.Core.Health > 0)
        {
            Launch(BlinkerCoreAtk.P2Delay);
            host.RunUntil(() => !boss.Invulnerable);
            // HitNumber is read before the strike, so this picture shows the core with one hit to
            // go.
            if (boss.Core.HitNumber == boss.CoreHitMaxNumber - 1)
                After(0.1f, "cracked");
            boss.Core.HitFromLaser();
        }
        After(0.3f, "death");
        After(0.7f, "wreck");

        void Launch(BlinkerCoreAtk attack) => boss.CurrentAtk = attack;
    }
}
