/*
 * Defines what the ad manager calls on a network: initialise, load, ask for readiness, then show.
 * Kinds of ad that an adapter does not override stay never ready and do nothing, so the manager's
 * search passes over them.
 */
namespace KovraGames.Advertisment;

/// <summary>The adapter of one ad network. It tells the manager of every rewarded ad that pays out.</summary>
public abstract class AdvertiserBase : Component
{
    public virtual bool IsBannerAdReady { get; protected set; }

    public virtual bool IsInterstitialAdReady { get; protected set; }

    public virtual bool InterstitialAdsPlaying { get; protected set; }

    public virtual bool RewardAdsPlaying { get; protected set; }

    public abstract void InitAdvertiser(bool testMode, string gameID);

    public virtual void LoadBanner() { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void LoadInterstitial() { }

    public virtual bool ShowInterstitialAd() => false;

    public virtual void LoadReward(RewardAds_SO placement) { }

    public virtual bool IsRewardAdReady(RewardAds_SO placement) => false;

    public virtual void ShowRewardAd(RewardAds_SO placement) { }

    /// <summary>
    /// Only the key travels; the manager looks the placement up again in its own list before it
    /// raises the reward event.
    /// </summary>
    protected static void ReportReward(RewardAds_SO placement) =>
        AdvertismentManager.Instance.RewardPlayer(placement.Key);
}
