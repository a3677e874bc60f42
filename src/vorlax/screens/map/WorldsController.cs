/*
 * Keeps the current world and point in the player's record, and moves marker, camera and gamepad
 * selection along with them. A choice of a point arrives through a world's event and goes to
 * OnWorldLevelSelected, which starts the walk and raises LevelChosen. A change of world goes
 * through the CurrentWorldIndex setter, which calls the same method with the old and the new
 * index. Start places the marker before it handles unlocks, because those read the current world
 * and need a valid index.
 */
namespace Vorlax.Screens;

/// <summary>The adventure map. Its current world and point are kept in the player's record.</summary>
public sealed partial class WorldsController(IReadOnlyList<WorldUIController> worldUIList) : Component
{
    public const int BOSS_LEVEL_INDEX = World_SO.BossIndex;
    public const int BONUS_LEVEL_INDEX = World_SO.BonusIndex;

    /// <summary>The points on a world's main path.</summary>
    public const int TOTAL_LEVEL_NUMBER = 10;

    // Where the marker is while it enters a world from below or from above.
    private const int WORLD_ENTER_DOWN_INDEX = -1;
    private const int WORLD_ENTER_UP_INDEX = 10;

    private const int NeverVisited = -1;

    private readonly float _cameraMoveDuration = 1.2f;

    /// <summary>The marker that stands on the current point.</summary>
    public required SceneObject Player { get; init; }

    public required GamepadController GamepadController { get; init; }

    public required Animator FromTutoAnim { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>Raised for each choice of a point, and so for each change of world.</summary>
    public GameEvent<World_SO, AdventureLevel_SO> LevelChosen { get; } = new();

    /// <summary>Setting it takes the marker to the nearer end of that world, and the camera with it.</summary>
    public int CurrentWorldIndex
    {
        get => Record.LastWorldSelected;
        // The record is written before the marker moves, since points are looked up in the current
        // world. Going from world 1 to 2 targets index 0, and from 2 to 1 the boss. An unchanged
        // value leaves the marker alone and just brings the camera back to the world's center.
        set
        {
            var old = Record.LastWorldSelected;
            Record.LastWorldSelected = value;
            if (value != old)
                OnWorldLevelSelected(old, value > old ? 0 : BOSS_LEVEL_INDEX, value);
            Camera.KillTweens();
            var (from, to) = (Camera.Center, CurrentWorldCenter);
            Tween.Run(Camera, _cameraMoveDuration, progress => Camera.Center = Vector2.Lerp(from, to, progress))
                .WithEase(Ease.InOutSine);
        }
    }

    public int WorldCount => worldUIList.Count;

    public WorldUIController CurrentWorldUIController => worldUIList[CurrentWorldIndex];

    public World_SO CurrentWorld => CurrentWorldUIController.World;

    public LevelWorldUIController? CurrentLevelWorldUIController =>
        CurrentWorldUIController.GetLevelPoint(CurrentLevelIndex);

    public AdventureLevel_SO? CurrentLevelSelected =>
        CheckCurrentLevel() ? CurrentWorld.GetLevel(CurrentLevelIndex) : null;

    /// <summary>
    /// Index 3 gives "3" and the bonus level "?"; an index out of range gives an empty text and a
    /// logged error.
    /// </summary>
    public string CurrentLevelSelectedID =>
        !CheckCurrentLevel() ? "" : CurrentLevelIndex == BONUS_LEVEL_INDEX ? "?" : $"{CurrentLevelIndex}";

    public bool IsNextWorldUnlocked => IsUnlocked(CurrentWorldIndex + 1);

    private static PlayerData Record => PlayerDataManager.Instance.PlayerData;

    private Vector2 CurrentWorldCenter => CurrentWorldUIController.Transform.Position.XZ;

    /// <summary>
    /// The setter hands the gamepad the point found in the current world, or null if there is none,
    /// so a new world has to be recorded before its index.
    /// </summary>
    private int CurrentLevelIndex
    {
        get => Record.LastLevelSelected;
        set
        {
            Record.LastLevelSelected = value;
            GamepadController.CurrentLevelPointSelected = CurrentLevelWorldUIController;
        }
    }

    public void InitPlayerPosition()
    {
        // SetPlayerPosition puts an inactive marker down at once instead of walking it.
        Player.Active = false;
        if (CurrentWorldIndex == NeverVisited)
        {
            // The setter sees a rise from -1 to 0 and so puts the marker on point 0 through
            // OnWorldLevelSelected, which is why this branch can return early.
            CurrentWorldIndex = 0;
            FromTutoAnim.SetTrigger(MarkerTemplate.FirstVisit);
            return;
        }
        MendSavedPlace();
        Camera.Center = CurrentWorldCenter;
        SetPlayerPosition(CurrentWorldIndex, CurrentLevelIndex, CurrentWorldIndex);
    }

    public void OnLevelSelectedInCurrentWorld(int levelIndexInWorld) =>
        OnWorldLevelSelected(CurrentWorldIndex, levelIndexInWorld, CurrentWorldIndex);

    public void OnWorldLevelSelected(int currentWorldIndex, int targetLevelIndexInWorld, int targetWorldIndex)
    {
        // The &= can clear a selection but not make one, so points with another index lose theirs.
        foreach (var point in worldUIList.SelectMany(world => world.Points))
            point.Selected &= point.LevelIndex == targetLevelIndexInWorld;
        SetPlayerPosition(currentWorldIndex, targetLevelIndexInWorld, targetWorldIndex);

        var target = worldUIList[targetWorldIndex].World;
        if (target.GetLevel(targetLevelIndexInWorld) is { } level)
            LevelChosen.Invoke(target, level);
    }

    protected override void Start()
    {
        foreach (var world in worldUIList)
            world.OnWorldLevelSelected.AddListener(OnLevelSelectedInCurrentWorld);
        InitPlayerPosition();
        InitWorldsState();
    }

    /// <summary>
    /// False for an index outside the list, so the last world has no unlocked one after it.
    /// </summary>
    private bool IsUnlocked(int worldIndex) => worldUIList.ElementAtOrDefault(worldIndex)?.Result.WorldUnlocked == true;

    /// <summary>A saved place may lie outside the map, or be locked for the account that has logged in since.</summary>
    private void MendSavedPlace()
    {
        // World 0 is exempt because its unlock may not be recorded until InitWorldsState runs. The
        // record is written directly, as the CurrentWorldIndex setter would set marker and camera
        // moving.
        if (CurrentWorldIndex != 0 && !IsUnlocked(CurrentWorldIndex))
            (Record.LastWorldSelected, Record.LastLevelSelected) = (0, 0);
        else if (CurrentWorldUIController.ResultAt(CurrentLevelIndex) is not { LevelUnlocked: true })
            Record.LastLevelSelected = 0;
    }

    private bool CheckCurrentLevel()
    {
        if (CurrentLevelIndex is >= 0 and <= BONUS_LEVEL_INDEX)
            return true;
        KovraLogger.Logger.LogError(nameof(CurrentLevelSelected), $"Unexpected level selected {CurrentLevelIndex}");
        return false;
    }
}
