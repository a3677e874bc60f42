/*
 * Breaks the Hexatank down in stages: killing its generators leads into the second phase, killing
 * its tanks into the third, and blows to the core bring the end. The puck's collider is switched
 * off after the shielded picture, so from there the page moves the puck by hand and deals its
 * blows by direct call.
 */
namespace Vorlax.Dev;

/// <summary>The Hexatank's entrance, its shields, each attack and its end.</summary>
public sealed class HexatankPage() : BossPage<Hexatank>("hexatank", "2-boss")
{
    protected override void Stage(HeadlessHost host, Hexatank boss)
    {
        After(1, "entrance-1");
        After(0.9f, "entrance-2");
        After(2.1f, "entrance-3");
        host.RunUntilPlay();
        After(1, "p1-shielded");
        host.Puck.PlayerCollider.Enabled = false;
        host.Puck.Transform.Position = new Vector3(6, 0, 3);
        boss.SetMagnetShield(false);
        After(0.05f, "p1-opening");
        After(0.3f, "p1-open");

        foreach (var generator in boss.Generators)
            generator.Kill();
        After(0.3f, "phase-2");
        After(2.5f, "p2-salvos");
        After(0.9f, "p2-rush-warning");
        After(1, "p2-rush");
        // The boss changes attacks by itself here, so the page waits for Shoot before it lowers
        // the shield.
        host.RunUntil(() => boss.CurrentP2Atk == HexatankPhase2Atk.Shoot);
        host.Puck.Transform.Position = new Vector3(-7, 0, -3);
        boss.SetMagnetShield(false);
        boss.Tanks[0].Kill();
        After(1.7f, "p2-open-bay");

        foreach (var tank in boss.Tanks)
            tank.Kill();
        host.Puck.Transform.Position = new Vector3(8, 0, -2);
        After(2.25f, "p3-salvos");
        // The loop stops one blow short of the maximum, which leaves the last for after the
        // cracked picture.
        while (boss.Core.HitNumber < boss.CoreHitMaxNumber - 1)
        {
            // The puck changes sides before each blow: one at (8, 0, -2) goes to (-8, 0, 2).
            host.Puck.Transform.Position *= -1;
            host.Puck.DealDamageToEnemy(boss.Core, boss.RootSkin.Position);
            host.RunUntil(() => !boss.Invulnerable);
        }
        After(0.1f, "p3-cracked");
        host.Puck.DealDamageToEnemy(boss.Core, boss.RootSkin.Position);
        After(0.3f, "death-1");
        After(0.7f, "death-2");
    }
}
