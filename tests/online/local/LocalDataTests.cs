/*
 * Checks what the local back end stores and how it keeps it: user data, leaderboards with weekly
 * rewards, news, events, and the recovery of a damaged database file from its copy. Tests run the
 * game's client calls against a HeadlessHost and read the result back through the same calls, or
 * raw requests where the game's methods cannot express the case. Writes are often sent without
 * waiting; the read that follows relies on requests being handled in the order sent. The recovery
 * tests close one host, spoil its files and start another on the same folder.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using static KovraGames.PlayFab.PlayFabErrorCode;

namespace Vorlax.Online.Tests;

public class LocalDataTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so a clock moved in one test does not
    /// affect another. A host follows it when it is given as Clock.
    /// </summary>
    private readonly TestClock _clock = new();

    [Fact]
    public void Saves_land_in_the_order_sent_and_each_key_keeps_its_own_time()
    {
        using var host = HeadlessHost.Empty(new() { Clock = _clock });
        host.LogIn("ann");
        var earlier = _clock.Now;
        // Awaited, and the player's first write, so it makes data version 1. The empty value is
        // stored as a value and does not remove the key.
        host.Await<UpdateUserDataResult>(done => PlayFabFeature.UpdateUserData(Data("Old", ""), done));

        _clock.Now += TimeSpan.FromMinutes(5);
        List<uint> versions = [];
        // None of these writes is awaited. The read after them can only return "50", and find all
        // callbacks done, if the queue keeps its order.
        for (var i = 1; i <= 50; i++)
            PlayFabFeature.UpdateUserData(Data("Gems", $"{i}"), result => versions.Add(result.DataVersion));
        var read = host.Await<GetUserDataResult>(done =>
            PlayFabFeature.GetUserData(0, ["Old", "Gems", "Missing"], done));

        // One version for each write: the first save made 1, so the fifty that follow make 2 to
        // 51.
        Assert.Equal(Enumerable.Range(2, 50).Select(version => (uint)version), versions);
        // "Old" keeps the time of its own write, five minutes before that of "Gems", and "Missing"
        // is left out instead of being returned empty.
        Assert.Equal(new() { ["Old"] = new("", earlier), ["Gems"] = new("50", _clock.Now) }, read.Data);
        Assert.Equal(DateTimeKind.Utc, read.Data["Old"].LastUpdated.Kind);
        // The data stands at version 51, so a caller who already has 51 is sent nothing.
        Assert.Empty(host.Await<GetUserDataResult>(done => PlayFabFeature.GetUserData(51, ["Gems"], done)).Data);
        host.LogIn("bob");
        Assert.Empty(host.Await<GetUserDataResult>(done => PlayFabFeature.GetUserData(0, ["Gems"], done)).Data);
    }

    [Fact]
    public void A_write_removes_keys_by_null_or_by_name_and_takes_only_the_keys_that_the_hosted_title_takes()
    {
        using var host = HeadlessHost.Empty();
        host.LogIn("ann");
        // " C " is stored under the trimmed key "C", and "D" exists with an empty value.
        Write(host, new { Data = Data("A", "1", "B", "2", " C ", "3", "D", "") });
        Write(host, new { Data = new Dictionary<string, string?> { ["A"] = null }, KeysToRemove = new[] { "B" } });
        Assert.Equal(["C", "D"], Keys(host));

        // A leading exclamation mark and a blank key are refused, for writing and, as in the last
        // request, for removal. That one also holds a valid "E", which must not be written: a
        // request is applied whole or not at all.
        object[] refused =
        [
            new { Data = Data("!Hidden", "1") },
            new { Data = Data(" ", "1") },
            new { Data = Data("E", "1"), KeysToRemove = new[] { "!D" } },
        ];
        foreach (var request in refused)
            Assert.Equal(PlayFabErrorCode.InvalidParams, host.Refused("Client/UpdateUserData", request).Error);
        Assert.Equal(["C", "D"], Keys(host));

        // Sends the request as given, so that null values and KeysToRemove reach the back end. A
        // refusal fails the test.
        static void Write(HeadlessHost host, object request) => host.Await<UpdateUserDataResult>(done =>
            PlayFabClient.Call("Client/UpdateUserData", request, done, _ => Assert.Fail()));

        static IEnumerable<string> Keys(HeadlessHost host) => host.Await<GetUserDataResult>(done =>
            PlayFabFeature.GetUserData(0, ["A", "B", "C", "D", "E"], done)).Data.Keys;
    }

    [Fact]
    public void A_board_ranks_each_players_best_score_with_their_profile()
    {
        // The region of the system culture is what the profile's location is expected to show:
        // "CA" from fr-CA.
        using var host = HeadlessHost.Empty(
            new() { Platform = new() { SystemCulture = CultureInfo.GetCultureInfo("fr-CA") } });
        // Of 30, 90 and 40 the board keeps 90, so the later and lower 40 must not replace it. Bob
        // then reaches the same score and is ranked after Ann.
        var ann = Play(host, "ann", 30, 90, 40);
        var bob = Play(host, "bob", 90);
        // Both updates go to Bob, the latest login, and are not awaited; the board is requested
        // after them.
        PlayFabAccount.UpdateDisplayName("Bobby");
        PlayFabFeature.UpdateUserAvatarURL("Skin=Nova");

        var board = host.Await<GetLeaderboardResult>(done =>
            PlayFabFeature.GetLeaderboard(Leaderboards.ArcadeBest, 100, done));
        // Positions count from 0, and equal scores still get different positions.
        Assert.Equal(
            [(ann, 0, 90), (bob, 1, 90)],
            board.Leaderboard.Select(entry => (entry.PlayFabId, entry.Position, entry.StatValue)));

        var own = OwnEntry(host);
        Assert.Equal((1, "Bobby", "Skin=Nova"), (own.Position, own.DisplayName, own.Profile?.AvatarUrl));
        Assert.Equal([new("CA")], own.Profile?.Locations);
        // Tuple items are evaluated from left to right, so the login happens before OwnEntry asks.
        // A player without a score still gets an entry, with the value 0.
        Assert.Equal((host.LogIn("new"), 0), (OwnEntry(host).PlayFabId, OwnEntry(host).StatValue));
    }

    [Fact]
    public void A_finished_week_stays_readable_and_rewards_its_first_three_once()
    {
        using var host = HeadlessHost.Empty(new() { Clock = _clock });
        // The week ends with 40, 30, 20, 10. The player who scored 20 comes third and is the last
        // to log in, so the calls below act for the last one to be rewarded.
        foreach (var score in new[] { 10, 30, 40, 20 })
            Play(host, $"scored {score}", score);
        Assert.Empty(Inventory(host));
        var before = CurrentWeek(host);

        // The test clock starts one hour before the weekly reset, as the comparison with NextReset
        // below confirms.
        _clock.Now += TimeSpan.FromHours(1);
        var after = CurrentWeek(host);
        Assert.Equal((before.Version + 1, _clock.Now), (after.Version, before.NextReset));
        Assert.Empty(after.Leaderboard);
        // The all-time board is not touched by the weekly reset.
        Assert.Equal(20, OwnEntry(host).StatValue);
        // Asks the finished week for one entry at position 1, which is the second place: 30,
        // behind 40 at position 0.
        var past = host.Await<GetLeaderboardResult>(done =>
            PlayFabFeature.GetLeaderboardFromPosition(Leaderboards.ArcadeWeek, before.Version, 1, 1, done));
        Assert.Equal(30, Assert.Single(past.Leaderboard).StatValue);
        // Version is sent without UseSpecificVersion, so it is ignored and the new, still empty
        // week is answered.
        var unspecific = host.Await<GetLeaderboardResult>(done => PlayFabClient.Call(
            "Client/GetLeaderboard", new { StatisticName = Leaderboards.ArcadeWeek, before.Version }, done, _ => { }));
        Assert.Equal((after.Version, 0), (unspecific.Version, unspecific.Leaderboard.Count));

        // Exactly one item, although the boards have been read several times since the reset:
        // reading must not grant the reward again.
        var reward = Assert.Single(Inventory(host));
        Assert.Equal(
            (Leaderboards.WeeklyRewardItem, 1, _clock.Now), (reward.ItemId, reward.RemainingUses, reward.PurchaseDate));
        var consumption = new { reward.ItemInstanceId, ConsumeCount = 1 };
        // The fourth player has no reward, and cannot use up the third one's item even with its
        // instance id.
        host.LogIn("scored 10");
        Assert.Empty(Inventory(host));
        Assert.Equal(PlayFabErrorCode.ItemNotFound, host.Refused("Client/ConsumeItem", consumption).Error);

        host.LogIn("scored 20");
        host.Await<ConsumeItemResult>(done => PlayFabFeature.ConsumePlayerItem(reward.ItemInstanceId, 1, done));
        Assert.Empty(Inventory(host));
        // A used-up item is missing from the inventory but still known to the back end, hence
        // NoRemainingUses and not ItemNotFound.
        Assert.Equal(PlayFabErrorCode.NoRemainingUses, host.Refused("Client/ConsumeItem", consumption).Error);
    }

    [Fact]
    public void What_the_hosted_title_refuses_is_refused_by_the_same_name_and_leaves_nothing()
    {
        using var host = HeadlessHost.Empty(new() { Clock = _clock });
        host.LogIn("ann");
        // The week after the current one, which has no board yet.
        var later = CurrentWeek(host).Version + 1;
        (string Endpoint, string Body, PlayFabErrorCode Code)[] cases =
        [
            ("UpdateUserData", """{ "Data": { "A": "1" }, "Data": { "B": "2" } }""", InvalidParams),
            ("UpdateUserData", """{ "Data": { "A": "1", "A": "2" } }""", InvalidParams),
            ("UpdateUserData", """{ "Data": { "A": "\ud800" } }""", InvalidParams),
            ("UpdatePlayerStatistics", """{ "Statistics": [null] }""", InvalidParams),
            ("UpdatePlayerStatistics", """{ "Statistics": [{ "StatisticName": "ArcadeBest" }] }""", InvalidParams),
            ("UpdatePlayerStatistics", """{ "Statistics": [{ "Value": 5 }] }""", InvalidParams),
            ("UpdatePlayerStatistics",
                """
                { "Statistics": [
                    { "StatisticName": "ArcadeBest", "Value": 5 }, { "StatisticName": "ArcadeBest", "Value": 6 }] }
                """,
                DuplicateStatisticName),
            ("GetLeaderboard",
                """{ "StatisticName": "ArcadeWeek", "UseSpecificVersion": true, "Version": """ + later + " }",
                LeaderboardVersionNotAvailable),
            ("GetLeaderboard",
                """{ "StatisticName": "ArcadeBest", "UseSpecificVersion": true, "Version": -1 }""",
                LeaderboardVersionNotAvailable),
            ("GetLeaderboardAroundPlayer",
                """{ "StatisticName": "ArcadeBest", "UseSpecificVersion": true, "Version": 1 }""",
                LeaderboardVersionNotAvailable),
        ];
        // Each case is copied with the code that actually came back, so one comparison covers them
        // all and a failure shows the endpoint and body along with the code.
        Assert.Equal(
            cases,
            cases.Select(@case =>
                @case with { Code = host.Refused($"Client/{@case.Endpoint}", new RawJson(@case.Body)).Error }));

        // No part of the refused requests was kept: neither key was written, nor was the 5 or the
        // 6 from the batch with a duplicate name.
        Assert.Empty(host.Await<GetUserDataResult>(done => PlayFabFeature.GetUserData(0, ["A", "B"], done)).Data);
        Assert.Equal(0, OwnEntry(host).StatValue);
    }

    [Fact]
    public void The_news_are_as_many_as_asked_for()
    {
        using var host = HeadlessHost.Empty();
        host.LogIn("ann");
        // Without a Count all tips are returned.
        Assert.Equal(
            [LocalNews.Tips.Count, 2],
            new object[] { new { }, new { Count = 2 } }.Select(request => host.Await<GetTitleNewsResult>(done =>
                PlayFabClient.Call("Client/GetTitleNews", request, done, _ => Assert.Fail())).News.Count));
    }

    [Theory]
    [InlineData("FR", "VITESSE")]
    [InlineData("DE", "SPEED")]
    public void The_news_are_in_the_language_of_the_profile_or_else_in_English(string language, string heading)
    {
        using var host = HeadlessHost.Empty();
        host.LogIn("ann");
        PlayFabFeature.UpdateUserLanguage(language);
        // The language change is not awaited, but is sent before the news are requested. The text
        // is itself JSON inside Body; "DE" has no translation of this tip and falls back to
        // English.
        var tip = host.Await<GetTitleNewsResult>(done => PlayFabFeature.GetTitleNews(done)).News[0];
        Assert.StartsWith("CAROUSEL_", tip.Title);
        Assert.StartsWith(heading, (string?)JsonNode.Parse(tip.Body)?["Message"]);
    }

    [Fact]
    public void Only_the_newest_events_are_kept()
    {
        using var host = HeadlessHost.Empty();
        AnalyticsTools.AddThirdPartyAnalytics(AnalyticsTools.AnalticsThirdParty.PlayFab);
        host.LogIn("ann");
        // Five events too many: the levels 0 to 4 must be dropped, which makes level 5 the oldest
        // one left.
        for (var level = 0; level < LocalUserData.EventsKept + 5; level++)
            AnalyticsTools.ReportLevelStart(level);
        host.Step();

        // Opens the host's database file directly, while the host is still running, to read the
        // stored events by id, oldest first.
        using var database = new LocalDatabase(Path.Combine(host.DataFolder, "LocalBackEnd.db"), _clock);
        var bodies = database.InTransaction(() =>
            database.Query(row => row.GetString(0), "SELECT body FROM events ORDER BY id"));
        Assert.Equal((LocalUserData.EventsKept, """{"LevelIndex":5}"""), (bodies.Count, bodies[0]));
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("truncated")]
    [InlineData("foreign")]
    public void A_damaged_database_is_kept_aside_and_replaced_by_its_last_good_copy(string damage)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "LocalBackEnd.db");
        string? player = null;
        // A readable SQLite file whose players table has other columns. No host has run here, so
        // there is neither a player nor a copy to return to. Without pooling, closing the
        // connection releases the file for the host.
        if (damage == "foreign")
        {
            using var other = new SqliteConnection($"Data Source={file};Pooling=False");
            other.Open();
            new SqliteCommand("CREATE TABLE players (name)", other).ExecuteNonQuery();
        }
        else
        {
            using (var first = HeadlessHost.Empty(new() { DataFolder = folder.Path }))
                player = first.LogIn("ann");
            var bytes = File.ReadAllBytes(file);
            // Noise inverts every byte, header included; truncation keeps the header but loses
            // what lies beyond the first 10,000 bytes, so it needs a file at least that long.
            File.WriteAllBytes(file, damage == "noise" ? [.. bytes.Select(value => (byte)~value)] : bytes[..10_000]);
        }

        using var host = HeadlessHost.Empty(new() { DataFolder = folder.Path });
        var again = host.LogIn("ann");
        host.ExpectError("The local database is damaged");
        Assert.NotEmpty(Directory.GetFiles(folder.Path, "*.damaged-*"));
        if (player is null)
            return;
        // The same custom id leads to the same player only if the copy was restored; a new
        // database would have made another one.
        Assert.Equal(player, again);
        Assert.True(host.Logged("its last good copy LocalBackEnd.db.bak of "));
    }

    [Fact]
    public void A_database_whose_copy_is_damaged_too_starts_anew_and_keeps_the_copy_aside()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "LocalBackEnd.db");
        using (var first = HeadlessHost.Empty(new() { DataFolder = folder.Path }))
            first.LogIn("ann");
        // Neither the database nor its copy is a readable SQLite file now, and the different
        // fillings tell them apart afterwards.
        File.WriteAllBytes(file, new byte[8192]);
        File.WriteAllBytes(file + ".bak", [.. Enumerable.Repeat((byte)7, 8192)]);

        using (var host = HeadlessHost.Empty(new() { DataFolder = folder.Path }))
        {
            host.LogIn("ann");
            host.ExpectError("and a new one is made, as its copy cannot be read");
            host.ExpectError("and is kept as LocalBackEnd.db.bak.damaged-");
        }
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "LocalBackEnd.db.bak.damaged-*"));
        // The copy must be set aside byte for byte, without being rewritten.
        Assert.All(File.ReadAllBytes(kept), value => Assert.Equal(7, value));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("deleted")]
    public void A_database_emptied_or_deleted_beside_its_copy_keeps_its_players_and_their_names(string loss)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "LocalBackEnd.db");
        string player;
        using (var first = HeadlessHost.Empty(new() { DataFolder = folder.Path }))
        {
            player = first.LogIn("ann");
            // The callback takes no argument, so it is wrapped to give Await a value. Waiting
            // makes sure that the name is stored before the host closes.
            first.Await<bool>(done => PlayFabAccount.UpdateDisplayName("Ann", () => done(true)));
        }

        // Twice, so that the second start shows what the first one left as the copy.
        for (var start = 0; start < 2; start++)
        {
            // SQLite opens a file of zero length as a new, empty database without complaint, so
            // this loss does not show as a read error.
            if (loss == "emptied")
                File.WriteAllBytes(file, []);
            else
                File.Delete(file);
            using var host = HeadlessHost.Empty(new() { DataFolder = folder.Path });
            Assert.Equal(player, host.LogIn("ann"));
            Assert.Equal("Ann", PlayFabAccount.AccountData.DisplayName);
            Assert.True(host.Logged("its last good copy LocalBackEnd.db.bak of "));
            // The test expects a report of damage just for the emptied file; a deleted one has
            // nothing to be set aside.
            if (loss == "emptied")
                host.ExpectError("The local database is damaged");
        }
    }

    /// <summary>
    /// Takes keys and values in turn: "A", "1", "B", "2" gives two entries. An odd count or a
    /// repeated key throws.
    /// </summary>
    private static Dictionary<string, string> Data(params string[] pairs) =>
        pairs.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// Sends each score to both boards without waiting, and leaves the player logged in, so calls
    /// after it act for the last one who played.
    /// </summary>
    private static string Play(HeadlessHost host, string customId, params int[] scores)
    {
        var player = host.LogIn(customId);
        foreach (var score in scores)
        {
            PlayFabFeature.SubmitScoreToLeaderboard(Leaderboards.ArcadeBest, score);
            PlayFabFeature.SubmitScoreToLeaderboard(Leaderboards.ArcadeWeek, score);
        }
        return player;
    }

    /// <summary>
    /// Requires exactly one entry, for the player who is logged in now.
    /// </summary>
    private static PlayerLeaderboardEntry OwnEntry(HeadlessHost host) =>
        Assert.Single(
            host.Await<GetLeaderboardResult>(done =>
                PlayFabFeature.GetPlayerScore(Leaderboards.ArcadeBest, done)).Leaderboard);

    private static GetLeaderboardResult CurrentWeek(HeadlessHost host) =>
        host.Await<GetLeaderboardResult>(done =>
            PlayFabFeature.GetCurrentLeaderboardData(Leaderboards.ArcadeWeek, done));

    /// <summary>
    /// Belongs to the player who is logged in at the time of the call.
    /// </summary>
    private static List<ItemInstance> Inventory(HeadlessHost host) =>
        host.Await<GetUserInventoryResult>(done => PlayFabFeature.GetPlayerInventory(done)).Inventory;
}
