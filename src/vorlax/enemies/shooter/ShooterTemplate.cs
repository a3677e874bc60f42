/*
 * Builds the shooter's gun in two forms that share the private Gun method. Build makes the
 * free-standing enemy, with a hitbox and automatic fire, while BuildMounted leaves out both.
 */
namespace Vorlax.Enemies;

public static class ShooterTemplate
{
    public static SceneObject Build() => Gun(autoShoot: true).AsHitbox(EnemyType.Shooter);

    /// <summary>The gun alone, to be mounted on a boss: nothing can touch it, and it never fires by itself.</summary>
    public static SceneObject BuildMounted() => Gun(autoShoot: false);

    /// <summary>
    /// The muzzle is a child of the object that Shooter turns towards the puck, so its firing
    /// direction follows without any aiming of its own.
    /// </summary>
    private static SceneObject Gun(bool autoShoot) => new("Shooter")
    {
        Children =
        {
            EnemyParts.Skin("enemies/shooter").As(out var skin),
            new SceneObject("Muzzle")
            {
                Transform = { LocalPosition = new Vector3(0, 0, 0.46f) },
                Components =
                {
                    new Muzzle(ProjectileTemplate.Build, EnemyType.Shooter.Color)
                    {
                        // Only the skin kicks back. The muzzle is its sibling, so the recoil
                        // doesn't shift the point where shots appear.
                        Recoils = skin.Transform,
                    }.As(out var muzzle),
                },
            },
        },
        Components =
        {
            new Shooter(muzzle)
            {
                AutoShoot = autoShoot,
                SoundsShoot =
                [
                    AudioClip.Named("enemy/shoot-1"),
                    AudioClip.Named("enemy/shoot-2"),
                    AudioClip.Named("enemy/shoot-3"),
                ],
            },
        },
    };
}
