namespace Vorlax.Enemies.Tests;

/// <summary>The Knight's own level, just after the countdown.</summary>
public abstract class KnightFight : IDisposable
{
    protected KnightFight()
    {
        Host.RunUntilPlay();
        (Puck, Knight) = (Host.Puck, Host.Enemies.OfType<Knight>().Single());
        Events.OnEnemyDestroyed.AddListener((type, _, playParticle) => Kills.Add((type, playParticle)));
    }

    protected HeadlessHost Host { get; } = HeadlessHost.Level("4-boss");

    protected PlayerController Puck { get; }

    protected Knight Knight { get; }

    protected List<(EnemyType, bool)> Kills { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A missile that was never launched, rolling into the target from that side.</summary>
    protected static KnightHomingMissile RollInto(Transform target, Vector3 side)
    {
        var missile = Missile(target.Position + side);
        missile.Body.Velocity = -side.Normalized * 4;
        return missile;
    }

    protected static KnightHomingMissile Missile(Vector3 at, float yaw = 0) =>
        Scenes.Spawn(KnightHomingMissileTemplate.Build, at, Quaternion.FromYaw(yaw)).Require<KnightHomingMissile>();

    protected void Place(Vector3 at, Vector3 velocity = default) =>
        (Puck.Transform.Position, Puck.PlayerRB.Velocity) = (at, velocity);

    protected void Reach(BossPhase phase)
    {
        if (phase != BossPhase.P1)
            Knight.KnightPortalJammers[0].Active = Knight.KnightPortalJammers[1].Active = false;
        Knight.CurrentPhase = phase;
    }
}
