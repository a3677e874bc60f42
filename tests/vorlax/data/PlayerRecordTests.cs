/*
 * Checks the rules by which a player's records change: level results, power slots, statistics,
 * achievements and the avatar text. Level results are tested on plain objects. Tests that go
 * through Manager or Events first start a headless game, then raise an event or set a property and
 * read the outcome back from the manager.
 */
using System.Text.RegularExpressions;
using static Vorlax.Data.PlayerDataAvatar;
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Data.Tests;

public sealed class PlayerRecordTests
{
    [Fact]
    public void A_level_keeps_its_best_time_and_score_through_losses_and_merges()
    {
        // Fixes the star limits, so that a change to the shipped level cannot alter the counts
        // below.
        var file = Regex.Replace(
            ContentFiles.ReadText("levels/world-1/1-1.yaml"), "(?m)^stars:.*$", "stars: { time: 40, score: 1200 }");
        var level = new AdventureLevel_SO(3, "test", () => Yaml.Parse<LevelFile>(file, "test"));
        WorldResult local = new(0), other = new(0) { WorldUnlocked = true };
        local.SetLevelResult(3, true, false, 40, 900);
        // A loss with time 0 and score 0 must not replace the win. The 40 seconds still earn the
        // time star, but 900 points fall short of 1200, so two stars remain.
        local.SetLevelResult(3, false, true, 0, 0);
        Assert.Equal(2, local.GetLevelResult(level).GetAdventureStarUnlocked(level).Count);

        // Slower but with a higher score: the merge must take the 1200 points and keep the 40
        // seconds, which gives all three stars.
        other.SetLevelResult(3, true, false, 45, 1200);
        other.SetLevelUnlocked(4);
        local.Merge(other);
        Assert.Equal(3, local.GetLevelResult(level).GetAdventureStarUnlocked(level).Count);
        Assert.True(local.WorldUnlocked);
        Assert.True(local.WorldLevelResultList is [{ LevelFailed: true }, { LevelUnlocked: true }]);
    }

    [Fact]
    public void The_right_slot_never_holds_the_power_of_the_left()
    {
        using var host = HeadlessHost.Game();
        var (data, wave, warp) = (Manager.PlayerData, (Power_SO)Item("ShockWave"), (Power_SO)Item("TimeWarp"));
        List<Power> selected = [];
        Events.OnPowerSelected.AddListener(selected.Add);

        // The chained assignment calls the setter twice with the same power.
        data.LastLeftPowerSelected = data.LastLeftPowerSelected = wave;
        data.LastRightPowerSelected = data.LastRightPowerSelected = warp;
        // The left slot already holds this power, so the right one ends up empty and does not fall
        // back to TimeWarp.
        data.LastRightPowerSelected = wave;
        Assert.Equal((wave, null), (data.LastLeftPowerSelected, data.LastRightPowerSelected));
        // The five assignments raise just three events.
        Assert.Equal([Power.ShockWave, Power.TimeWarp, Power.TimeWarp], selected);
    }

    [Fact]
    public void Games_add_up_and_only_the_arcade_sets_its_records()
    {
        using var host = HeadlessHost.Game();
        // The 40 arenas of the adventure and the later, shorter arcade run must both leave the
        // record at 10.
        foreach (var (mode, arenas) in new[] { (GameMode.Arcade, 10), (GameMode.Adventure, 40), (GameMode.Arcade, 2) })
        {
            var game =
                new GameData(mode) { KillRowStats = { [KillRow.Madness] = new(KillRow.Madness) { Quantity = 1 } } };
            for (var i = 0; i < arenas; i++)
                game.SetLevelAsCompleted(1);
            Events.OnGameFinished.Invoke(game);
        }
        // One kill short of 1000, so the exact list below also shows that the achievement for
        // kills does not come early.
        FinishGame(kills: 999);
        Assert.Equal(10, Manager.PlayerDataStats.HighestArcadeLevel);
        Assert.Equal(3, Manager.PlayerDataStats.KillRowStats.Single().Quantity);
        Assert.Contains("\"KillRowStats\":[{\"KillRow\":5,\"Quantity\":3}]", SaveJson.Write(Manager.PlayerDataStats));
        // Sorted, so that the order of unlocking does not matter.
        Assert.Equal(["MADNESS", "ARCADE_LVL_10"], Manager.PlayerDataStats.AchievementUnlocked.Order().Reverse());

        FinishGame(kills: 1);
        Assert.Contains("ENEMY_DESTROYED_1000", Manager.PlayerDataStats.AchievementUnlocked);
    }

    [Fact]
    public void A_boss_earns_the_achievement_of_its_own_world()
    {
        using var host = HeadlessHost.Game();
        var second = new World_SO { ID = 1, BossLevel = new BossLevel_SO(20, "boss", () => World.LevelList[0].File) };
        GameManager.Instance.WorldAdventureList = [World, second];
        Assert.Empty(AchievementComputer.GetAchievementUnlocked());

        Manager.GetPlayerWorldResult(second).SetLevelResult(20, true, false, 100, 0);
        // World IDs count from 0 and these keys from 1, so the world with ID 1 gives BOSS_2.
        Assert.Equal("BOSS_2_DESTROYED", AchievementComputer.GetAchievementUnlocked().Single().Key);
    }

    /// <summary>
    /// A later part wins over an earlier one, so Nova gives way to Mint. A part with an unreadable
    /// platform or no value is passed over, and reading goes on after it.
    /// </summary>
    [Theory]
    [InlineData("Skin=Nova;Platform=Mobile", "Nova", PlatformValue.Mobile)]
    [InlineData("Skin=Nova;Platform=Standalone;Bonus", "Nova", PlatformValue.Standalone)]
    [InlineData("Skin=Nova;Platform=2;Skin=Mint", "Mint", PlatformValue.Unknown)]
    [InlineData(null, "", PlatformValue.Unknown)]
    public void An_avatar_text_is_read_as_far_as_it_goes(string? text, string skin, PlatformValue platform)
    {
        using var host = HeadlessHost.Empty();
        // Only the row with Platform=2 holds this text, so the error is allowed rather than
        // expected.
        host.AllowError("Unexpected value tag Platform=2");
        ExtractValueFromURL(text, out var readSkin, out var readPlatform);
        Assert.Equal((skin, platform), (readSkin, readPlatform));
    }

    [Fact]
    public void Playing_on_a_second_kind_of_device_makes_the_platform_cross_for_good()
    {
        using var host = HeadlessHost.Game(new HostOptions { Phone = true });
        var avatar = Manager.PlayerDataAvatar;
        Assert.Equal(PlatformValue.Mobile, avatar.Platform);
        avatar.Platform = PlatformValue.Standalone;
        // Standalone after Mobile has already made the platform Cross; naming the first one again
        // must not undo that.
        avatar.Platform = PlatformValue.Mobile;
        Assert.Equal("Skin=Default;Platform=Cross", avatar.UrlValue);
    }

    [Fact]
    public void A_Google_sign_in_that_cannot_start_reaches_the_caller()
    {
        using var host = HeadlessHost.Game();
        host.AllowError("");
        string? failure = null;
        // This host is given no Google client ID, so the sign-in must end in the failure callback,
        // with a message that mentions the client.
        Manager.LoginGoogleFromPlayGames((_, _, _) => Assert.Fail(), message => failure = message);
        host.RunUntil(() => failure is not null, timeout: 1);
        Assert.Contains("client", failure, StringComparison.OrdinalIgnoreCase);
    }
}
