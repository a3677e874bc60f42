/*
 * Tests the Google sign-in from the opened link to the merged credits, with one loopback server in
 * both roles. The account's name runs through it all: PickInBrowser sends it as the code, the
 * token endpoint returns it inside an access token, and Serve reads it back at the login and puts
 * it into the session ticket. Later calls bring that ticket, which tells Serve whose credits to
 * read or write.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using static Vorlax.Data.Tests.Device;

namespace Vorlax.Data.Tests;

/// <summary>One server plays Google and a hosted title whose accounts were last written long ago.</summary>
public sealed class GoogleLoginTests : IDisposable
{
    private const string Token = "access-token-of-";
    private const string Ticket = "session-ticket-of-";

    private readonly ConcurrentDictionary<string, string> _credits = new() { ["Ann"] = "350", ["Bob"] = "70" };
    private readonly LoopbackServer _server = new();
    private readonly Device _device = new();

    public GoogleLoginTests()
    {
        // The cast to object lets two different anonymous types share one conditional expression.
        _server.Answer = request => (200, JsonSerializer.Serialize(request.Path == "/oauth2/v4/token"
            ? new { access_token = Token + HttpUtility.ParseQueryString(request.Body)["code"] }
            : (object)new { code = 200, data = Serve(request, JsonNode.Parse(request.Body)!) }));
        _device.Settings["PlayFab:BaseAddress"] = _device.Settings["Google:ApiHost"] = _server.Address;
        _device.Settings["PlayFab:TitleId"] = _device.Settings["Google:ClientId"] = "T1";
    }

    public void Dispose()
    {
        _server.Dispose();
        _device.Dispose();
    }

    [Fact]
    public void The_account_picked_in_the_browser_keeps_what_it_has_at_the_first_login_and_at_a_later_start()
    {
        using (var host = _device.Start())
        {
            Earn(10);
            List<(bool, string)> logins = [];
            Manager.LoginGoogleFromPlayGames((_, same, previous) => logins.Add((same, previous)), Assert.Fail);
            PickInBrowser(host, "Ann");
            Assert.Equal([(false, "Guest")], logins);
            // Ann's 350 plus the 10 earned as a guest.
            Assert.Equal(360, Manager.CreditsQuantity);

            // No frame follows: it is the quit that must get this to the account.
            Earn(5);
        }
        Assert.Equal("365", _credits["Ann"]);

        using (var host = _device.Start())
        {
            // No login is asked for here: the start itself opens the link. Picking Bob must bring
            // his 70 credits and none of Ann's 365.
            PickInBrowser(host, "Bob");
            Assert.Equal(70, Manager.CreditsQuantity);
        }
        Assert.Equal(("365", "70"), (_credits["Ann"], _credits["Bob"]));
        Assert.False(_device.Reveals(Token) || _device.Reveals(Ticket));
    }

    private static void PickInBrowser(HeadlessHost host, string account)
    {
        var asked = HttpUtility.ParseQueryString(host.Platform.OpenedLinks.Single().Query);
        using var browser = new HttpClient();
        // The state from the link goes back unchanged, as an OAuth client uses it to match the
        // answer to its request.
        browser.Send(new(HttpMethod.Get, $"{asked["redirect_uri"]}?code={account}&state={asked["state"]}")).Dispose();
        host.RunUntil(() =>
        {
            Thread.Sleep(5);
            return PlayFabAccount.AccountData.LoggedUser;
        });
        host.Step(2);
    }

    private object Serve(ReceivedRequest request, JsonNode fields)
    {
        var player = request.Headers["X-Authorization"]?[Ticket.Length..] ?? "";
        if (request.Path.Contains("LoginWith"))
        {
            // A login that brings no Google token is the guest's.
            var name = fields["AccessToken"]?.ToString()[Token.Length..];
            var info = new UserAccountInfo(name ?? "Guest") { GoogleInfo = name is null ? null : new(name) };
            return new LoginResult
            {
                PlayFabId = info.PlayFabId,
                SessionTicket = Ticket + info.PlayFabId,
                InfoResultPayload = new(info, null),
            };
        }
        // A write is stored and then answered with the data, just as a read is.
        if (fields["Data"]?["KEY_KOVRACOIN"] is { } credits)
            _credits[player] = credits.ToString();
        // The epoch makes the account's record older than anything on the device, and its credits
        // must count all the same.
        return new GetUserDataResult(1)
        {
            Data = { ["KEY_KOVRACOIN"] = new(_credits.GetValueOrDefault(player), DateTime.UnixEpoch) },
        };
    }
}
