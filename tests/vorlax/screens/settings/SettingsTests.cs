/*
 * Drives the settings scene with different input devices and checks the sound page, the window
 * mode and the rebinding of controls. A change is looked for in up to three places: the widget,
 * the running service such as AudioManager or the platform, and the saved PlayerDataSetup.
 * Rebinding tests open a row, give the dialog one input and let the views settle before they read
 * the result. PathOf then tells what is really bound, where the label would only tell what is
 * drawn.
 */
using System.Globalization;
using static Vorlax.Player.InputManager;

namespace Vorlax.Game.Tests;

public sealed class SettingsTests
{
    private static PlayerDataSetup Setup => PlayerDataManager.Instance.PlayerData.PlayerDataSetup;

    [Theory, MemberData(nameof(MenuUser.AllMeans), MemberType = typeof(MenuUser))]
    public void The_sound_is_set_and_reset_with_any_one_device(Means means)
    {
        using var user = MenuUser.AtHome(means);
        var (host, mixer) = (user.Host, AudioManager.Instance);
        user.Press("TXT_Settings", "TXT_Sound");
        var music = host.FindWidget<Slider>("TXT_MusicVolume");
        // Pointers click the middle of the track, which gives the mean of Min and Max. The other
        // devices take two steps to the left, from the default of -35 to -40, so a step is 2.5.
        if (means is Means.Mouse or Means.Finger)
        {
            host.Click(music.OnScreen(music.Track).Center);
        }
        else
        {
            host.NavigateTo(music, user.Pad);
            host.Move(Direction.Left, user.Pad);
            host.Move(Direction.Left, user.Pad);
        }

        // Cancelling the question must keep the changed values: the sound stays off and the music
        // volume stays where it was put.
        user.Press("TXT_Default");
        user.Cancel("TXT_Cancel");
        Assert.Equal((false, false), (mixer.AudioEnable, Setup.AudioEnable));
        Assert.Equal(means is Means.Mouse or Means.Finger ? (music.Min + music.Max) / 2 : -40, mixer.MusicVolume, 0.1f);
        Assert.Equal(mixer.MusicVolume, Setup.MusicVolume);

        user.Press("TXT_Default", "TXT_Ok");
        Assert.Equal((true, true), (mixer.AudioEnable, Setup.AudioEnable));
        Assert.Equal((-35f, -35f, -35f), (mixer.MusicVolume, Setup.MusicVolume, music.Value));
        // A finger implies a phone, which offers neither a window mode nor keyboard bindings. The
        // gamepad tab is there only for the player who uses one.
        Assert.Equal(means != Means.Finger, host.Shows("WindowMode"));
        Assert.Equal(means != Means.Finger, host.Shows("Keyboard"));
        Assert.Equal(means == Means.Gamepad, host.Shows("Gamepad"));

        user.Cancel("TXT_Back");
        Assert.Equal(nameof(SceneName.HomeUI), Scenes.ActiveName);
    }

