/*
 * Serves the game's HTTP calls without a network, by standing in as the message handler of its
 * HTTP client. SendAsync reads the endpoint and the body, takes the lock, and runs Serve in a
 * database transaction; Serve authenticates the caller and passes the request to the operation
 * registered for the endpoint. Operations signal failure by throwing, which rolls the transaction
 * back before SendAsync turns the exception into an error envelope. LoginOf is the one query that
 * bypasses the protocol, but it takes the same lock and a transaction too. The local classes built
 * in the constructor share one database object.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace KovraGames.PlayFab;

/// <summary>
/// Answers the hosted back end's protocol from one SQLite file, inside the game's process. Each request is one
/// transaction, so several games may share the file. It is made on the main thread and used on any other.
/// </summary>
internal sealed class LocalBackEnd : HttpMessageHandler
{
    /// <summary>
    /// One database object, with one connection, serves all threads, so whatever touches it holds
    /// this lock for its whole transaction.
    /// </summary>
    private readonly Lock _turn = new();
    private readonly LocalDatabase _database;
    private readonly LocalSessions _sessions;
    /// <summary>
    /// Keyed by the request's path without its leading slash, with case as written; a path that is
    /// not here ends in NotOffered.
    /// </summary>
    private readonly Dictionary<string, Func<LocalRequest, object>> _operations;

    public LocalBackEnd(string path)
    {
        // The clock and the system culture are read from the application here, once, and handed
        // on, so that requests on other threads need not ask for them.
        var clock = Application.Clock;
        _database = new LocalDatabase(path, clock);
        _sessions = new LocalSessions(_database);

        var profiles = new LocalProfiles(_database, Application.Platform.SystemCulture);
        var accounts = new LocalAccounts(_database, _sessions, profiles);
        var userData = new LocalUserData(_database, clock);
        var leaderboards = new LocalLeaderboards(_database, profiles, clock);
        var inventory = new LocalInventory(_database, leaderboards);
        _operations = new()
        {
            ["Client/LoginWithCustomID"] = accounts.LoginWithCustomID,
            ["Client/LoginWithPlayFab"] = accounts.LoginWithPassword,
            ["Client/RegisterPlayFabUser"] = accounts.Register,
            ["Client/AddUsernamePassword"] = accounts.AddUsernamePassword,
            ["Client/GetAccountInfo"] = request => new GetAccountInfoResult(accounts.InfoOf(request.Player)),
            ["CloudScript/ExecuteFunction"] = accounts.ExecuteFunction,
            ["Client/UpdateUserTitleDisplayName"] = profiles.SetDisplayName,
            ["Client/UpdateAvatarUrl"] = profiles.SetAvatar,
            ["Profile/SetProfileLanguage"] = profiles.SetLanguage,
            ["Client/GetUserData"] = userData.Read,
            ["Client/UpdateUserData"] = userData.Write,
            ["Client/WritePlayerEvent"] = userData.WriteEvent,
            ["Client/UpdatePlayerStatistics"] = leaderboards.Submit,
            ["Client/GetLeaderboard"] = leaderboards.Read,
            ["Client/GetLeaderboardAroundPlayer"] = leaderboards.ReadAroundPlayer,
            ["Client/GetUserInventory"] = inventory.Read,
            ["Client/ConsumeItem"] = inventory.Consume,
            ["Client/GetTitleNews"] = request =>
                LocalNews.In(profiles.LanguageOf(request.Player), request.Number("Count", 10, 0, int.MaxValue)),
        };
    }

    /// <summary>How a player logs in, for a game that lost its saved login: by custom id, username, or neither.</summary>
    /// <returns>Null for a player that the file does not hold, or a file that cannot be read.</returns>
    public LocalLogin? LoginOf(string player)
    {
        try
        {
            lock (_turn)
            {
                // The rows are read into a list within the transaction. No row gives null, whereas
                // a row with neither login gives a LocalLogin of two nulls.
                return _database.InTransaction(() => _database.Query(
                    row => new LocalLogin(row.Text(0), row.Text(1)),
                    "SELECT custom_id, username FROM players WHERE id = ?1",
                    player).FirstOrDefault());
            }
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var endpoint = request.RequestUri?.AbsolutePath.TrimStart('/') ?? "";
        // The body is read before the lock is taken, because C# does not allow an await inside a
        // lock.
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        try
        {
            // The answer is built after the commit, so a failed commit is reported as an error and
            // not as success. When the file proves damaged, InTransaction runs the work a second
            // time on the restored file, so an operation should leave no effects outside the
            // database that a repeat would double.
            lock (_turn)
                return Respond(new(200, "OK", _database.InTransaction(() => Serve(endpoint, request, body))));
        }
        catch (Refusal refusal)
        {
            // A missing or unknown login gets 401, any other refusal 400, and the envelope carries
            // the exact error code in both cases.
            var status = refusal.Code == PlayFabErrorCode.NotAuthenticated
                ? HttpStatusCode.Unauthorized
                : HttpStatusCode.BadRequest;
            return Fail(status, refusal.Code, refusal.Message, refusal.Details);
        }
        catch (JsonException)
        {
            return Fail(HttpStatusCode.BadRequest, PlayFabErrorCode.InvalidParams, "The request is not valid JSON");
        }
        catch (Exception exception)
            when (exception is SqliteException or IOException or UnauthorizedAccessException or ContentException)
        {
            return Fail(HttpStatusCode.InternalServerError, PlayFabErrorCode.InternalServerError, exception.Message);
        }
    }

    protected override void Dispose(bool disposing)
    {
        // Waiting for the lock lets a running request finish before the connection closes.
        lock (_turn)
            _database.Dispose();
        base.Dispose(disposing);
    }

    private static HttpResponseMessage Fail(
        HttpStatusCode status, PlayFabErrorCode code, string message, Dictionary<string, string[]>? details = null) =>
        Respond(new(
            (int)status, $"{status}", Error: $"{code}", ErrorCode: code, ErrorMessage: message, ErrorDetails: details));

    /// <summary>
    /// The HTTP status repeats the envelope's code. The payload is declared as object, which
    /// System.Text.Json writes by its runtime type. That happens when the content is read, after
    /// the transaction, so operations must return finished lists and not open queries.
    /// </summary>
    private static HttpResponseMessage Respond(Envelope<object> answer) =>
        new((HttpStatusCode)answer.Code) { Content = JsonContent.Create(answer, options: Wire.Json) };

    private static Refusal NotOffered(string endpoint)
    {
        // The first matching arm wins. Client/LoginWithSteam, for example, yields "Steam sign-in
        // is not available for accounts kept on this computer"; an endpoint that matches no arm is
        // named as it is.
        var what = endpoint switch
        {
            "Client/SendAccountRecoveryEmail" => "Recovery mail",
            _ when endpoint.Contains("Google") => "Google sign-in",
            _ when endpoint.Contains("Steam") => "Steam sign-in",
            _ when endpoint.Contains("Facebook") => "Facebook sign-in",
            _ when endpoint.Contains("Purchase") => "Payment",
            _ when endpoint.Contains("Match") => "Matchmaking",
            _ => endpoint,
        };
        return new Refusal(
            PlayFabErrorCode.FeatureNotConfiguredForTitle,
            $"{what} is not available for accounts kept on this computer");
    }

    private object Serve(string endpoint, HttpRequestMessage message, string body)
    {
        // An endpoint for which HeaderFor gives no header, such as one that needs no login, runs
        // with a null session.
        var session = Wire.HeaderFor(endpoint) is { } header ? _sessions.Authenticate(message, header) : null;
        var request = new LocalRequest(LocalRequest.Parse(body), session);
        // Leaving PlayFabId out means the caller's own data. Without a session any id is refused,
        // as it cannot equal null.
        if (request.OptionalText("PlayFabId") is { } named && named != session?.Player)
            throw new Refusal(PlayFabErrorCode.NotAuthorized, "A player can only reach their own data");
        return _operations.TryGetValue(endpoint, out var operation) ? operation(request) : throw NotOffered(endpoint);
    }
}
