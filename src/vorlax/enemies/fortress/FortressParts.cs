/*
 * Builds the fortress's turrets, cores, shield and plain pictures, each call returning a new
 * object for the caller to place. Turrets and cores get their behaviour and collider here, while
 * cogs and slabs are sprites alone. The draw orders form one stack shared by all the pieces, so a
 * change to one must respect its neighbours.
 */
namespace Vorlax.Enemies;

/// <summary>
/// The pieces that <see cref="TheFortressTemplate"/> puts together. The first child of a turret or a core holds its
/// whole look, which the entrance can scale without touching a collider.
/// </summary>
public static class FortressParts
{
    public const float CoreRadius = 0.52f;

    // All lie under the common enemies, so that a chaser is never hidden.
    public const int CourtOrder = DrawOrder.Enemies - 8;
    public const int KeepOrder = DrawOrder.Enemies - 6;
    public const int RoofOrder = DrawOrder.Enemies - 3;

    private const float TurretRadius = 0.46f;
    /// <summary>
    /// The private orders fill the gaps between the public ones. Counted from Enemies, the stack
    /// runs court -8, gear -7, keep -6, housing -5, gem -4, roof -3, wall -2, tower -1, with the
    /// shield on top at +1.
    /// </summary>
    private const int GearOrder = DrawOrder.Enemies - 7;
    private const int HousingOrder = DrawOrder.Enemies - 5;
    private const int GemOrder = DrawOrder.Enemies - 4;
    private const int WallOrder = DrawOrder.Enemies - 2;
    private const int TowerOrder = DrawOrder.Enemies - 1;

    public static SceneObject Turret() => new SceneObject("Turret")
    {
        Children =
        {
            new SceneObject("Look")
            {
                // The gun is captured here because the turret component below needs its Shooter;
                // children are filled before components.
                Children = { Picture("tower", TowerOrder), ShooterTemplate.BuildMounted().As(out var gun) },
            },
        },
        Components =
        {
            new TheFortressTurret(gun.Require<Shooter>())
            {
                EnemyDestroySound = AudioClip.Named("boss/part-destroy"),
            },
        },
    }.AsHitbox(EnemyType.TheFortressTurret, TurretRadius);

    /// <summary>
    /// The order matters: the core takes the laser and the muzzle, and the arrows take the core, so
    /// they join the beam last.
    /// </summary>
    public static SceneObject Core()
    {
        var beam = LaserBeamTemplate.Build(Palette.Orange, yaw: 180, CoreRadius, out var laser);
        laser.Look.Width = 0.17f;

        // A puck that sits on the far side of a magnet is in its shadow.
        laser.CollisionLaserMask |= Layers.MagnetMask;

        var flare = HazardZone.Build(new TheFortressBeam(), 0.2f, Palette.Orange, out var muzzle);
        // Beam and flare are siblings, so an equal local position puts them on the same spot. It
        // is copied once; moving the beam later leaves the flare behind.
        flare.Transform.LocalPosition = beam.Transform.LocalPosition;
        var core = new TheFortressCore(laser, muzzle)
        {
            EnemyDestroySound = AudioClip.Named("boss/part-destroy"),
        };
        beam.Components.Add(new SweepArrows(core) { Additive = true, Order = DrawOrder.FloorMarks });
        return new SceneObject("Core")
        {
            Children =
            {
                new SceneObject("Look")
                {
                    Children = { Picture("housing", HousingOrder) },
                    Components = { new CoreLook(core, 0.34f) { Order = GemOrder } },
                },
                beam,
                flare,
            },
            Components = { core },
        }.AsSolid(EnemyType.TheFortressCore, CoreRadius, bounciness: 0.95f);
    }

    public static SceneObject Cog() => Picture("cog", GearOrder);

    public static SceneObject Slab() => Picture("slab", WallOrder);

    /// <summary>
    /// Collider, sprite and sparks share one object, so activating it switches them together. A
    /// radius of 2 spreads the sparks from 1.4 to 2; the sprite takes no radius and must be matched
    /// separately.
    /// </summary>
    public static SceneObject Shield(float radius) => new("CoresShield")
    {
        Active = false,
        Layer = Layers.Enemy,
        Components =
        {
            new CircleCollider(radius) { Bounciness = 0.95f },
            new SpriteRenderer("fortress/shield") { Order = DrawOrder.Enemies + 1 },
            new ParticleSystem
            {
                Shape = ParticleShape.Spark,
                Rate = 160,
                Radius = (radius * 0.7f, radius),
                Speed = (0.5f, 2.5f),
                Size = (0.15f, 0.4f),
                Lifetime = (0.25f, 0.5f),
                StartColor = Palette.Orange,
                WhiteHot = 0.4f,
                Additive = true,
                Order = DrawOrder.Effects,
            },
        },
    };

    /// <summary>
    /// The name serves as both the object's name and the sprite's path under fortress/.
    /// </summary>
    public static SceneObject Picture(string name, int order) =>
        new(name) { Components = { new SpriteRenderer($"fortress/{name}") { Order = order } } };
}
