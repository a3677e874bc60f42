/*
 * Builds the scene objects for advertisements and for store reviews. In both, one adapter instance
 * is handed to its manager and also sits beside it as a component, so the two share one object.
 */
using KovraGames.Advertisment;

namespace Vorlax.Game;

/// <summary>The service facades, each with its adapters.</summary>
public static class ServiceTemplates
{
    public static SceneObject Ads()
    {
        var mediation = new Advertiser_Yodo();
        var manager = new AdvertismentManager
        {
            ListAdvertiser = [mediation],
            InterstitialAds = true,
            BannerAds = true,
        };
        return new(nameof(AdvertismentManager)) { Components = { mediation, manager } };
    }

    public static SceneObject StoreReview()
    {
        // Reads the Google settings as soon as the object is built.
        var playStore = new StoreTools_PlayStore(GoogleSettings.Load().StoreSite);
        var manager = new StoreToolsManager { PlaystoreStoreTools = playStore };
        return new(nameof(StoreToolsManager)) { Components = { playStore, manager } };
    }
}
