/*
 * Shoots the credits twice, first with the options as they come and then with an address in each
 * writable link setting, and goes on from there to the feedback form and the rate prompt. The
 * prompt is reached by opening a level and quitting it, once before and once after statistics are
 * added to the player's data.
 */
namespace Vorlax.Dev;

/// <summary>The credits with and without links, the feedback form, and the rate prompt.</summary>
public sealed class CreditsPage : MenuPage
{
    public override string Name => "credits";

    public override void Shoot(Gallery gallery)
    {
        using (var plain = Open(Generic_UI.Scene, gallery.Options))
            Take(gallery, plain, "no-links");

        // Each read of gallery.Options builds a new object, so the links must go into one that is
        // kept and passed on.
        var options = gallery.Options;
        // Reflection finds the links, so a writable property added to LinkSettings is filled in
        // without a change here.
        foreach (var link in typeof(LinkSettings).GetProperties().Where(property => property.CanWrite))
            options.Settings[$"Links:{link.Name}"] = "https://example.com";
        using var host = Open(Generic_UI.Scene, options);
        host.Run(24);
        Take(gallery, host, "links");
        host.Click("TXT_Feedback");
        Take(gallery, host, "feedback");

        PlayerDataManager.Instance.PlayerData.GameNumberForRateRequest = 0;
        ShootRatePrompt(gallery, host, "rate-new-player");
        var stats = PlayerDataManager.Instance.PlayerDataStats;
        stats.EnemyStats.Add(new EnemyStats(EnemyType.Chaser) { QuantityKilled = 214 });
        stats.PowerStats.Add(new PowerStats(Power.ShockWave) { Used = 37 });
        stats.MultiKillStats.Add(new MultiKillStats(MultipleKill.Triple) { Quantity = 12 });
        ShootRatePrompt(gallery, host, "rate");
    }

    private static void ShootRatePrompt(Gallery gallery, HeadlessHost host, string picture)
    {
        host.OpenLevel("1-1");
        host.RunUntilPlay();
        host.GameUI.QuitDuringGame();
        host.Run(2);
        host.GameUI.Quit();
        Take(gallery, host, picture);
    }
}
