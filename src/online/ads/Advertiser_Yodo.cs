/*
 * Connects the game's advertiser interface to the ad service of the platform. The Load methods
 * only register an event handler for their kind of ad, because the service loads ads by itself;
 * call them before the Show methods, or the events go unheard. A reward starts in ShowRewardAd,
 * which remembers the placement, and ends in OnRewardAdDelegate, which passes it to ReportReward.
 * Banner and interstitial events end in the log.
 */
using System.Runtime.CompilerServices;
using KovraGames.Advertisment;

namespace KovraGames.Services;

public sealed class Advertiser_Yodo : AdvertiserBase
{
    /// <summary>
    /// The reward event does not say which placement earned it, so the one last shown is kept here.
    /// Null until a first rewarded ad is shown.
    /// </summary>
    private RewardAds_SO? _lastRewardAds;

    public override bool IsInterstitialAdReady => Ads.IsLoaded(AdKind.Interstitial);

    private static IAdService Ads => PlatformServices.Ads;

    public override void InitAdvertiser(bool testMode, string gameID) => Ads.Initialize();

    public override void LoadBanner() => Ads.SetHandler(AdKind.Banner, OnBannerAdDelegate);

    /// <summary>
    /// The flags combine to 32 | 2 = 34, the bottom edge, centred.
    /// </summary>
    public override void ShowBanner() => Ads.ShowBanner(BannerAlignment.Bottom | BannerAlignment.HorizontalCenter);

    public override void HideBanner() => Ads.DismissBanner();

    public override void LoadInterstitial() => Ads.SetHandler(AdKind.Interstitial, OnInterstitialAdDelegate);

    public override bool ShowInterstitialAd()
    {
        Ads.ShowInterstitial();
        return true;
    }

    /// <summary>
    /// One handler serves every placement, so calling this for several placements just sets the
    /// same handler again.
    /// </summary>
    public override void LoadReward(RewardAds_SO placement) => Ads.SetHandler(AdKind.Rewarded, OnRewardAdDelegate);

    /// <summary>
    /// Readiness belongs to the rewarded kind as a whole: the answer is the same whichever
    /// placement is asked about.
    /// </summary>
    public override bool IsRewardAdReady(RewardAds_SO placement)
    {
        var loaded = Ads.IsLoaded(AdKind.Rewarded);
        if (!loaded)
            KovraLogger.Logger.LogWarning(nameof(IsRewardAdReady), "No reward ads ready for Yodo1");
        return loaded;
    }

    public override void ShowRewardAd(RewardAds_SO placement)
    {
        if (!IsRewardAdReady(placement))
            return;
        // Set before the show call, because a service may raise events while that call is still
        // running.
        _lastRewardAds = placement;
        Ads.ShowRewarded(placement.Key);
    }

    private static void OnBannerAdDelegate(AdEvent adEvent, AdError? error) =>
        LogEvent(adEvent, error, "Banner ad", "Banner ad has been shown.", "[Banner ad has been closed.");

    private static void OnInterstitialAdDelegate(AdEvent adEvent, AdError? error) =>
        LogEvent(adEvent, error, "Interstital ad", "Interstital ad has been shown.", "Interstital ad has been closed.");

    /// <summary>
    /// The tag defaults to the name of the calling handler, such as OnBannerAdDelegate. AdReward
    /// matches neither branch and is left to the reward handler.
    /// </summary>
    private static void LogEvent(
        AdEvent adEvent, AdError? error, string ad, string opened, string closed, [CallerMemberName] string tag = "")
    {
        if (adEvent == AdEvent.AdError)
            KovraLogger.Logger.LogError(tag, $"{ad} error, {error?.Code} : {error?.Message}");
        else if (adEvent is AdEvent.AdOpened or AdEvent.AdClosed)
            KovraLogger.Logger.Log(tag, adEvent == AdEvent.AdOpened ? opened : closed);
    }

    private void OnRewardAdDelegate(AdEvent adEvent, AdError? error)
    {
        LogEvent(
            adEvent,
            error,
            "Reward video ad",
            "Reward video ad has shown successful.",
            "Reward video ad has been closed.");
        // Only AdReward pays out; opening or closing the ad does not.
        if (adEvent != AdEvent.AdReward || _lastRewardAds is null)
            return;
        KovraLogger.Logger.Log(nameof(OnRewardAdDelegate), "Reward video ad reward, give rewards to the player.");
        ReportReward(_lastRewardAds);
    }
}
