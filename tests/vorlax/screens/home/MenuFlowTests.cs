using System.Globalization;

namespace Vorlax.Game.Tests;

public sealed class MenuFlowTests
{
    [Theory]
    [InlineData(false, "Tutorial")]
    [InlineData(true, "HomeUI")]
    public void The_intro_lights_the_title_and_leads_to_the_tutorial_only_on_the_first_run(
        bool tutorialDone, string scene)
    {
        using var host = HeadlessHost.FromIntro();
        Scenes.Register("Tutorial", () => new SceneObject("Tutorial"));
        // This must be set before the host runs, because the scene after the intro depends on it.
        PlayerDataManager.Instance.PlayerData.TutorialDone = tutorialDone;
        // The same letters are read before and after the two seconds. The six-element lists also
        // pin how many there are.
        var letters = Scenes.FindAll<NeonLetter>();
        Assert.Equal([0, 0, 0, 0, 0, 0], letters.Select(letter => letter.Light));
        host.Run(2);
        Assert.Equal([1, 1, 1, 1, 1, 1], letters.Select(letter => letter.Light));

        host.RunUntil(() => Scenes.ActiveName == scene, timeout: 1);
        // The cast gives null both for no level data and for data of another kind, so a player who
        // has done the tutorial only has to arrive without tutorial data.
        var handedOver = GameManager.Instance.LevelData as LevelDataTutorial;
        Assert.Equal(tutorialDone ? null : "AdventureUI", handedOver?.EndGameSceneName);
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("phone")]
    [InlineData("keys")]
    [InlineData("gamepad")]
    public void One_device_alone_skips_the_intro_visits_the_map_and_quits(string device)
    {
        using var host = HeadlessHost.FromIntro(new HostOptions { Phone = device == "phone" });
        PlayerDataManager.Instance.PlayerData.TutorialDone = true;
        // With no pad, the host's Activate and Cancel act as the keyboard, so "keys" and "gamepad"
        // can share one path through the test.
        var pad = device == "gamepad" ? host.PlugGamepad() : null;
        var points = device is "mouse" or "phone";
        // One delegate hides the device: pointers click a control by name, the others have to
        // reach it by moving the focus.
        Action<string> press = points ? host.Click : name => host.Activate(name, pad);

        // Escape must skip without also asking to quit.
        if (points)
            host.Click(new Vector2(200, 300));
        else
            host.Cancel(pad);
        Assert.Equal("HomeUI", Scenes.ActiveName);
        Assert.Null(EventSystem.Modal);

        press("Page 2");
        press("TXT_Adventure");
        Assert.True(host.ShowsText("Level 1 - 1"));
        press("TXT_Back");

        press("TXT_QuitButton");
        press("TXT_Cancel");
        // Cancelling the dialog is expected to put the focus on the adventure button, not on the
        // quit button that opened the dialog.
        Assert.True(host.FindWidget<Button>("TXT_Adventure").IsFocused);
        Assert.False(Application.QuitRequested);
        press("TXT_QuitButton");
        press("TXT_Ok");
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void A_finger_picks_a_level_and_giving_it_up_leads_back_to_its_point()
    {
        using var host = HeadlessHost.Game(new HostOptions { Phone = true });
        // One win in the first world opens its second point, index 1, which the panel calls "Level
        // 1 - 2".
        SampleAdventure.Win(0, 1);
        var second = SampleAdventure.OpenMap(host, 0, 0).CurrentWorldUIController.Points.ElementAt(1);
        // The tap is aimed at the point's own position as the camera shows it, so the point has to
        // be running before it can be hit.
        host.RunUntil(() => second.IsRunning);
        host.TapFinger(Camera.Main.WorldToScreen(second.Transform.Position));
        host.Click("TXT_Play");
        host.RunUntil(() => Time.Scale == 1 && GameManager.CurrentGameState == GameState.LevelRunning);

        host.Click("ui/pause");
        host.Click("TXT_Quit");
        // Both clicks name TXT_Quit, but the first is in the pause menu and the second on the
        // screen that follows, which needs this time to come up.
        host.Run(2);
        host.Click("TXT_Quit");
        // The pause stopped time, so the scale has to be back at 1 once the map is shown.
        Assert.Equal(("AdventureUI", 1f), (Scenes.ActiveName, Time.Scale));
        Assert.True(host.ShowsText("Level 1 - 2"));
    }

    [Theory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Keyboard)]
    [InlineData(Means.Gamepad)]
    public void A_screen_lights_one_control_and_one_come_back_to_lights_the_control_that_led_away(Means means)
    {
        using var user = MenuUser.AtHome(means);
        user.Press("TXT_Arcade");
        Lit(user, "TXT_Play");
        user.Press("TXT_Leaderboard");
        user.Cancel("TXT_Back");
        Lit(user, "TXT_Leaderboard");
        user.Cancel("TXT_Back");
        Lit(user, "TXT_Arcade");
        user.Press("TXT_Shop");
        user.Cancel("TXT_Back");
        Lit(user, "TXT_Shop");

        // Left by its way back, a screen starts afresh, and Enter presses what it lights.
        user.Press("TXT_Arcade");
        // TXT_Leaderboard was the last control lit here, yet it is forgotten because the arcade
        // was left through TXT_Back. Only leaving for a deeper screen keeps the place.
        Lit(user, "TXT_Play");
        user.Host.Submit(user.Pad);
        user.Host.Step(2);
        Assert.Equal(nameof(SceneName.GameLevelGenerator), Scenes.ActiveName);
    }

