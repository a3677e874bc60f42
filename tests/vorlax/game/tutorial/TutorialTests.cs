/*
 * Plays the tutorial the way different players would: straight through, with one device, clumsily,
 * by leaving it or by dying in it. Open starts it with reports written to disk and waits until
 * play begins. Tests then act through input, the Playthrough helper or direct throws, and judge by
 * the active scene, the current step, the player record and the reports. Reports turns the files
 * in the data folder into short lines, so their order and content can be compared.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vorlax.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Single makes a missing or doubled manager fail here instead of giving a misleading step.
    /// </summary>
    private static TutoLevelManager Tutorial => Scenes.FindAll<TutoLevelManager>().Single();

    private static PlayerData Record => PlayerDataManager.Instance.PlayerData;

    [Fact]
    public void Playing_it_through_reports_each_step_and_leads_to_the_map()
    {
        using var host = Open();

        var result = new Playthrough(host, LevelLauncher.Tutorial, new PlayOptions()).Play();
        host.RunUntil(() => Scenes.ActiveName == nameof(SceneName.AdventureUI));

        Assert.Equal(Verdict.Won, result.Verdict);
        Assert.True(Record.TutorialDone);
        // The list is compared whole, so a repeated, missing or misplaced report fails the test,
        // and so does a skip report.
        Assert.Equal(
            ["tutorial_start", "first_interaction", "tutorial_step 1 PullPuck", "tutorial_step 2 AimPuck",
            "tutorial_complete"],
            Reports(host.DataFolder));
    }

    [Theory]
    [InlineData("touch")]
    [InlineData("gamepad")]
    public void It_can_be_played_with_one_device_alone(string device)
    {
        using var host = Open(new HostOptions { Phone = device == "touch" });
        // Null means touch. The helpers below choose their input by it, so one run never mixes the
        // two devices.
        var pad = device == "gamepad" ? host.PlugGamepad() : null;
        var button = new Vector2(125, 595);

        // A throw may miss, so up to five are allowed. The target lies straight ahead, towards the
        // second room, and the step changes once the puck gets there.
        for (var tries = 0; tries < 5 && Tutorial.CurrentStep != BoardingTutoStepID.DestroyEnemy; tries++)
            ThrowAt(new Vector3(0, 0, 4.6f));
        host.RunUntilWave();
        host.Run(2);
        // The pattern holds only while exactly one enemy lives, so the loop ends at its death.
        for (var tries = 0; tries < 5 && host.Enemies is [var enemy]; tries++)
            ThrowAt(enemy.Transform.Position);

        host.RunUntil(() => Scenes.ActiveName == nameof(SceneName.AdventureUI));

        void Act(Action byTouch, Action byGamepad) => (pad is null ? byTouch : byGamepad)();

        // One full throw: hold the left magnet, wait for the puck, aim, let go and give it a
        // second to fly.
        void ThrowAt(Vector3 target)
        {
            var (puck, magnet) = (host.Puck, host.LevelManager.LevelMagnets[1]);
            // The throw starts from the magnet that holds the puck, so the aim is measured from
            // there and not from where the puck was.
            var aim = (target - magnet.Transform.Position).XZ.Normalized;
            // Screen Y grows downwards, hence the minus: an aim of (0, 1) puts the finger at (125,
            // 535), 60 above the button.
            var finger = button + aim * new Vector2(60, -60);
            Act(() => host.FingerDown(button), () => pad?.Press(PadButton.LeftTrigger));
            // Aiming begins only once the puck hangs on the magnet, since before that there is
            // nothing to throw.
            host.RunUntil(() => puck.IsAttached);
            Act(() => host.MoveFinger(finger), () => pad?.TiltLeftStick(aim));
            host.Run(0.4f);
            Act(() => host.FingerUp(finger), () => pad?.Release(PadButton.LeftTrigger));
            host.Run(1);
            // The stick is centred only after the flight, so the release still happens with the
            // aim held.
            pad?.TiltLeftStick(Vector2.Zero);
        }
    }

    [Fact]
    public void French_players_read_their_own_names_of_the_mouse_buttons_and_keys()
    {
        using var host = Open(new HostOptions { Platform = new() { SystemCulture = CultureInfo.GetCultureInfo("fr") } });
        var magnets = host.LevelManager.LevelMagnets;
        // The magnets carry the short names of the mouse buttons, so these must change with the
        // system's culture just as the help text does.
        Assert.Equal(("CG", "CD"), (magnets[1].Identity.Text, magnets[2].Identity.Text));
        Assert.True(host.ShowsText("CG ou CD"));
        Assert.Equal("Échap", BindingPrompts.KeyName(InputActionName.Start));
    }

    [Fact]
    public void The_help_follows_the_step_and_the_device()
    {
        using var host = Open();
        Assert.True(host.ShowsText("LMB or RMB"));
        Assert.False(host.Shows("GamepadBinds") || host.Shows("AimingAnimation"));

        var pad = host.PlugGamepad();
        // Using the gamepad is what the help has to follow, so a button is pressed before the
        // prompts are compared.
        pad.Press(PadButton.LeftTrigger);
        host.Step(2);
        Assert.True(host.Shows("GamepadBinds"));
        Assert.False(host.ShowsText("LMB or RMB"));

        // Holding the trigger pulls the puck in, which leads to the aiming step. Its help replaces
        // the picture of the gamepad's buttons.
        host.RunUntil(() => host.ShowsText("left stick"));
        Assert.False(host.Shows("GamepadBinds"));
        Assert.Contains("Gamepad", host.FindWidget<Image>("AimingAnimation").Sprite?.Name);

        // A touch in the middle of the step must change both the text and the animation, without a
        // change of step.
        host.FingerDown(new Vector2(640, 200));
        host.Step(2);
        Assert.True(host.ShowsText("slide your finger"));
        Assert.Contains("Touch", host.FindWidget<Image>("AimingAnimation").Sprite?.Name);
        Assert.Empty(host.AuditLayout());
    }

    [Fact]
    public void A_puck_that_leaves_with_a_magnet_held_and_none_touched_goes_on_in_the_second_room()
    {
        using var host = Open();
        host.Press(MouseButton.Left);
        // The puck flies ahead at 16 per second while the left button is held but no magnet has
        // caught it.
        host.Throw(from: new(0, 4), velocity: new(0, 16));
        host.Run(0.5f);
        host.Tap(Key.Escape);
        host.Run(5);
        // The button is let go during the pause, so play has to notice on resuming that the magnet
        // is no longer held.
        host.Release(MouseButton.Left);
        host.Click("TXT_Resume");
        host.Run(3);

        var puck = host.Puck;
        host.Press(MouseButton.Right);
        // Attaching to a magnet after the resume shows that the puck can still be played and is
        // not stuck between the rooms.
        host.RunUntil(() => puck.IsAttached);

        Assert.Equal(BoardingTutoStepID.DestroyEnemy, Tutorial.CurrentStep);
        Assert.True(puck.Transform.Position.Z > 10);
        Assert.Single(host.Enemies);
    }

    [Fact]
    public void Whatever_a_fumbling_player_has_done_it_can_still_be_finished()
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var host = Open(new HostOptions { Seed = (ulong)seed });
            var (chance, hands) = (new Chance((ulong)seed), new Hands(host));
            // Later seeds fumble longer, from 20 moves up to 80. The loop stops early if the
            // random play has already ended the level.
            for (var moves = 20 * seed; moves > 0 && GameManager.CurrentGameState == GameState.LevelRunning; moves--)
            {
                hands.Hold((Grip)chance.Range(0, 4), chance.Range(-90f, 90f));
                host.Run(chance.Range(0.05f, 1.2f));
            }
            // Lets go of whatever is still held, so the playthrough begins with free hands.
            hands.LetGo();

            // If the fumbling has finished the tutorial by itself, there is nothing left to play
            // and only the way to the map remains.
            if (GameManager.CurrentGameState == GameState.LevelRunning)
                new Playthrough(host, LevelLauncher.Tutorial, new PlayOptions { TimeLimit = 30 }).Play();
            host.RunUntil(() => Scenes.ActiveName == nameof(SceneName.AdventureUI));
        }
    }

    [Fact]
    public void The_door_keeps_the_puck_in_the_second_room()
    {
        using var host = Open();
        host.Throw(from: new(0, 4), velocity: new(0, 16));
        // Gives the puck time to enter the second room and the door time to close behind it.
        host.Run(3);

        host.Throw(from: new(0, 12), velocity: new(0, -16));
        // Unhindered, the puck would travel 16 * 0.3 = 4.8, from 12 down to 7.2. Staying above 10
        // shows that the door stopped it.
        host.Run(0.3f);

        Assert.True(host.Puck.Transform.Position.Z > 10);
    }

    [Theory]
    [InlineData("TXT_Quit", nameof(SceneName.AdventureUI))]
    [InlineData("TXT_Retry", nameof(SceneName.Tutorial))]
    public void Leaving_it_from_the_pause_menu_is_a_skip(string button, string scene)
    {
        using var host = Open();
        host.Tap(Key.Escape);

        host.Click(button);
        host.Run(1);

        Assert.Equal(scene, Scenes.ActiveName);
        // A skip counts as done even when the retry opens the tutorial again.
        Assert.True(Record.TutorialDone);
        Assert.Contains("tutorial_skip", Reports(host.DataFolder));
    }

    /// <summary>
    /// One case gives up at the first offer. The other continues once and dies again, after which
    /// the result must appear without another choice being made.
    /// </summary>
    [Theory]
    [InlineData(false, "TXT_Quit", nameof(SceneName.AdventureUI))]
    [InlineData(true, "TXT_Retry", nameof(SceneName.Tutorial))]
    public void A_puck_that_dies_in_it_is_led_out_through_the_result(bool continued, string button, string scene)
    {
        using var host = Open();
        Die(host);
        host.RunUntil(() => host.Shows("TXT_Continue"));
        if (continued)
        {
            host.Click("TXT_Continue");
            host.RunUntilPlay();
            Die(host);
        }
        else
        {
            host.Click("TXT_GiveUp");
        }

        host.RunUntil(() => host.Shows(button));
        host.Click(button);
        host.Run(1);
        Assert.Equal(scene, Scenes.ActiveName);
    }

    [Fact]
    public void Closing_the_game_in_it_brings_it_back_at_the_next_start()
    {
        using var folder = new TempFolder();
        // Disposing the host closes the game in the middle of the tutorial. The folder stays, so
        // the next host starts with the same saved data.
        Open(new HostOptions { DataFolder = folder.Path }).Dispose();
        // Closing the game is not a skip: only the start has been reported.
        Assert.Equal(["tutorial_start"], Reports(folder.Path));

        using var host = HeadlessHost.FromIntro(new HostOptions { DataFolder = folder.Path });

        host.RunUntil(() => Scenes.ActiveName == nameof(SceneName.Tutorial));
    }

    private static HeadlessHost Open(HostOptions? options = null)
    {
        options ??= new HostOptions();
        // Makes the analytics write their events as files in the data folder, which Reports
        // depends on. It has to be set before the host is built.
        options.Settings["Debug:AnalyticsDummy"] = "true";
        var host = HeadlessHost.Level(LevelLauncher.Tutorial, options);
        host.RunUntilPlay();
        return host;
    }

    private static void Die(HeadlessHost host)
    {
        // Life is emptied first, so the state agrees with the death that is then called directly.
        host.Puck.PlayerLife = 0;
        host.Puck.PlayerDeath();
    }

    /// <summary>
    /// Sorting by path puts the reports in sequence. Fields that a report lacks become empty text
    /// and Trim removes the spaces they leave, so a start reads "tutorial_start" and a step
    /// "tutorial_step 1 PullPuck". Events with other names are dropped.
    /// </summary>
    private static List<string> Reports(string dataFolder) =>
    [
        .. Directory.GetFiles(dataFolder, "*.event", SearchOption.AllDirectories).Order()
            .Select(file => JsonNode.Parse(File.ReadAllText(file)))
            .Select(report => (Name: report?["EventName"], Body: report?["Parameters"]))
            .Select(report => $"{report.Name} {report.Body?["StepIndex"]} {report.Body?["StepID"]}".Trim())
            .Where(report => report.StartsWith("tutorial") || report.StartsWith("first")),
    ];
}
