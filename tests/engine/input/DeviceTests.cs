/*
 * Feeds keys, mouse, fingers and gamepads into a headless host and checks what Devices and
 * InputAction report. Input given between two calls of host.Step shows up in Devices after the
 * second, and strokes and presses last for that one frame. Action callbacks are collected in a
 * list, so a test can check their order even when no frame is stepped.
 */
namespace Vorlax.Engine.Tests;

public sealed class DeviceTests
{
    private static readonly Vector2 Here = new(100, 200);

    [Fact]
    public void Strokes_keep_their_order_modifiers_and_repeats_for_one_frame()
    {
        using var host = HeadlessHost.Empty();
        host.Press(Key.LeftCtrl);
        // This step gives Ctrl a frame of its own, so it is already held when V arrives and the
        // next frame's strokes begin with V.
        host.Step();
        host.Press(Key.V);
        host.Press(Key.V);
        host.Release(Key.V);
        host.Release(Key.LeftCtrl);
        host.Type("é");

        // Modifiers are those held at the moment of the stroke: both Vs carry Ctrl though it is up
        // again before the step, and the text typed after its release carries none. The second V
        // repeats because no release came between.
        Keystroke[] expected =
            [new(Key.V, KeyModifiers.Ctrl), new(Key.V, KeyModifiers.Ctrl, IsRepeat: true), new(Key.None, 0, "é")];
        Assert.Equal(expected, Devices.Keyboard.Strokes.ToArray());
        Assert.True(Devices.Keyboard[Key.V] is { WasPressed: true, IsPressed: false });

        host.Step();
        Assert.True(Devices.Keyboard.Strokes.IsEmpty);
        Assert.False(Devices.Keyboard[Key.V].WasPressed);
    }

    [Fact]
    public void On_a_phone_the_mouse_is_a_finger()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Phone = true });
        host.MoveMouse(Here);
        host.Press(MouseButton.Left);
        host.Step();

        Assert.Equal([new(PointerEvent.MouseFingerId, PointerPhase.Down, Here)], Devices.PointerEvents.ToArray());
        Assert.False(Devices.Mouse[MouseButton.Left].IsPressed);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_without_a_click_and_nothing_is_played_back()
    {
        using var host = HeadlessHost.Empty();
        var pad = host.PlugGamepad();
        host.Press(Key.A);
        host.Press(MouseButton.Left);
        host.FingerDown(Here);
        pad.TiltLeftStick(Vector2.UnitX);
        host.Step();

        // The pad is pressed while the focus is away, and must still read zero after it returns.
        Application.SetFocused(false);
        pad.Press(PadButton.South);
        Application.SetFocused(true);
        host.Step();

        Assert.False(Devices.Keyboard[Key.A].IsPressed || Devices.Mouse[MouseButton.Left].IsPressed);
        Assert.All(pad.Device.Controls, control => Assert.Equal(Vector2.Zero, control.Value));
        // The mouse button and the finger were both down, and each ends in Cancel rather than Up,
        // so no click results.
        Assert.Equal([PointerPhase.Cancel, PointerPhase.Cancel], Devices.PointerEvents.ToArray().Select(e => e.Phase));
    }

    [Fact]
    public void An_action_hears_every_press_of_a_frame_and_a_trigger_does_not_flutter()
    {
        using var host = HeadlessHost.Empty();
        var action = InputAction.For("<Gamepad>/leftTrigger");
        List<ActionPhase> phases = [];
        action.Started.AddListener(context => phases.Add(context.Phase));
        action.Canceled.AddListener(context => phases.Add(context.Phase));
        action.Enable();
        var pad = host.PlugGamepad();

        // 0.45 starts the action, 0.38 is not low enough to end it, so the next 0.45 starts
        // nothing; 0 cancels and 1 starts again.
        foreach (var pressure in (float[])[0.45f, 0.38f, 0.45f, 0, 1])
            pad.Press(PadButton.LeftTrigger, pressure);
        // Unplugging while the trigger is at 1 brings the last Canceled.
        pad.Unplug();

        Assert.Equal([ActionPhase.Started, ActionPhase.Canceled, ActionPhase.Started, ActionPhase.Canceled], phases);
    }

    [Fact]
    public void An_on_screen_button_drives_gamepad_bindings_without_passing_for_a_gamepad()
    {
        using var host = HeadlessHost.Empty();
        var action = InputAction.For("<Gamepad>/buttonSouth");
        action.Enable();
        var button = new TouchButton { ControlPath = "<Gamepad>/buttonSouth" };
        Scenes.Spawn(new SceneObject("Button") { Components = { button } });

        button.Press();
        host.Step();
        Assert.True(action.InProgress);
        Assert.Null(Devices.Gamepad);

        // No 0 is ever sent; switching the owner off has to let go of the control.
        button.Owner.Active = false;
        host.Step();
        Assert.False(action.InProgress);
    }

    private sealed class TouchButton : OnScreenControl
    {
        public void Press() => SendValueToControl(1);
    }
}
