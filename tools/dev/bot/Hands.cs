namespace Vorlax.Dev;

/// <summary>The magnet buttons that are down. A single magnet's value is its number.</summary>
[Flags]
public enum Grip
{
    None,
    Left,
    Right,
    Both,
}

/// <summary>The mouse and the keyboard: all that a player has to act on the game.</summary>
public sealed class Hands(HeadlessHost host)
{
    /// <summary>How far from the magnet the pointer is held to aim.</summary>
    private const float PointerReach = 1.5f;

    private readonly PlayerController _puck = host.Puck;

    public Grip Grip { get; private set; }

    /// <param name="aim">In degrees. Without it the pointer follows the puck, which is then pulled straight.</param>
    public void Hold(Grip grip, float? aim)
    {
        Set(MouseButton.Left, Grip.Left, grip);
        Set(MouseButton.Right, Grip.Right, grip);
        Grip = grip;
        if (!_puck.LevelMagnets.TryGetValue((int)grip, out var magnet))
            return;

        var direction = aim is { } angle ? Vector3.FromYaw(angle) : magnet.MagnetToPlayerDirection;
        host.MoveMouse(Camera.Main.WorldToScreen(magnet.Transform.Position + direction * PointerReach));
    }

    public void LetGo() => Hold(Grip.None, null);

    /// <summary>The game drops the magnets behind a menu, and ignores a button that was pressed too early.</summary>
    public void PressAgainIfDropped()
    {
        if (Grip != Grip.None && _puck.MagnetActifList.Count == 0)
            LetGo();
    }

    public void SetPowerKey(bool left, bool down)
    {
        var key = left ? Key.A : Key.D;
        if (down)
            host.Press(key);
        else
            host.Release(key);
    }

    private void Set(MouseButton button, Grip magnet, Grip wanted)
    {
        if ((wanted & ~Grip & magnet) != 0)
            host.Press(button);
        else if ((Grip & ~wanted & magnet) != 0)
            host.Release(button);
    }
}
