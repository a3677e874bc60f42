using static Vorlax.Enemies.TheFortress;

namespace Vorlax.Dev;

/// <summary>The Fortress from its entrance to its end, with each attack as it is announced and as it strikes.</summary>
public sealed class FortressPage : IGalleryPage
{
    public string Name => "fortress";

    public void Shoot(Gallery gallery)
    {
        using var host = HeadlessHost.Level("1-boss", gallery.Options);
        var fortress = host.Enemies.OfType<TheFortress>().Single();
        TakeAfter(2.5f, "entrance-1-plan");
        TakeAfter(2.5f, "entrance-2-wall");
        TakeAfter(2, "entrance-3-turrets");

        host.RunUntilPlay();
        TakeAfter(3.85f, "p1-patrol");
        foreach (var turret in fortress.Turrets.Take(2))
            turret.Kill();
        TakeAfter(0.9f, "p1-breach");

        foreach (var turret in fortress.Turrets)
            Remove(turret);
        TakeAfter(0.45f, "p2-wall-falls");
        foreach (var chaser in host.Enemies.OfType<Chaser>())
            Remove(chaser);
        TakeAfter(2, "p2-chase");

        Attack(FortressPhase2Atk.BeamSpin, new Vector3(-6, 0, 3));
        TakeAfter(2.6f, "p2-spin-warning");
        TakeAfter(1.5f, "p2-spin");

        Hit(fortress.Cores[0], 2);
        Hit(fortress.Cores[1], 1);
        Attack(FortressPhase2Atk.Rush, new Vector3(6, 0, -3));
        fortress.Agent.Warp(new Vector3(-3, 0, 1));
        TakeAfter(1.3f, "p2-rush-warning");
        TakeAfter(0.95f, "p2-rush");

        Hit(fortress.Cores[1], 2);
        Attack(FortressPhase2Atk.DirectBeam, new Vector3(-5, 0, 3));
        TakeAfter(0.8f, "p2-direct-warning");
        host.Puck.Transform.Position = new Vector3(-5, 0, -2);
        TakeAfter(0.4f, "p2-direct");

        Hit(fortress.Cores[2], 3);
        Hit(fortress.Cores[0], 1);
        TakeAfter(0.3f, "death-1");
        TakeAfter(0.8f, "death-2");

        void TakeAfter(float seconds, string picture)
        {
            host.Run(seconds);
            gallery.Take(host, picture);
        }

        void Attack(FortressPhase2Atk attack, Vector3 puckAt)
        {
            (host.Puck.Transform.Position, host.Puck.PlayerRB.Velocity) = (puckAt, Vector3.Zero);
            host.Puck.PlayerLife = host.Puck.MaxPlayerLife;
            fortress.CurrentAtk = attack;
        }

        void Hit(TheFortressCore core, int times)
        {
            for (var hit = 0; hit < times; hit++)
            {
                host.RunUntil(() => !fortress.Invulnerable);
                host.Puck.PlayerLife = host.Puck.MaxPlayerLife;
                host.Puck.DealDamageToEnemy(core, core.Transform.Position);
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
