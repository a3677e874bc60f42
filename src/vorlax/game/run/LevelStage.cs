namespace Vorlax.Game;

/// <summary>What every scene in which the puck plays is made of, before an arena is put on it.</summary>
public sealed class LevelStage
{
    /// <summary>
    /// Builds the objects. The scene adds the component that fills them to <see cref="Level"/>, and spawns
    /// <see cref="Root"/>.
    /// </summary>
    public LevelStage(string sceneName)
    {
        var time = new LevelTime();
        LevelManager = new LevelManager(WaveContainer, time);
        Level = new SceneObject("Level")
        {
            Children = { WallContainer, MagnetContainer, WaveContainer },
            Components = { time, NavMeshSurface, LevelManager },
        };

        // The level comes last, so that all the rest has been created by the time that it is filled.
        Root = new SceneObject(sceneName)
        {
            Children =
            {
                LevelCameraTemplate.Build().As(out var camera),
                GameUILayout.Build(time),
                InputListenerTemplate.Build(time),
                Level,
            },
        };
        (Camera, CameraManager) = (camera.Require<Camera>(), camera.Require<CameraManager>());
        (GameUI, GameBossUI, InputListener) = (Part<Game_UI>(), Part<GameBoss_UI>(), Part<InputListener>());
    }

    public SceneObject Root { get; }

    public SceneObject Level { get; }

    public SceneObject WallContainer { get; } = new("Walls");

    public SceneObject MagnetContainer { get; } = new("Magnets");

    public SceneObject WaveContainer { get; } = new("Waves");

    public NavMeshSurface NavMeshSurface { get; } = new();

    public LevelManager LevelManager { get; }

    public Camera Camera { get; }

    public CameraManager CameraManager { get; }

    public Game_UI GameUI { get; }

    public GameBoss_UI GameBossUI { get; }

    public InputListener InputListener { get; }

    /// <summary>Shows that part of the floor under the HUD.</summary>
    public void Frame(Rect arena, float cameraDistance)
    {
        CameraManager.MainCamera.OrthographicSize = cameraDistance;
        CameraManager.MainCamera.Transform.Position = ArenaFraming.CenterFor(arena, cameraDistance).OnPlane();
    }

    public void InitPuck(PlayerController puck, IEnumerable<Magnet> magnets)
    {
        puck.Init(GameUI, LevelManager, CameraManager, InputListener);
        foreach (var magnet in magnets)
            magnet.Init(puck, InputListener);
    }

    /// <summary>Starts the screen, the level and the controls, in the order in which they need each other.</summary>
    /// <param name="message">Goes with the first wave's banner.</param>
    public void InitLevel(PlayerController puck, Wall wall, string message = "", EnemyBaseBoss? boss = null)
    {
        GameBossUI.Owner.Active = boss is not null;
        if (boss is not null)
            GameBossUI.Init(boss);
        GameUI.Init(puck, LevelManager, message);
        LevelManager.Init(puck, GameUI, CameraManager, wall);
        InputListener.Init(puck, LevelManager, GameUI);
    }

    private T Part<T>() where T : class =>
        Root.GetInTree<T>() ?? throw new InvalidOperationException($"The level scene has no {typeof(T).Name}.");
}
