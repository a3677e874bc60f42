/*
 * Takes a snapshot of the game, which Monkey uses to choose an act and Coverage to find what
 * changed. Now looks for a screen and a puck only in the two level scenes and leaves both null
 * elsewhere. Mode, popup and level are read once, when the record is made, so an old sight keeps
 * its values for comparison.
 */
namespace Vorlax.Dev;

/// <summary>Where the game is at one moment.</summary>
public sealed record Sight(string Scene, Game_UI? Screen, PlayerController? Puck)
{
    public UIMode? Mode { get; } = Screen?.CurrentMode;

    public View? Popup { get; } = EventSystem.Modal;

    public LevelData? Level { get; } = Screen is null ? null : GameManager.Instance.LevelData;

    public string LevelName => Level?.CurrentLevel?.Name ?? LevelLauncher.Tutorial;

    /// <summary>In a level, with no menu over it.</summary>
    public bool IsInArena => Screen is { IsInMenu: false } && Popup is null;

    public bool IsHome => Scene == nameof(SceneName.HomeUI) && Popup is null;

    public static Sight Now() => Scenes.ActiveName is nameof(SceneName.GameLevelGenerator) or nameof(SceneName.Tutorial)
        ? new(Scenes.ActiveName, Scenes.Find<Game_UI>(), Scenes.Find<PlayerController>())
        : new(Scenes.ActiveName, null, null);

    /// <summary>
    /// OfType drops the nulls, so a home screen without a popup gives just the scene.
    /// </summary>
    public override string ToString() => string.Join(
        ' ', new[] { Scene, Level is null ? null : LevelName, Mode?.ToString(), Popup?.Name }.OfType<string>());
}
