/*
 * Builds a walled rectangle with a camera, a navigation mesh, a drawn floor and a puck, so that
 * enemies can run without a level. Host comes first, as it starts the managers and loads an empty
 * scene. The constructor then spawns the range and sets the game running, and Add puts enemies
 * under its root and hands them the puck.
 */
namespace Vorlax.Dev;

/// <summary>A bare walled floor with a puck on it, for looking at enemies and testing them without a level.</summary>
public sealed class EnemyRange
{
    public EnemyRange(Vector2 size, Vector2 puckAt)
    {
        // Half sizes: 14 by 7.4 gives x = 7 and z = 3.7. The walls are 1 thick and centred at 7.5
        // and 4.2, so their inner faces lie on the outline.
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector2[] outline = [new(-x, -z), new(x, -z), new(x, z), new(-x, z)];
        Root = Scenes.Spawn(new SceneObject("Range")
        {
            Children =
            {
                Wall(-x - 0.5f, 0, 1, size.Y),
                Wall(x + 0.5f, 0, 1, size.Y),
                Wall(0, -z - 0.5f, size.X, 1),
                Wall(0, z + 0.5f, size.X, 1),
            },
            Components =
            {
                new Camera { OrthographicSize = z + 0.5f },
                new NavMeshSurface().As(out var surface),
                new Drawing(painter =>
                {
                    // A range of 14 by 7.4 gets a floor of 19.6 by 10.36, which reaches past the
                    // walls.
                    HexFloor.Draw(painter, Rect.Around(Vector2.Zero, size * 1.4f), 0.55f, Palette.Blue);
                    painter.StrokePolygon(outline, new Pen(Palette.Blue, 0.06f, 0.15f));
                }) { Order = DrawOrder.Floor },
            },
        });
        // Baked before any enemy can be added, so that those that move by the mesh find one.
        surface.Bake(outline, []);
        Puck = Scenes.Spawn(PuckTemplate.Build, puckAt.OnPlane(), Quaternion.Identity, Root)
            .Require<PlayerController>();
        Puck.PlayerLife = Puck.MaxPlayerLife;
        // No level is loaded here to start the play, so the state is set by hand.
        GameManager.CurrentGameState = GameState.LevelRunning;
    }

    public SceneObject Root { get; }

    public PlayerController Puck { get; }

    /// <summary>The game's managers, over an empty scene.</summary>
    public static HeadlessHost Host(HostOptions? options = null)
    {
        var host = HeadlessHost.Game(options);
        Scenes.Register(nameof(EnemyRange), () => new SceneObject("Empty"));
        host.LoadScene(nameof(EnemyRange));
        return host;
    }

    /// <summary>Builds the enemy as a level does: hidden until it has its parameters.</summary>
    public T Add<T>(Template template, float x, float z, float yaw = 0, params EnemyParameter[] parameters)
        where T : EnemyBase
    {
        // Each enemy has an inactive parent of its own, so waking this one leaves the earlier ones
        // alone, and Init and SetEnemyParameters are both done by then.
        var wave = Scenes.Spawn(new SceneObject("Wave") { Active = false }, Root);
        var enemy = Scenes.Spawn(template, new Vector3(x, 0, z), Quaternion.FromYaw(yaw), wave).Require<T>();
        enemy.Init(Puck, null, null);
        enemy.SetEnemyParameters(parameters);
        wave.Active = true;
        return enemy;
    }

    private static SceneObject Wall(float x, float z, float width, float depth) => new("Wall")
    {
        Layer = Layers.Wall,
        Transform = { LocalPosition = new Vector3(x, 0, z) },
        Components = { new BoxCollider(width, depth) },
    };
}