    [Theory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Keyboard)]
    public void The_settings_open_on_the_sound_switch_and_Enter_presses_it(Means means)
    {
        using var user = MenuUser.AtHome(means);
        user.Press("TXT_Settings");
        MenuFlowTests.Lit(user, "TXT_Sound");
        // Enter acts on the selection, so the sound going off shows that the switch was selected
        // on opening, for the mouse as well.
        user.Host.Tap(Key.Enter);
        user.Host.Step(2);
        Assert.False(AudioManager.Instance.AudioEnable);
    }

    [Fact]
    public void The_next_start_keeps_the_window_mode_a_silenced_volume_and_a_new_key()
    {
        using var folder = new TempFolder();
        // The inner block disposes of the first game before the second one starts on the same
        // folder, so whatever the second shows was read back from disk.
        using (var first = MenuUser.AtHome(Means.Keyboard, new HostOptions { DataFolder = folder.Path }))
        {
            first.Press("TXT_Settings", "WindowMode");
            Assert.False(first.Host.Platform.FullScreen);
            first.Host.NavigateTo("TXT_SoundEffectVolume");
            // Sixteen steps are enough to bring the slider down to its lowest value, the one that
            // must survive the restart.
            for (var press = 0; press < 16; press++)
                first.Host.Move(Direction.Left);
            first.Press("Keyboard", "Magnet1");
            first.Host.Tap(Key.Q);
        }

        using var next = MenuUser.AtHome(options: new HostOptions { DataFolder = folder.Path });
        next.Press("TXT_Settings");
        Assert.True(next.Host.ShowsText("Windowed"));
        Assert.Equal(AudioManager.MinVolume, AudioManager.Instance.SoundEffectVolume);
        next.Press("Keyboard");
        Assert.Equal("Q", next.Host.FindWidget<BindingLine>("Magnet1").Glyph.BindingLabel.Text);
    }

    [Fact]
    public void The_window_row_starts_from_the_window_as_it_is()
    {
        using var user = MenuUser.AtHome();
        // Changes the window behind the menu's back and before the page opens, so the row must
        // read the platform and not a remembered setting.
        user.Host.Platform.FullScreen = false;
        user.Press("TXT_Settings");
        Assert.True(user.Host.ShowsText("Windowed"));
        user.Press("WindowMode");
        Assert.True(user.Host.ShowsText("Full screen") && user.Host.Platform.FullScreen && Setup.FullScreenMode);
    }

    [Fact]
    public void A_rebinding_refuses_taken_keys_shows_the_new_one_and_can_be_reset()
    {
        using var user = MenuUser.AtHome(Means.Keyboard);
        user.Press("TXT_Settings", "Keyboard", "LeftPower");
        // D belongs to RightPower and the right mouse button to Magnet2, so both are refused and
        // the dialog goes on waiting.
        user.Host.Tap(Key.D);
        user.Host.Click(Vector2.One, MouseButton.Right);
        Assert.True(user.Host.FindWidget<RebindingLayout>().IsOpen);

        // Enter must not also press the row again.
        user.Host.Tap(Key.Enter);
        user.Host.SettleViews();
        var cap = user.Host.FindWidget<BindingLine>("LeftPower").Glyph.BindingLabel;
        Assert.Equal(("ENTER", false), (cap.Text, user.Host.Shows("Rebinding")));

        user.Press("TXT_Default", "TXT_Ok");
        // The same label object is read again after the reset, so the row has to refresh the label
        // it already shows.
        Assert.Equal("A", cap.Text);
        Assert.Equal("<Keyboard>/a", PathOf(InputActionName.LeftPower, ControlSchemeName.KeyboardMouse));
    }

    [Theory]
    [InlineData("en", "ESC", "ENTER")]
    [InlineData("fr", "ÉCHAP", "ENTRÉE")]
    public void A_key_whose_name_is_a_word_is_named_in_the_player_s_language(string language, string escape, string enter)
    {
        // The language follows the system culture, which must therefore be in place when the host
        // is created.
        var platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo(language) };
        using var user = MenuUser.AtHome(Means.Keyboard, new HostOptions { Platform = platform });
        user.Press("TXT_Settings", "Keyboard", "LeftPower");
        var dialog = user.Host.FindWidget<RebindingLayout>();
        Assert.Equal(escape, dialog.SelfAndDescendants().OfType<KeyCap>().Single().Text);

        user.Host.Tap(Key.Enter);
        user.Host.SettleViews();
        Assert.Equal(enter, user.Host.FindWidget<BindingLine>("LeftPower").Glyph.BindingLabel.Text);
        // A letter has no word to translate and reads the same in both languages.
        Assert.Equal("D", user.Host.FindWidget<BindingLine>("RightPower").Glyph.BindingLabel.Text);
    }

    [Theory]
    [InlineData("escape"), InlineData("button"), InlineData("east"), InlineData("start"), InlineData("time")]
    public void A_rebinding_is_left_unchanged_by(string way)
    {
        using var user = MenuUser.AtHome();
        // Plugged in for each case, so the keyboard's dialog is also tested with a gamepad
        // present, whose east and start buttons must leave the binding alone.
        var pad = user.Host.PlugGamepad();
        user.Press("TXT_Settings", "Keyboard", "Magnet2");
        switch (way)
        {
            case "escape": user.Host.Cancel(); break;
            case "button": user.Host.Click("TXT_Cancel"); break;
            case "east": user.Host.Cancel(pad); break;
            case "start": pad.Tap(PadButton.Start); break;
            // With no input at all, the dialog has to give up by itself within 30 seconds.
            default: user.Host.Run(30); break;
        }
        user.Host.SettleViews();

        Assert.Equal((nameof(SceneName.Settings), false), (Scenes.ActiveName, user.Host.Shows("Rebinding")));
        Assert.Equal("<Mouse>/rightButton", PathOf(InputActionName.Magnet2, ControlSchemeName.KeyboardMouse));
    }

    [Fact]
    public void A_mouse_button_that_is_bound_does_not_click_what_is_under_it()
    {
        using var user = MenuUser.AtHome();
        user.Press("TXT_Settings", "Keyboard", "Magnet1");
        // The click lands where the back button is, but the dialog takes it as the new binding. If
        // it also reached the button, the scene would no longer be Settings.
        user.Host.Click(user.Host.FindWidget("TXT_Back").ScreenRect.Center);
        user.Host.SettleViews();
        Assert.Equal((nameof(SceneName.Settings), false), (Scenes.ActiveName, user.Host.Shows("Rebinding")));
    }

    [Fact]
    public void The_gamepad_tab_comes_and_goes_with_the_gamepad_and_leaves_another_tab_alone()
    {
        using var user = MenuUser.AtHome();
        var host = user.Host;
        user.Press("TXT_Settings", "Keyboard");
        // Plugging in adds a tab but must not switch to it; the keyboard page stays in view.
        var pad = host.PlugGamepad();
        Assert.Equal(ControlSchemeName.KeyboardMouse, host.FindWidget<BindingsPage>().Scheme);

        pad.Tap(PadButton.RightShoulder);
        host.Activate("Magnet1", pad);
        // The shoulder buttons normally turn the tabs. While a row waits for input, this one must
        // be bound instead of leading back to the previous tab.
        pad.Tap(PadButton.LeftShoulder);
        host.SettleViews();
        Assert.Equal("<Gamepad>/leftShoulder", PathOf(InputActionName.Magnet1, ControlSchemeName.Gamepad));
        Assert.Equal(
            BindingPrompts.GamepadIcon(GamepadButton.leftShoulder),
            host.FindWidget<BindingLine>("Magnet1").Glyph.BindingImage.Sprite);

        host.Activate("Magnet2", pad);
        // Pulled out while its own dialog is open: both the dialog and the tab have to go, and the
        // page falls back to one that shows the sound switch.
        pad.Unplug();
        host.SettleViews();
        Assert.Equal((false, false, true), (host.Shows("Gamepad"), host.Shows("Rebinding"), host.Shows("TXT_Sound")));
    }

    [Fact]
    public void Row_widgets_work_the_control_that_they_stand_for()
    {
        // Needs only widgets and input, so it runs without the game.
        using var host = HeadlessHost.Empty();
        var toggle = new Toggle { Height = 50, Components = { new OptionToggleBehaviour() } };
        var slider = new Slider { Height = 50, Components = { new OptionSliderBehaviour() } };
        var frame = new OptionToggleFrameBehaviour(toggle) { Height = 50 };
        // A plain widget with the toggle's behaviour, which has nothing to switch and must log the
        // error expected at the end.
        var wrong = new Widget { Components = { new OptionToggleBehaviour() } };
        Scenes.Spawn(new Canvas { Children = { new Column { Children = { toggle, slider, frame, wrong } } } });

        host.Click(frame);
        Assert.True(toggle.IsOn);
        toggle.Get<OptionToggleBehaviour>()!.Toggle();
        Assert.False(toggle.IsOn);
        slider.Get<OptionSliderBehaviour>()!.SelectSlider();
        Assert.Same(slider, EventSystem.Selected);
        // A second call on the slider that is already selected takes the selection away again.
        slider.Get<OptionSliderBehaviour>()!.SelectSlider();
        Assert.Null(EventSystem.Selected);
        host.ExpectError("OptionToggleBehaviour must be attached to a Toggle");
    }

    private static string PathOf(InputActionName action, ControlSchemeName scheme) =>
        BindingPrompts.BindingOf(action, scheme).EffectivePath;
}
