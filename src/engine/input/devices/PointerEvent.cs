namespace Vorlax.Engine;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The press was cut short, as when the window loses the focus. Never a click.</summary>
    Cancel,
}

/// <summary>What the mouse or a finger did, at a position in window pixels. A finger presses the left button.</summary>
public readonly record struct PointerEvent(
    int PointerId, PointerPhase Phase, Vector2 Position, MouseButton Button = MouseButton.Left)
{
    public const int MouseId = -1;

    /// <summary>The finger that the mouse plays on a phone.</summary>
    public const int MouseFingerId = -2;

    public bool IsFinger => PointerId != MouseId;
}
