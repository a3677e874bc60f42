/*
 * Shows the leaderboard through one session: empty, filled and filtered, a day later with a
 * reward, with its back end cut, and logged out. Each state builds on the one before, so the order
 * matters, and the scene is loaded again after each change of data, time or connection to show it.
 */
using System.Globalization;

namespace Vorlax.Dev;

public sealed class LeaderboardPage : MenuPage
{
    private const string Scene = nameof(SceneName.LeaderboardUI);

    private static readonly string[] Boards = [Leaderboards.ArcadeBest, Leaderboards.ArcadeWeek];

    public override string Name => "leaderboard";

    public override void Shoot(Gallery gallery)
    {
        var (options, clock) = (gallery.Options, new TestClock());

        // The local back end takes its players' country from the system.
        options.Platform.SystemCulture = CultureInfo.CreateSpecificCulture(options.Platform.SystemCulture.Name);
        using var host = Open(Scene, options with { Clock = clock });
        Take(gallery, host, "empty");

        host.PostRivals(Boards, Rivals());
        host.PostScore(Boards, 18_450);
        host.LoadScene(Scene);
        Take(gallery, host, "all-time");
        host.Click("TXT_Weekly");
        Take(gallery, host, "weekly");
        host.Click("TXT_MobileOnly");
        Take(gallery, host, "mobile");

        // The host was given this same clock, so adding a day here moves the game's time as well.
        clock.Now += TimeSpan.FromDays(1);
        host.LoadScene(Scene);
        Take(gallery, host, "reward");

        host.CutBackEnd();
        host.LoadScene(Scene);
        Take(gallery, host, "failed");
        PlayFabAccount.Logout();
        host.LoadScene(Scene);
        Take(gallery, host, "not-logged");
    }

    private static IEnumerable<(string?, int, string)> Rivals()
    {
        string?[] names =
            ["Slingshot", "Zoé", "WWWWWWWWWWWWWWWWWWWWWWWWW", null, "Полюс", "north_pole", "Ricochet", "Flux", "Ohm"];
        string[] platforms = ["Standalone", "Mobile", "Cross"];
        // Scores fall with the index: 35,280, then 19,640, then 14,426, so the player's 18,450
        // comes third. Nine names take the skins at 1 to 9, so the catalogue needs at least ten.
        return names.Select((name, i) =>
            (name, 31_280 / (i + 1) + 4_000, $"Skin={Catalogue.Skins[i + 1].Key};Platform={platforms[i % 3]}"));
    }
}
