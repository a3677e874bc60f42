/*
 * Tells whether a level is running, finishing or absent; GameManager starts with and resets to
 * NoLevelRunning explicitly, since the enum's default is LevelRunning.
 */
namespace Vorlax.Game;

public enum GameState
{
    LevelRunning,
    LevelFinishing,
    NoLevelRunning,
}
