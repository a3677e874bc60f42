/*
 * Checks when the request for a review appears, what each answer does to the player's record and
 * which teasers it can open with. AtResult brings a game to its result screen with a chosen
 * countdown in GameNumberForRateRequest, which the played game lowers by one. A test then presses
 * a button there and reads the active scene, the countdown and the links that were opened.
 */
namespace Vorlax.Game.Tests;

public sealed class RatePromptTests
{
    private const string Level = nameof(SceneName.GameLevelGenerator);

    private static PlayerData Player => PlayerDataManager.Instance.PlayerData;

    [Theory]
    [InlineData(Means.Mouse, "TXT_RateNow", true)]
    [InlineData(Means.Finger, "TXT_RateNever", true)]
    [InlineData(Means.Gamepad, "TXT_RateLater", false)]
    [InlineData(Means.Keyboard, null, false)]
    public void Quitting_waits_for_an_answer(Means means, string? answer, bool done)
    {
        // The played game takes -14 to -15, which is well overdue, so quitting has to ask.
        using var user = AtResult(means, gamesLeft: -14);
        user.Press("TXT_Quit");
        Assert.Equal(Level, Scenes.ActiveName);
        // A new player has no counts to boast of, so the teaser is empty and the text begins with
        // its line breaks.
        Assert.StartsWith("\n\nA review", user.Host.FindWidget<Label>("RateText").Text);

        user.Host.AllowError("Unable to start review manager");
        // The row without an answer leaves through the cancel input, which must have the same
        // effect as choosing later.
        if (answer is null)
            user.Cancel("TXT_RateLater");
        else
            user.Press(answer);
        Assert.Equal((nameof(SceneName.AdventureUI), done), (Scenes.ActiveName, Player.RateDone));
        // A final answer leaves the countdown at -15 and sets RateDone; putting it off sets the
        // countdown to 9 for another request.
        Assert.Equal(done ? -15 : 9, Player.GameNumberForRateRequest);
        Assert.Equal(
            answer == "TXT_RateNow" ? ["?id=com.example.game"] : [],
            user.Host.Platform.OpenedLinks.Select(link => link.Query));
    }

    [Theory]
    [InlineData("TXT_Quit", 1, "com.example.game")]
    [InlineData("TXT_Quit", 0, "")]
    [InlineData("TXT_Retry", 0, "com.example.game")]
    public void It_is_not_due_early_without_a_store_page_or_on_a_retry(string button, int gamesLeft, string package)
    {
        using var user = AtResult(Means.Mouse, gamesLeft, package);
        user.Press(button);
        // A game counts even when nothing is asked, so 1 becomes 0 and 0 becomes -1.
        Assert.Equal((false, gamesLeft - 1), (user.Host.Shows("Rate"), Player.GameNumberForRateRequest));
    }

    [Fact]
    public void The_debug_switch_asks_once_a_level()
    {
        using var user = AtResult(Means.Mouse, gamesLeft: 5, alwaysRate: true);
        user.Press("TXT_Quit", "TXT_RateLater");
        // The game takes 5 to 4, which would be too early without the switch, and the answer
        // raises it to 14.
        Assert.Equal((nameof(SceneName.AdventureUI), 14), (Scenes.ActiveName, Player.GameNumberForRateRequest));
    }

    [Fact]
    public void Teasers_come_from_every_statistic_that_has_a_count_and_a_name()
    {
        using var host = HeadlessHost.Game();
        var stats = PlayerDataManager.Instance.PlayerDataStats;
        stats.EnemyStats = [new(EnemyType.Tank) { QuantityKilled = 7 }, new(EnemyType.Chaser)];
        stats.PowerStats = [new(Power.TimeWarp) { Used = 3 }];
        stats.MultiKillStats = [new(MultipleKill.Mono) { Quantity = 9 }, new(MultipleKill.Triple) { Quantity = 2 }];
        var prompt = RateLayout.Build(out var rate);
        SortedSet<string> teasers = [];
        // Init draws one teaser at a time, so it is repeated until each possible one has almost
        // surely come up. The sorted set drops repeats and makes the order of the draws
        // irrelevant.
        for (var i = 0; i < 200; i++)
        {
            rate.Init(() => { });
            teasers.Add(prompt.Text.Text.Split('\n')[0]);
        }
        Assert.Equal(
            [
                "",
                "Your Tank kills so far: 7!",
                "Your Triple medals so far: 2!",
                "Times you have used Time Warp: 3!",
            ],
            teasers);
    }

    private static MenuUser AtResult(
        Means means, int gamesLeft, string package = "com.example.game", bool alwaysRate = false)
    {
        var user = MenuUser.AtHome(means, new HostOptions
        {
            Settings = { ["Links:StorePackage"] = package, ["Debug:AlwaysRate"] = $"{alwaysRate}" },
        });
        // Has to be set before the level is played, since that game lowers it by one.
        Player.GameNumberForRateRequest = gamesLeft;
        user.Host.OpenLevel("1-1");
        user.Host.RunUntilPlay();
        user.Host.GameUI.QuitDuringGame();
        user.Host.Run(3);
        return user;
    }
}
