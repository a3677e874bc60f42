namespace KovraGames.Advertisment;

/// <summary>A place in the game where a rewarded ad can be offered.</summary>
/// <param name="key">The placement's name at the ad service, which hands it back with a payout.</param>
public sealed class RewardAds_SO(string name, string key)
{
    public string Key => key;

    public override string ToString() => $"{name} ({GetType().FullName})";
}
