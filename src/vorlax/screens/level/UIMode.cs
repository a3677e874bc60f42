/*
 * Names the level interface's modes; a field left unset holds Countdown.
 */
namespace Vorlax.Screens;

public enum UIMode
{
    Countdown,
    Play,
    Pause,
    Continue,
    Result,
    Idle,
    Reward,
}
