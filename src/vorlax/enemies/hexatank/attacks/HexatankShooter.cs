namespace Vorlax.Enemies;

/// <param name="tankObstructor">The tank that stands in its way, and keeps it silent as long as it lives.</param>
public sealed class HexatankShooter(Muzzle muzzle, HexatankTank? tankObstructor) : Component
{
    private bool IsObstructed => tankObstructor is { IsAlive: true };

    public void WarnOfShot(float seconds)
    {
        if (!IsObstructed)
            muzzle.WarnOfShot(seconds);
    }

    public void ManualLaunchProjectile(float force, LevelManager? levelManager)
    {
        if (!IsObstructed)
            muzzle.Fire(force, levelManager);
    }
}
