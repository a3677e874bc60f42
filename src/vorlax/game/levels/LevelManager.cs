/*
 * Holds magnets by integer key in a dictionary that starts empty; no method here adds or removes
 * any, so its users must do both.
 */
namespace Vorlax.Game;

// PENDING(flow)
public sealed class LevelManager : Component
{
    public Dictionary<int, Magnet> LevelMagnets { get; } = [];

    public enum EndLevelState { Win, Lose, Quit, Retry }

    public void ComputeEndLevel(EndLevelState state) { }

    public void LaunchNextLevel() { }

    public void PlayProjectileDestructionParticle(Vector3 position, Quaternion rotation) { }

    public void StartSlowMotion(float timeScaleTarget, float duration, float fadeOutDuration) { }
}
