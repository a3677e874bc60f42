/*
 * Empties SDL's event queue on each Pump and passes what it finds to DeviceQueue, Application or
 * the gamepads. Mouse and finger positions both become window pixels on the way. Once the queue is
 * empty, Pump also reads the mouse directly while clicks pass through the window. Wait leaves the
 * event that ends it in the queue, for the next Pump to handle.
 */
using static SDL.SDL_EventType;

namespace Vorlax.Desktop;

/// <summary>Turns the system's events into the engine's.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    private const ulong EchoNanoseconds = 25_000_000;

    private bool _hadFocus;
    private ulong _releasedAt;

    public GamepadEvents Gamepads { get; } = new();

    /// <returns>False when the time ran out with no event waiting.</returns>
    public bool Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        if (window.PassingMouse is { } mouse)
            MoveMouse(mouse.X, mouse.Y);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;

            // A virtual screen never gives the focus, and the game must run there too.
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hadFocus = true;
                Application.SetFocused(true);
                break;
            // A loss before the first gain does not reach SetFocused.
            case SDL_EVENT_WINDOW_FOCUS_LOST when _hadFocus:
                Application.SetFocused(false);
                break;

            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                DeviceQueue.Key(KeyMap.Translate((uint)e.key.key), e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                DeviceQueue.Text(text);
                break;

            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when Translate(e.button.Button) is { } button:
                // The position goes first, so that the press lands where it was made even if no
                // motion came before it.
                MoveMouse(e.button.x, e.button.y);
                if (!IsEcho(e.button))
                    DeviceQueue.MouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                DeviceQueue.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;

            case SDL_EVENT_FINGER_DOWN: Touch(e.tfinger, PointerPhase.Down); break;
            case SDL_EVENT_FINGER_MOTION: Touch(e.tfinger, PointerPhase.Move); break;
            case SDL_EVENT_FINGER_UP: Touch(e.tfinger, PointerPhase.Up); break;
            case SDL_EVENT_FINGER_CANCELED: Touch(e.tfinger, PointerPhase.Cancel); break;

            default:
                Gamepads.Handle(e);
                break;
        }
    }

    /// <summary>
    /// Under some X11 window managers a very short click arrives twice, which would switch a toggle straight back.
    /// No finger presses again that soon.
    /// </summary>
    private bool IsEcho(in SDL_MouseButtonEvent click)
    {
        if (!click.down)
            _releasedAt = click.timestamp;
        // With a release at 1000 ms, a second click at 1010 ms is an echo, and one at 1030 ms is
        // real. Only the press is held back; a release always goes through.
        return click.down && click.clicks > 1 && click.timestamp - _releasedAt < EchoNanoseconds;
    }

    /// <summary>
    /// SDL gives window units: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private void MoveMouse(float x, float y) => DeviceQueue.MouseMove(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// The kinds above DIRECT are touchpads. A device of unknown kind has a lower value, so its
    /// fingers count.
    /// </summary>
    private void Touch(in SDL_TouchFingerEvent finger, PointerPhase phase)
    {
        // A laptop's touchpad has fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var (width, height) = window.PixelSize;
        // Finger ids have 64 bits. The mask keeps the low 31, so the id fits an int and is not
        // negative, but ids that differ only in higher bits become the same.
        var id = (int)((ulong)finger.fingerID & int.MaxValue);
        // Finger positions run from 0 to 1 across the window: 0.5 at a width of 1920 is pixel 960.
        DeviceQueue.Finger(id, phase, new Vector2(finger.x * width, finger.y * height));
    }

    /// <summary>
    /// Null for any other button, which keeps its event out of the mouse case in Handle.
    /// </summary>
    private static MouseButton? Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
        SDLButton.SDL_BUTTON_X2 => MouseButton.Forward,
        _ => null,
    };
}
