namespace Vorlax.Game;

/// <summary>Where a host enters the game.</summary>
public static class VorlaxGame
{
    public const string FirstScene = "Intro";

    /// <summary>Registers the scenes and asks for the first one. The engine must be booted.</summary>
    public static void Start()
    {
        Layers.SetUpMatrix();
        Scenes.Register(FirstScene, () => new SceneObject(FirstScene));
        Scenes.Load(FirstScene);
    }
}
