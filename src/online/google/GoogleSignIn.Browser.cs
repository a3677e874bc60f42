/*
 * Signs the player in through the system browser and ends with an access token.
 * LoginFromWebBrowser starts a local listener, sends the browser to the authorisation page with
 * the listener's address, and waits for the redirect. CodeOf then checks the redirect, and
 * PerformCodeExchange trades its code for the token. The state and the code verifier made at the
 * start tie these steps together, so both must last until the flow ends.
 */
using System.Buffers.Text;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using KovraGames.PlayFab;

namespace KovraGames.Services;

// OAuth 2.0's authorisation-code flow with PKCE. Each flow ends in exactly one callback, on the main thread.
public static partial class GoogleSignIn
{
    private const string BrowserTag = nameof(LoginFromWebBrowser);

    /// <summary>Signs in with the client of the settings, and fails when there is none.</summary>
    /// <param name="succeedCallback">Receives the access token.</param>
    public static void LoginFromWebBrowser(Action<string> succeedCallback, Action<string> failedCallback)
    {
        var settings = GoogleSettings.Load();
        if (string.IsNullOrWhiteSpace(settings.ClientId))
            Fail(BrowserTag, "Google sign-in is not set up: the settings have no Google client id.", failedCallback);
        else
            LoginFromWebBrowser(settings.ClientId, settings.ClientSecret, succeedCallback, failedCallback);
    }

    /// <summary>
    /// The client comes from the arguments, but the hosts, the home page and the time limit still
    /// come from the settings.
    /// </summary>
    public static void LoginFromWebBrowser(
        string clientID, string clientSecret, Action<string> succeedCallback, Action<string> failedCallback)
    {
        var settings = GoogleSettings.Load();
        // 32 random bytes become 43 characters, the shortest verifier that PKCE allows, so the
        // length must not go down. The state travels through the browser and back; of the
        // verifier, the browser sees only the hash.
        var (state, codeVerifier) = (RandomDataBase64url(32), RandomDataBase64url(32));
        RedirectListener listener;
        try
        {
            // Must exist before the browser opens, because its address is part of the query and
            // the redirect may follow quickly.
            listener = new RedirectListener(GetRandomUnusedPort(), settings.HomePage);
        }
        catch (Exception exception) when (exception is HttpListenerException or SocketException)
        {
            Fail(BrowserTag, $"Unable to listen for the browser: {exception.Message}", failedCallback);
            return;
        }

        var query = Query(
            ("response_type", "code"),
            ("scope", "openid profile"),
            ("redirect_uri", listener.Address),
            ("client_id", clientID),
            ("state", state),
            ("code_challenge", Base64urlencodeNoPadding(Sha256(codeVerifier))),
            ("code_challenge_method", "S256"));
        if (!KovraTools.OpenLink($"{settings.AuthorizationHost.TrimEnd('/')}/o/oauth2/v2/auth?{query}"))
        {
            // No wait will start on this path, so the listener is closed here.
            listener.Dispose();
            Fail(BrowserTag, "Unable to open the browser.", failedCallback);
            return;
        }

        // The limit is kept between 0 and 3600 seconds: 180 stands, 5000 becomes 3600.
        listener.WaitForRedirect(TimeSpan.FromSeconds(Math.Clamp(settings.SignInSeconds, 0, 3600)), redirect =>
        {
            // There is no else branch, because CodeOf has already called failedCallback when it
            // returns null; another call would report the failure twice.
            if (CodeOf(redirect, state, failedCallback) is { } code)
                PerformCodeExchange(
                    code, codeVerifier, listener.Address, clientID, clientSecret, succeedCallback, failedCallback);
        });
    }

    public static int GetRandomUnusedPort()
    {
        // Port 0 lets the system choose a free one. It is read before the listener is disposed,
        // which frees it for the caller.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// The length counts random bytes, not characters of the result.
    /// </summary>
    public static string RandomDataBase64url(uint length) =>
        Base64urlencodeNoPadding(RandomNumberGenerator.GetBytes((int)length));

    public static string Base64urlencodeNoPadding(byte[] buffer) => Base64Url.EncodeToString(buffer);

    public static byte[] Sha256(string inputStirng) => SHA256.HashData(Encoding.ASCII.GetBytes(inputStirng));

    /// <summary>The authorisation code, or null once the failure has been told.</summary>
    private static string? CodeOf(NameValueCollection? redirect, string state, Action<string> failedCallback)
    {
        if (redirect is null)
        {
            Fail(BrowserTag, "The sign-in was not completed in the browser.", failedCallback);
        }
        else if (redirect["error"] is { } error)
        {
            // Checked before the code, since a refusal carries no code and would otherwise be
            // reported as malformed.
            Fail(BrowserTag, $"OAuth authorization error: {error}.", failedCallback);
        }
        else if (redirect["code"] is not { } code || redirect["state"] is not { } received)
        {
            // Values are masked because the message goes to both the log and the caller.
            var fields = redirect.AllKeys.Select(key => $"{key}={Secrets.MaskValue(key, redirect[key])}");
            var message = $"Malformed authorization response. {string.Join('&', fields)}";
            KovraLogger.Logger.Log(BrowserTag, message);
            failedCallback(message);
        }
        else if (received != state)
        {
            // A code with another state does not belong to this sign-in, so it is never exchanged.
            Fail(BrowserTag, $"Received request with invalid state ({received})", failedCallback);
        }
        else
        {
            return code;
        }
        return null;
    }

    /// <summary>
    /// Escapes the values but not the names: "openid profile" becomes "openid%20profile". The token
    /// request's form is built with it too.
    /// </summary>
    private static string Query(params (string Name, string Value)[] fields) =>
        string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}"));

    private static void Fail(string tag, string message, Action<string> failedCallback)
    {
        KovraLogger.Logger.LogError(tag, message);
        failedCallback(message);
    }
}
