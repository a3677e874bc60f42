/*
 * Checks the adventure map's panel and the ways to choose and start a level. MapTest supplies the
 * host, the panel and the map; tests store results or wins first and then call Open, because the
 * screen shows the progress it finds on opening. Place gives the current world and point, both
 * counted from zero.
 */
namespace Vorlax.Game.Tests;

public sealed class AdventureScreenTests : MapTest
{
    [Theory]
    [InlineData(false, false, 0, 0, "ui/dash", "-", "-", "")]
    [InlineData(false, true, 0, 0, "ui/close", "-", "-", "")]
    [InlineData(true, true, 45.2f, 419, "ui/check", "00:46", "419", "CT")]
    [InlineData(true, false, 61, 420, "ui/check", "01:01", "420", "CS")]
    public void The_panel_shows_the_record_against_the_targets(
        bool won, bool lost, float time, int score, string status, string bestTime, string bestScore, string stars)
    {
        // Level IDs join world and number, so 101 is the first level of the first world and 202,
        // further down, the second of the second.
        PlayerDataManager.Instance.GetPlayerWorldResult(GameManager.Instance.WorldAdventureList[0])
            .SetLevelResult(101, won, lost, time, score);
        Open();
        // A score equal to the target earns its star: 420 does and 419 does not. A time of 45.2 is
        // shown as 00:46 and still earns the time star, while 61 does not.
        Assert.Equal(("Finish within 00:45", "Score 420"), (Panel.BestTime.Target.Text, Panel.BestScore.Target.Text));
        Assert.Equal(status, Panel.Status.Sprite?.Name);
        Assert.Equal((bestTime, bestScore), (Panel.BestTime.Best.Text, Panel.BestScore.Best.Text));
        // Turns the letters into three flags in the order completion, time, score, so "CT" becomes
        // true, true, false.
        Assert.Equal(
            "CTS".Select(stars.Contains),
            [Panel.Completion.Star.Earned, Panel.BestTime.Star.Earned, Panel.BestScore.Star.Earned]);
    }

    [Fact]
    public void A_level_without_targets_has_one_star_on_the_panel_and_on_the_map()
    {
        SampleAdventure.Win(0, 11);
        SampleAdventure.Win(1, 1);
        Open(0, 10);
        Assert.Equal(("Level 1 - 11", "?"), (Panel.LevelID.Text, Map.CurrentLevelSelectedID));
        Assert.False(Panel.BestTime.Active || Panel.BestScore.Active);
        // The two null entries are the stars for time and score, which this level does not have.
        Assert.Equal([Star.Filled, null, null], Point(10).Look.Stars);
    }

    [Fact]
    public void The_ability_tip_waits_for_enough_credits_and_shows_once()
    {
        // Leaves the player one credit short of the first power's price, so the single credit
        // added later is what brings up the tip.
        PlayerDataManager.Instance.AddOrRemoveCredits(
            GameManager.Instance.PowerList[0].Transaction!.CostSoftCurrency!.Quantity - 1);
        Open();
        Assert.False(Host.Shows("AbilityTip"));

        PlayerDataManager.Instance.AddOrRemoveCredits(1);
        Open();
        Host.SettleViews();
        // While the tip is open, only the button it points to can be reached.
        Assert.Equal((true, false), (EventSystem.CanReach(Panel.Powers), EventSystem.CanReach(Panel.Play)));
        Host.Cancel();
        Host.SettleViews();
        Assert.False(Host.Shows("AbilityTip") || Panel.Powers.OnTop);

        // The credits still suffice, so only the memory of having shown the tip keeps it away.
        Open();
        Assert.False(Host.Shows("AbilityTip"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_or_a_gamepad_alone_change_world_pick_a_level_and_play_it(bool gamepad)
    {
        SampleAdventure.Win(0, 10);
        SampleAdventure.Win(1, 2);
        Open(0, 4);
        var pad = gamepad ? Host.PlugGamepad() : null;
        Host.Activate("NextWorld", pad);
        Assert.Equal((1, 0), Place);
        Assert.True(Host.FindWidget<MapSurface>().IsFocused);

        // The selector ignores a move that follows too soon after another, so some time has to
        // pass first.
        Host.Run(0.3f);
        Host.Move(Direction.Right, pad);
        // Pressing the map chooses the selected point and hands the focus to the play button.
        Host.Activate("Map", pad);
        Assert.True(Panel.Play.IsFocused);
        Host.Activate(Panel.Play, pad);

        var started = Assert.IsType<LevelDataAdventure>(GameManager.Instance.LevelData);
        Assert.Equal((202, "AdventureUI"), (started.Level.ID, started.EndGameSceneName));
        Assert.Equal("GameLevelGenerator", Scenes.ActiveName);
    }

    [Fact]
    public void The_shoulder_buttons_change_world_as_far_as_there_is_one()
    {
        SampleAdventure.Win(0, 10);
        SampleAdventure.Win(1, 1);
        Open();
        var pad = Host.PlugGamepad();
        pad.Tap(PadButton.RightShoulder);
        // The second tap finds no further open world and must change nothing.
        pad.Tap(PadButton.RightShoulder);
        Assert.Equal((1, 0), Place);
        pad.Tap(PadButton.LeftShoulder);
        pad.Tap(PadButton.LeftShoulder);
        // Going back enters a world at its far end, index 9, and not at its first point.
        Assert.Equal((0, 9), Place);
    }
}
