/*
 * Checks the leaderboard screen and the weekly rewards against the back end behind PlayFabClient.
 * Its InjectFault hook lets a test count calls, fail them or forbid them; returning null lets a
 * call through. Answers arrive over later frames, so tests load a scene and step the host before
 * they read it. Lines and Rank turn the rows on screen into plain values, and WinWeeks prepares a
 * player with rewards to collect by posting scores, moving the clock and logging in again.
 */
using System.Globalization;

namespace Vorlax.Game.Tests;

public sealed class LeaderboardScreenTests
{
    private const string Scene = nameof(SceneName.LeaderboardUI);

    private static readonly string[] AllTime = [Leaderboards.ArcadeBest];
    private static readonly string[] Weekly = [Leaderboards.ArcadeWeek];

    /// <summary>
    /// WinWeeks hands this clock to the host and moves it on. xUnit creates the class anew for each
    /// case, so the weeks of one case do not reach another.
    /// </summary>
    private readonly TestClock _clock = new();

    /// <summary>
    /// A property, so that the catalogue is read when the item is needed and not when the class is
    /// initialised.
    /// </summary>
    private static ItemBase_SO Champion => Catalogue.FindItem("Champion")!;

    [Theory, MemberData(nameof(MenuUser.AllMeans), MemberType = typeof(MenuUser))]
    public void Any_one_device_reaches_the_four_boards_each_asked_for_once_and_goes_back(Means means)
    {
        using var user = MenuUser.AtHome(means);
        string[] boards =
            [.. AllTime, .. Weekly, Leaderboards.ArcadeWeekMobile, Leaderboards.ArcadeBestMobile];
        // The scores 100 to 103 differ by board, so the score on the only line tells which board
        // is showing.
        foreach (var (index, board) in boards.Index())
            user.Host.PostScore([board], 100 + index);
        // Coming from the settings and not from home proves at the end that the way back leads to
        // the previous scene.
        user.Host.LoadScene(nameof(SceneName.Settings));
        var requests = 0;
        // Installed after the scores are posted and before the screen loads, so that the screen's
        // own first request is counted.
        PlayFabClient.InjectFault = endpoint =>
        {
            requests += endpoint == "Client/GetLeaderboard" ? 1 : 0;
            return null;
        };

        user.Host.LoadScene(Scene);
        List<string> seen = [];
        // TXT_MobileOnly is a switch that stays on between boards. The presses therefore give
        // all-time 100, weekly 101, weekly mobile 102 and all-time mobile 103, and switching it
        // off gives 100 again.
        foreach (var name in new[] { "TXT_General", "TXT_Weekly", "TXT_MobileOnly", "TXT_General", "TXT_MobileOnly" })
        {
            user.Press(name);
            seen.Add(Assert.Single(Lines(user.Host)).Score.Text);
        }
        Assert.Equal(["100", "101", "102", "103", "100"], seen);
        // Five views but four requests: the return to the first board must use the scores already
        // fetched.
        Assert.Equal(4, requests);
        Assert.True(user.Host.ShowsText("kept on this computer"));

        user.Cancel("TXT_Back");
        Assert.Equal(nameof(SceneName.Settings), Scenes.ActiveName);
    }

    [Fact]
    public void Lines_show_medal_or_rank_name_skin_platform_and_flag_and_mark_the_player()
    {
        var platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo("en-GB") };
        using var user = MenuUser.AtHome(options: new HostOptions { Platform = platform });
        // Each rival covers one case: complete data, no name and no data, an empty skin, and a
        // skin that does not exist.
        user.Host.PostRivals(
            AllTime,
            ("Ada", 400, "Skin=Nova;Platform=Cross"),
            (null, 300, ""),
            ("Bob", 200, "Skin=;Platform=Mobile"),
            ("Cyd", 100, "Skin=Gone;Platform=Standalone"));
        // With 50 points the player comes last and has no name, which explains the second
        // "Anonymous" and the rank of 5.
        user.Host.PostScore(AllTime, 50);
        user.Host.LoadScene(Scene);
        user.Host.Step(2);
        // Cyd's unknown skin is logged as an error, which the test has to announce as expected.
        user.Host.ExpectError("Skin ID not found Gone");

