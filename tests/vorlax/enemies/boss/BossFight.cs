namespace Vorlax.Enemies.Tests;

/// <summary>A boss in its own level, just after the countdown.</summary>
public abstract class BossFight<TBoss> : IDisposable where TBoss : EnemyBaseBoss
{
    /// <summary>The rest of the boss's wave is taken away, so that only the boss is tested.</summary>
    protected BossFight(string level)
    {
        Host = HeadlessHost.Level(level);
        (Puck, Boss) = (Host.Puck, Host.Enemies.OfType<TBoss>().Single());
        foreach (var other in Host.Enemies.Where(enemy => enemy.Owner.GetInParents<TBoss>() is null).ToList())
            other.Owner.Destroy();
        Host.RunUntilPlay();
        Events.OnEnemyDestroyed.AddListener((type, _, playParticle) => Kills.Add((type, playParticle)));
    }

    protected HeadlessHost Host { get; }

    protected PlayerController Puck { get; }

    protected TBoss Boss { get; }

    protected List<(EnemyType Type, bool WithParticle)> Kills { get; } = [];

    protected Vector3 Body => Boss.Body.Position;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Place(Vector3 at, Vector3 velocity = default) =>
        (Puck.Transform.Position, Puck.PlayerRB.Velocity) = (at, velocity);

    /// <summary>The boss's life now, and from now on each value that its bar is told to show.</summary>
    protected List<int> WatchLife()
    {
        List<int> lives = [Boss.CurrentLife];
        Boss.OnBossLifeChanged.AddListener(() => lives.Add(Boss.CurrentLife));
        return lives;
    }

    /// <summary>Quits to the home screen, which must kill nothing and leave nothing behind.</summary>
    protected void AssertLeavingIsClean()
    {
        var phase = Boss.CurrentPhase;
        Kills.Clear();

        Host.LoadScene(nameof(SceneName.HomeUI));
        Host.Run(1);

        Assert.Empty(Kills);
        Assert.Empty(Host.Enemies);
        Assert.Equal(phase, Boss.CurrentPhase);
    }
}
