/*
 * Takes the Fortress through its phases by removing turrets, choosing attacks and striking cores,
 * with a measured wait before each picture. Attack lays the puck down at rest and sets the boss's
 * attack, while Hit deals blows to one core. Between the attacks the cores are asked to take 2 +
 * 1, 1 + 2 and 3 blows, three each, and the death pictures follow the last.
 */
using static Vorlax.Enemies.TheFortress;

namespace Vorlax.Dev;

/// <summary>The Fortress from its entrance to its end, with each attack as it is announced and as it strikes.</summary>
public sealed class FortressPage() : BossPage<TheFortress>("fortress", "1-boss")
{
    protected override void Stage(HeadlessHost host, TheFortress boss)
    {
        After(0.2f, "entrance-1-plan");
        After(1.8f, "entrance-2-wall");
        After(2, "entrance-3-turrets");

        host.RunUntilPlay();
        After(3.85f, "p1-patrol");
        foreach (var turret in boss.Turrets.Take(2))
            turret.Kill();
        After(0.9f, "p1-breach");

        foreach (var turret in boss.Turrets)
            Remove(turret);
        After(0.45f, "p2-wall-falls");
        foreach (var chaser in host.Enemies.OfType<Chaser>())
            Remove(chaser);
        After(2, "p2-chase");

        Attack(FortressPhase2Atk.BeamSpin, new Vector3(-6, 0, 3));
        After(2.6f, "p2-spin-warning");
        After(1.5f, "p2-spin");

        Hit(boss.Cores[0], 2);
        Hit(boss.Cores[1], 1);
        Attack(FortressPhase2Atk.Rush, new Vector3(6, 0, -3));
        // The boss is placed after the puck, so the rush starts from a known distance: 9 units
        // along x and 4 along z.
        boss.Agent.Warp(new Vector3(-3, 0, 1));
        After(1.3f, "p2-rush-warning");
        After(0.95f, "p2-rush");

        Hit(boss.Cores[1], 2);
        Attack(FortressPhase2Atk.DirectBeam, new Vector3(-5, 0, 3));
        After(0.8f, "p2-direct-warning");
        // Moving the puck 5 units along z from where Attack put it sets the strike apart from its
        // warning.
        host.Puck.Transform.Position = new Vector3(-5, 0, -2);
        After(0.4f, "p2-direct");

        Hit(boss.Cores[2], 3);
        Hit(boss.Cores[0], 1);
        After(0.3f, "death-1");
        After(0.8f, "death-2");

        void Attack(FortressPhase2Atk attack, Vector3 puckAt)
        {
            (host.Puck.Transform.Position, host.Puck.PlayerRB.Velocity) = (puckAt, Vector3.Zero);
            boss.CurrentAtk = attack;
        }

        void Hit(TheFortressCore core, int times)
        {
            // The loose puck may have landed blows of its own.
            for (var hit = 0; hit < times && !core.BeingDestroyed; hit++)
            {
                // The wait also ends when the core is destroyed, since the boss might otherwise
                // stay invulnerable and hold the loop here.
                host.RunUntil(() => !boss.Invulnerable || core.BeingDestroyed);
                // The wait above has no fixed length, so the puck is healed again before the blow.
                host.Puck.PlayerLife = host.Puck.MaxPlayerLife;
                host.Puck.DealDamageToEnemy(core, core.Transform.Position);
                // A step passes before Invulnerable is read again, so that the boss can react to
                // the blow.
                host.Step();
            }
        }
    }

    /// <summary>Without a combo, no medal and no zoom get in the way of the next picture.</summary>
    private static void Remove(EnemyBase enemy)
    {
        GameResultManager.Instance.StartNewGame(GameMode.Adventure);
        enemy.Owner.Destroy();
    }
}
