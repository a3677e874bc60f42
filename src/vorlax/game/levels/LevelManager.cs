namespace Vorlax.Game;

// PENDING(flow)
public sealed class LevelManager : Component
{
    public Dictionary<int, Magnet> LevelMagnets { get; } = [];

    public void LaunchNextLevel() { }

    public void StartSlowMotion(float timeScaleTarget, float duration, float fadeOutDuration) { }
}
