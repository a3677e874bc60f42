/*
 * Tours the shop in four walks, each with a host of its own, so that purchases in one do not reach
 * the next. Within a walk the sights are a chain: a click often needs the popup or tab that the
 * sight before left open. Each sight goes to the callback, which takes the picture when Shoot is
 * the caller.
 */
namespace Vorlax.Dev;

/// <summary>Each tab of the shop and its popups, for a player with nothing and for one with everything.</summary>
public sealed class ShopPage : IGalleryPage
{
    public string Name => "shop";

    public void Shoot(Gallery gallery) => Tour(gallery.Options, gallery.Take);

    /// <summary>Walks through the shop, and calls <paramref name="stop"/> at each sight.</summary>
    public static void Tour(HostOptions options, Action<HeadlessHost, string> stop)
    {
        TourWithoutStore(options, stop);
        TourWithStore(options, stop);
        TourEmptyPage(options, stop);
        TourLevelRewards(options, stop);
    }

    private static void TourWithStore(HostOptions options, Action<HeadlessHost, string> stop)
    {
        // The settings are copied before the entry is added, so the caller's options stay as they
        // were for the later walks.
        using var host =
            HeadlessHost.Game(options with { Settings = new(options.Settings) { ["Debug:DummyIAP"] = "true" } });
        host.Give(("Credits", 2480), ("Crystals", 135), ("ShockWave", 1), ("Ember", 1));
        host.LoadScene(nameof(SceneName.ShopUI));

        host.Visit(stop, "purchase-power", "UnlockTimeWarp");
        host.Visit(stop, "reward-power", "PayCredits");
        host.Visit(stop, "powers", "Collect");
        host.Visit(stop, "skins", "TXT_Skins");
        host.Hover(stop, "skins-tab-hover", "TXT_Credits");
        host.Visit(stop, "skins-end", "Next");
        host.Visit(stop, "purchase-skin", "UnlockGlacier");
        host.Visit(stop, "reward-skin", "PayCrystals");
        host.Visit(stop, "crystals", "Collect", "TXT_Crystals");
        host.Visit(stop, "reward-crystals", "CrystalsLarge");
        host.Click("Collect");

        // Adds one of each power, even those already held, so that no power is left to buy.
        host.Give([.. Catalogue.Powers.Select(power => (power.Key, 1))]);
        host.Click("TXT_Powers");
        host.NavigateTo(host.Widgets.OfType<TransactionView>().Last(), host.PlugGamepad());
        host.Visit(stop, "powers-all-owned");

        // The failure is reported to the store manager directly, with no purchase begun, to bring
        // up its popup.
        StoreManager.Instance.TransactionFailed(
            Catalogue.Store.Tagged("Crystals").First(), default, PurchaseFailureReason.PaymentDeclined, "");
        host.Visit(stop, "failed");
    }

    private static void TourWithoutStore(HostOptions options, Action<HeadlessHost, string> stop)
    {
        using var host = HeadlessHost.Game(options);
        host.LoadScene(nameof(SceneName.ShopUI));
        host.Visit(stop, "powers-new-player");
        host.Keys(stop, "powers-keys", Key.RightArrow);
        host.Keys(stop, "purchase-keys", Key.Enter);
        // Escape closes the purchase that Enter opened, so the credits tab can be clicked next.
        host.Keys(stop, "purchase-keys-closed", Key.Escape);
        host.Visit(stop, "credits", "TXT_Credits");
        // Nothing has been given to this player, so the crystals asked for are lacking.
        host.Visit(stop, "purchase-too-dear", "CreditsLarge", "PayCrystals");
    }

    private static void TourEmptyPage(HostOptions options, Action<HeadlessHost, string> stop)
    {
        using var host = HeadlessHost.Game(options);
        host.LoadScene(nameof(SceneName.ShopUI));
        host.Step();
        var page = host.FindWidget<StorePageLayout>();
        page.Cells.Children.DestroyAll();
        host.Step();
        // Init runs again once the cells are gone, so the page is set up with nothing to show.
        page.Manager.Init();
        host.Visit(stop, "empty");
    }

    private static void TourLevelRewards(HostOptions options, Action<HeadlessHost, string> stop)
    {
        using var yard = new PuckYard(options);
        // Two rewards are passed so that collecting the first leads to a second sight.
        yard.Host.GameUI.LevelFinish(
            [new(Catalogue.Skins.First(skin => skin.Key == "Paladin"), 1), new(Catalogue.Store.HardCurrency, 40)]);
        yard.Host.RunUntil(() => yard.Host.GameUI.CurrentMode == UIMode.Reward);
        yard.Host.Visit(stop, "reward-level");
        yard.Host.Visit(stop, "reward-level-next", "Collect");
    }
}
