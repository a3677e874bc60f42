namespace Vorlax.Dev;

// The player's hands. Press, Release, Move and the like only queue an event for the next frame; the whole gestures
// (Tap, Type, Click, Drag) also run the frames that they take. Positions are in window pixels.
public sealed partial class HeadlessHost
{
    public void Press(Key key) => DeviceQueue.Key(key, down: true);

    public void Release(Key key) => DeviceQueue.Key(key, down: false);

    /// <summary>Presses the keys in order, then lets them go: <c>Tap(Key.LeftCtrl, Key.V)</c>.</summary>
    public void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Press(key);
        Step();
        foreach (var key in keys)
            Release(key);
        Step();
    }

    public void Type(string text)
    {
        DeviceQueue.Text(text);
        Step();
    }

    public void MoveMouse(Vector2 position) => DeviceQueue.MouseMove(position);

    public void Press(MouseButton button) => DeviceQueue.MouseButton(button, down: true);

    public void Release(MouseButton button) => DeviceQueue.MouseButton(button, down: false);

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Press(button);
        Step();
        Release(button);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MoveMouse(from);
        Press(MouseButton.Left);
        Slide(from, to, frames, MoveMouse);
        Release(MouseButton.Left);
        Step();
    }

    /// <param name="notches">Positive is away from the player, which scrolls up.</param>
    public void TurnWheel(float notches) => DeviceQueue.Wheel(new Vector2(0, notches));

    public void FingerDown(Vector2 position, int finger = 0) => DeviceQueue.Finger(finger, PointerPhase.Down, position);

    public void MoveFinger(Vector2 position, int finger = 0) => DeviceQueue.Finger(finger, PointerPhase.Move, position);

    public void FingerUp(Vector2 position, int finger = 0) => DeviceQueue.Finger(finger, PointerPhase.Up, position);

    public void TapFinger(Vector2 position) => Swipe(position, position, frames: 0);

    public void Swipe(Vector2 from, Vector2 to, int frames = 10)
    {
        FingerDown(from);
        Slide(from, to, frames, position => MoveFinger(position));
        FingerUp(to);
        Step();
    }

    public VirtualGamepad PlugGamepad(GamepadFamily family = GamepadFamily.Xbox, string name = "Virtual gamepad")
    {
        var pad = new VirtualGamepad(this, new Gamepad(family, name));
        pad.Plug();
        return pad;
    }

    private void Slide(Vector2 from, Vector2 to, int frames, Action<Vector2> move)
    {
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
    }
}
