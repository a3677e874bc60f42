namespace Vorlax.Enemies;

/// <summary>Never turns, and fires a fan of three.</summary>
public sealed class Trident(IReadOnlyList<Muzzle> muzzles) : Gunner(EnemyType.Trident, muzzles)
{
    public void ReloadTrident() => Reload();

    public void LaunchProjectiles() => Fire(ShootForce);

    protected override void Start() => ReloadTrident();
}
