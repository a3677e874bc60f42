/*
 * Runs the Google sign-in through the browser with both outer ends played by the test. Begin
 * starts the flow and reads the link that it opened; Redirect then calls the loopback address in
 * that link as a browser would; and _identity answers the token request that follows. The flow's
 * two callbacks both write to _outcomes, so a test can check that it ended once and how. Begin
 * must come before Redirect, which needs the state and address from _asked.
 */
using System.Buffers.Text;
using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Vorlax.Online.Tests;

public sealed class BrowserSignInTests : IDisposable
{
    /// <summary>
    /// The characters / &amp; + = have a meaning in a query or form, so the code arrives whole only
    /// if it is escaped on each leg. The ampersands in the client secret and client id serve the
    /// same end.
    /// </summary>
    private const string Code = "4/c0de&+=";
    private const string ClientSecret = "s&cret";

    private readonly LoopbackServer _identity = new();
    private readonly List<string> _outcomes = [];
    /// <summary>
    /// Holds the query of the opened link. It is empty if no link was opened, as when the client id
    /// is missing.
    /// </summary>
    private NameValueCollection _asked = [];

    public void Dispose() => _identity.Dispose();

    [Fact]
    public void The_flow_completes_with_a_server_that_verifies_the_challenge()
    {
        _identity.Answer = request =>
        {
            var form = HttpUtility.ParseQueryString(request.Body);
            // This is the S256 check of PKCE: the Base64Url form of the verifier's SHA-256 hash
            // must equal the challenge sent earlier in the link. A missing verifier is hashed as
            // an empty string and so does not match.
            var proof = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"] ?? "")));
            var valid = (request.Path, proof, form["code"], form["redirect_uri"], form["client_secret"])
                == ("/oauth2/v4/token", _asked["code_challenge"], Code, _asked["redirect_uri"], ClientSecret);
            return valid ? (200, """{ "access_token": "t0ken", "expires_in": 3599 }""") : (400, "invalid_grant");
        };
        using var host = Begin();
        Assert.Equal(("my id&x", "S256"), (_asked["client_id"], _asked["code_challenge_method"]));

        Assert.Contains("Please return to the app.", Redirect(host, "code={code}&state={state}"));

        Assert.Equal(["signed in: t0ken"], _outcomes);
        Assert.False(host.Logged("t0ken") || host.Logged("c0de") || host.Logged(ClientSecret));
        // The listener takes one redirect and is then gone, so a second request cannot connect.
        Assert.ThrowsAny<HttpRequestException>(() => Redirect(host, ""));
    }

    [Theory]
    [InlineData("code={code}&state=forged", "Received request with invalid state (forged)")]
    [InlineData("error=access_denied&code={code}&state={state}", "OAuth authorization error: access_denied.")]
    [InlineData("code={code}", "Malformed authorization response. code=***")]
    public void A_bad_redirect_fails_without_asking_for_a_token(string query, string message)
    {
        using var host = Begin();
        host.AllowError(message);
        Redirect(host, query);
        Assert.Equal([message], _outcomes);
        Assert.Empty(_identity.Requests);
    }

    [Theory]
    [InlineData(400, "invalid_grant", "invalid_grant")]
    [InlineData(200, "<html>", "holds no access token")]
    [InlineData(200, "{}", "holds no access token")]
    [InlineData(0, "", "127.0.0.1")]
    public void A_failed_exchange_reaches_the_caller(int status, string reply, string message)
    {
        _identity.Answer = _ => (status, reply);
        // Status 0 closes the server before the flow starts, so the exchange cannot connect and
        // the message names the address it tried.
        if (status == 0)
            _identity.Dispose();
        using var host = Begin();
        Redirect(host, "code={code}&state={state}");
        Assert.Contains(message, Assert.Single(_outcomes));
        host.ExpectError(message);
    }

    [Theory]
    [InlineData("Google:SignInSeconds", "0.05", "not completed in the browser")]
    [InlineData("Google:ClientId", "", "no Google client id")]
    public void A_flow_that_gets_nowhere_says_why(string setting, string value, string message)
    {
        using var host = Begin(new() { [setting] = value });
        host.WaitFor(() => _outcomes.Count > 0);
        Assert.Contains(message, Assert.Single(_outcomes));
        host.ExpectError(message);
    }

    private HeadlessHost Begin(Dictionary<string, string?>? settings = null)
    {
        settings ??= [];
        // TryAdd leaves a value from the test in place, so the case with an empty client id really
        // runs with an empty one.
        settings.TryAdd("Google:ClientId", "my id&x");
        (settings["Google:ClientSecret"], settings["Google:ApiHost"]) = (ClientSecret, _identity.Address);
        var host = HeadlessHost.Empty(new() { Settings = settings });
        GoogleSignIn.LoginFromWebBrowser(token => _outcomes.Add($"signed in: {token}"), _outcomes.Add);
        _asked = HttpUtility.ParseQueryString(host.Platform.OpenedLinks.SingleOrDefault()?.Query ?? "");
        return host;
    }

    /// <summary>Does what the browser does once the player has answered, and returns the page that it gets.</summary>
    private string Redirect(HeadlessHost host, string query)
    {
        // The code is escaped as 4%2Fc0de%26%2B%3D. A query without the placeholders is sent as it
        // stands, which is how the forged state gets through.
        query = query.Replace("{code}", Uri.EscapeDataString(Code)).Replace("{state}", _asked["state"]);
        using var browser = new HttpClient();
        // GetStringAsync throws on an error status, so a refused redirect too must be answered
        // with a readable page.
        var page = browser.GetStringAsync($"{_asked["redirect_uri"]}?{query}").GetAwaiter().GetResult();
        host.WaitFor(() => _outcomes.Count > 0);
        return page;
    }
}
