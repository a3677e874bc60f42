namespace Vorlax.Enemies;

// In P2 a few salvos of slow shots that litter the floor; in P3 fast ones, without end.
public sealed partial class Hexatank
{
    private readonly int _p2ShootNumber = 3;
    private readonly float _p2ProjectileForce = 1;
    private readonly float _p2ProjectileShootTime = 1;
    private readonly float _p3ProjectileForce = 5;
    private readonly AudioClip _soundShoot = AudioClip.Named("hexatank/shoot");

    public float P3ProjectileShootTime { get; init; } = 0.8f;

    private IEnumerable<Wait> StartShoot()
    {
        for (var left = _p2ShootNumber; left > 0;)
        {
            yield return LoadSalvo(_p2ProjectileShootTime);
            if (FireSalvo(nameof(StartShoot), _p2ProjectileForce))
                left--;
        }
    }

    private void OpenFireP3() => StartAttack(nameof(StartShootP3), StartShootP3(), OpenFireP3);

    private IEnumerable<Wait> StartShootP3()
    {
        while (true)
        {
            yield return LoadSalvo(P3ProjectileShootTime);
            FireSalvo(nameof(StartShootP3), _p3ProjectileForce);
        }
    }

    private Wait LoadSalvo(float seconds)
    {
        foreach (var shooter in Shooters)
            shooter.WarnOfShot(seconds);
        return Wait.Seconds(seconds);
    }

    // One report for all the guns: six at once would only be louder.
    private bool FireSalvo(string attack, float force) => Guard(attack, () =>
    {
        AudioManager.Instance.PlayOneShotIfPossible(_soundShoot);
        foreach (var shooter in Shooters)
            shooter.ManualLaunchProjectile(force, LevelManager);
    });
}
