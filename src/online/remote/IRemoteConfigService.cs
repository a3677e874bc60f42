namespace KovraGames.Services;

/// <summary>Values that the publisher can change without a new build.</summary>
public interface IRemoteConfigService
{
    /// <summary>The keys of the last configuration that was fetched.</summary>
    IEnumerable<string> Keys { get; }

    /// <param name="onCompleted">Learns whether the fetch succeeded.</param>
    void Fetch(Action<bool> onCompleted);

    string GetString(string key, string defaultValue);

    int GetInt(string key, int defaultValue);
}

internal sealed class NoRemoteConfigService : IRemoteConfigService
{
    public IEnumerable<string> Keys => [];

    public void Fetch(Action<bool> onCompleted) => onCompleted(false);

    public string GetString(string key, string defaultValue) => defaultValue;

    public int GetInt(string key, int defaultValue) => defaultValue;
}
