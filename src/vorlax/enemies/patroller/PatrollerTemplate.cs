/*
 * Builds the patroller as two objects: the outer one carries the trail, the agent and the
 * Patroller, and its Body child carries the skin, the hitbox and the PatrollerCollider. Patroller
 * spins only the body, so the agent's own object isn't turned by it. Children come first because
 * they supply that body.
 */
namespace Vorlax.Enemies;

public static class PatrollerTemplate
{
    public static SceneObject Build() => new("Patroller")
    {
        Children =
        {
            new SceneObject("Body")
            {
                Children = { EnemyParts.Skin("enemies/patroller") },
                Components = { new PatrollerCollider() },
            }.AsHitbox(EnemyType.Patroller).As(out var body),
        },
        Components =
        {
            new TrailRenderer
            {
                Color = EnemyType.Patroller.Color.Faded(0.3f),
                Lifetime = 1.1f,
                Softness = 0.7f,
                Order = DrawOrder.FloorMarks,
            },
            new NavMeshAgent { Speed = 1, Acceleration = 8, AngularSpeed = 0 }.As(out var agent),
            new Patroller(agent, body.Transform)
            {
                EnemyDestroySound = AudioClip.Named("enemy/destroy-sharp"),
            },
        },
    };
}
