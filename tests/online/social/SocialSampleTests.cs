/*
 * Checks the social login samples: the session opened through Facebook, and the masking of secrets
 * in what they log. A scripted Facebook service supplies the token "hush", which the tests then
 * search for in the log.
 */
namespace Vorlax.Online.Tests;

public class SocialSampleTests
{
    [Fact]
    public void A_Facebook_login_opens_a_session_without_storing_an_account()
    {
        using var title = new HostedTitle();
        // A null error stands for a login that succeeded.
        PlatformServices.Facebook = new ScriptedFacebook(new(null, ""));

        var sent = title.Sent(new PlayfabFacebookAuthExample().InitFacebook);

        Assert.Equal("/Client/LoginWithFacebook", sent.Path);
        Assert.Contains("\"AccessToken\":\"hush\"", sent.Body);
        // The session is open, but no account details are loaded.
        Assert.True(PlayFabAccount.AccountData is { Logged: true, LoggedUserAccountInfo: null });
        Assert.False(title.Host.Logged("hush") || title.Host.Logged("the-ticket"));
    }

    [Fact]
    public void A_failed_Facebook_login_is_logged_without_its_token()
    {
        using var host = HeadlessHost.Empty();
        // The token contains an escaped quote, so masking must not stop there and leave the rest
        // of it readable.
        PlatformServices.Facebook = new ScriptedFacebook(new("Denied", """{"access_token": "hu\"sh", "user": 1}"""));
        new PlayfabFacebookAuthExample().InitFacebook();
        host.ExpectError("Facebook Auth Failed: Denied\n{\"access_token\": ***, \"user\": 1}");
    }

    [Fact]
    public void The_listener_masks_what_it_logs_and_stops_with_its_object()
    {
        using var host = HeadlessHost.Empty();
        var sample = new PlayfabFacebookAuthExample { Port = GoogleSignIn.GetRandomUnusedPort() };
        // The port is set before spawning; the listener answers once the host has stepped.
        Scenes.Spawn(new SceneObject("Sample") { Components = { sample } });
        host.Step();

        Post(sample.Port);
        // The repeated query key is logged with its first value, and in the body the name stays
        // readable beside the masked token.
        Assert.True(host.Logged("Key: page, Value: 1") && host.Logged("id_token=***&name=Ann"));
        Assert.False(host.Logged("hush") || host.Logged("second"));

        sample.Owner.Destroy();
        host.Step();
        // Once the owner is destroyed the port must be closed, so the connection itself fails.
        Assert.ThrowsAny<HttpRequestException>(() => Post(sample.Port));
    }

    private static void Post(int port)
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(
            HttpMethod.Post, $"http://127.0.0.1:{port}/?code=hush&page=1&page=second");
        request.Content = new StringContent("id_token=hush&name=Ann");
        http.Send(request).Dispose();
    }

    private sealed class ScriptedFacebook(FacebookLoginResult result) : IFacebookLogin
    {
        public bool IsInitialized { get; private set; }

        public string AccessToken => "hush";

        public void Init(Action onDone)
        {
            IsInitialized = true;
            onDone();
        }

        public void ActivateApp() { }

        public void LogInWithReadPermissions(Action<FacebookLoginResult?> onDone) => onDone(result);
    }
}
