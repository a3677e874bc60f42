namespace Vorlax.Enemies;

public static class KnightTemplate
{
    /// <summary>How far the body reaches round its core.</summary>
    public const float BodyRadius = 1.27f;

    private const float EntranceDuration = 4.2f;

    /// <summary>Within the agent's radius, so that no beam ever begins inside a wall.</summary>
    private const float BeamStart = 1.2f;

    /// <summary>
    /// On both sides of the lane between the magnets. The line from each through either magnet ends among the jammers.
    /// </summary>
    private static readonly Vector2[] TeleportPlaces =
        [new(0, 3), new(2.2f, 2.2f), new(2.2f, -2.2f), new(0, -3), new(-2.2f, -2.2f), new(-2.2f, 2.2f)];

    private static Color Color => EnemyType.Knight.Color;

    /// <summary>Paler than the body, to stand out on the ember floor.</summary>
    private static Color StaticColor => Color.Lerp(Color, Palette.White, 0.3f);

    public static SceneObject Build()
    {
        var body = new SceneObject("Knight")
        {
            Tag = nameof(EnemyType.Knight),
            Layer = Layers.Enemy,
            Children =
            {
                BuildCore(out var core, out var coreLook),
                new SceneObject("SpawnLocation") { Transform = { LocalPosition = new(0, 0, 1.6f) } }.As(out var spawn),
                LaserBeamTemplate.Build(Color, 0, BeamStart, out var laser),
                Enumerable.Range(1, 5).Select(sword => LaserBeamTemplate.Build(Color, 60 * sword, BeamStart, out _)),
                HazardZone.Build(new KnightStaticField(), 0.95f, StaticColor, out var staticBurst),
                HazardZone.Build(new KnightHomingStaticBursts(), 1.5f, StaticColor, out var homingBurst),
                new SceneObject("Tether")
                {
                    Components =
                    {
                        new KnightLightningTether(),
                        new TetherLook { Order = DrawOrder.Enemies - 1, Additive = true }.As(out var tether),
                    },
                },
            },
        };
        var knight = new Knight
        {
            // Close, with the salute's top beam striking the wall below the life bar.
            ZoomInPercent = 0.5f,
            Core = core,
            Agent = new NavMeshAgent { Radius = BodyRadius, Enabled = false },

            // Much smaller than the ward: a missile that tries to get round it runs into that. Not carved,
            // which would cost a bake at each teleport.
            NavMeshObstacle = new NavMeshObstacle(0.75f) { Carves = false },
            SpawnLocation = spawn.Transform,
            TeleportPoints = [.. TeleportPlaces.Select(FacingTheMiddle)],
            Laser = laser,
            LaserBeams = body.GetAllInTree<LaserBeam>().FindAll(beam => beam != laser),
            StaticBurst = staticBurst,
            HomingStaticBurst = homingBurst,
            LightningTether = tether,
            RebuildRay = new RebuildRayLook { Order = DrawOrder.Enemies - 1 },
            Omens = new KnightOmens { Order = DrawOrder.FloorMarks },
            EnemyDestroySound = AudioClip.Named("boss/destroy"),
        };
        var look = new KnightLook(knight);
        DefineEntrance(knight, look, coreLook);

        Component[] components =
        [
            new Rigidbody { IsKinematic = true }, look, knight.Omens, knight.RebuildRay,
            knight.Agent, knight.NavMeshObstacle, knight.Animator, knight,
        ];
        foreach (var component in components)
            body.Components.Add(component);
        return body;
    }

    public static SceneObject BuildCore(out KnightCore core, out CoreLook look) => new("Core")
    {
        Tag = nameof(EnemyType.KnightCore),
        Layer = Layers.Enemy,
        Components =
        {
            new CircleCollider(KnightCore.WardRadius) { Bounciness = WallTemplate.Bounciness }.As(out var collider),
            new KnightCore(collider)
            {
                EnemyDestroySound = AudioClip.Named("boss/part-destroy"),
            }.As(out core),
            new CoreLook(core, 0.47f) { Order = DrawOrder.Enemies + 1, Alpha = 0 }.As(out look),
        },
    };

    private static Transform FacingTheMiddle(Vector2 place)
    {
        var point = EnemyParts.Point(place).Transform;
        point.LocalYaw = (-place).Yaw;
        return point;
    }

    private static void DefineEntrance(Knight knight, KnightLook look, CoreLook core)
    {
        var clang = AudioClip.Named("boss/part-appear");
        knight.DefineEntrance(
            EntranceDuration,
            progress => (look.Assembly, core.Alpha) = (progress, Maths.InverseLerp(0.6f, 0.66f, progress)),
            (0, () => BossEffects.Show(BossEffects.Appear(Color), knight.Transform.Position)),
            (0.22f, () => knight.Say(clang)),
            (0.37f, () => knight.Say(clang)),
            (0.52f, () => knight.Say(clang)),
            (0.6f, knight.PlayCoreSpawnSound),
            (0.7f, knight.OnSpawnAnimBeams));
    }
}
