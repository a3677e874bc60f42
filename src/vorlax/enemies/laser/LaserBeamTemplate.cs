/*
 * Builds the scene object for one beam: an end piece with sparks, the beam's look and the
 * LaserBeam component. Children must stay ahead of Components, because Sparks() hands out the
 * particle system that BeamLook takes, and BeamLook is in turn handed to LaserBeam.
 */
namespace Vorlax.Enemies;

public static class LaserBeamTemplate
{
    /// <summary>A beam that points away from its parent's centre and begins at a distance from it.</summary>
    public static SceneObject Build(Color color, float yaw, float distance, out LaserBeam beam) => new("LaserBeam")
    {
        Transform = { LocalPosition = Vector3.FromYaw(yaw) * distance, LocalYaw = yaw },
        Children =
        {
            new SceneObject("End") { Transform = { LocalYaw = 180 }, Components = { Sparks().As(out var sparks) } },
        },
        Components =
        {
            new BeamLook(sparks) { Order = DrawOrder.Projectiles, Additive = true }.As(out var look),
            new LaserBeam(look) { BeamColor = color }.As(out beam),
        },
    };

    /// <summary>
    /// PlayOnEnable is off, so enabling the end piece is not enough to start the sparks.
    /// </summary>
    private static ParticleSystem Sparks() => new()
    {
        Shape = ParticleShape.Spark,
        PlayOnEnable = false,
        Rate = 55,
        Arc = 160,
        Speed = (2, 5.5f),
        Drag = 4,
        Lifetime = (0.15f, 0.4f),
        Size = (0.12f, 0.28f),
        WhiteHot = 0.5f,
        Additive = true,
        Order = DrawOrder.Effects,
    };
}
