/*
 * Checks how widgets answer to gamepad and keyboard: shortcuts that click buttons, listeners,
 * prompts that show the current binding, and moving between fields. The host is empty, so each
 * test adds its widgets to the shared canvas through Add and then plugs in a pad or taps keys.
 * Clicks are counted in _clicks, which starts at zero for each test because xUnit creates a new
 * instance.
 */
using static Vorlax.Player.InputManager.GamepadButton;

namespace Vorlax.Player.Tests;

public sealed class PromptTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    private readonly Canvas _canvas = Scenes.Spawn(new Canvas());
    private int _clicks;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A tap clicks on release, and only if it was short: 0.3 s counts and 0.7 s does not. A hold
    /// clicks while the button is still down, somewhere between 1 and 1.6 s, and the release must
    /// not add a second click.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 1)]
    [InlineData(false, 0.3f, 0, 1)]
    [InlineData(false, 0.7f, 0, 0)]
    [InlineData(true, 1, 0, 0)]
    [InlineData(true, 1.6f, 1, 1)]
    public void A_shortcut_clicks_on_a_short_tap_or_a_full_hold(bool hold, float seconds, int whileDown, int afterwards)
    {
        var button = Add(new Button { OnClick = () => _clicks++ }.WithGamepadShortcut(buttonNorth, hold));
        var pad = _host.PlugGamepad();

        pad.Press(PadButton.North);
        _host.Run(seconds);
        Assert.Equal(whileDown, _clicks);

        pad.Release(PadButton.North);
        _host.Run(0.3f);
        Assert.Equal(afterwards, _clicks);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_shortcut_taps_in_a_pause_but_not_through_a_popup()
    {
        Add(new Button { OnClick = () => _clicks++ }.WithGamepadShortcut(buttonNorth));
        var pad = _host.PlugGamepad();
        // With the time scale at zero, a shortcut that measured its press in scaled time would not
        // work here.
        Time.Scale = 0;
        pad.Tap(PadButton.North);
        Assert.Equal(1, _clicks);

        Add(new View { Modal = true }).Show();
        pad.Tap(PadButton.North);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_listener_stays_deaf_while_it_is_disabled_even_when_the_device_changes()
    {
        var shortcut = new GamepadAction(() => _clicks++, "<Gamepad>/select");
        var listener = _canvas.Components.Add(new GamepadKeyListener(shortcut));
        var pad = _host.PlugGamepad();
        listener.Enabled = false;
        // Plugging in does not switch the device, but the first press does. That switch must not
        // wake a listener that was disabled before it.
        pad.Tap(PadButton.Select);
        Assert.Equal(0, _clicks);

        listener.Enabled = true;
        pad.Tap(PadButton.Select);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(GamepadFamily.PlayStation, "playstation")]
    [InlineData(GamepadFamily.Switch, "switch")]
    [InlineData(GamepadFamily.Generic, "generic")]
    public void A_prompt_follows_the_device_and_the_family_of_the_gamepad_in_use(GamepadFamily family, string icons)
    {
        var prompt = Add(new BindingPrompt(InputActionName.LeftPower)).Displayer;
        var (xbox, other) = (_host.PlugGamepad(), _host.PlugGamepad(family, "Other"));
        // Both pads are connected but unused, so the prompt still shows the keyboard's key.
        Assert.Equal(("A", false), (prompt.TextInput.Text, prompt.ImageInput.Active));

        // West is not the button of this action; any press on a pad makes it the device in use and
        // so picks the icons.
        xbox.Tap(PadButton.West);
        Assert.Equal(("prompts/xbox/buttonSouth", false), (prompt.ImageInput.Sprite?.Name, prompt.TextInput.Active));

        other.Tap(PadButton.West);
        Assert.Equal($"prompts/{icons}/buttonSouth", prompt.ImageInput.Sprite?.Name);
        // Runs after the other pad's tap, so each case checks that its own family has an icon for
        // every button.
        Assert.All(
            Enum.GetValues<InputManager.GamepadButton>(),
            button => Assert.True(Sprite.Exists(BindingPrompts.GamepadIcon(button)!.Name)));
    }

    [Fact]
    public void Tab_and_enter_move_one_field_on_and_do_not_press_what_they_reach()
    {
        var (first, second) = (Field(), Field());
        var submit = new Button { Height = 50, OnClick = () => _clicks++ };
        Add(new Column { Children = { first, second, submit } });
        first.Select();
        _host.Step();

        _host.Tap(Key.Tab);
        Assert.Same(second, EventSystem.Selected);
        // The same key moves the selection and submits. The press that arrives at the button must
        // not click it as well.
        _host.Tap(Key.Enter);
        Assert.Same(submit, EventSystem.Selected);
        Assert.Equal(0, _clicks);

        static TextInput Field() => new() { Height = 50, Components = { new KeyboardNextSelectable() } };
    }

    private T Add<T>(T widget) where T : Widget => Scenes.Spawn(widget, _canvas);
}
