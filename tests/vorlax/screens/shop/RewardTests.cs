/*
 * Covers the reward popup, opened directly in the shop and as a step between the end of a level
 * and its result.
 */
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Game.Tests;

public sealed class RewardTests
{
    [Fact]
    public void Every_line_is_shown_in_turn_and_only_the_last_opening_is_called_back()
    {
        using var host = HeadlessHost.Game();
        host.LoadScene(nameof(SceneName.ShopUI));
        var popup = host.FindWidget<ShopLayout>().Rewards;
        List<string> seen = [];
        popup.OpenRewardPopup([new(Item("Nova"), 1), new(Item("Credits"), 250)], () => seen.Add("first"));
        // Opened while the first is still on show: its line joins the queue, which makes three to
        // collect, and its callback replaces the earlier one.
        popup.OpenRewardPopup([new(Item("Crystals"), 3)], () => seen.Add("second"));

        for (var line = 0; line < 3; line++)
        {
            seen.Add(host.FindWidget<RewardsLayout>().Item.Text);
            host.Click("Collect");
        }
        host.SettleViews();
        Assert.Equal(["Nova", "250 Credits", "3 Crystals", "second"], seen);
        // The popup only displays rewards; granting them is up to the caller, so the holdings are
        // unchanged.
        Assert.Equal((0, 0, "Default"), Holdings);
    }

    [Fact]
    public void A_level_shows_its_rewards_while_time_stands_still_and_then_its_result()
    {
        using var yard = new PuckYard();
        var (host, screen) = (yard.Host, yard.Host.GameUI);
        screen.LevelFinish([new(Item("Bastion"), 1), new(Item("Crystals"), 20)]);
        host.RunUntil(() => screen.CurrentMode == UIMode.Reward);
        host.SettleViews();
        Assert.True(host.FindWidget<RewardsLayout>().Icon.Image.Active);

        // Cancel passes on to the next line instead of closing the popup. Only after the last line
        // does the screen change to the result.
        host.Cancel();
        Assert.Equal((UIMode.Reward, true), (screen.CurrentMode, host.ShowsText("20 Crystals")));
        host.Tap(Key.Enter);
        host.SettleViews();
        Assert.Equal(UIMode.Result, screen.CurrentMode);
    }
}
