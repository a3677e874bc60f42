/*
 * Builds the pieces that HexatankTemplate puts together: core, plates, guns, tanks, bays and
 * generators. Each method returns a scene object with its colliders, pictures and behaviour
 * already wired to one another. A tank has to exist before its bay and its gun, because the bay
 * takes over the tank's lane and place, and the gun asks the tank whether it may fire. Draw order
 * and attack colour come from HexatankTemplate, so the pictures stack as one body.
 */
using static Vorlax.Enemies.HexatankTemplate;

namespace Vorlax.Enemies;

/// <summary>What is mounted on the Hexatank, facing forward from the middle of its body, and its generators.</summary>
public static class HexatankPartTemplates
{
    /// <summary>
    /// A docked tank's shield reaches 1.22 + 0.6 = 1.82 from the middle, just inside the body's
    /// shield of 1.9. Moving the bays out or enlarging that shield uses up this margin.
    /// </summary>
    private const float BayDistance = 1.22f;
    /// <summary>
    /// The inner corners of a plate lie about 0.48 from the middle, slightly inside this radius, so
    /// no gap opens between core and plate.
    /// </summary>
    private const float CoreRadius = 0.5f;
    private const float Bounciness = 0.9f;

    /// <summary>Of a generator's shield, which holds all of it.</summary>
    public const float GeneratorRadius = 0.8f;

    private static readonly AudioClip DestroySound = AudioClip.Named("boss/part-destroy");

    /// <summary>
    /// The core is assigned by the first component and read by the second, so their order matters.
    /// The look is drawn at 0.53, a little wider than the solid circle of 0.5.
    /// </summary>
    public static SceneObject Core(out HexatankCore core) => new SceneObject("Core")
    {
        Components =
        {
            new HexatankCore { EnemyDestroySound = DestroySound }.As(out core),
            new CoreLook(core, CoreRadius * 1.06f) { Order = Order + 3 },
        },
    }.AsSolid(EnemyType.HexatankCore, CoreRadius, Bounciness);

    /// <summary>One side of the hexagon. The gaps between the plates funnel the puck to the core.</summary>
    public static SceneObject Plate(float yaw) => new("Plate")
    {
        Layer = Layers.Enemy,
        Transform = { LocalYaw = yaw },
        Children = { Picture("plate", 2, at: 0.85f) },
        Components =
        {
            new PolygonCollider([new(-0.24f, 0.42f), new(-0.7f, 1.21f), new(0.7f, 1.21f), new(0.24f, 0.42f)])
            {
                Bounciness = Bounciness,
            },
        },
    };

    /// <summary>On a plate, or in the bay behind a tank.</summary>
    public static SceneObject Gun(float yaw, HexatankTank? obstructor)
    {
        // No obstructor means a gun on a plate: it is drawn above the plate, and its muzzle sits
        // at 0.9 + 0.42 = 1.32, beyond the plate's outer edge at 1.21. A bay gun is drawn below
        // the tank, and its muzzle at 0.55 + 0.42 = 0.97 lies under the docked tank, which spans
        // 0.77 to 1.67.
        var barrel = obstructor is null ? Picture("cannon", 3) : Picture("bay-gun", 1);
        // Only the barrel's picture is given to the recoil. The muzzle is the barrel's sibling and
        // not its child, so a kicking barrel does not carry it along.
        var muzzle = new Muzzle(HexatankProjectile.Build, Fire) { Recoils = barrel.Transform };
        return new SceneObject("Gun")
        {
            Transform = { LocalYaw = yaw, LocalPosition = Along(yaw, obstructor is null ? 0.9f : 0.55f) },
            Children =
            {
                barrel,
                new SceneObject("Muzzle") { Transform = { LocalPosition = Along(0, 0.42f) }, Components = { muzzle } },
            },
            Components = { new HexatankShooter(muzzle, obstructor) },
        };
    }

