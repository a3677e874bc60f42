/*
 * Builds one jammer as a socket with two children, the wreck and the jammer itself. A broken
 * jammer switches off its own object, so the socket's mark and the shards sit outside it and stay
 * visible. Switching that object on again is enough to rebuild it, with no second Build. The wreck
 * has to come first among the children, because it yields the shards that the jammer is then
 * given.
 */
namespace Vorlax.Enemies;

public static class KnightPortalJammerTemplate
{
    /// <summary>
    /// Shared by the collider, the shards and the ring that RebuildRayLook draws, so a change moves
    /// all of them.
    /// </summary>
    public const float Radius = 0.5f;

    /// <param name="width">The portal's width.</param>
    /// <param name="color">The portal's colour.</param>
    public static SceneObject Build(Vector2 place, Portal portal, float width, Color color) => new("JammerSocket")
    {
        Transform = { LocalPosition = place.OnPlane() },
        Children =
        {
            new SceneObject("Wreck") { Components = { Shards(color).As(out var shards) } },

            // Untagged, so the puck takes it for a wall.
            new SceneObject("Jammer")
            {
                Layer = Layers.Enemy,
                Components =
                {
                    new JammerLook(portal.Transform, width, color) { Order = DrawOrder.Elements + 3 },
                    new CircleCollider(Radius) { Bounciness = WallTemplate.Bounciness },

                    // Too small to steer a missile clear of it.
                    new NavMeshObstacle(Radius / 2),
                    new KnightPortalJammer(portal) { PortalJammedDeactiveEffect = shards },
                },
            },
        },
        Components =
        {
            new SpriteRenderer("knight/jammer-socket") { Color = color, Order = DrawOrder.FloorMarks },
        },
    };

    /// <summary>
    /// Stays silent until the jammer's collision handler calls Play, which throws out all 30 shards
    /// at once.
    /// </summary>
    private static ParticleSystem Shards(Color color) => new()
    {
        Shape = ParticleShape.Shard,
        PlayOnEnable = false,
        Burst = 30,
        Radius = (0.1f, Radius),
        Speed = (2, 8),
        Drag = 3,
        Spin = (-500, 500),
        Size = (0.2f, 0.45f),
        EndScale = 0.4f,
        Lifetime = (0.6f, 1.2f),
        StartColor = color,
        WhiteHot = 0.2f,
        Additive = true,
        Order = DrawOrder.Effects,
    };
}
