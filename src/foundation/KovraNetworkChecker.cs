namespace KovraGames.SDK;

public enum KovraNetworkState
{
    Connected,
    Disconnected,
    Unknown,
}

public sealed class EventInternetReachable : GameEvent;

/// <summary>Watches for the network until it is first reachable, and never again after that.</summary>
public sealed class KovraNetworkChecker : Singleton<KovraNetworkChecker>
{
    private const float PollSeconds = 5;

    private Routine? _poll;

    /// <summary>Raised once. A listener that may come later must read <see cref="LastNetworkState"/> too.</summary>
    public EventInternetReachable OnInternetReachable { get; } = new();

    public KovraNetworkState LastNetworkState { get; private set; } = KovraNetworkState.Unknown;

    protected override void OnCreate()
    {
        UpdateNetWorkStatus();
        if (LastNetworkState != KovraNetworkState.Connected)
            _poll = Repeat(0, PollSeconds, UpdateNetWorkStatus);
    }

    private void UpdateNetWorkStatus()
    {
        if (!Application.Platform.InternetReachable)
        {
            LastNetworkState = KovraNetworkState.Disconnected;
            return;
        }

        if (LastNetworkState == KovraNetworkState.Disconnected)
            KovraLogger.Logger.Log(nameof(UpdateNetWorkStatus), "Network back in connected state");
        LastNetworkState = KovraNetworkState.Connected;
        _poll?.Stop();
        OnInternetReachable.Invoke();
    }
}
