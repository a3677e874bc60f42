/*
 * Builds the whole fortress as a tree of scene objects and wires it to its logic and its looks.
 * InRing places turrets, cores, cogs and slabs round the hub, and Build sorts them into a body
 * that moves and a root that stays at the spawn. Parts needed later are caught by As and out
 * variables while the tree is built, then handed to TheFortress and TheFortressSkin. The
 * components go on last, once all they refer to exists.
 */
namespace Vorlax.Enemies;

public static class TheFortressTemplate
{
    /// <summary>From the hub to the middle of a side of the wall.</summary>
    public const float SlabDistance = 1.45f;

    private const float WallRadius = 1.84f;
    private const float TurretDistance = 1.76f;
    private const float GearRadius = 0.92f;
    private const int CogCount = 6;
    private const float CogDistance = 0.7f;
    private const float CoreDistance = 0.78f;
    /// <summary>
    /// Reaches the outer edge of the cores. Both the shield and the agent's radius are measured
    /// from it.
    /// </summary>
    private const float BodyRadius = CoreDistance + FortressParts.CoreRadius;
    /// <summary>
    /// Shared by the static field and the rush lane, so the two must change together.
    /// </summary>
    private const float FieldRadius = 1.6f;
    private const float PatrolTurnSpeed = 35;

    /// <summary>A bow tie around the spawn, which crosses the way between the magnets on every leg.</summary>
    private static readonly Vector2[] PatrolPoints =
        [new(-3.2f, -2.1f), new(3.2f, 2.1f), new(3.2f, -2.1f), new(-3.2f, 2.1f)];

    public static SceneObject Build()
    {
        // Starting at 30 degrees puts the turrets at 30, 90, 150 and so on, the yaw given to the
        // wall's corners. The slabs start at 0 and so lie on the sides between them.
        var turrets = InRing(TheFortress.TurretCount, TurretDistance, 30, FortressParts.Turret);
        var cores = InRing(TheFortress.CoreCount, CoreDistance, 0, FortressParts.Core);
        var cogs = InRing(CogCount, CogDistance, 0, FortressParts.Cog);
        var slabs = InRing(TheFortress.TurretCount, SlabDistance, 0, FortressParts.Slab);

        // A core faces the hub.
        foreach (var core in cores)
            core.Transform.Rotate(180);

        var body = new SceneObject("Body")
        {
            Layer = Layers.Enemy,
            Children =
            {
                Wall(slabs, out var court, out var roof).As(out var wall),
                new SceneObject("Gear") { Children = { cogs } }.As(out var gear),
                new SceneObject("Cores")
                {
                    Children = { FortressParts.Picture("keep", FortressParts.KeepOrder).As(out var keep), cores },
                }.As(out var coresContainer),
                turrets,
                FortressParts.Shield(BodyRadius + 0.06f).As(out var shield),
                HazardZone.Build(
                    new TheFortressCoreStaticField(),
                    FieldRadius, Palette.Orange, out var staticField),
            },
            Components =
            {
                new Rigidbody { IsKinematic = true },
                new CircleCollider(GearRadius) { Bounciness = 0.95f },
                new NavMeshAgent { Radius = BodyRadius, AngularSpeed = PatrolTurnSpeed }.As(out var agent),
                new RushLane(FieldRadius, EnemyType.TheFortress.Color).As(out var rushLane),
            },
        };

        // The agent sits on the body, so the root never travels with it. That keeps the patrol
        // points and the floor plan in place, and lets root.Transform serve as the beam spin
        // location.
        var root = new SceneObject("TheFortress")
        {
            Children =
            {
                FortressParts.Picture("plan", DrawOrder.FloorMarks).As(out var floorPlan),
                new SceneObject("Path") { Children = { PatrolPoints.Select(EnemyParts.Point) } }.As(out var path),
                body,
            },
        };
        var fortress = new TheFortress
        {
            EnemyDestroySound = AudioClip.Named("boss/destroy"),
            ZoomInPercent = 0.52f,
            Agent = agent,
            FortressWall = wall,
            Turrets = [.. turrets.Select(turret => turret.Require<TheFortressTurret>())],
            Cores = [.. cores.Select(core => core.Require<TheFortressCore>())],
            CoresContainer = coresContainer.Transform,
            PathPointContainer = path,
            ChaserPrefab = ChaserTemplate.Build,
            RushLane = rushLane,
            RushStaticField = staticField,
            CoresShield = shield,
            BeamSpinLocation = root.Transform,
        };
        // For cores and turrets the skin gets the first child, so the entrance scales that and not
        // the part itself. Their templates must keep the picture to be grown in first place.
        var skin = new TheFortressSkin(fortress)
        {
            FloorPlan = floorPlan.Require<SpriteRenderer>(),
            Gear = gear.Transform,
            Keep = keep.Transform,
            Floors = [court, roof],
            Cores = [.. cores.Select(core => core.Children[0].Transform)],
            Slabs = [.. slabs.Select(slab => slab.Require<SpriteRenderer>())],
            Turrets = [.. turrets.Select(turret => turret.Children[0].Transform)],
        };
        skin.DefineEntrance();
        // On the body, so the skin's own position is that of the moving fortress.
        body.Components.Add(skin);
        root.Components.Add(fortress.Animator);
        // It must sit above the turrets, which look for it among their parents when they fall.
        root.Components.Add(fortress);
        return root;
    }

    /// <summary>It carries no tag: the puck rebounds from it as from any wall.</summary>
    private static SceneObject Wall(SceneObject[] slabs, out SpriteRenderer court, out SpriteRenderer roof)
    {
        court = new SpriteRenderer("fortress/court") { Order = FortressParts.CourtOrder };
        roof = new SpriteRenderer("fortress/roof") { Order = FortressParts.RoofOrder };
        // The corner count is fixed here, while turrets and slabs follow TurretCount; a change to
        // one needs the other.
        var solid = new PolygonCollider(Shape.RegularCorners(6, WallRadius, yaw: 30)) { Bounciness = 0.95f };
        // Collider, court and roof belong to the wall object and the slabs are its only children,
        // so destroying it opens the way to the cores at one stroke, and BreakWall scatters just
        // the slabs.
        return new("Wall") { Layer = Layers.Enemy, Children = { slabs }, Components = { solid, court, roof } };
    }

    /// <summary>Parts at even angles round the hub, each facing outwards.</summary>
    private static SceneObject[] InRing(int count, float distance, float firstYaw, Template template) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            // The template is called once for each place, so every part is an object of its own.
            // With six parts from 30 degrees, the last stands at 30 + 5 * 360 / 6 = 330.
            var (part, yaw) = (template(), firstYaw + index * 360f / count);
            (part.Transform.LocalPosition, part.Transform.LocalYaw) = (Vector3.FromYaw(yaw) * distance, yaw);
            return part;
        }),
    ];
}
