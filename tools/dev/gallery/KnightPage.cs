namespace Vorlax.Dev;

/// <summary>The Knight's entrance, each phase and each attack, in its own level.</summary>
public sealed class KnightPage : IGalleryPage
{
    public string Name => "knight";

    public void Shoot(Gallery gallery)
    {
        using var host = HeadlessHost.Level("4-boss", gallery.Options);
        var knight = host.Enemies.OfType<Knight>().Single();
        host.RunUntil(() => knight.IsEntering);
        Film(("entrance-swords", 1.4f), ("entrance-salute", 2));
        host.RunUntilPlay();
        host.Press(MouseButton.Right);

        Film(("1-missile", 2.5f), ("1-missile-aims", 2.1f));
        host.Press(MouseButton.Left);
        host.Release(MouseButton.Right);
        host.RunUntil(() => Scenes.Find<KnightHomingMissile>() is null or { Fuse: not null });
        Film(("1-missile-strikes", 0.1f));
        Attack(KnightAtk.HomingMissile);
        host.RunUntil(() => Scenes.Find<KnightHomingMissile>() is null or { Fuse: not null });
        Film(("1-missile-spent", 0.6f));
        Attack(KnightAtk.SpawnEnemy, ("1-minion", 1));
        Attack(KnightAtk.StaticBurst, ("1-static-warning", 1.4f), ("1-static-burst", 1));
        Attack(KnightAtk.BurstFire, ("1-fire-warning", 1.2f), ("1-fire", 0.6f));

        knight.KnightPortalJammers.Take(2).ToList().ForEach(jammer => jammer.Active = false);
        Film(("2-portals-open", 0.5f));
        Attack(KnightAtk.BeamSweep, ("2-sweep-warning", 0.8f), ("2-sweep", 0.8f));
        Attack(KnightAtk.RebuildRay, ("2-rebuild", 2));

        while (knight.CurrentPhase != BossPhase.P3)
            HitCore();
        Film(("3-ward-breaks", 0.3f));
        host.RunUntil(() => !knight.Invulnerable);
        Attack(KnightAtk.HomingStaticBursts, ("3-burst-warning", 1.4f), ("3-burst", 0.61f));
        host.Press(MouseButton.Right);
        host.Release(MouseButton.Left);
        host.Run(2);
        knight.Agent.Warp(new Vector3(-3, 0, 2.5f));
        Attack(KnightAtk.LightningTether, ("3-tether-warning", 1.2f), ("3-tether", 1));
        host.RunUntil(() => knight.LaserBeams[0].IsCharging);
        Film(("3-hexdent-warning", 0.7f), ("3-hexdent", 0.6f));

        while (knight.CurrentLife > 0)
            HitCore();
        Film(("death", 0.35f));

        void HitCore()
        {
            host.RunUntil(() => !knight.Invulnerable);
            knight.Core.HitFromHomingMissile(knight.Transform.Position);
        }

        void Attack(KnightAtk attack, params (string, float)[] moments)
        {
            knight.CurrentAtk = attack;
            Film(moments);
        }

        void Film(params (string Picture, float After)[] moments)
        {
            foreach (var (picture, after) in moments)
            {
                host.Puck.PlayerLife = host.Puck.MaxPlayerLife;
                host.Run(after);
                gallery.Take(host, picture);
            }
        }
    }
}
