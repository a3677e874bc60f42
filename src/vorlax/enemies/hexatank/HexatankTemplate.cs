using static Vorlax.Enemies.HexatankPartTemplates;

namespace Vorlax.Enemies;

public static class HexatankTemplate
{
    /// <summary>Of the shield, which holds all of the body.</summary>
    public const float Radius = 1.9f;

    /// <summary>The lowest of its pictures. It drives over the magnets.</summary>
    public const int Order = DrawOrder.Magnets + 1;

    /// <summary>The colour of its attacks, which must stand out from its armour and from a violet floor.</summary>
    public static readonly Color Fire = Palette.Orange;

    private static readonly float[] BayYaws = [0, 120, 240];

    /// <summary>From its place in the level to the arena's two alcoves.</summary>
    public static readonly Vector2[] GeneratorPlaces = [new(0, 4.75f), new(0, -4.75f)];

    public static SceneObject Build()
    {
        var ring = Ring(out var coreTanks, out var plates);
        var body = new SceneObject("Body")
        {
            Transform = { LocalYaw = 270 },
            Children =
            {
                ring,
                Picture("gear", 1).As(out var gear),
                Core(out var core),
                Shield.Build("hexatank/shield", Radius, defaultDeployed: false, out var shield),
            },
            Components =
            {
                new Rigidbody { IsKinematic = true },

                // It stops well short of the puck. Nearer, it parks in the mouth of a corner that holds the puck, or
                // against a puck held on a magnet beside it, and then no pull or throw gets past it for good.
                new NavMeshAgent { Radius = Radius, StoppingDistance = 5f }.As(out var agent),
            },
        };
        SceneObject[] generators = [.. GeneratorPlaces.Select(place => Generator(place, shield))];
        var boss = new Hexatank
        {
            EnemyDestroySound = AudioClip.Named("boss/destroy"),
            // Close enough to fill the screen, far enough to keep the generators clear of the life bar.
            ZoomInPercent = 0.15f,
            Agent = agent,
            Shield = shield,
            Generators = [.. generators.Select(generator => generator.Require<HexatankGenerator>())],
            CoreTanksContainer = coreTanks,
            Shooters = ring.GetAllInTree<HexatankShooter>(),
            Core = core,
        };
        body.Components.Add(new HexatankEngine(boss, gear.Transform) { Order = Order - 1 });
        var entrance = new HexatankSkinRoot(boss, plates);
        body.Components.Add(entrance);
        entrance.DefineEntrance();
        return new SceneObject("Hexatank") { Children = { body, generators }, Components = { boss.Animator, boss } };
    }

    /// <summary>The hexagon: bays and armour plates in turn, and a gun on every side.</summary>
    private static SceneObject Ring(out HexatankCoreTanks coreTanks, out SceneObject[] plates)
    {
        HexatankTank[] tanks = [.. BayYaws.Select(yaw => Tank(yaw).Require<HexatankTank>())];
        plates = [.. BayYaws.Select(yaw => Plate(yaw + 60))];
        foreach (var plate in plates)
            plate.Children.Add(Gun(0, obstructor: null));
        return new SceneObject("Ring")
        {
            Children =
            {
                Picture("deck", 0),
                plates,
                tanks.SelectMany(tank => (SceneObject[])[tank.Owner, Bay(tank), Gun(tank.Transform.LocalYaw, tank)]),
            },
            Components = { new HexatankCoreTanks(tanks).As(out coreTanks) },
        };
    }
}