    [Theory, MemberData(nameof(MenuUser.AllMeans), MemberType = typeof(MenuUser))]
    public void The_shop_and_the_profile_light_where_a_gamepad_starts_and_Enter_presses_it(Means means)
    {
        using var user = MenuUser.AtHome(means);
        user.Press("TXT_Shop");
        // The name is taken from the first offer on screen, so the order of the shop's goods can
        // change without breaking the test.
        var firstOffer = user.Host.Widgets.OfType<TransactionView>().First();
        Lit(user, firstOffer.Name);
        // Submit names no control, so the payment dialog can only open if the lit offer is also
        // the one that Enter presses.
        user.Host.Submit(user.Pad);
        user.Host.SettleViews();
        Assert.True(user.Host.Shows("PayCredits"));

        // The first cancel closes the payment dialog and the second leaves the shop, so both are
        // needed before the profile can be pressed.
        user.Cancel("TXT_Cancel");
        user.Cancel("TXT_Back");
        user.Press("TXT_Profile");
        Lit(user, "TXT_Summary");
    }

    [Theory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Keyboard)]
    public void Escape_twice_or_Escape_and_Enter_never_quit(Means means)
    {
        using var user = MenuUser.AtHome(means);
        // Each round opens the dialog with Escape and then answers it. Escape closes it directly,
        // while Enter presses the lit control, which is why TXT_Cancel has to be the lit one.
        foreach (var answer in (Key[])[Key.Escape, Key.Enter])
        {
            user.Host.Tap(Key.Escape);
            user.Host.SettleViews();
            Lit(user, "TXT_Cancel");
            user.Host.Tap(answer);
            user.Host.SettleViews();
            Assert.Null(EventSystem.Modal);
        }
        Assert.False(Application.QuitRequested);
    }

    [Theory]
    [InlineData("TXT_Arcade", "ArcadeUI")]
    [InlineData("TXT_Shop", "ShopUI")]
    [InlineData("TXT_Profile", "ProfileUI")]
    [InlineData("TXT_Settings", "Settings")]
    [InlineData("TXT_Credits", "Generic")]
    public void Each_home_button_is_within_reach_of_the_keys_and_opens_its_scene(string button, string scene)
    {
        using var host = HeadlessHost.Game();
        // An empty scene takes the place of the real one, so a failure points at the home button
        // and not at the screen behind it.
        Scenes.Register(scene, () => new SceneObject(scene));
        host.LoadScene("HomeUI");
        host.Activate(button);
        Assert.Equal(scene, Scenes.ActiveName);
    }

    /// <summary>Says that the control is the one lit, and that no other looks chosen, with the mouse aside.</summary>
    internal static void Lit(MenuUser user, string name)
    {
        // A mouse resting on a control would make it look hovered, so the pointer is moved to the
        // corner first. Pads and phones skip this.
        if (user.Pad is null && !Application.IsPhone && Devices.LastUsed is Mouse)
            user.Host.MoveMouse(Vector2.Zero);
        user.Host.Run(0.3f);
        Assert.Equal(name, EventSystem.Highlighted?.Name);
        // Comparing the whole list makes the check fail when a second control is hovered or
        // focused, even if the highlighted one is right.
        var lit = user.Host.Widgets.OfType<Control>().Where(control => control.State is ControlState.Hover
            or ControlState.Focus);
        Assert.Equal([name], lit.Select(control => control.Name));
    }

    /// <summary>
    /// With two triggers the first pick may be either, so both alternating orders are accepted. A
    /// single trigger has to repeat, and with none nothing plays.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("A", "AAAAAA")]
    [InlineData("AB", "ABABAB BABABA")]
    public void The_home_animation_avoids_playing_the_same_twice(string triggers, string expected)
    {
        using var host = HeadlessHost.Game();
        var (animator, played) = (new Animator(), "");
        string[] names = [.. triggers.Select(letter => $"{letter}")];
        Scenes.Spawn(new SceneObject("Idle") { Components = { new HomeUIAnimation(animator, names) } });
        for (var turn = 0; turn < 6; turn++)
        {
            // The first wait just passes five seconds and each later one lasts ten, so every turn
            // is expected to add one trigger.
            host.Run(turn == 0 ? 5.1f : 10);
            // Taking a trigger has to clear it. Otherwise the second turn of "AB" would add both
            // letters and the result could not alternate.
            played += string.Concat(names.Where(animator.TakeTrigger));
        }
        // This looks for the whole string among the alternatives, not for a part of one. Splitting
        // an empty string gives one empty entry, which matches when nothing played.
        Assert.Contains(played, expected.Split(' '));
    }

    [Theory]
    [InlineData(1280, 720, "fr")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "fr")]
    public void Nothing_is_cut_or_overlaps(int width, int height, string language)
    {
        // The system culture decides the language, so the sizes are tried with texts of different
        // lengths.
        using var host = HeadlessHost.Game(new HostOptions
        {
            Size = (width, height),
            Platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo(language) },
        });
        // The audit runs inside the loop, while that picture is staged, and the picture's name
        // goes into the message so that a failure tells where to look.
        foreach (var picture in MapPage.Stage(host))
            Assert.Empty(host.AuditLayout().Select(fault => $"{picture}: {fault}"));
        foreach (var picture in HomePage.StageHome(host))
            Assert.Empty(host.AuditLayout().Select(fault => $"{picture}: {fault}"));
    }
}
