/*
 * Checks an advertisement manager that has two dummy networks: which of them serves a request,
 * what NoForcedAds turns off, and when an interstitial is due. Both tests get their manager from
 * Start, which spawns it and runs one step before handing it over.
 */
using KovraGames.Advertisment;

namespace Vorlax.Foundation.Tests;

public class AdvertismentTests
{
    private static readonly RewardAds_SO Revive = new("Revive", "revive");

    [Fact]
    public void Only_the_first_ready_network_shows_an_ad_and_only_forced_ads_can_be_turned_off()
    {
        using var host = HeadlessHost.Empty();
        var ads = Start(host);
        List<RewardAds_SO> paid = [];
        ads.OnRewardAdsComplete.AddListener(paid.Add);

        ads.ShowAdsBanner();
        ads.NoForcedAds = true;
        ads.ShowAdsBanner();
        Assert.False(ads.ShowInterstitialAd());
        ads.ShowRewardedVideo(Revive);
        ads.RewardPlayer("unknown");

        // One line proves two things: the second network stayed silent, and the banner asked for
        // after NoForcedAds was not shown.
        Assert.Single(host.Platform.LogLines, line => line.Message.Contains("Show banner"));
        Assert.Equal([Revive], paid);
        host.ExpectError("Unable to find the Reward_SO for the key unknown");
        host.ExpectError("Unable to recognize the placement : unknown");
    }

    [Fact]
    public void An_interstitial_is_due_neither_early_in_the_run_nor_soon_after_an_ad()
    {
        using var host = HeadlessHost.Empty(new() { FrameRate = 10 });
        var ads = Start(host);
        // Even with an interval of 0 nothing is due after 89 seconds, while two seconds later it
        // is, so the limit for the start of a run lies between.
        host.Run(89);
        Assert.False(ads.IsInterstitialAdsMustBePlayed(0));
        host.Run(2);
        Assert.True(ads.IsInterstitialAdsMustBePlayed(30) && ads.ShowInterstitialAd());
        // The ad just shown restarts the wait, and 29 seconds fall short of the 30 asked for.
        host.Run(29);
        Assert.False(ads.IsInterstitialAdsMustBePlayed(30));
    }

    private static AdvertismentManager Start(HeadlessHost host)
    {
        var ads = new AdvertismentManager
        {
            BannerAds = true,
            InterstitialAds = true,
            RewardedVideoAds = true,
            ListAdvertiser = [new Advertiser_Dummy(), new Advertiser_Dummy()],
            ListRewardAds = [Revive],
        };
        Scenes.Spawn(new SceneObject("Ads") { Components = { ads } });
        host.Step();
        return ads;
    }
}
