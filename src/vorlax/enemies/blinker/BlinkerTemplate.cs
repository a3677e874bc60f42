/*
 * Builds the complete boss as a tree of scene objects. The order follows the references: the core
 * goes into the body, both go into the boss, and the parts that need the boss's components are
 * added to the body afterwards. The entrance comes last, since it drives the finished boss and its
 * look. The finished root holds the moving body next to the fixed teleport points.
 */
namespace Vorlax.Enemies;

public static class BlinkerTemplate
{
    /// <summary>
    /// Shared by the collider, the navigation agent and the mounts of the beams, and the floor
    /// marks start from it too, so a change here moves them all together.
    /// </summary>
    public const float Radius = 1.3f;

    private static readonly Color Light = EnemyType.Blinker.Color;
    /// <summary>
    /// On the diagonals of the body, 90 degrees apart.
    /// </summary>
    private static readonly float[] CardinalYaws = [45, 135, 225, 315];
    /// <summary>
    /// A fan of 48 degrees in steps of 12, centred on yaw 0.
    /// </summary>
    private static readonly float[] BurstYaws = [-24, -12, 0, 12, 24];

    /// <summary>Around its place in the level, clear of the switches, the magnets and the laser walls.</summary>
    private static readonly Vector2[] TeleportPoints =
        [new(0, 0), new(-2.8f, 1), new(2.8f, 1), new(-7, -0.2f), new(7, -0.2f), new(-2.2f, -1.3f), new(2.2f, -1.3f)];

    public static SceneObject Build()
    {
        var core = new BlinkerCore();
        var body = Body(core);
        // The spreads in this initializer run Mount at once for each yaw, which also hangs the
        // beams on the body. The intake particles are created here as well, since the wave's look
        // needs them, and join the body further down.
        var boss = new Blinker
        {
            EnemyDestroySound = AudioClip.Named("boss/destroy"),
            // Close, but with the switches clear of the life bar.
            ZoomInPercent = 0.35f,
            Core = core,
            SkinRoot = body.Require<BlinkerSkinRoot>(),
            CoreTeleport = new BlinkerTeleportDetector(),
            CoreTeleportContainer = new("Points") { Children = { TeleportPoints.Select(EnemyParts.Point) } },
            AnchorMark = AnchorMark(),
            CardinalLaser = [.. CardinalYaws.Select(yaw => Mount(body, yaw))],
            BurstLaser = [.. BurstYaws.Select(yaw => Mount(body, yaw))],
            ChaserPrefab = ChaserTemplate.Build,
            SquadronSparks = HatchSparks(),
            StaticField = new BlinkerStaticField(),
            RushLane = new RushLane(BlinkerStaticField.Radius, Light),
            BlinkerShockwave = new BlinkerShockwave(),
            Wave = new ShockwaveLook(Intake().As(out var intake)) { Order = DrawOrder.FloorMarks, Additive = true },
        };

        // The static field starts switched off, so it is no hazard until it is activated.
        var field = HazardZone.Build(boss.StaticField, BlinkerStaticField.Radius, Light, out _);
        field.Active = false;
        // The teleport zone reaches 1.72 from the centre against the hull's 1.3, so the puck trips
        // it before it touches the body. The core component sits on an object of its own, while
        // its look is the pupil within the skin.
        SceneObject[] parts =
        [
            BlinkerSkinTemplate.Build(core, out var look),
            new("Core") { Components = { core } },
            new("TeleportZone") { Components = { Trigger(BlinkerTeleportDetector.Radius), boss.CoreTeleport } },
            new("Hatch") { Transform = { LocalPosition = Vector3.UnitZ }, Components = { boss.SquadronSparks } },
            new("Lane") { Components = { boss.RushLane } },
            new("Intake") { Components = { intake } },
            new("Shockwave") { Children = { ShockwaveTrigger(boss.BlinkerShockwave) }, Components = { boss.Wave } },
            boss.AnchorMark,
            field,
        ];
        body.Children.Add(parts);
        BlinkerEntrance.Define(boss, look);

        // The teleport points stand beside the body, not under it: as its children they would move
        // along with each jump. The hints and the afterimage sit on the root and read the body's
        // position themselves.
        return new SceneObject("Blinker")
        {
            Children = { body, boss.CoreTeleportContainer },
            Components =
            {
                boss.Animator,
                boss,
                new BlinkerHints(boss) { Order = DrawOrder.FloorMarks },
                new BlinkerAfterimage(boss) { Additive = true },
            },
        };
    }

    // A throw that hits it squarely sends it just far enough for a laser wall.
    private static SceneObject Body(BlinkerCore core) => new("Body")
    {
        Layer = Layers.Enemy,
        Transform = { LocalYaw = 180 },
        Components =
        {
            new Rigidbody { Mass = 1.2f, Drag = 1, IsKinematic = true }.As(out var rb),
            new CircleCollider(Radius) { Bounciness = 0.7f },
            new NavMeshAgent { Radius = Radius }.As(out var agent),
            new BlinkerSkinRoot(rb, agent, core),
        },
    };

    /// <summary>
    /// Does two things: it adds the beam's object to the body and returns the beam for the boss's
    /// lists.
    /// </summary>
    private static LaserBeam Mount(SceneObject body, float yaw)
    {
        body.Children.Add(LaserBeamTemplate.Build(Light, yaw, Radius, out var beam));
        return beam;
    }

    /// <summary>
    /// Hidden until the boss's Anchor property activates it, which makes PopIn play each time.
    /// </summary>
    private static SceneObject AnchorMark() => new("Anchor")
    {
        Active = false,
        Components =
        {
            new SpriteRenderer("blinker/anchor") { Order = DrawOrder.Elements, Upright = true },
            new PopIn(),
        },
    };

    /// <summary>
    /// Starts inactive, so its trigger touches nothing until the object is switched on.
    /// </summary>
    private static SceneObject ShockwaveTrigger(BlinkerShockwave wave) => new("Trigger")
    {
        Active = false,
        Layer = Layers.Hazard,
        Components = { Trigger(BlinkerShockwave.Reach), wave },
    };

    private static CircleCollider Trigger(float radius) => new(radius) { IsTrigger = true };

    /// <summary>
    /// A single burst of 22 sparks, in the chaser's colour, that waits to be played.
    /// </summary>
    private static ParticleSystem HatchSparks() => new()
    {
        Shape = ParticleShape.Spark,
        PlayOnEnable = false,
        Burst = 22,
        Arc = 110,
        Speed = (3, 9),
        Drag = 4,
        Size = (0.2f, 0.45f),
        StartColor = EnemyType.Chaser.Color,
        WhiteHot = 0.4f,
        RealTime = true,
        Additive = true,
        Order = DrawOrder.Effects,
    };

    /// <summary>
    /// The negative speed draws the sparks inwards. In 0.3 seconds at speed 6 they cover 1.8, so
    /// those born 2.4 to 3.2 away die 0.6 to 1.4 from the centre. A longer lifetime would carry
    /// them through it and out again.
    /// </summary>
    private static ParticleSystem Intake() => new()
    {
        Shape = ParticleShape.Spark,
        PlayOnEnable = false,
        Rate = 90,
        Radius = (2.4f, 3.2f),
        Speed = -6,
        Lifetime = 0.3f,
        Size = (0.3f, 0.6f),
        FadeIn = 0.5f,
        StartColor = Light,
        RealTime = true,
        Additive = true,
        Order = DrawOrder.Effects,
    };
}
