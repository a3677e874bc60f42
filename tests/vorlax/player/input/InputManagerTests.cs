/*
 * Checks how the input manager picks the current device, reports gamepads lost and returned, and
 * stores changed bindings. Each test starts a host, feeds it device input and then reads the
 * manager's state or the notices its events have left in a list. The bindings are changed through
 * a shared helper that starts a rebind and hands back a list which its callbacks fill later.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Player.Tests;

public sealed class InputManagerTests
{
    /// <summary>
    /// Looked up at every use, so a test that starts a second host does not hold on to an earlier
    /// instance.
    /// </summary>
    private static InputManager Input => InputManager.Instance;

    [Fact]
    public void On_the_desktop_the_device_follows_the_player_and_the_press_that_changes_it_counts()
    {
        using var host = HeadlessHost.Empty();
        Assert.Equal(InputDeviceType.KeyboardMouse, Input.CurrentInput);
        Input.PlayerActions.BindingMask = "KeyboardMouse";
        // The mask lets only one scheme's bindings act. Moving it within the change event is what
        // lets the very press that switched the device also start the action.
        Input.OnInputDeviceChanged.AddListener(() => Input.PlayerActions.BindingMask = Input.CurrentScheme.ToString());
        Input.PlayerActions.Enable();
        var magnet = Input.PlayerActions.Default.Magnet1;

        var pad = host.PlugGamepad();
        // A slight tilt of 0.3 must not take the device away from the keyboard and mouse.
        pad.TiltLeftStick(new Vector2(0.3f, 0));
        host.Step();
        Assert.Equal(InputDeviceType.KeyboardMouse, Input.CurrentInput);

        pad.Press(PadButton.LeftTrigger);
        // The mouse moves in the same step as the trigger press, and the press has to win.
        host.MoveMouse(new Vector2(3, 3));
        host.Step();
        Assert.Equal(InputDeviceType.Gamepad, Input.CurrentInput);
        Assert.True(magnet.InProgress);
        Assert.False(Devices.Mouse.CursorVisible);

        host.Tap(Key.Space);
        Assert.Equal(InputDeviceType.KeyboardMouse, Input.CurrentInput);
        // The trigger is still held, but the mask has moved to the keyboard scheme, so the action
        // ends.
        Assert.False(magnet.InProgress);

        host.TapFinger(Vector2.One);
        Assert.Equal(InputDeviceType.TouchControl, Input.CurrentInput);
    }

    [Fact]
    public void On_a_phone_four_buttons_take_up_the_gamepad_and_a_click_or_a_finger_leaves_it()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Phone = true });
        Assert.Equal([InputDeviceType.TouchControl], Input.CurrentAvailableInputList);
        var pad = host.PlugGamepad();

        pad.Tap(PadButton.West);
        // Neither the West button nor a keyboard key changes the device on a phone, whereas Select
        // does so below.
        host.Tap(Key.A);
        Assert.Equal(InputDeviceType.TouchControl, Input.CurrentInput);

        // Each way out needs the gamepad to be in use first, so the loop takes it up again before
        // each try.
        foreach (var touch in new Action[] { () => host.Click(Vector2.One), () => host.TapFinger(Vector2.One) })
        {
            pad.Tap(PadButton.Select);
            Assert.Equal(InputDeviceType.Gamepad, Input.CurrentInput);
            touch();
            Assert.Equal(InputDeviceType.TouchControl, Input.CurrentInput);
        }
    }

    [Fact]
    public void Only_the_gamepad_in_use_is_missed_and_welcomed_back()
    {
        using var host = HeadlessHost.Empty();
        List<string> notices = [];
        Input.OnInputListUpdated.AddListener(() => notices.Add("list"));
        Input.OnGamepadDisconnected.AddListener(() => notices.Add("lost"));
        Input.OnGamepadReconnected.AddListener(() => notices.Add("back"));

        var used = host.PlugGamepad(name: "Used");
        var spare = host.PlugGamepad(name: "Spare");
        used.Tap(PadButton.South);
        spare.Unplug();
        // Two gamepads plugged in, a tap and the loss of the spare bring a single list notice and
        // no word of a loss.
        Assert.Equal(["list"], notices);

        used.Unplug();
        used.Plug();
        // The order matters to listeners: the loss is told before the list changes, and the return
        // only after the list has been updated.
        Assert.Equal(["list", "lost", "list", "list", "back"], notices);
    }

    [Fact]
    public void Of_two_gamepads_of_one_model_the_one_in_use_is_missed_and_welcomed_back_as_a_new_device()
    {
        using var host = HeadlessHost.Empty();
        List<string> notices = [];
        Input.OnGamepadDisconnected.AddListener(() => notices.Add("lost"));
        Input.OnGamepadReconnected.AddListener(() => notices.Add("back"));

        var spare = host.PlugGamepad();
        var used = host.PlugGamepad();
        used.Tap(PadButton.South);
        spare.Unplug();
        spare.Plug();
        // The gamepads share a name, so silence here shows that the manager tells them apart by
        // more than that.
        Assert.Empty(notices);

        used.Unplug();
        // A new device takes the place of the lost one. From then on it is the one in use: the
        // spare goes unnoticed and only the loss of the returned gamepad adds the last notice.
        var returned = host.PlugGamepad();
        spare.Unplug();
        returned.Unplug();
        Assert.Equal(["lost", "back", "lost"], notices);
    }

    [Fact]
    public void A_rebinding_refuses_taken_and_foreign_controls_and_survives_its_round_trip()
    {
        // Declared outside the block because the text must outlive the first host, which is
        // disposed before the second one starts.
        string json;
        using (var host = HeadlessHost.Empty())
        {
            var pad = host.PlugGamepad();
            var outcomes = RebindLeftPower(ControlSchemeName.KeyboardMouse);
            // D belongs to the right power, which the helper names as taken, and the North button
            // is foreign to the keyboard scheme. Both are refused without ending the rebind.
            host.Tap(Key.D);
            pad.Tap(PadButton.North);
            Assert.Empty(outcomes);

            host.Press(Key.LeftShift);
            host.Step();
            Assert.Equal(["complete"], outcomes);
            // The key that completes the rebind is swallowed, so it does not also act as a press
            // in the game.
            Assert.False(Devices.Keyboard[Key.LeftShift].WasPressed);
            json = Input.GetBindingOverridesJson("Default");
        }
        Assert.Contains("54ae6633-bf10-49b9-963b-0f1773fdd31c", json);

        using var next = HeadlessHost.Empty();
        // This override is set before loading and is absent from the saved text. The equal text
        // further down shows that loading replaces earlier overrides and does not merge with them.
        Input.PlayerActions.Default.RightPower.OverrideBinding(0, "<Keyboard>/x");
        Input.LoadBindingOverridesFromJson("Default", json);
        Input.PlayerActions.Enable();
        next.Press(Key.LeftShift);
        next.Step();
        Assert.True(Input.PlayerActions.Default.LeftPower.InProgress);
        Assert.Equal(json, Input.GetBindingOverridesJson("Default"));

        Input.ResetDefaultBinding("Default", ControlSchemeName.KeyboardMouse, "LeftPower");
        Assert.Equal("""{"bindings":[]}""", Input.GetBindingOverridesJson("Default"));
    }

    [Fact]
    public void A_rebinding_is_cancelled_by_escape_by_start_or_after_thirty_seconds()
    {
        using var host = HeadlessHost.Empty();
        var pad = host.PlugGamepad();
        // The last way only waits: 29 seconds pass in the loop without a result, and 2 more make
        // 31, past the limit of thirty.
        Action[] ways = [() => host.Tap(Key.Escape), () => pad.Tap(PadButton.Start), () => host.Run(2)];
        foreach (var cancel in ways)
        {
            var outcomes = RebindLeftPower(ControlSchemeName.Gamepad);
            // A refused button must leave the rebind waiting, as the empty list after 29 seconds
            // shows.
            pad.Tap(PadButton.DpadUp);
            host.Run(29);
            Assert.Empty(outcomes);
            cancel();
            Assert.Equal(["cancel"], outcomes);
        }
    }

    /// <summary>
    /// The first text is cut off in the middle, while the second is valid JSON with a number where
    /// the list of bindings belongs. Both must end in the same logged error.
    /// </summary>
    [Theory]
    [InlineData("{\"bindings\":[{\"id\":")]
    [InlineData("{\"bindings\":7}")]
    public void An_override_text_that_does_not_parse_is_logged_and_the_defaults_stay(string json)
    {
        using var host = HeadlessHost.Empty();
        Input.LoadBindingOverridesFromJson("Default", json);

        host.ExpectError("binding overrides cannot be read");
        var binding = Input.GetBinding("Default", ControlSchemeName.KeyboardMouse, "LeftPower");
        Assert.Equal("<Keyboard>/a", binding.EffectivePath);
    }

    /// <summary>
    /// The list comes back empty and is filled by the callbacks while the host runs, so callers
    /// read it after sending input.
    /// </summary>
    private static List<string> RebindLeftPower(ControlSchemeName scheme)
    {
        List<string> outcomes = [];
        Input.StartDynamicRebind(
            "Default", scheme, "LeftPower", ["RightPower"], _ => outcomes.Add("complete"), _ => outcomes.Add("cancel"));
        return outcomes;
    }
}
