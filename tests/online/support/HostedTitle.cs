/*
 * Runs the engine against a server on the loopback address, so that a test can read what a call
 * sends and choose what comes back. The constructor gives the server a default answer and then
 * points the host's settings at its address. A test can replace Server.Answer for other replies,
 * and Sent returns the request that a call causes.
 */
namespace Vorlax.Online.Tests;

/// <summary>The engine, set up for a hosted title that is a server on the loopback address.</summary>
internal sealed class HostedTitle : IDisposable
{
    public const string LoginAnswer = """
        { "PlayFabId": "P1", "SessionTicket": "the-ticket", "FieldOfTheFuture": 1,
          "EntityToken": { "EntityToken": "the-token", "Entity": { "Id": "E1", "Type": "title_player_account" } },
          "InfoResultPayload": { "AccountInfo": { "PlayFabId": "P1", "GoogleInfo": { "GoogleName": "Ann G" } } } }
        """;

    public HostedTitle(string timeoutSeconds = "15")
    {
        Server.Answer = request => Success(request.Path.Contains("LoginWith") ? LoginAnswer : "{}");
        Host = HeadlessHost.Empty(new()
        {
            Settings =
            {
                ["PlayFab:TitleId"] = "T1",
                ["PlayFab:BaseAddress"] = Server.Address,
                ["PlayFab:TimeoutSeconds"] = timeoutSeconds,
            },
        });
    }

    public LoopbackServer Server { get; } = new();

    public HeadlessHost Host { get; }

    public static (int, string) Success(string data) =>
        (200, $$"""{ "code": 200, "status": "OK", "data": {{data}} }""");

    /// <summary>The one request that the call sends.</summary>
    public ReceivedRequest Sent(Action call)
    {
        // Requests from earlier calls would otherwise be counted by the Single below.
        Server.Requests.Clear();
        call();
        Host.Step();
        return Assert.Single(Server.Requests);
    }

    public void Dispose()
    {
        Server.Dispose();
        Host.Dispose();
    }
}
