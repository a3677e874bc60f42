/*
 * Keeps a table of the open gamepads by SDL's id and turns SDL's gamepad events into entries in
 * the DeviceQueue. Open has to run before SDL announces any pad, and DesktopHost calls it only
 * after the first frame is shown. Handle then takes one event at a time: an added pad enters the
 * table through Plug, and its later buttons and axes are looked up there. Events for an id that is
 * not in the table are dropped.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;

namespace Vorlax.Desktop;

/// <summary>Opens the gamepads that the system finds, and passes on what they do.</summary>
internal sealed unsafe class GamepadEvents
{
    private readonly Dictionary<SDL_JoystickID, Gamepad> _pads = [];

    /// <summary>Starts looking. The pads that are already there are announced like new ones.</summary>
    public void Open()
    {
        // The engine has its own rule for a window without the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        // A failure here costs only the gamepads: it is logged and the game goes on.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        // The guards drop what does not apply: a pad announced twice, an event from a pad that
        // never opened, or a button that Translate does not know. A removed pad leaves the table
        // before its handle is closed.
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED when !_pads.ContainsKey(e.gdevice.which):
                Plug(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when _pads.Remove(e.gdevice.which, out var pad):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                DeviceQueue.Unplug(pad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when _pads.TryGetValue(e.gbutton.which, out var pad) && Translate(e.gbutton.Button) is { } button:
                DeviceQueue.PadButton(pad, button, e.gbutton.down ? 1 : 0);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when _pads.TryGetValue(e.gaxis.which, out var pad):
                Move(pad, e.gaxis);
                break;
        }
    }

    private void Plug(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        // The id stays out of the table, so the pad's later events are ignored.
        if (handle is null)
        {
            Log.Warning($"A gamepad cannot be opened: {SDL_GetError()}");
            return;
        }
        _pads[id] = new Gamepad(FamilyOf(SDL_GetGamepadType(handle)), SDL_GetGamepadName(handle) ?? nameof(Gamepad));
        DeviceQueue.Plug(_pads[id]);
    }

    private static void Move(Gamepad pad, in SDL_GamepadAxisEvent e)
    {
        // The table holds no native handles, so SDL is asked for the one it opened under this id.
        var handle = SDL_GetGamepadFromID(e.which);
        switch (e.Axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                // The event tells of one axis, but both are read afresh. SDL counts downwards as
                // positive, so the vertical one is negated: a raw -32767 becomes 1, which is up.
                DeviceQueue.Stick(pad.LeftStick, Tilt(handle, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY));
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                DeviceQueue.Stick(pad.RightStick, Tilt(handle, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY));
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                // Triggers travel as buttons with a pressure: 0 is released, 32767 gives 1, and
                // 16384 about a half.
                DeviceQueue.PadButton(pad, PadButton.LeftTrigger, e.value / (float)short.MaxValue);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                DeviceQueue.PadButton(pad, PadButton.RightTrigger, e.value / (float)short.MaxValue);
                break;
        }
    }

    // Both axes at once: one after the other would swing the aim through directions that the stick never took.
    private static Vector2 Tilt(SDL_Gamepad* handle, SDL_GamepadAxis right, SDL_GamepadAxis down) =>
        new Vector2(SDL_GetGamepadAxis(handle, right), -SDL_GetGamepadAxis(handle, down)) / short.MaxValue;

    /// <summary>
    /// The Switch case is a range, so it relies on SDL numbering the Pro controller and the
    /// Joy-Cons in a row.
    /// </summary>
    private static GamepadFamily FamilyOf(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE => GamepadFamily.Xbox,
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => GamepadFamily.PlayStation,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR =>
            GamepadFamily.Switch,
        _ => GamepadFamily.Generic,
    };

    /// <summary>
    /// Null makes the guard in Handle fail, so a button without a counterpart here, such as the
    /// guide button, queues nothing.
    /// </summary>
    private static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        _ => null,
    };
}
