/*
 * Drives a DesktopHost through SDL's event queue and virtual joysticks, then checks what the
 * engine's input, focus and drawing come to. The constructor opens an offscreen host of 640 by 360
 * on a temporary folder and runs two frames. Tests hand their events to Frame, which queues them
 * and advances the host by a sixtieth of a second, and then read shared state such as Devices,
 * InputManager.Instance and Application. Input set on a virtual pad likewise reaches the game with
 * the next frame, so SetButton and SetAxis each run one.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vorlax.Desktop.Tests;

/// <summary>These go through SDL itself, on a window that exists only in memory.</summary>
public sealed unsafe class DesktopHostTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DesktopHost _host;

    public DesktopHostTests()
    {
        _host = new DesktopHost(new DesktopOptions(_folder.Path) { Offscreen = true, Size = (640, 360) });
        Frame();
        Frame();
    }

    public void Dispose()
    {
        // The host goes before the folder it keeps its files in. The count is checked last, so
        // that a failure leaves neither of them behind.
        _host.Dispose();
        _folder.Dispose();
        Assert.Equal(0, _host.Platform.ErrorCount);
    }

    [Fact]
    public void A_click_that_goes_down_and_up_within_one_frame_counts()
    {
        var magnet = InputManager.Instance.PlayerActions.Default.Magnet1;
        List<ActionPhase> phases = [];
        magnet.Started.AddListener(context => phases.Add(context.Phase));
        magnet.Canceled.AddListener(context => phases.Add(context.Phase));
        magnet.Enable();

        var left = new SDL_MouseButtonEvent { button = 1, x = 30, y = 40 };
        // Both events are queued before the one frame runs. Code that looked just at the button's
        // state in that frame would find it up again and miss the click.
        Frame(
            new SDL_Event { button = left with { type = SDL_EVENT_MOUSE_BUTTON_DOWN, down = true } },
            new SDL_Event { button = left with { type = SDL_EVENT_MOUSE_BUTTON_UP } });

        Assert.Equal([ActionPhase.Started, ActionPhase.Canceled], phases);
        var press = new PointerEvent(PointerEvent.MouseId, PointerPhase.Down, new(30, 40));
        Assert.Contains(press, Devices.PointerEvents.ToArray());
    }

    [Fact]
    public void Keys_go_by_the_layout_and_fingers_arrive_in_pixels()
    {
        // On a French keyboard the key in the place of Q types A. The event therefore carries
        // keycode A with scancode Q, and finding Key.A pressed shows that the keycode decides.
        var frenchA = new SDL_KeyboardEvent { key = SDL_Keycode.SDLK_A, scancode = SDL_Scancode.SDL_SCANCODE_Q };
        // SDL gives a finger's place as a fraction of the window: 0.5 * 640 = 320 and 0.25 * 360 =
        // 90.
        var finger = new SDL_TouchFingerEvent { fingerID = (SDL_FingerID)7, x = 0.5f, y = 0.25f };
        Frame(
            new SDL_Event { key = frenchA with { type = SDL_EVENT_KEY_DOWN, down = true } },
            new SDL_Event { tfinger = finger with { type = SDL_EVENT_FINGER_DOWN } });

        Assert.True(Devices.Keyboard[Key.A].IsPressed);
        Assert.Equal([new Finger(7, new(320, 90))], Devices.Touchscreen.Fingers.ToArray());
    }

    [Fact]
    public void A_gamepad_can_be_plugged_used_unplugged_and_plugged_again()
    {
        var input = InputManager.Instance;
        List<string> notices = [];
        input.OnGamepadDisconnected.AddListener(() => notices.Add("lost"));
        input.OnGamepadReconnected.AddListener(() => notices.Add("back"));
        input.PlayerActions.BindingMask = "Gamepad";
        input.PlayerActions.Enable();
        var actions = input.PlayerActions.Default;

        // The first plugging gives no notice, since no pad was lost before it. Two rounds thus
        // yield "lost" from the first unplugging, "back" from the second plugging and "lost" from
        // the last unplugging.
        for (var round = 0; round < 2; round++)
        {
            var id = AttachGamepad();
            Frame();
            Assert.True(input.GamepadConnected);

            var joystick = SDL_GetJoystickFromID(id);
            SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
            // SDL's stick axis runs down, so its low end is a stick pushed up, which Direction
            // must report as a Y near +1.
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -short.MaxValue);
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
            Frame();
            Assert.Equal(InputManager.InputDeviceType.Gamepad, input.CurrentInput);
            Assert.True(actions.LeftPower.InProgress && actions.Magnet2.InProgress && !actions.Magnet1.InProgress);
            Assert.True(actions.Direction.ReadValue().Y > 0.99f);

            // The pad goes with its button and trigger still held, so Magnet2 has to end through
            // the unplugging alone.
            SDL_DetachVirtualJoystick(id);
            Frame();
            Assert.False(input.GamepadConnected || actions.Magnet2.InProgress);
        }
        Assert.Equal(["lost", "back", "lost"], notices);
    }

    [Fact]
    public void A_gamepad_alone_pulls_aims_and_throws_the_puck_out_of_the_tutorials_first_room()
    {
        VorlaxGame.Start();
        var id = AttachGamepad();
        // The host has to run a frame after the pad is attached before the game can know of it.
        Frame();
        var pad = SDL_GetJoystickFromID(id);

        // The tutorial stands still for a moment when it opens.
        Assert.True(RunUntil(() => Scenes.Find<TutoLevelManager>() is not null, frames: 900));
        // Waits up to a second for that standstill to begin; otherwise the next wait could pass
        // before it. The result is left unchecked.
        RunUntil(() => Time.Scale == 0, frames: 60);
        Assert.True(RunUntil(() => Time.Scale > 0));
        var (tutorial, puck) = (Scenes.Find<TutoLevelManager>()!, Scenes.Find<PlayerController>()!);

        // Press and release each take a frame of their own, and using the pad makes it the current
        // input.
        SetButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SetButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, false);
        Assert.Equal(InputManager.InputDeviceType.Gamepad, InputManager.Instance.CurrentInput);
        SetAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1);
        Assert.True(RunUntil(() => puck.IsAttached));
        Assert.Equal(BoardingTutoStepID.AimPuck, tutorial.CurrentStep);

        // The stick points from the puck into the mouth of the corridor, which its walls leave open from the magnet;
        // the screen's y runs down.
        var exit = tutorial.Part1OutDetector.Transform.Position - new Vector3(0, 0, 2.5f) - puck.Transform.Position;
        // Drops the height and turns z over for the stick. Normalising tilts the stick fully at
        // any distance: an offset of (3, 0, 4) gives (0.6, -0.8).
        var aim = Vector2.Normalize(new Vector2(exit.X, -exit.Z));
        SetAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, aim.X);
        SetAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, aim.Y);
        // The condition never holds, so this simply lets 60 frames, a second of play, go by with
        // the stick held.
        RunUntil(() => false, frames: 60);

        // A virtual trigger rests at the low end of the axis: its middle is half pressed.
        SetAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, -1);
        Assert.True(RunUntil(() => tutorial.CurrentStep == BoardingTutoStepID.DestroyEnemy));
    }

    [Fact]
    public void The_focus_can_be_lost_and_regained_and_closing_the_window_quits()
    {
        // Focus is gained first so that losing it is a change, and both arrive in one frame, where
        // the later event must win.
        Frame(Window(SDL_EVENT_WINDOW_FOCUS_GAINED), Window(SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.False(Application.IsFocused);
        Frame(Window(SDL_EVENT_WINDOW_FOCUS_GAINED));
        Assert.True(Application.IsFocused);
        Frame(Window(SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        Assert.True(Application.QuitRequested);

        // Only the type is filled in, so the event's window id stays 0.
        static SDL_Event Window(SDL_EventType type) => new() { type = (uint)type };
    }

    [Fact]
    public void The_window_shows_each_colour_as_it_was_drawn()
    {
        // The pure colours would show swapped channels, and the dark mixed one a shift in
        // brightness.
        SKColor[] colours = [SKColors.Red, new(0, 255, 0), SKColors.Blue, new(10, 20, 30)];
        using var paint = new SKPaint();
        _host.Present(surface =>
        {
            for (var i = 0; i < colours.Length; i++)
            {
                paint.Color = colours[i];
                surface.Canvas.DrawRect(i * 20, 0, 20, 20, paint);
            }
        });

        var window = SDL_GetWindowSurface(SDL_GetWindows()![0]);
        var shown = colours.Select((_, i) =>
        {
            byte r, g, b, a;
            // Reads the middle of each 20-pixel square, at x = 10, 30, 50 and 70, away from the
            // edges.
            Assert.True(SDL_ReadSurfacePixel(window, i * 20 + 10, 10, &r, &g, &b, &a));
            return new SKColor(r, g, b);
        });
        Assert.Equal(colours, shown);
    }

    private static SDL_JoystickID AttachGamepad()
    {
        // SDL checks the version against the size of the structure. Buttons are counted from 0, so
        // the count is the highest one used plus one.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    private void SetButton(SDL_Joystick* pad, SDL_GamepadButton button, bool down)
    {
        SDL_SetJoystickVirtualButton(pad, (int)button, down);
        Frame();
    }

    private void SetAxis(SDL_Joystick* pad, SDL_GamepadAxis axis, float value)
    {
        // Takes -1 to 1, which becomes -32767 to 32767; a value beyond that would not fit a short.
        SDL_SetJoystickVirtualAxis(pad, (int)axis, (short)(value * short.MaxValue));
        Frame();
    }

    /// <summary>Runs frames until the condition holds, at most that many, and tells whether it did.</summary>
    private bool RunUntil(Func<bool> condition, int frames = 600)
    {
        // The condition is tested before each frame, so one that already holds costs none.
        for (var frame = 0; frame < frames && !condition(); frame++)
            Frame();
        // Asked once more, so that a condition met by the very last frame counts. It may run twice
        // in a row and should change nothing.
        return condition();
    }

    private void Frame(params SDL_Event[] events)
    {
        foreach (var each in events)
        {
            // A loop variable's address cannot be taken, hence the copy. SDL copies the event into
            // its queue, so the local need not outlive the call.
            var pushed = each;
            Assert.True(SDL_PushEvent(&pushed));
        }
        _host.Frame(1 / 60f);
    }
}
