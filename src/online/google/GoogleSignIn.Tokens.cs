/*
 * Talks to Google's API host for the browser sign-in. PerformCodeExchange turns an authorisation
 * code into an access token, and UserinfoCall logs what a token's owner looks like to Google. Both
 * go through CallApi, which sends the request in the background and hands a Reply to the
 * continuation. Failures travel as a Reply too, so the continuations test Succeeded and need no
 * catch.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using KovraGames.PlayFab;

namespace KovraGames.Services;

public static partial class GoogleSignIn
{
    private const string FormType = "application/x-www-form-urlencoded";
    private const string AcceptedTypes = "Accept=text/html,application/xhtml+xml,application/xml;q=0.9,*/*;q=0.8";

    private static readonly TimeSpan ApiTimeout = TimeSpan.FromSeconds(15);

    /// <summary>
    /// The redirectURI must be the very address that the browser was given; the server only
    /// compares it, and nothing is redirected here. The codeVerifier is the text whose hash went
    /// out as code_challenge, which shows that both requests come from the same client.
    /// </summary>
    public static void PerformCodeExchange(
        string code,
        string codeVerifier,
        string redirectURI,
        string clientID,
        string clientSecret,
        Action<string> succeedCallback,
        Action<string> failedCallback)
    {
        const string tag = nameof(PerformCodeExchange);
        var form = Query(
            ("code", code),
            ("redirect_uri", redirectURI),
            ("client_id", clientID),
            ("code_verifier", codeVerifier),
            ("client_secret", clientSecret),
            ("scope", ""),
            ("grant_type", "authorization_code"));
        CallApi(HttpMethod.Post, "/oauth2/v4/token", form, accessToken: null, reply =>
        {
            // Status is null when no answer came, so this logs only real HTTP failures.
            if (reply is { Succeeded: false, Status: { } status })
                KovraLogger.Logger.Log($"HTTP: {status}");

            // Exactly one callback runs in each of the three cases. An empty token counts as
            // missing.
            if (!reply.Succeeded)
                Fail(tag, Secrets.MaskText(reply.Text), failedCallback);
            else if (AccessTokenOf(reply.Text) is { Length: > 0 } token)
                succeedCallback(token);
            else
                Fail(tag, "The token reply holds no access token.", failedCallback);
        });
    }

    public static void UserinfoCall(string accessToken)
    {
        KovraLogger.Logger.Log("Making API Call to Userinfo...");
        CallApi(HttpMethod.Get, "/oauth2/v3/userinfo", "", accessToken, reply =>
        {
            if (reply.Succeeded)
                KovraLogger.Logger.Log(reply.Text);
            else
                KovraLogger.Logger.LogError(nameof(UserinfoCall), Secrets.MaskText(reply.Text));
        });
    }

    /// <summary>
    /// Null stands for both unreadable JSON and a reply without the field, so "{}" and an HTML page
    /// end alike.
    /// </summary>
    private static string? AccessTokenOf(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<TokenReply>(reply)?.AccessToken;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void CallApi(HttpMethod method, string path, string form, string? accessToken, Action<Reply> then)
    {
        // Read before the background work starts, so the settings are not touched from there.
        var address = GoogleSettings.Load().ApiHost.TrimEnd('/') + path;
        MainThread.RunInBackground(Exchange, then);

        async Task<Reply> Exchange()
        {
            try
            {
                using var http = new HttpClient { Timeout = ApiTimeout };
                using var request = new HttpRequestMessage(method, address);
                // A GET passes an empty form, which gives an empty body.
                request.Content = new ByteArrayContent(Encoding.ASCII.GetBytes(form))
                {
                    Headers = { ContentType = new(FormType) },
                };
                request.Headers.TryAddWithoutValidation("Accept", AcceptedTypes);
                // Null leaves the header out, as the code exchange needs: it has no token yet.
                request.Headers.Authorization = accessToken is null ? null : new("Bearer", accessToken);
                using var response = await http.SendAsync(request);
                return new Reply(
                    response.IsSuccessStatusCode, response.StatusCode, await response.Content.ReadAsStringAsync());
            }
            catch (Exception exception)
            {
                // A timeout or a broken connection becomes a Reply with no status; letting it
                // escape would leave the caller without its callback.
                return new Reply(false, null, exception.Message);
            }
        }
    }

    /// <param name="Status">Null when no answer came; the text then says why.</param>
    private sealed record Reply(bool Succeeded, HttpStatusCode? Status, string Text);

    private sealed record TokenReply([property: JsonPropertyName("access_token")] string? AccessToken);
}
