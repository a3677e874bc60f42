/*
 * Walks one game through three profiles: a new player, a seasoned one and the same one logged out.
 * Tour hands each sight to a callback, so whoever calls it decides what happens there. The profile
 * scene is loaded again after each change of data, so that its views are built from the new state.
 */
namespace Vorlax.Dev;

/// <summary>Each tab of the profile, for a new player and for a seasoned one.</summary>
public sealed class ProfilePage : IGalleryPage
{
    public string Name => "profile";

    public void Shoot(Gallery gallery) => Tour(gallery.Options, gallery.Take);

    /// <summary>Walks through the profile, and calls <paramref name="stop"/> at each sight.</summary>
    public static void Tour(HostOptions options, Action<HeadlessHost, string> stop)
    {
        using var host = HeadlessHost.Game(options);
        host.Step(3);
        host.LoadScene(nameof(SceneName.ProfileUI));
        host.Visit(stop, "summary-empty");
        host.Visit(stop, "powers-empty", "TXT_Powers");
        host.Visit(stop, "skins-empty", "TXT_Skins");
        host.Visit(stop, "statistics-empty", "TXT_Statistics");

        Season(host);
        host.LoadScene(nameof(SceneName.ProfileUI));
        host.Visit(stop, "summary");
        // Clicks run in order, the tab and then the item. Absorption is not among the items Season
        // gives, so it shows as locked; the next sight needs no tab click, as the tab is still
        // open.
        host.Visit(stop, "powers-locked", "TXT_Powers", "Absorption");
        host.Visit(stop, "powers", "ShockWave");
        host.Visit(stop, "skins", "TXT_Skins", "Nova");
        host.Visit(stop, "skins-to-earn", "Champion");
        host.Visit(stop, "statistics", "TXT_Statistics");

        PlayFabAccount.Logout();
        host.LoadScene(nameof(SceneName.ProfileUI));
        host.Visit(stop, "summary-offline");
    }

    private static void Season(HeadlessHost host)
    {
        var player = PlayerDataManager.Instance;
        host.Give(("Credits", 2480), ("Crystals", 135), ("ShockWave", 1), ("TimeWarp", 1), ("LightningTether", 1));
        host.Give(("Eclipse", 1), ("Nova", 1), ("Bastion", 1), ("Mint", 1));
        // The skin and both powers selected here are among the items given just above.
        player.PlayerDataAvatar.Skin = SkinManager.Instance.GetSkinByID("Eclipse");
        player.PlayerData.LastLeftPowerSelected = GameManager.Instance.GetPowerById((int)Power.ShockWave);
        player.PlayerData.LastRightPowerSelected = GameManager.Instance.GetPowerById((int)Power.LightningTether);
        foreach (var world in GameManager.Instance.WorldAdventureList.Take(2))
        {
            foreach (var level in world.AllLevels)
                player.GetPlayerWorldResult(world).SetLevelResult(level.ID, true, false, 20, 60);
        }

        var stats = player.PlayerDataStats;
        stats.HighestArcadeScore = 18450;
        stats.EnemyStats = Falling<EnemyType, EnemyStats>((type, count) => new(type) { QuantityKilled = count * 9 });
        stats.PowerStats = Falling<Power, PowerStats>((power, count) => new(power) { Used = count });
        stats.MultiKillStats = Falling<MultipleKill, MultiKillStats>((kill, count) => new(kill) { Quantity = count });
        stats.KillRowStats = Falling<KillRow, KillRowStats>((row, count) => new(row) { Quantity = count });

        // The order counts: the account is added, then logged in to, and only then named and given
        // a score, with steps between for the calls to complete.
        PlayFabAccount.AddPlayFabWithUserPassword("Ada", "correct-horse-42", "ada@example.com", () => { }, error => Log.Error($"{error}"));
        host.Step(2);
        PlayFabAccount.LoginPlayFabWithUserPassword("Ada", "correct-horse-42", (_, _, _, _) => { });
        host.Step(2);
        PlayFabAccount.UpdateDisplayName("Ada of the Long Throw");
        PlayFabFeature.SubmitScoreToLeaderboard(Leaderboards.ArcadeBest, stats.HighestArcadeScore);
        host.Step(3);
    }

    /// <summary>
    /// Gives up to seven kinds a falling count by shifting 1437 right by 0, 1, 3, 4, 6, 7 and 9
    /// bits: 1437, 718, 179, 89, 22, 11 and 2. None reaches zero, and an enum with fewer values
    /// gives a shorter list.
    /// </summary>
    private static List<TStats> Falling<TKind, TStats>(Func<TKind, int, TStats> record) where TKind : struct, Enum =>
        [.. Enum.GetValues<TKind>().Take(7).Select((kind, index) => record(kind, 1437 >> (index * 3 / 2)))];
}