    /// <param name="shielded">Off for a tank on its own, whose shield no boss raises and lowers.</param>
    public static SceneObject Tank(float yaw, bool shielded = true) => new SceneObject("Tank")
    {
        Transform = { LocalYaw = yaw, LocalPosition = Along(yaw, BayDistance) },
        Children =
        {
            Picture("tank", 4),
            Shield.Build("hexatank/tank-shield", 0.6f, defaultDeployed: shielded, out var shield),
            HazardZone.Build(new HexatankStaticField(), HexatankStaticField.Radius, Fire, out var field),
            new SceneObject("Rear") { Transform = { LocalYaw = 180 }, Components = { Exhaust().As(out var exhaust) } },
        },
        Components =
        {
            new HexatankTank(shield, field, exhaust, Lane())
            {
                EnemyDestroySound = DestroySound,
            },
        },
    }.AsSolid(EnemyType.HexatankTank, 0.45f, Bounciness);

    /// <summary>It holds the lane, which stays behind when the tank leaves.</summary>
    public static SceneObject Bay(HexatankTank tank) => new("Bay")
    {
        Transform = { LocalYaw = tank.Transform.LocalYaw, LocalPosition = tank.Transform.LocalPosition },
        Components = { tank.Lane },
    };

    /// <param name="fed">None for a generator on its own, which is no boss's to switch on and shield.</param>
    public static SceneObject Generator(Vector2 place, Shield? fed) => new SceneObject("Generator")
    {
        Active = fed is null,
        Transform = { LocalPosition = place.OnPlane() },
        Children =
        {
            new SceneObject("Armour")
            {
                // Scaled down, the two plates run from about 0.34 to 0.97 around the generator.
                // Each covers some 60 degrees, which leaves two openings of about 120, and at 45
                // degrees a second a plate passes the same bearing every 4 seconds.
                Transform = { LocalScale = new Vector3(0.8f) },
                Children = { Plate(0), Plate(180) },
            }.As(out var armour),
            Picture("generator", 3),
            Picture("rotor", 4).As(out var rotor),
            Shield.Build("hexatank/generator-shield", GeneratorRadius, defaultDeployed: fed is not null, out var shield),
        },
        Components =
        {
            new HexatankGenerator(shield, rotor.Transform, armour.Transform)
            {
                EnemyDestroySound = DestroySound,
            },
            new GeneratorRay(fed) { Order = DrawOrder.FloorMarks, Additive = true },
            new NavMeshObstacle(shield.Radius),
        },
    }.AsSolid(EnemyType.HexatankShieldGenerator, 0.55f, Bounciness);

    /// <summary>
    /// The level is added to the body's base order: deck 0, gear and bay guns 1, plates 2, cannons
    /// 3, tanks 4. The core's look also sits at 3, so a new picture must fit into this stack.
    /// </summary>
    public static SceneObject Picture(string name, int level, float at = 0) => new(name)
    {
        Transform = { LocalPosition = Along(0, at) },
        Components = { new SpriteRenderer($"hexatank/{name}") { Order = Order + level } },
    };

    /// <summary>
    /// Parts that use the same yaw for their place and their turn face straight out from the
    /// middle, which is what sends a rushing tank away from the core.
    /// </summary>
    private static Vector3 Along(float yaw, float distance) => Vector3.FromYaw(yaw) * distance;

    private static RushLane Lane() => new(HexatankStaticField.Radius, Fire) { ShowsEnd = false };

    /// <summary>
    /// It must not play on enable, or a docked tank would throw sparks all the time. WarnOfRush
    /// starts it and the end of the rush stops it.
    /// </summary>
    private static ParticleSystem Exhaust() => new()
    {
        Shape = ParticleShape.Spark,
        PlayOnEnable = false,
        Rate = 50,
        Arc = 70,
        Radius = 0.4f,
        Speed = (2, 5),
        Lifetime = (0.2f, 0.4f),
        Size = (0.2f, 0.4f),
        StartColor = Fire,
        WhiteHot = 0.3f,
        Additive = true,
        Order = DrawOrder.Effects,
    };
}
