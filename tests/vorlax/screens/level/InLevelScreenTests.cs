/*
 * Checks the screens that come over a running level: pause, continue offer, rewards and result.
 * Each test starts its own level, brings it to a mode through keys, clicks or direct calls on the
 * level manager, and then follows GameUI.CurrentMode. Die is the shared way to lose.
 * GameResultManager holds the data of the current game, which is replaced when a new one starts.
 */
namespace Vorlax.Game.Tests;

public class InLevelScreenTests
{
    /// <summary>
    /// Read afresh on each use, so it follows the current game. A test that needs the finished one
    /// has to keep its own reference.
    /// </summary>
    private static GameData Game => GameResultManager.Instance.CurrentGameData;

    [Theory]
    [InlineData(UIMode.Idle)]
    [InlineData(UIMode.Countdown)]
    [InlineData(UIMode.Play)]
    public void A_pause_stops_time_and_gives_back_the_mode_that_it_interrupted(UIMode mode)
    {
        using var host = HeadlessHost.Level("1-1");
        host.RunUntil(() => host.GameUI.CurrentMode == mode);
        host.Tap(Key.Escape);
        // Game time must stand still while the host runs on for five seconds.
        var paused = Time.Now;
        host.Run(5);
        Assert.Equal((UIMode.Pause, paused), (host.GameUI.CurrentMode, Time.Now));

        host.Tap(Key.Escape);
        Assert.Equal(mode, host.GameUI.CurrentMode);
    }

    [Fact]
    public void A_level_is_paused_when_the_window_gets_its_focus_back_and_stays_paused()
    {
        using var host = HeadlessHost.Level("1-1");
        host.RunUntil(() => host.GameUI.CurrentMode == UIMode.Play);
        // The second round begins already paused, so it proves that regaining the focus sets the
        // pause and does not toggle it.
        for (var time = 0; time < 2; time++)
        {
            Application.SetFocused(false);
            host.Run(1);
            Application.SetFocused(true);
            host.Step();
            Assert.Equal((UIMode.Pause, 0f), (host.GameUI.CurrentMode, Time.Scale));
        }
    }

    /// <summary>
    /// A low and a high frame rate must both give ten seconds, so the countdown cannot depend on
    /// the number of frames.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_continue_offer_lasts_ten_seconds_and_cannot_be_paused_away(int frameRate)
    {
        using var host = HeadlessHost.Level("1-1", new HostOptions { FrameRate = frameRate });
        Die(host);
        // Asks for a pause between death and offer; the call further down asks again while the
        // offer is open. Neither may stop or prolong it.
        host.GameUI.OnStart();
        host.RunUntil(() => host.GameUI.CurrentMode == UIMode.Continue, timeout: 1.2f);
        // Real time is measured because game time can be stopped or scaled.
        var offered = Time.RealNow;
        host.GameUI.OnStart();
        host.RunUntil(() => GameManager.CurrentGameState != GameState.LevelRunning);
        Assert.Equal(10, Time.RealNow - offered, 0.1f);

        host.RunUntil(() => host.Shows("TXT_Retry"));
        Assert.False(host.Shows("TXT_Next"));
    }

    [Fact]
    public void A_game_has_one_continue()
    {
        using var host = HeadlessHost.Level("1-1");
        Die(host);
        // The offer appears within about 1.2 seconds of the death, so it is open by now.
        host.Run(1.5f);
        host.Click("TXT_Continue");
        Assert.Equal((30, UIMode.Countdown), (host.Puck.PlayerLife, host.GameUI.CurrentMode));

        Die(host);
        // A second offer would hold the result back for ten seconds. Reaching it in 2.1 seconds
        // shows that none was made, and the game counts one death.
        host.Run(2.1f);
        Assert.Equal((UIMode.Result, 1), (host.GameUI.CurrentMode, Game.Death));
    }

    [Fact]
    public void No_continue_is_offered_once_the_level_is_won()
    {
        using var host = HeadlessHost.Level("1-1");
        Die(host);
        // The win comes right after the death, before the offer has had time to open. The four
        // seconds that follow would be long enough for it to appear.
        host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
        Assert.False(host.TryRunUntil(() => host.GameUI.CurrentMode == UIMode.Continue, 4));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_result_pays_every_line_once_and_reports_the_game_that_ended(bool skipped)
    {
        using var host = HeadlessHost.Level("1-1");
        host.RunUntilPlay();
        host.RunUntilWave();
        host.Enemies.ForEach(enemy => enemy.Kill());
        host.Run(1.5f);
        // Kept before leaving, because the retry at the end puts new data in place of this game's.
        var (played, before) = (Game, PlayerDataManager.Instance.CreditsQuantity);
        var earned = GameResultManager.Instance.ScoreList.Values.Sum(line => line.Credits);
        List<GameData> reported = [];
        Events.OnGameFinished.AddListener(reported.Add);

        host.Tap(Key.Escape);
        host.Click("TXT_Quit");
        if (skipped)
            host.Click("TXT_Skip");
        // The skip button disappears once the lines have been paid. Retrying earlier would compare
        // the credits too soon.
        host.RunUntil(() => host.Shows("Result") && !host.Shows("TXT_Skip"));
        host.Click("TXT_Retry");

        Assert.True(earned > 0);
        Assert.Equal(before + earned, PlayerDataManager.Instance.CreditsQuantity);
        // One entry means that the game was reported once, although the result and the retry both
        // came after it ended.
        Assert.Equal([played], reported);
        Assert.NotSame(played, Game);
    }

    [Fact]
    public void A_win_lights_its_star_and_next_starts_the_level_after_it()
    {
        using var host = HeadlessHost.Level("1-1");
        host.RunUntilPlay();
        var pad = host.PlugGamepad();
        host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
        // Without this wait the loop could be passed before the first reward has opened.
        host.RunUntil(() => EventSystem.Modal is not null);
        // The number of rewards is not fixed, so each is closed until the mode changes. Views
        // settle before the press so that it is accepted, and after it so that the mode is up to
        // date.
        while (host.GameUI.CurrentMode == UIMode.Reward)
        {
            host.SettleViews();
            host.Cancel(pad);
            host.SettleViews();
        }
        host.RunUntil(() => host.Shows("TXT_Next"));
        Assert.True(host.FindWidget<ResultLayout>().Stars[StarType.Completed].StarUnlocked);

        host.Activate("TXT_Next", pad);
        Assert.Equal("1-2", GameManager.Instance.LevelData?.CurrentLevel?.Name);
        Assert.Equal(UIMode.Idle, host.GameUI.CurrentMode);
    }

    [Fact]
    public void A_won_arena_is_not_paused_on_its_way_out_and_counts_in_the_run()
    {
        using var host = HeadlessHost.Level(LevelLauncher.Arcade);
        host.RunUntilPlay();
        host.RunUntilWave();
        host.LevelManager.ComputeEndLevel(LevelManager.EndLevelState.Win);
        host.Run(0.3f);
        host.Tap(Key.Escape);
        host.Run(0.2f);
        Assert.NotEqual(UIMode.Pause, host.GameUI.CurrentMode);

        // This is the check itself: it fails if the run has not counted the arena within five
        // seconds.
        host.RunUntil(() => Game.LevelCompletedDuringGame == 1, timeout: 5);
    }

    /// <summary>
    /// Waits for play first, so it also works after a continue, which starts another countdown. The
    /// life is set to zero before the death is reported.
    /// </summary>
    private static void Die(HeadlessHost host)
    {
        host.RunUntilPlay();
        host.Puck.PlayerLife = 0;
        host.Puck.PlayerDeath();
    }
}
