/*
 * Builds the laser enemy from a skin, two beams facing opposite ways and the Laser that gets both.
 * The beams are made under Children first, since their out variables are used in Components.
 */
namespace Vorlax.Enemies;

public static class LaserTemplate
{
    private const float EmitterDistance = 0.44f;

    public static SceneObject Build() => new SceneObject("Laser")
    {
        Children =
        {
            EnemyParts.Skin("enemies/laser"),
            LaserBeamTemplate.Build(EnemyType.Laser.Color, yaw: 90, EmitterDistance, out var right),
            LaserBeamTemplate.Build(EnemyType.Laser.Color, yaw: -90, EmitterDistance, out var left),
        },
        Components =
        {
            new AudioSource().As(out var audioSource),
            new Laser([right, left], audioSource)
            {
                EnemyDestroySound = AudioClip.Named("enemy/destroy-sharp"),
            },
        },
    }.AsHitbox(EnemyType.Laser);
}
