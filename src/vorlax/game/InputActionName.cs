namespace Vorlax.Game;

/// <summary>The names of the input actions.</summary>
public enum InputActionName
{
    Magnet1,
    Magnet2,
    LeftPower,
    RightPower,
    Start,
}

public enum InputActionMapName
{
    Default,
}
