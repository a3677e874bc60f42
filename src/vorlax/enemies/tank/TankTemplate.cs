/*
 * Builds the tank: a skin, a turning shield, and the collider and agent that move with it. The
 * shield object and its collider are handed to Tank separately, because the collider sits on the
 * tank itself and not on the shield.
 */
namespace Vorlax.Enemies;

public static class TankTemplate
{
    /// <summary>
    /// Shared by the collider and the agent, so the tank steers with the same size as its shield.
    /// </summary>
    private const float ShieldRadius = 0.55f;
    private const float ShieldTurnTime = 9;

    public static SceneObject Build() => new SceneObject("Tank")
    {
        Children = { EnemyParts.Skin("enemies/tank"), Shield().As(out var shield) },
        Components =
        {
            new CircleCollider(ShieldRadius) { Bounciness = 0.8f }.As(out var shieldCollider),
            new NavMeshAgent
            {
                Radius = ShieldRadius,
                Speed = 1,
                Acceleration = 1,
                AngularSpeed = 1,
            }.As(out var agent),
            new Tank(agent, shield, shieldCollider)
            {
                AccelerationDefault = 1.5f,
                SpeedDefault = 0.5f,
                EnemyDestroySound = AudioClip.Named("enemy/destroy-heavy"),
            },
        },
    }.AsHitbox(EnemyType.Tank);

    private static SceneObject Shield()
    {
        var shield = EnemyParts.Skin("enemies/tank-shield");
        // Added after the shield exists, because the pose turns that very object. Halfway through
        // the nine seconds the yaw is 180, and the jump from 360 back to 0 can't be seen.
        shield.Components.Add(new Animator
        {
            States =
            {
                new("Turn", ShieldTurnTime) { Loop = true, Pose = progress => shield.Transform.Yaw = progress * 360 },
            },
        });
        return shield;
    }
}
