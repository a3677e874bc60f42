/*
 * Sits between the game and the ad networks. Start initialises each adapter and then requests ads,
 * and requests them again when the network is first reachable. Showing picks the first ready
 * adapter in list order. Payouts come back from adapters by key through RewardPlayer, which
 * resolves the placement and raises the event.
 */
using System.Runtime.CompilerServices;
using KovraGames.Analytics;

namespace KovraGames.Advertisment;

public sealed class EventRewardAdsComplete : GameEvent<RewardAds_SO>;

/// <summary>Loads the enabled kinds of ad on every network, and shows one on the first network that is ready.</summary>
public sealed class AdvertismentManager : Singleton<AdvertismentManager>
{
    private const float SecondsBeforeFirstInterstitial = 90;

    /// <summary>
    /// Set by interstitials and by paid-out rewarded ads, so either one postpones the next
    /// interstitial.
    /// </summary>
    private float _lastAdsPalyTime;

    public EventRewardAdsComplete OnRewardAdsComplete { get; } = new();

    /// <summary>Keeps banners and interstitials away. Rewarded ads are the player's own choice and stay.</summary>
    public bool NoForcedAds { get; set; }

    public string AndroidGameID { get; init; } = "";

    public bool BannerAds { get; init; }

    public bool InterstitialAds { get; init; }

    public bool RewardedVideoAds { get; init; }

    public bool AdsTestMode { get; init; }

    /// <summary>In order of preference.</summary>
    public List<AdvertiserBase> ListAdvertiser { get; init; } = [];

    public List<RewardAds_SO> ListRewardAds { get; init; } = [];

    public bool RewardAdsPlaying => ListAdvertiser.Exists(advertiser => advertiser.RewardAdsPlaying);

    public bool InterstitialAdsPlaying => ListAdvertiser.Exists(advertiser => advertiser.InterstitialAdsPlaying);

    public void ReloadAdsNotReady()
    {
        foreach (var advertiser in ListAdvertiser)
        {
            if (BannerAds)
                advertiser.LoadBanner();
            if (InterstitialAds)
                advertiser.LoadInterstitial();
            if (RewardedVideoAds)
                ListRewardAds.ForEach(advertiser.LoadReward);
        }
    }

    public void ShowAdsBanner()
    {
        // The switch is tested first, so a disabled kind is logged even when NoForcedAds would
        // have kept the banner away.
        if (CheckEnabled(BannerAds, "Banner") && !NoForcedAds)
            ListAdvertiser.Find(advertiser => advertiser.IsBannerAdReady)?.ShowBanner();
    }

    public void HideAdsBanner()
    {
        // Which network shows its banner is not recorded, so every one with a banner ready is told
        // to hide it.
        foreach (var advertiser in ListAdvertiser.Where(advertiser => advertiser.IsBannerAdReady))
            advertiser.HideBanner();
    }

    /// <summary>
    /// Both limits are strict. With the last ad at 100 and a delay of 60, it is false at 160 and
    /// true just after. Before any ad, a delay of 30 still waits until 90 has passed.
    /// ShowInterstitialAd does not check this, so callers must ask first.
    /// </summary>
    public bool IsInterstitialAdsMustBePlayed(float delaySinceLastAd) =>
        Time.Now > _lastAdsPalyTime + delaySinceLastAd && Time.Now > SecondsBeforeFirstInterstitial;

    public bool ShowInterstitialAd()
    {
        if (!CheckEnabled(InterstitialAds, "Interstitial") || NoForcedAds)
            return false;
        if (ListAdvertiser.Find(advertiser => advertiser.IsInterstitialAdReady) is not { } ready)
            return false;

        AnalyticsTools.ReportAdStart(false, "Interstitial");
        var shown = ready.ShowInterstitialAd();
        // Taken even when the adapter returns false, so a failed attempt also restarts the delay.
        _lastAdsPalyTime = Time.Now;
        return shown;
    }

    public bool IsRewardAdsReady(RewardAds_SO placement) => FirstReadyFor(placement) is not null;

    public void ShowRewardedVideo(RewardAds_SO placement)
    {
        // Having no ready network is silent; callers can ask IsRewardAdsReady beforehand.
        if (!CheckEnabled(RewardedVideoAds, "RewardedVideo") || FirstReadyFor(placement) is not { } ready)
            return;
        AnalyticsTools.ReportAdStart(true, placement.ToString());
        ready.ShowRewardAd(placement);
    }

    /// <summary>For the adapters: a rewarded ad has paid out.</summary>
    public void RewardPlayer(string rewardKey)
    {
        _lastAdsPalyTime = Time.Now;
        var placement = GetRewardFromKey(rewardKey);
        // An unknown key is still reported, with false as the first argument, but raises no reward
        // event.
        AnalyticsTools.ReportAdComplete(placement is not null, rewardKey);
        if (placement is null)
            KovraLogger.Logger.LogError(nameof(RewardPlayer), $"Unable to recognize the placement : {rewardKey}");
        else
            OnRewardAdsComplete.Invoke(placement);
    }

    public RewardAds_SO? GetRewardFromKey(string rewardKey)
    {
        var placement = ListRewardAds.Find(candidate => candidate.Key == rewardKey);
        if (placement is null)
            KovraLogger.Logger.LogError(
                nameof(GetRewardFromKey), $"Unable to find the Reward_SO for the key {rewardKey}");
        return placement;
    }

    protected override void Start()
    {
        foreach (var advertiser in ListAdvertiser)
            advertiser.InitAdvertiser(AdsTestMode, AndroidGameID);
        Scenes.KeepAlive(Owner);
        // Adapters are initialised before anything is loaded. This direct call also covers a
        // network that was reachable before the listener below was added, since that event is
        // raised only once.
        ReloadAdsNotReady();
        KovraNetworkChecker.Instance.OnInternetReachable.AddListener(ReloadAdsNotReady);
    }

    /// <summary>
    /// The tag is filled in with the calling method's name, so the warning points to the request
    /// that was refused.
    /// </summary>
    private static bool CheckEnabled(bool enabled, string kind, [CallerMemberName] string tag = "")
    {
        if (!enabled)
            KovraLogger.Logger.LogWarning(tag, $"{kind} ads disabled");
        return enabled;
    }

    private AdvertiserBase? FirstReadyFor(RewardAds_SO placement) =>
        ListAdvertiser.Find(advertiser => advertiser.IsRewardAdReady(placement));
}
