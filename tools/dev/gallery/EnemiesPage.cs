using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Dev;

/// <summary>The common enemies at rest, warning and attacking, and what the bosses share.</summary>
public sealed class EnemiesPage : IGalleryPage
{
    private static readonly Vector2 RangeSize = new(14, 7.4f);

    public string Name => "enemies";

    public void Shoot(Gallery gallery)
    {
        ShootCommon(gallery);
        ShootBoss(gallery);
    }

    private static void ShootCommon(Gallery gallery)
    {
        using var host = EnemyRange.Host(gallery.Options);
        var range = new EnemyRange(RangeSize, new Vector2(0, -0.4f));
        EnemyParameter crawls = EnemyParameter.Of(Speed, 0.2f), firesLate = EnemyParameter.Of(StartDelay, 4.2f);
        range.Add<Chaser>(ChaserTemplate.Build, -2.6f, -2.6f, 0, crawls);
        range.Add<Tank>(TankTemplate.Build, 1.6f, -2.8f, 0, crawls);
        range.Add<Shooter>(ShooterTemplate.Build, -5.6f, -2.4f, 0, firesLate);
        range.Add<Trident>(TridentTemplate.Build, -5.8f, 0.4f, 90, firesLate);
        range.Add<Exploder>(ExploderTemplate.Build, 4.6f, -1.2f, 0, EnemyParameter.Of(IdleDuration, 2.2f));
        range.Add<Laser>(LaserTemplate.Build, -1, 2.9f, 0, EnemyParameter.Of(IdleDuration, 1.3f));
        range.Add<Patroller>(
            PatrollerTemplate.Build, -1, 1.5f, 0,
            EnemyParameter.Of(PatrolPoint, new Vector3(-1, 0, 1.5f)),
            EnemyParameter.Of(PatrolPoint, new Vector3(5, 0, 1.5f)));

        // Frozen with its shield down, as it is while the player holds a magnet.
        var openTank = range.Add<Tank>(TankTemplate.Build, -0.6f, -2.8f);
        openTank.Enabled = false;
        openTank.Owner.Children[^1].Active = false;

        (float, string)[] moments = [(1.25f, "idle"), (2.75f, "warning"), (0.25f, "shots"), (0.4f, "attacking")];
        foreach (var (seconds, picture) in moments)
        {
            host.Run(seconds);
            gallery.Take(host, picture);
        }
    }

    private static void ShootBoss(Gallery gallery)
    {
        using var host = EnemyRange.Host(gallery.Options);
        var range = new EnemyRange(RangeSize, new Vector2(0, -2.5f));
        var boss = range.Add<PracticeBoss>(() => PracticeBoss.Build(PracticeBoss.Hits), 0, 0);
        var bar = GameBossTemplate.Build();
        (bar.Active, bar.Anchor, bar.Margin) = (true, Anchor.Top, 70);
        Scenes.Spawn(new Canvas { Children = { bar } });
        bar.Require<GameBoss_UI>().Init(boss);
        host.Run(2);
        gallery.Take(host, "cores-caged");

        boss.CurrentPhase = BossPhase.P1;
        foreach (var core in boss.Cores.SelectMany((core, hits) => Enumerable.Repeat(core, hits)))
        {
            host.RunUntil(() => !boss.Invulnerable);
            core.HitFromPlayer(core.Transform.Position);
        }
        host.Run(0.12f);
        gallery.Take(host, "core-hit");
        host.RunUntil(() => !boss.Invulnerable);
        gallery.Take(host, "cores-cracked");

        boss.CurrentPhase = BossPhase.Destroyed;
        host.Run(0.3f);
        gallery.Take(host, "boss-death");
    }
}
