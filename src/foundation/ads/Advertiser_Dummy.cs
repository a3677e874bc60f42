/*
 * Simulates a network without showing anything. Loading marks a banner, an interstitial or a
 * placement key as ready, and showing does not clear that, so one load serves any number of shows.
 * A rewarded ad pays out at once, inside the call that shows it, so reward listeners run before
 * that call returns.
 */
namespace KovraGames.Advertisment;

/// <summary>For development: whatever was loaded is ready, and showing it only writes to the log.</summary>
public sealed class Advertiser_Dummy : AdvertiserBase
{
    private readonly HashSet<string> _readyPlacements = [];

    public override void InitAdvertiser(bool testMode, string gameID) { }

    public override void LoadBanner() => IsBannerAdReady = true;

    public override void ShowBanner() => Log.Info("ADS ==> Show banner");

    public override void HideBanner() => Log.Info("ADS ==> Hide banner");

    public override void LoadInterstitial() => IsInterstitialAdReady = true;

    public override bool ShowInterstitialAd()
    {
        Log.Info("ADS ==> Show interstitial");
        return true;
    }

    public override void LoadReward(RewardAds_SO placement) => _readyPlacements.Add(placement.Key);

    public override bool IsRewardAdReady(RewardAds_SO placement) => _readyPlacements.Contains(placement.Key);

    public override void ShowRewardAd(RewardAds_SO placement)
    {
        Log.Info($"ADS ==> Show reward {placement}");
        ReportReward(placement);
    }
}
