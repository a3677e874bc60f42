namespace Vorlax.Game;

/// <summary>Leaves its scene for a named level as soon as the managers have started.</summary>
public sealed class LevelShortcut(string level) : Component
{
    protected override void Start() => LevelLauncher.Open(level);
}
