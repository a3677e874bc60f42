/*
 * Defines what the game needs from an ad service, and an implementation for platforms without ads.
 * NoAdService reports nothing as loaded and answers each show request with an AdError through the
 * registered handler, so callers meet the same error path as with a real service.
 */
namespace KovraGames.Services;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    AdError = -1,
    AdOpened = 1001,
    AdClosed = 1002,
    AdReward = 2001,
}

/// <summary>
/// Each value is a separate bit, so a vertical and a horizontal choice can be joined with |.
/// </summary>
[Flags]
public enum BannerAlignment
{
    HorizontalCenter = 2,
    Bottom = 32,
}

public sealed record AdError(int Code, string Message);

/// <summary>The ad-mediation service, which loads its ads by itself.</summary>
public interface IAdService
{
    void Initialize();

    /// <summary>Replaces the handler of that kind of ad.</summary>
    void SetHandler(AdKind kind, Action<AdEvent, AdError?> handler);

    bool IsLoaded(AdKind kind);

    void ShowBanner(BannerAlignment alignment);

    void DismissBanner();

    void ShowInterstitial();

    void ShowRewarded(string placement);
}

internal sealed class NoAdService : IAdService
{
    private readonly Dictionary<AdKind, Action<AdEvent, AdError?>> _handlers = [];

    public void Initialize() { }

    public void SetHandler(AdKind kind, Action<AdEvent, AdError?> handler) => _handlers[kind] = handler;

    public bool IsLoaded(AdKind kind) => false;

    public void ShowBanner(BannerAlignment alignment) => Refuse(AdKind.Banner);

    public void DismissBanner() { }

    public void ShowInterstitial() => Refuse(AdKind.Interstitial);

    public void ShowRewarded(string placement) => Refuse(AdKind.Rewarded);

    /// <summary>
    /// The handler runs before the show call returns. If none was set for that kind, the request
    /// passes without any event.
    /// </summary>
    private void Refuse(AdKind kind) =>
        _handlers.GetValueOrDefault(kind)?.Invoke(
            AdEvent.AdError, new AdError(-1, "Ads are not available on this platform"));
}
