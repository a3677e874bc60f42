/*
 * Checks how failed or odd answers reach the game: through the caller's error callback, the log or
 * both, and without a session or a success callback. The answers come from a local HTTP server,
 * from a fault injected into PlayFabClient, or from a local database that cannot be opened. Await
 * returns what the callback was given, and the host's logged errors are then compared with the
 * expected text.
 */
namespace Vorlax.Online.Tests;

public class FailureTests
{
    private const string Refusal = """
        { "code": 400, "status": "BadRequest", "error": "InvalidParams", "errorCode": 1000,
          "errorMessage": "Invalid input", "errorDetails": { "Password": ["Too short"] } }
        """;

    /// <summary>
    /// A status of 0 stands for no HTTP answer at all, and the body then says which kind. Note that
    /// status 200 is no success by itself: HTML, a bare null and a login without a ticket each
    /// count as JsonParseError.
    /// </summary>
    [Theory]
    [InlineData(400, Refusal,
        "InvalidParams : Invalid input (/Client/LoginWithPlayFab: Invalid input; Password: Too short)")]
    [InlineData(502, "<html>Bad gateway</html>", "ServiceUnavailable")]
    [InlineData(200, "<html>Hotel wifi</html>", "JsonParseError")]
    [InlineData(200, """{ "code": 200, "data": { "PlayFabId": "no ticket" } }""", "JsonParseError")]
    [InlineData(200, "null", "JsonParseError")]
    [InlineData(0, "never answers", "ConnectionError : The server did not answer in time")]
    [InlineData(0, "is not there", "ConnectionError")]
    public void A_bad_answer_is_one_logged_failure_and_opens_no_session(int status, string body, string logged)
    {
        // Only the cases without an answer get the short limit, so the silent server is given up
        // after 0.3 seconds while the others have time to reply.
        using var title = new HostedTitle(timeoutSeconds: status == 0 ? "0.3" : "15");
        title.Server.Answer = _ => status == 0 ? null : (status, body);
        if (body == "is not there")
            title.Server.Dispose();

        title.Host.Await<string>(done => PlayFabAccount.LoginPlayFabWithUserPassword("Ann", "secret", null, done));

        // One failed login may leave only one error in the log, whatever layers it passed through.
        Assert.Single(title.Host.UnexpectedErrors);
        title.Host.ExpectError($"Error during the PlayFab login: {logged}");
        Assert.False(PlayFabAccount.AccountData.Logged);
    }

    [Fact]
    public void An_optional_field_that_comes_as_null_leaves_the_rest_of_the_answer_readable()
    {
        using var title = new HostedTitle();
        title.Host.LogIn("c");
        title.Server.Answer = request => HostedTitle.Success(request.Path switch
        {
            "/Client/GetTitleNews" => """{ "News": [{ "NewsId": null, "Title": "T", "Body": null }] }""",
            "/Client/GetUserInventory" => """{ "Inventory": [{ "ItemId": null, "ItemInstanceId": "I1" }, null] }""",
            _ => """{ "Leaderboard": null, "Version": null, "NextReset": null }""",
        });

        var news = Assert.Single(title.Host.Await<GetTitleNewsResult>(done => PlayFabFeature.GetTitleNews(done)).News);
        // The replacement for null depends on the field: Body becomes an empty string, ItemId
        // stays null, the null inventory entry is dropped, Version becomes 0 and Leaderboard an
        // empty list.
        Assert.Equal(("T", ""), (news.Title, news.Body));
        var item = Assert.Single(
            title.Host.Await<GetUserInventoryResult>(done => PlayFabFeature.GetPlayerInventory(done)).Inventory);
        Assert.Equal((null, "I1"), (item.ItemId, item.ItemInstanceId));
        var board = title.Host.Await<GetLeaderboardResult>(done => PlayFabFeature.GetLeaderboard("B", 1, done));
        Assert.Equal((0, 0), (board.Version, board.Leaderboard.Count));
    }

    [Fact]
    public void A_user_data_failure_goes_to_the_caller_or_the_log_and_any_other_to_both()
    {
        using var host = HeadlessHost.Empty();
        PlayFabClient.InjectFault = _ => new PlayFabError(PlayFabErrorCode.ServiceUnavailable, "Down");

        // With an error callback, a user data failure goes to the callback alone, so the log must
        // still be clean afterwards.
        host.Await<PlayFabError>(done => PlayFabFeature.GetUserData(0, [], _ => Assert.Fail(), done));
        Assert.Empty(host.UnexpectedErrors);

        PlayFabFeature.GetUserData(0, [], _ => Assert.Fail());
        host.Await<PlayFabError>(done => PlayFabFeature.GetTitleNews(_ => Assert.Fail(), done));
        // One error comes from the user data call that had no error callback, the other from
        // GetTitleNews, which logs even though its caller was told.
        Assert.Equal(2, host.UnexpectedErrors.Count());
        host.ExpectError("Failed to call API: ServiceUnavailable : Down");
    }

    [Fact]
    public void A_cloud_function_that_failed_or_answered_too_much_is_no_success()
    {
        using var title = new HostedTitle();
        // The HTTP call itself succeeds here; the failure sits inside the function's result and
        // has to be looked for there.
        title.Server.Answer = _ => HostedTitle.Success("""{ "Error": { "Error": "Crashed", "Message": "Oh" } }""");
        Assert.False(title.Host.Delete("P0"));
        title.Host.ExpectError("Opps Something went wrong: /CloudScript/ExecuteFunction: Crashed: Oh");

        title.Server.Answer = _ => HostedTitle.Success("""{ "FunctionResultTooLarge": true }""");
        title.Sent(() => PlayFabAccount.DeleteAccount("P0", () => Assert.Fail()));
        Assert.True(title.Host.Logged("exceed the limit"));
    }

    [Fact]
    public void A_local_database_that_cannot_be_opened_is_a_logged_failure()
    {
        using var host = HeadlessHost.Empty();
        // A folder that already has the database's name keeps the file from being opened or
        // created.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "LocalBackEnd.db"));
        PlayFabAccount.LoginPlayFabWithCustomID("ann", () => Assert.Fail());
        host.Step();
        host.ExpectError("Error during the PlayFab login: InternalServerError");
    }
}
