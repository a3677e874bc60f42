/*
 * Builds the arena when its component is created. `OnCreate` settles which level to play, and
 * `LoadLevel` then spawns wall, puck, magnets and waves through `InstantiatePrefab`, and bakes the
 * navigation mesh. The order matters because later steps use earlier results: enemies are
 * initialised with the puck, and `InitLevel` needs the puck, the wall, the bonus message and the
 * boss.
 */
namespace Vorlax.Game;

/// <summary>Turns the level that a screen has handed over into an arena, as the level scene is created.</summary>
public sealed partial class LevelGenerator(LevelStage stage) : Component
{
    /// <summary>The colour of the arcade's arenas: ice, which no world and no enemy has.</summary>
    public static Color DefaultFloorColor { get; } = Color.Hex(0x8fbfe8);

    public static SceneObject InstantiatePrefab(Template template, SceneObject? container) =>
        InstantiatePrefab(template, Vector3.Zero, Quaternion.Identity, container);

    public static SceneObject InstantiatePrefab(
        Template template, Vector3 position, Quaternion rotation, SceneObject? container) =>
        Scenes.Spawn(template, position, rotation, container);

    /// <param name="init">False only puts the objects in place: nothing is wired up and nothing starts.</param>
    public void LoadLevel(Level_SO level, bool init)
    {
        var message = level is BonusLevel_SO bonusLevel ? AddBonusRule(bonusLevel) : "";
        // A level without a world keeps the current volume profile.
        stage.Camera.Profile = WorldOf(level)?.VolumeProfile ?? LevelVolumes.Current;
        var wall = LoadWall(level);
        var puck = LoadPlayer(level).Require<PlayerController>();
        var magnets = LoadMagnets(level);
        if (init)
            stage.InitPuck(puck, magnets.SelectMany(magnet => magnet.GetAllInTree<Magnet>()));

        // A null puck is how `init: false` reaches the enemies and pickups.
        var boss = LoadWaves(level, init ? puck : null);
        // Baked from the polygons of the level's file, not from the spawned objects. `Obstacles`
        // holds blocks and bumpers but not movers, which do not stay in place.
        stage.NavMeshSurface.Bake(level.File.Outline.Polygon, level.File.Obstacles);
        if (init)
            stage.InitLevel(puck, wall, message, boss);
    }

    public Wall LoadWall(Level_SO level)
    {
        var color = WorldOf(level)?.FloorHexagoneColor ?? DefaultFloorColor;
        var arena = InstantiatePrefab(level.LevelPrefab(color), stage.WallContainer);
        stage.Frame(level.File.Bounds, level.CameraDistance);

        // The floor is most of the cost of the level's first picture, and needs nothing else of the scene.
        arena.Require<CachedLayer>().BakeAhead(level.CameraDistance);
        // The arena prefab must contain a `Wall`; the first one found stands for the arena.
        return arena.GetAllInTree<Wall>()[0];
    }

    public static SceneObject LoadPlayer(Level_SO level) =>
        InstantiatePrefab(PuckTemplate.Build, level.PlayerSpawn.OnPlane(), Quaternion.Identity, null);

    /// <summary>
    /// The list is filled at once, so each magnet is spawned a single time however often the result
    /// is enumerated.
    /// </summary>
    public List<SceneObject> LoadMagnets(Level_SO level) =>
    [
        .. level.MagnetLocations.Select(
            place => InstantiatePrefab(
                MagnetTemplate.Build, place.OnPlane(), Quaternion.Identity, stage.MagnetContainer)),
    ];

    protected override void OnCreate()
    {
        if (GameManager.Instance.LevelData is not { } levelData)
        {
            KovraLogger.Logger.LogError(nameof(OnCreate), "No level data");
            return;
        }

        var arcade = levelData as LevelDataArcade;
        // The right side runs only when `arcade` is not null. That matters because
        // `ArcadeDraw.Arena` also updates the queue of recent arenas, which other modes must leave
        // alone. The index is set before `CurrentLevel` is read below.
        arcade?.LevelIndexArcadeList = ArcadeDraw.Arena(
            GameManager.Instance.LevelArcadeList, GameResultManager.Instance.CurrentGameData.LastLevelID);
        if (levelData.CurrentLevel is not { } level)
            return;

        KovraLogger.Logger.Log($"Open level {arcade?.LevelIndexArcadeList ?? level.ID} in {levelData.Mode} mode");
        // Raised before `LoadLevel`, so listeners cannot count on the arena's objects being there
        // yet.
        Events.OnLevelStart.Invoke(levelData.LevelIndex);
        LoadLevel(level, init: true);
    }

    /// <summary>
    /// Null unless both the level and the handed-over data belong to the adventure; callers then
    /// fall back to their defaults.
    /// </summary>
    private static World_SO? WorldOf(Level_SO level) =>
        level is AdventureLevel_SO ? (GameManager.Instance.LevelData as LevelDataAdventure)?.World : null;

    /// <summary>Returns the goal to show.</summary>
    private string AddBonusRule(BonusLevel_SO level)
    {
        BonusLevelManagerBase? rule = level.BonusType switch
        {
            BonusLevelType.Survive => new BonusLevelManager_Survive(),
            BonusLevelType.ReachScoreWithEnemies => new BonusLevelManager_ReachScoreWithEnemies(),
            BonusLevelType.ReachScoreWithTime => new BonusLevelManager_ReachScoreWithTime(),
            BonusLevelType.UnstableMagnet => new BonusLevelManager_UnstableMagnet(),
            _ => null,
        };
        // An unmanaged type is logged and the level still loads, with no rule and an empty
        // message. A new `BonusLevelType` therefore needs a case in the switch above.
        if (rule is null)
        {
            KovraLogger.Logger.LogError(nameof(LoadLevel), $"Bonus level type not managed {level.BonusType}");
            return "";
        }
        // The rule joins the generator's own object first and gets its parameters afterwards.
        Owner.Components.Add(rule);
        rule.SetBonusLevelParameters(level.LevelParameters);
        return level.SpecificMessageToDisplay;
    }
}
