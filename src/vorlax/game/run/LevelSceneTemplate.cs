namespace Vorlax.Game;

/// <summary>
/// The scene of adventure and arcade levels. It plays what <see cref="GameManager.LevelData"/> names.
/// </summary>
public static class LevelSceneTemplate
{
    public static SceneObject Build()
    {
        var stage = new LevelStage(nameof(SceneName.GameLevelGenerator));
        stage.Level.Components.Add(new LevelGenerator(stage));
        return stage.Root;
    }
}
