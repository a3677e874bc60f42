/*
 * Sets the common enemies out in one bare range and runs the same clock over them all, with
 * parameters that bring their states together in four pictures. The waits add up, so the pictures
 * fall at 1.25, 4, 4.25 and 4.65 seconds, and a changed delay must be checked against those times.
 */
using static Vorlax.Enemies.EnemyParameterKeys;

namespace Vorlax.Dev;

/// <summary>The common enemies at rest, warning and attacking.</summary>
public sealed class EnemiesPage : IGalleryPage
{
    private static readonly Vector2 RangeSize = new(14, 7.4f);

    public string Name => "enemies";

    public void Shoot(Gallery gallery)
    {
        using var host = EnemyRange.Host(gallery.Options);
        var range = new EnemyRange(RangeSize, new Vector2(0, -0.4f));
        var crawls = EnemyParameter.Of(PARAM_KEY_SPEED, 0.2f);
        // The delay of 4.2 seconds ends after the warning picture at 4 and just before the shots
        // at 4.25.
        var firesLate = EnemyParameter.Of(PARAM_KEY_START_DELAY, 4.2f);
        range.Add<Chaser>(ChaserTemplate.Build, -2.6f, -2.6f, 0, crawls);
        range.Add<Tank>(TankTemplate.Build, 1.6f, -2.8f, 0, crawls);
        range.Add<Shooter>(ShooterTemplate.Build, -5.6f, -2.4f, 0, firesLate);
        range.Add<Trident>(TridentTemplate.Build, -5.8f, 0.4f, 90, firesLate);
        range.Add<Exploder>(ExploderTemplate.Build, 4.6f, -1.2f, 0, EnemyParameter.Of(PARAM_KEY_IDLE_DURATION, 2.2f));
        range.Add<Laser>(LaserTemplate.Build, -1, 2.9f, 0, EnemyParameter.Of(PARAM_KEY_IDLE_DURATION, 1.3f));
        // The first patrol point is where the patroller starts, and the second lies 6 units
        // further along x.
        range.Add<Patroller>(
            PatrollerTemplate.Build, -1, 1.5f, 0,
            EnemyParameter.Of(PARAM_KEY_PATROL_POINT, new Vector3(-1, 0, 1.5f)),
            EnemyParameter.Of(PARAM_KEY_PATROL_POINT, new Vector3(5, 0, 1.5f)));

        // Frozen with its shield down, as it is while the player holds a magnet.
        var openTank = range.Add<Tank>(TankTemplate.Build, -0.6f, -2.8f);
        openTank.Enabled = false;
        // The shield is found as the last child, so a child added after it in the template would
        // be hidden instead.
        openTank.Owner.Children[^1].Active = false;

        (float, string)[] moments = [(1.25f, "idle"), (2.75f, "warning"), (0.25f, "shots"), (0.4f, "attacking")];
        foreach (var (seconds, picture) in moments)
        {
            host.Run(seconds);
            gallery.Take(host, picture);
        }
    }
}
