/*
 * Fetches the remote configuration through the platform's service and picks out the messages to
 * players. `UpdateRemoteConfigs` starts a fetch, `TreatRemoteConfig` receives its outcome, and
 * `ExtractPlayerMessage` splits each matching key into the parts of a message. Listeners of
 * `OnRemoteConfigUpdated` are called once the messages are in place, and not at all after a failed
 * fetch.
 */
namespace KovraGames.Services;

public sealed class EventRemoteConfigUpdated : GameEvent;

/// <summary>Fetches the remote configuration, and collects the messages to players that it holds.</summary>
public static class RemoteConfigTools
{
    private const string PLAYER_MESSAGE_KEY = "PLAYER_MESSAGE";
    private const float TIME_MIN_BETWEEN_UPDATE_S = 600;
    private const int LanguageLength = 3;

    private static readonly Dictionary<string, PlayerMessage> Messages = [];
    private static float? _lastRemoteConfiguUdate;

    /// <summary>
    /// Clearing the time as well lets the first update after a reset fetch at once.
    /// </summary>
    static RemoteConfigTools() => StaticState.OnReset(() =>
    {
        Messages.Clear();
        OnRemoteConfigUpdated.RemoveAllListeners();
        _lastRemoteConfiguUdate = null;
    });

    public static IReadOnlyDictionary<string, PlayerMessage> PlayerMessages => Messages;

    public static EventRemoteConfigUpdated OnRemoteConfigUpdated { get; } = new();

    public static void UpdateRemoteConfigs()
    {
        // Before the first fetch the time is null, which makes the comparison false and lets it
        // through. The time is set before the outcome is known, so a failed fetch also holds back
        // the next for 600 seconds.
        if (Time.Now - _lastRemoteConfiguUdate < TIME_MIN_BETWEEN_UPDATE_S)
            return;
        _lastRemoteConfiguUdate = Time.Now;
        PlatformServices.RemoteConfig.Fetch(TreatRemoteConfig);
    }

    public static int GetRemoteConfigInt(string remoteConfigName, int defaultValue) =>
        PlatformServices.RemoteConfig.GetInt(remoteConfigName, defaultValue);

    public static string GetRemoteConfigString(string remoteConfigName, string defaultValue) =>
        PlatformServices.RemoteConfig.GetString(remoteConfigName, defaultValue);

    private static void TreatRemoteConfig(bool succeeded)
    {
        const string tag = nameof(TreatRemoteConfig);
        if (!succeeded)
        {
            KovraLogger.Logger.LogError(tag, "Unable to get config from remote");
            return;
        }

        KovraLogger.Logger.Log(tag, "Config updated");
        foreach (var key in PlatformServices.RemoteConfig.Keys.Where(key => key.Contains(PLAYER_MESSAGE_KEY)))
        {
            // One empty or malformed entry is logged and skipped, and the others still count.
            // `TryAdd` keeps the message already held under the same id and language.
            if (GetRemoteConfigString(key, "") is not { Length: > 0 } text)
                KovraLogger.Logger.LogError(tag, $"No message retrieve from message ID {key}");
            else if (ExtractPlayerMessage(key, text) is { } message)
                Messages.TryAdd(message.Key, message);
            else
                KovraLogger.Logger.LogError(tag, $"Malformed message ID {key}");
        }
        OnRemoteConfigUpdated.Invoke();
    }

    /// <summary>Reads a key like PLAYER_MESSAGE_FRA_105_WELCOME: language, version, message id.</summary>
    private static PlayerMessage? ExtractPlayerMessage(string messageKey, string messageValue)
    {
        var rest = messageKey.Replace($"{PLAYER_MESSAGE_KEY}_", "");
        if (rest.Length < LanguageLength)
            return null;

        var language = rest[..LanguageLength];
        rest = rest.Replace($"{language}_", "");
        // For PLAYER_MESSAGE_FRA_105_WELCOME, `rest` is now "105_WELCOME", which gives version
        // "105" and id "WELCOME". A key that ends after the version has only one part here and
        // yields null.
        return rest.Split('_') is [var version, _, ..]
            ? new PlayerMessage(language, rest.Replace($"{version}_", ""), version, messageValue)
            : null;
    }
}
