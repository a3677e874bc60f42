using System.Diagnostics.CodeAnalysis;

namespace KovraGames.Services;

/// <summary>
/// The outside services that a phone offers. A desktop has none of them; a host that has one sets it after the boot,
/// before the game starts. All of them answer on the main thread.
/// </summary>
public static class PlatformServices
{
    static PlatformServices()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    public static IGameServices GameServices { get; set; }

    public static IAdService Ads { get; set; }

    public static IReviewService Review { get; set; }

    public static IRemoteConfigService RemoteConfig { get; set; }

    public static IPurchasing Purchasing { get; set; }

    public static IFacebookLogin Facebook { get; set; }

    [MemberNotNull(
        nameof(GameServices), nameof(Ads), nameof(Review), nameof(RemoteConfig), nameof(Purchasing), nameof(Facebook))]
    private static void Reset()
    {
        GameServices = new NoGameServices();
        Ads = new NoAdService();
        Review = new NoReviewService();
        RemoteConfig = new NoRemoteConfigService();
        Purchasing = new NoPurchasing();
        Facebook = new NoFacebookLogin();
    }
}
