/*
 * Builds the chaser with its skin on a Body child, which ChaserOrientation can turn apart from the
 * root that the agent steers.
 */
namespace Vorlax.Enemies;

public static class ChaserTemplate
{
    public static SceneObject Build() => new SceneObject("Chaser")
    {
        Children =
        {
            new SceneObject("Body")
            {
                Children = { EnemyParts.Skin("enemies/chaser") },
                Components = { new ChaserOrientation().As(out var orientation) },
            },
        },
        Components =
        {
            new NavMeshAgent
            {
                // The Chaser below gets the same speed and acceleration as its defaults, so change
                // each pair together.
                Speed = 1.5f,
                Acceleration = 2.5f,
                AngularSpeed = 70,
                AutoBraking = false,
            }.As(out var agent),
            new Chaser(agent, orientation)
            {
                AccelerationDefault = 2.5f,
                SpeedDefault = 1.5f,
            },
        },
    }.AsHitbox(EnemyType.Chaser);
}
