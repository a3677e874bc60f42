/*
 * Takes the Knight through its three phases with attacks set by hand and a mouse button held down
 * for most of the fight. Switching off two portal jammers opens the second phase, and HitCore is
 * repeated to reach the third and then the end. Measured waits add up between the waits for a
 * condition, so a change to one moves the pictures that follow it.
 */
namespace Vorlax.Dev;

/// <summary>The Knight's entrance, each phase and each attack, in its own level.</summary>
public sealed class KnightPage() : BossPage<Knight>("knight", "4-boss")
{
    protected override void Stage(HeadlessHost host, Knight boss)
    {
        After(1.4f, "entrance-swords");
        After(2, "entrance-salute");
        host.RunUntilPlay();
        host.Press(MouseButton.Right);

        After(2.5f, "1-missile");
        After(2.1f, "1-missile-aims");
        // The new button goes down before the old one comes up, here and in the third phase, so
        // one is held throughout.
        host.Press(MouseButton.Left);
        host.Release(MouseButton.Right);
        // The wait ends when the missile has a fuse or is gone. Without the null case, a missile
        // already destroyed would leave it waiting.
        host.RunUntil(() => Scenes.Find<KnightHomingMissile>() is null or { Fuse: not null });
        After(0.1f, "1-missile-strikes");
        boss.CurrentAtk = KnightAtk.HomingMissile;
        host.RunUntil(() => Scenes.Find<KnightHomingMissile>() is null or { Fuse: not null });
        After(0.6f, "1-missile-spent");
        boss.CurrentAtk = KnightAtk.P1Teleport;
        After(2.4f, "1-teleport-warning");
        After(0.75f, "1-teleport");
        boss.CurrentAtk = KnightAtk.SpawnEnemy;
        After(1, "1-minion");
        boss.CurrentAtk = KnightAtk.StaticBurst;
        After(1.4f, "1-static-warning");
        After(1, "1-static-burst");
        boss.CurrentAtk = KnightAtk.BurstFire;
        After(1.2f, "1-fire-warning");
        After(0.6f, "1-fire");

        boss.KnightPortalJammers.Take(2).ToList().ForEach(jammer => jammer.Active = false);
        After(0.5f, "2-portals-open");
        boss.CurrentAtk = KnightAtk.BeamSweep;
        After(0.8f, "2-sweep-warning");
        After(0.8f, "2-sweep");
        boss.CurrentAtk = KnightAtk.RebuildRay;
        After(2, "2-rebuild");

        // The phase is read before each blow, so the number of blows it takes is left to the boss.
        while (boss.CurrentPhase != BossPhase.P3)
            HitCore();
        After(0.3f, "3-ward-breaks");
        // The next attack is held back until the boss can be hurt again after the change of phase.
        host.RunUntil(() => !boss.Invulnerable);
        boss.CurrentAtk = KnightAtk.HomingStaticBursts;
        After(1.4f, "3-burst-warning");
        After(0.61f, "3-burst");
        host.Press(MouseButton.Right);
        host.Release(MouseButton.Left);
        host.Run(2);
        // The warp comes just before the attack, so the tether starts here wherever the boss went
        // in the last two seconds.
        boss.Agent.Warp(new Vector3(-3, 0, 2.5f));
        boss.CurrentAtk = KnightAtk.LightningTether;
        After(1.2f, "3-tether-warning");
        After(1, "3-tether");
        // No attack is set for this one: the page waits until the boss charges its first beam by
        // itself.
        host.RunUntil(() => boss.LaserBeams[0].IsCharging);
        After(0.7f, "3-hexdent-warning");
        After(0.6f, "3-hexdent");

        while (boss.CurrentLife > 0)
            HitCore();
        After(0.35f, "death");

        void HitCore()
        {
            host.RunUntil(() => !boss.Invulnerable);
            boss.Core.HitFromHomingMissile(boss.Transform.Position);
        }
    }
}
