using System.Text.Json;

namespace KovraGames.PlayFab;

/// <summary>
/// Sends requests under the session of the last login. A call returns at once; exactly one of its two callbacks runs
/// on the main thread in a later frame.
/// </summary>
public static class PlayFabClient
{
    private static readonly List<(Task<object> Answer, Action<object> Deliver)> InFlight = [];

    private static PlayFabSettings? _settings;
    private static BackEndConnection? _connection;
    private static LoginResult? _session;

    static PlayFabClient() => StaticState.OnReset(() =>
    {
        Disconnect();
        InFlight.Clear();
        (_settings, _session, InjectFault) = (null, null, null);
    });

    /// <summary>True when accounts and leaderboards live on this computer only.</summary>
    public static bool IsLocal => Options.IsLocal;

    public static bool IsLoggedIn => _session is not null;

    /// <summary>
    /// For stress tests: asked on the main thread with each call's endpoint. An error that it returns is that call's
    /// answer, and the request is not sent.
    /// </summary>
    public static Func<string, PlayFabError?>? InjectFault { get; set; }

    internal static string TitleId => Options.TitleId;

    internal static EntityKey? Entity => _session?.EntityToken?.Entity;

    private static PlayFabSettings Options => _settings ??= Settings.Section<PlayFabSettings>("PlayFab");

    /// <param name="endpoint">An area and an operation, like "Client/GetUserData".</param>
    /// <param name="request">Its members are the request's fields; those that are null are left out.</param>
    internal static void Call<T>(string endpoint, object request, Action<T>? onSuccess, Action<PlayFabError> onFailure)
        where T : class
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(request, Wire.Json);
        var answer = InjectFault?.Invoke(endpoint) is { } fault
            ? Task.FromResult<object>(fault)
            : Connect().Post<T>(endpoint, body, CredentialFor(endpoint));
        InFlight.Add((answer, Deliver));
        MainThread.RunInBackground(() => answer, _ => DeliverAnswers());

        void Deliver(object result)
        {
            if (result is PlayFabError error)
                onFailure(error with { ApiEndpoint = $"/{endpoint}" });
            else
                onSuccess?.Invoke((T)result);
        }
    }

    /// <summary>A call whose success opens the session, or replaces it.</summary>
    internal static void Login(
        string endpoint, object request, Action<LoginResult> onSuccess, Action<PlayFabError> onFailure) =>
        Call<LoginResult>(endpoint, request, result => onSuccess(_session = result), onFailure);

    internal static void ForgetAllCredentials() => _session = null;

    /// <summary>How the player logs in, as the back end on this computer knows it; null on a hosted title.</summary>
    internal static LocalLogin? LocalLoginOf(string player) => IsLocal ? Connect().LocalLoginOf(player) : null;

    private static string? CredentialFor(string endpoint) =>
        Wire.HeaderFor(endpoint) == Wire.TicketHeader ? _session?.SessionTicket : _session?.EntityToken?.EntityToken;

    // Answers that are there together go out in the order of their requests, whichever thread finished first.
    private static void DeliverAnswers()
    {
        foreach (var call in InFlight.FindAll(call => call.Answer.IsCompleted))
        {
            if (InFlight.Remove(call))
                Log.Guard(() => call.Deliver(call.Answer.Result));
        }
    }

    private static BackEndConnection Connect()
    {
        if (_connection is not null)
            return _connection;
        Application.Stopped.AddListener(Disconnect);
        return _connection = new BackEndConnection(Options);
    }

    private static void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
    }
}
