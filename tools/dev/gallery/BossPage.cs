namespace Vorlax.Dev;

/// <summary>A boss in its own level, from its entrance through each phase and attack to its end.</summary>
public abstract class BossPage<TBoss>(string name, string level) : IGalleryPage where TBoss : EnemyBaseBoss
{
    private Action<string>? _take;
    private HeadlessHost? _host;

    public string Name => name;

    public void Shoot(Gallery gallery)
    {
        using var host = HeadlessHost.Level(level, gallery.Options);
        (_host, _take) = (host, picture => gallery.Take(host, picture));
        var boss = host.Enemies.OfType<TBoss>().Single();
        host.RunUntil(() => boss.IsEntering);
        Stage(host, boss);
    }

    /// <summary>Begins with the first frame of the entrance.</summary>
    protected abstract void Stage(HeadlessHost host, TBoss boss);

    /// <summary>The puck is healed first, so that it lasts through every attack.</summary>
    protected void After(float seconds, string picture)
    {
        _host?.Puck.PlayerLife = _host.Puck.MaxPlayerLife;
        _host?.Run(seconds);
        _take?.Invoke(picture);
    }
}