        var (lines, skins) = (Lines(user.Host), SkinManager.Instance);
        Assert.Equal(["Ada", "Anonymous", "Bob", "Cyd", "Anonymous"], lines.Select(line => line.PlayerName.Text));
        Assert.Equal(["medal", "medal", "medal", "4", "5"], lines.Select(Rank));
        // A missing or empty skin falls back to the default one, while an unknown skin leaves the
        // picture empty.
        Assert.Equal(
            [skins.GetSkinByID("Nova")!.Body, skins.DefaultSkin.Body, skins.DefaultSkin.Body, null],
            lines.Take(4).Select(line => line.Skin.Sprite));
        Assert.Equal(
            [PlatformIcons.Cross, null, PlatformIcons.Mobile, PlatformIcons.Standalone],
            lines.Take(4).Select(line => line.Platform.Sprite));
        Assert.Equal("GB", lines[0].CountryFlag.Flag?.Letters);
        Assert.Equal([false, false, false, false, true], lines.Select(line => line.IsHighlighted));
        Assert.Equal("5", Rank(user.Host.FindWidget<ScoreLeaderboard>("PlayerLine")));
    }

    [Theory, InlineData(Means.Keyboard), InlineData(Means.Gamepad)]
    public void A_long_board_scrolls_without_a_pointer(Means means)
    {
        using var user = MenuUser.AtHome(means);
        // Ten lines are more than the view can hold, so there is something to scroll. The cast
        // gives the null name a type that the tuple needs.
        user.Host.PostRivals(AllTime, Enumerable.Range(1, 10).Select(score => ((string?)null, score, "")));
        user.Host.LoadScene(Scene);
        user.Host.Step(2);
        // The view itself takes the focus first; only then does Down scroll it.
        user.Host.NavigateTo("Scores", user.Pad);
        user.Host.Move(Direction.Down, user.Pad);
        user.Host.Run(0.3f);
        Assert.True(user.Host.FindWidget<ScrollView>("Scores").Position > 0);
    }

    [Fact]
    public void A_board_without_scores_says_why_and_a_failed_one_can_be_tried_again()
    {
        using var user = MenuUser.AtHome();
        var host = user.Host;
        host.CutBackEnd();
        host.LoadScene(Scene);
        host.Step(2);
        Assert.True(host.ShowsText("Scores unavailable"));

        // Clearing the hook restores the connection that CutBackEnd took away, so the retry gets
        // an answer, here an empty board.
        PlayFabClient.InjectFault = null;
        user.Press("TXT_Retry");
        Assert.True(host.ShowsText("No scores yet"));
        Assert.Equal("", Rank(host.FindWidget<ScoreLeaderboard>("PlayerLine")));

        PlayFabAccount.Logout();
        // Every call now throws, so the screen has to notice the missing login without asking the
        // back end.
        PlayFabClient.InjectFault = endpoint => throw new InvalidOperationException($"{endpoint} was called.");
        host.LoadScene(Scene);
        user.Press("TXT_Weekly");
        Assert.True(host.ShowsText("Not logged in") && !host.Shows("TXT_MobileOnly"));
    }

    [Theory, InlineData(Scene), InlineData(nameof(SceneName.HomeUI))]
    public void Two_weeks_won_pay_the_skin_and_then_crystals_and_only_once(string scene)
    {
        using var user = WinWeeks(2);
        user.Host.LoadScene(scene);
        user.Host.Step(2);
        Assert.True(user.Host.ShowsText("the week that ended on 3/2/2026"));
        // Each won week has its own popup, so there are two to collect, one after the other.
        user.Press("Collect", "Collect");

        user.Host.LoadScene(scene);
        user.Host.Step(2);
        // The first week gives the skin. It is then owned, so the second week pays 25 crystals
        // instead, and the second visit adds nothing to either.
        Assert.Equal((1, 25), (InventoryManager.GetItemCount(Champion), StoreManager.Instance.GetCoinBalance()));
        Assert.Null(EventSystem.Modal);
    }

    [Fact]
    public void A_reward_whose_item_cannot_be_used_up_pays_nothing_however_often_the_player_comes_back()
    {
        using var user = WinWeeks(1);
        var fault = new PlayFabError(PlayFabErrorCode.ConnectionError, "The item cannot be used up");
        user.Host.AllowError(fault.ErrorMessage);
        // Only the using up of the reward item fails. Other calls go through, so the screen still
        // finds the reward and tries it.
        PlayFabClient.InjectFault = endpoint => endpoint == "Client/ConsumeItem" ? fault : null;
        // The item stays in the inventory after a failure, so the second visit tries again and
        // must again pay nothing.
        for (var visit = 0; visit < 2; visit++)
        {
            user.Host.LoadScene(Scene);
            user.Host.Step(3);
            Assert.Null(EventSystem.Modal);
        }
        Assert.Equal((0, 0), (InventoryManager.GetItemCount(Champion), StoreManager.Instance.GetCoinBalance()));
        Assert.Contains(
            user.Host.Platform.LogLines, line => line.Message.Contains("could not be used up, reward Champion not given"));

        PlayFabClient.InjectFault = null;
        user.Host.LoadScene(Scene);
        user.Host.Step(3);
        // The failed visits did not lose the reward. It counts as given here although no popup was
        // answered.
        Assert.Equal(1, InventoryManager.GetItemCount(Champion));
    }

    [Theory]
    [InlineData("too few players", 0)]
    [InlineData("owned", 1)]
    [InlineData("scene left", 1)]
    public void A_reward_that_is_not_given_is_only_used_up_by_a_board_with_too_few_players(string why, int itemsLeft)
    {
        using var user = WinWeeks(1);
        // The skin is the only reward on offer, so a player who already owns it has nothing left
        // to receive and the item is kept.
        if (why == "owned")
            InventoryManager.AddItem(Champion, 1);
        var reward = new LeaderboardReward
        {
            PlayFabItemID = Leaderboards.WeeklyRewardItem,
            RewardItemsList = [new TransactionReward(Champion, 1)],
            LeaderboardName = Leaderboards.ArcadeWeek,
            LeaderboardPlayerLimit = why == "too few players" ? 1 : 0,
            LanguageTitleKey = "TXT_WeeklyRewardTitle",
            LanguageDescriptionKey = "TXT_WeeklyRewardDesc",
        };
        // The initialisers run in written order, so the popup is built before the component that
        // needs it.
        var canvas = Scenes.Spawn(new Canvas
        {
            Children = { RewardsLayout.Build(out var popup) },
            Components = { new LeaderboardRewardRetriver([reward], popup) },
        });
        // The canvas goes before any frame has run, so answers that come later find their scene
        // gone.
        if (why == "scene left")
            canvas.Destroy();
        user.Host.Step(3);

        // This stays null until the back end answers in the next step, so a missing answer fails
        // the comparison and cannot pass for an empty inventory.
        int? left = null;
        PlayFabFeature.GetPlayerInventory(result => left = result.Inventory.Count);
        user.Host.Step();
        Assert.Equal((itemsLeft, why == "owned" ? 1 : 0), (left, InventoryManager.GetItemCount(Champion)));
    }

    /// <summary>
    /// Takes only direct children of "Lines". The player's own line is found by its name,
    /// "PlayerLine".
    /// </summary>
    private static List<ScoreLeaderboard> Lines(HeadlessHost host) =>
        [.. host.FindWidget("Lines").Children.OfType<ScoreLeaderboard>()];

    /// <summary>
    /// The two parts are joined, so a line that wrongly shows both reads like "medal4" and fails
    /// the comparison.
    /// </summary>
    private static string Rank(ScoreLeaderboard line) =>
        (line.PositionImage.Active ? "medal" : "") + (line.Position.Active ? line.Position.Text : "");

    /// <summary>
    /// Each round posts a score, lets seven days pass so that the board's week ends, and logs in
    /// again to receive the reward. Nothing is collected here, so two weeks leave two rewards
    /// waiting. The caller owns the returned user and disposes it.
    /// </summary>
    private MenuUser WinWeeks(int weeks)
    {
        var user = MenuUser.AtHome(options: new HostOptions { Clock = _clock });
        // Lets the first login finish before a score is posted.
        user.Host.Step(2);
        for (var week = 0; week < weeks; week++)
        {
            user.Host.PostScore(Weekly, 100);
            _clock.Now += TimeSpan.FromDays(7);
            PlayerDataManager.Instance.PlayFabLogin();
            user.Host.Step(2);
        }
        return user;
    }
}
