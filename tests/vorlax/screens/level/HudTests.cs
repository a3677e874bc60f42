/*
 * Plays the first level and checks what the HUD shows over time: timer, wave banner, medals and
 * combo. Tests raise the game's events or call the game UI directly, then run the host for a
 * chosen time and read the views through Hud. The waiting times are picked to fall on either side
 * of a change, so altering a duration in the HUD can break them.
 */
namespace Vorlax.Game.Tests;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class for each test, so each gets a fresh level, which Dispose closes.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Level("1-1");

    private HudLayout Hud => _host.GameUI.Hud;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_timer_starts_with_play_and_does_not_count_a_pause()
    {
        _host.RunUntil(() => _host.GameUI.CurrentMode == UIMode.Countdown);
        Assert.Equal("00:00", Hud.TimerDisplay.Text);

        _host.RunUntilPlay();
        _host.Run(1.3f);
        _host.Tap(Key.Escape);
        _host.Run(5);
        _host.Tap(Key.Escape);
        // Part seconds are rounded up, so 1.3 seconds of play read as 00:02. Had the pause
        // counted, 6.3 seconds would read as 00:07.
        Assert.Equal("00:02", Hud.TimerDisplay.Text);
    }

    [Fact]
    public void The_banner_waits_for_play_and_tells_its_message_once()
    {
        _host.RunUntil(() => _host.GameUI.CurrentMode == UIMode.Countdown);
        _host.GameUI.Init(_host.Puck, _host.LevelManager, "Survive");
        // The wave is announced during the countdown, so the banner has to be held back until play
        // starts.
        _host.GameUI.StartNextWaveNumber(1, 5);
        _host.Run(1);
        Assert.True(Hud.ProgressionView.IsHidden);

        _host.RunUntilPlay();
        _host.Run(2.3f);
        Assert.Equal((true, "Survive\n1 / 5"), (Hud.ProgressionView.IsVisible, Hud.ProgressionText.Text));

        // The message was told with the first wave, so only the count remains, and this shorter
        // banner is gone after 1.1 seconds.
        _host.GameUI.StartNextWaveNumber(2, 5);
        _host.Run(1.1f);
        Assert.Equal((true, "2 / 5"), (Hud.ProgressionView.IsHidden, Hud.ProgressionText.Text));
    }

    [Fact]
    public void A_new_medal_replaces_the_one_on_show_and_gets_its_whole_time()
    {
        var medals = ResultDefinition_SO.Standard;
        var row = medals.KillRowDefinition.Last();
        _host.RunUntilPlay();
        Events.OnMultipleKill.Invoke(medals.MultiKillDefinition.Last());
        _host.Run(0.9f);
        Assert.Equal((true, false), (Hud.MedalView.IsVisible, Hud.MedalDesc.Active));

        Events.OnRowKill.Invoke(row);
        // A medal lasts between 2 and 2.6 seconds. If the second inherited the first one's clock,
        // 0.9 seconds would already be spent and it would be hidden by now.
        _host.Run(2);
        Assert.True(Hud.MedalView.IsVisible && Hud.MedalDesc.Active);
        Assert.Contains($"{row.Treshold}", Hud.MedalDesc.Text);
        _host.Run(0.6f);
        Assert.True(Hud.MedalView.IsHidden);
    }

    [Fact]
    public void The_combo_pops_only_when_it_changes()
    {
        _host.RunUntilPlay();
        Report(combo: 2);
        Assert.Equal((ViewState.Showing, "x1 (2)"), (Hud.ComboView.State, Hud.ComboValue.Text));
        _host.SettleViews();
        // The same combo again must leave the view fully visible and not send it back to Showing.
        Report(combo: 2);
        Assert.True(Hud.ComboView.IsVisible);
        Report(combo: 0);
        Assert.Equal((true, "", "40"), (Hud.ComboView.IsHidden, Hud.ComboValue.Text, Hud.ScoreText.Text));

        static void Report(int combo)
        {
            // The event carries only the score, so the combo has to be stored before the event is
            // raised.
            GameResultManager.Instance.CurrentGameData.EnemyCombo = combo;
            Events.OnScoreUpdated.Invoke(40);
        }
    }
}
