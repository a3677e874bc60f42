/*
 * Checks which placement is paid when several rewarded ads are requested but not all can be shown.
 * ScriptedAds takes the place of the ad service: it counts down its loaded ads and keeps the
 * handler it was given, so the test can raise ad events itself.
 */
using KovraGames.Advertisment;

namespace Vorlax.Online.Tests;

public class AdMediationTests
{
    [Fact]
    public void A_reward_pays_out_the_last_placement_that_was_really_shown()
    {
        using var host = HeadlessHost.Empty();
        var ads = new ScriptedAds();
        PlatformServices.Ads = ads;
        List<RewardAds_SO> placements = [new("A", "a"), new("B", "b"), new("C", "c")];
        var manager = new AdvertismentManager
        {
            RewardedVideoAds = true,
            ListAdvertiser = [new Advertiser_Yodo()],
            ListRewardAds = placements,
        };
        List<string> paid = [];
        manager.OnRewardAdsComplete.AddListener(placement => paid.Add(placement.Key));
        Scenes.Spawn(new SceneObject("Ads") { Components = { manager } });
        host.Step();

        // Two ads are loaded, so A and B are shown and C is turned away with the "No reward ads
        // ready" message. The reward therefore belongs to B, although C was asked for last and an
        // error event came in between.
        placements.ForEach(manager.ShowRewardedVideo);
        ads.Handler(AdEvent.AdError, new AdError(3, "No fill"));
        ads.Handler(AdEvent.AdReward, null);

        Assert.Equal(["b"], paid);
        Assert.True(host.Logged("No reward ads ready for Yodo1"));
        host.ExpectError("Reward video ad error, 3 : No fill");
    }

    private sealed class ScriptedAds : IAdService
    {
        private int _loaded = 2;

        public Action<AdEvent, AdError?> Handler { get; private set; } = (_, _) => { };

        public void Initialize() { }

        /// <summary>
        /// The kind is ignored, so Handler is whichever handler was set last.
        /// </summary>
        public void SetHandler(AdKind kind, Action<AdEvent, AdError?> handler) => Handler = handler;

        public bool IsLoaded(AdKind kind) => _loaded > 0;

        public void ShowBanner(BannerAlignment alignment) { }

        public void DismissBanner() { }

        public void ShowInterstitial() { }

        public void ShowRewarded(string placement) => _loaded--;
    }
}
