/*
 * Walks through the profile scene as a player would and checks what its tabs show: powers and
 * their slots, skins, statistics and the summary. The tests prepare holdings, wins, scores or
 * counters before they open the scene, then press widgets by name and read texts back from the
 * host. The first one goes on into a level, to see that the choice made in the menu reaches the
 * puck.
 */
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Game.Tests;

public sealed class ProfileTests
{
    [Theory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Keyboard)]
    [InlineData(Means.Gamepad)]
    [InlineData(Means.Finger)]
    public void One_device_is_enough_to_buy_assign_and_wear_and_the_summary_follows(Means means)
    {
        using var user = new MenuUser(means);
        var host = user.Host;
        // Has to pay for both purchases below, the power and the skin.
        host.Give(("Credits", 500));
        user.Open(SceneName.ProfileUI);
        Assert.True(host.ShowsText("Empty slot 1"));

        user.Press("TXT_Powers", "TimeWarp", "TXT_Unlock", "PayCredits", "Collect", "TXT_AssignRight");
        Assert.Equal("2", host.FindWidget<AbilityDisplay>("TimeWarp").Slot);
        // TimeWarp is still selected here, so assigning it to the left moves it out of slot 2;
        // that is why the summary later reports slot 2 as empty. Mint is pressed again after its
        // reward is collected, because Equip acts on the selected skin.
        user.Press("TXT_AssignLeft", "TXT_Skins", "Mint", "TXT_Unlock", "PayCredits", "Collect", "Mint", "Equip");
        Assert.Equal(
            ["Mint"], host.Widgets.OfType<SkinDisplay>().Where(cell => cell.IsEquipped).Select(cell => cell.Name));

        user.Press("TXT_Statistics", "TXT_Summary");
        Assert.All(["Time Warp", "Empty slot 2", "Mint"], text => Assert.True(host.ShowsText(text), text));
        user.Cancel("TXT_Back");
        Assert.Equal(nameof(SceneName.HomeUI), Scenes.ActiveName);

        // Opening a level shows that the equipped skin was stored and is what the puck wears, not
        // just a mark in the list.
        host.OpenLevel("1-1");
        host.Step();
        Assert.Equal("skins/mint", host.Puck.Look.Body.Name);
    }

    [Fact]
    public void A_skin_that_is_earned_says_how_and_offers_no_button()
    {
        using var user = new MenuUser(Means.Mouse);
        user.Open(SceneName.ProfileUI);
        user.Press("TXT_Skins", "Paladin");

        Assert.True(user.Host.ShowsText("Defeat the boss of world 4."));
        Assert.False(user.Host.Shows("Equip") || user.Host.Shows("TXT_Unlock"));
    }

    [Fact]
    public void The_summary_counts_the_progress_once_however_often_it_is_opened()
    {
        using var user = new MenuUser(Means.Mouse);
        GameManager.Instance.WorldAdventureList = [World];
        // The first win beats both the time and the score target and earns three stars; the second
        // misses both and earns one for the win. That makes 4 of 33 stars from 2 of 11 levels.
        Win(0, seconds: 1, score: 9999);
        Win(1, seconds: 9999, score: 0);
        user.Open(SceneName.ProfileUI);
        // Leaves the summary and returns to it, so a count that added up on each opening would no
        // longer read 2 and 4.
        user.Press("TXT_Skins", "TXT_Summary");

        Assert.All(["2 / 11", "4 / 33", "0 / 1"], text => Assert.True(user.Host.ShowsText(text), text));
    }

    [Fact]
    public void A_rank_counts_from_one_and_needs_a_score()
    {
        using var user = new MenuUser(Means.Mouse);
        PlayFabFeature.SubmitScoreToLeaderboard(Leaderboards.ArcadeBest, 700);
        user.Host.Step(2);
        user.Open(SceneName.ProfileUI);

        var summary = user.Host.FindWidget<SummaryLayout>();
        // The only score on the board shows as rank 1, not 0, while the weekly board, which was
        // sent nothing, shows a text in place of a number.
        Assert.Equal(("1", "No score yet"), (summary.GlobalRank.Text, summary.WeeklyRank.Text));
    }

    [Fact]
    public void The_statistics_show_what_they_know_and_pass_over_the_rest()
    {
        using var user = new MenuUser(Means.Mouse);
        var stats = Manager.PlayerDataStats;
        // Each list pairs an entry that must show with one that must not: Knight, power 99, Mono
        // and NoKillRow all have counts, yet none of them may appear as a row with a count.
        stats.EnemyStats = [new(EnemyType.Knight) { QuantityKilled = 1 }, new(EnemyType.Tank) { QuantityKilled = 12 }];
        stats.PowerStats = [new((Power)99) { Used = 1 }, new(Power.TimeWarp) { Used = 5 }];
        stats.MultiKillStats = [new(MultipleKill.Mono) { Quantity = 80 }, new(MultipleKill.Triple) { Quantity = 3 }];
        stats.KillRowStats = [new(KillRow.NoKillRow) { Quantity = 9 }, new(KillRow.Rage) { Quantity = 2 }];
        user.Open(SceneName.ProfileUI);
        user.Press("TXT_Statistics");

        user.Host.ExpectError("Power 99 not managed in stats");
        Assert.Equal(
            [("Tank", 12), ("TimeWarp", 5), ("Triple", 3), ("Rage", 2)],
            user.Host.Widgets.OfType<StatRow>().Where(row => row.Count > 0).Select(row => (row.Name, row.Count)));
    }
}
