namespace Vorlax.Enemies;

// The body stands, and its tanks charge to the walls and back. Meanwhile their bays lie open.
public sealed partial class Hexatank
{
    private readonly float _p2TankRushDelay = 1;
    private readonly AudioClip _tankRushLoadSound = AudioClip.Named("hexatank/rush-load");
    private readonly AudioClip _tankRushSound = AudioClip.Named("boss/rush");

    /// <summary>A rush over a free run of d units lasts d / speed seconds, out and back.</summary>
    public float P2TankRushSpeed { get; init; } = 1;

    private IEnumerable<Wait> DelayTankRush()
    {
        if (TankAlive > 0)
            Say(_tankRushLoadSound);
        foreach (var tank in Tanks.Where(tank => tank.IsAlive))
            tank.WarnOfRush(_p2TankRushDelay);
        yield return Wait.Seconds(_p2TankRushDelay);
    }

    private IEnumerable<Wait> TankRush()
    {
        // A ring that still turned would swing its tanks through the walls.
        yield return Wait.Until(() => Agent.IsStopped && !CoreTanksContainer.IsTurning);

        var running = 0;
        Guard(nameof(TankRush), () =>
        {
            foreach (var tank in Tanks.Where(tank => tank.IsAlive))
            {
                tank.TankRush(P2TankRushSpeed, () => running--);
                running++;
            }
            if (running > 0)
                SayInstead(_tankRushSound);
        });
        yield return Wait.Until(() => running <= 0);
    }
}
