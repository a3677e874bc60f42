/*
 * Builds the trident enemy with three muzzles fanned out around its centre. Each Prong call hands
 * out its muzzle, and the Trident then gets them from left to right.
 */
namespace Vorlax.Enemies;

public static class TridentTemplate
{
    /// <summary>
    /// Degrees between neighbouring prongs, so the outer two are 70 apart.
    /// </summary>
    private const float FanAngle = 35;
    private const float ProngLength = 0.46f;

    public static SceneObject Build() => new SceneObject("Trident")
    {
        Children =
        {
            EnemyParts.Skin("enemies/trident").As(out var skin),
            Prong(-FanAngle, null, out var left),
            Prong(0, skin.Transform, out var middle),
            Prong(FanAngle, null, out var right),
        },
        Components =
        {
            new Trident([left, middle, right])
            {
                EnemyDestroySound = AudioClip.Named("enemy/destroy-sharp"),
                SoundsShoot = [AudioClip.Named("enemy/trident-1"), AudioClip.Named("enemy/trident-2")],
            },
        },
    }.AsHitbox(EnemyType.Trident);

    /// <summary>
    /// One yaw sets both position and heading, so a prong fires straight away from the centre. Only
    /// the middle prong gets the skin to kick back, which leaves a single muzzle moving it.
    /// </summary>
    private static SceneObject Prong(float yaw, Transform? recoils, out Muzzle muzzle) => new("Muzzle")
    {
        Transform = { LocalPosition = Vector3.FromYaw(yaw) * ProngLength, LocalYaw = yaw },
        Components =
        {
            new Muzzle(ProjectileTemplate.BuildDart, EnemyType.Trident.Color) { Recoils = recoils }.As(out muzzle),
        },
    };
}
