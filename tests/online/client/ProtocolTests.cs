/*
 * Pins down the exact HTTP request behind each backend call: path, JSON body, method, content type
 * and credential header. Each test logs in as far as its calls need and hands Expect a list of
 * actions with the requests they should send. HostedTitle supplies the server, and its Sent method
 * runs an action and returns the request that arrived. There are three groups: calls before a
 * session carry no credential, client calls carry the session ticket, and the other areas carry
 * the entity token.
 */
using System.Text.Json.Nodes;
using static KovraGames.PlayFab.PlayFabFeature;

namespace Vorlax.Online.Tests;

public class ProtocolTests
{
    /// <summary>
    /// Written as Expect compares it, without quotation marks, and in the order in which the fields
    /// are sent.
    /// </summary>
    private const string Bundle = "InfoRequestParameters:{GetUserAccountInfo:true,GetPlayerProfile:true,"
        + "ProfileConstraints:{ShowAvatarUrl:true,ShowDisplayName:true}}";

    private const string Profile = "ProfileConstraints:{ShowDisplayName:true,ShowAvatarUrl:true,ShowLocations:true}";

    [Fact]
    public void The_calls_before_a_session_carry_the_title_and_no_credential()
    {
        using var title = new HostedTitle();
        // The cases share one title, so the later ones follow a login, and even then they must not
        // send its ticket. Arguments that are empty or null, such as the first one for Google, do
        // not appear in the body.
        Expect(title, (null, null),
        [
            (() => PlayFabAccount.LoginPlayFabWithCustomID("c"),
                $"/Client/LoginWithCustomID {{TitleId:T1,CreateAccount:true,CustomId:c,{Bundle}}}"),
            (() => PlayFabAccount.LoginPlayFabWithUserPassword("u", "p"),
                $"/Client/LoginWithPlayFab {{TitleId:T1,Username:u,Password:p,{Bundle}}}"),
            (() => PlayFabAccount.LoginPlayFabWithGoogle("", "s"),
                $"/Client/LoginWithGoogleAccount {{TitleId:T1,CreateAccount:true,ServerAuthCode:s,{Bundle}}}"),
            (() => PlayFabAccount.RegisterPlayFabWithUserPassword("u", "p", "e", null, null),
                "/Client/RegisterPlayFabUser {TitleId:T1,Username:u,Password:p,Email:e}"),
            (() => PlayFabAccount.ResetPassword("e"), "/Client/SendAccountRecoveryEmail {TitleId:T1,Email:e}"),
        ]);
        // The sign-in state is what the calls above left behind, with the name taken from the
        // server's answer.
        Assert.Equal((true, "Ann G"), (PlayFabAccount.AccountData.LoggedUser, PlayFabAccount.AccountData.DisplayName));
        Assert.Empty(Directory.GetFiles(title.Host.DataFolder));
    }

    [Fact]
    public void The_client_calls_carry_the_ticket()
    {
        using var title = new HostedTitle();
        AnalyticsTools.AddThirdPartyAnalytics(AnalyticsTools.AnalticsThirdParty.PlayFab);
        title.Sent(() =>
        {
            // This event must not be sent later either: the request that Sent returns and the ones
            // checked below leave no place for it.
            AnalyticsTools.ReportStoreOpened("dropped, as there is no session yet");
            PlayFabAccount.LoginPlayFabWithCustomID("c");
        });
        // The order matters only for the session, which the login above opened. The two
        // leaderboard calls differ: a given version adds UseSpecificVersion and Version, and there
        // the profile constraints are left out.
        Expect(title, ("the-ticket", null),
        [
            (() => SubmitScoreToLeaderboard("B", 7),
                "/Client/UpdatePlayerStatistics {Statistics:[{StatisticName:B,Value:7}]}"),
            (() => GetLeaderboard("B", 9, null),
                $"/Client/GetLeaderboard {{StatisticName:B,StartPosition:0,MaxResultsCount:9,{Profile}}}"),
            (() => GetLeaderboardFromPosition("B", 3, 4, 1, null),
                "/Client/GetLeaderboard {StatisticName:B,UseSpecificVersion:true,Version:3,StartPosition:4,"
                + "MaxResultsCount:1}"),
            (() => GetPlayerScore("B", null),
                $"/Client/GetLeaderboardAroundPlayer {{StatisticName:B,MaxResultsCount:1,{Profile}}}"),
            (() => GetUserData(0, ["K"], _ => { }), "/Client/GetUserData {IfChangedFromDataVersion:0,Keys:[K]}"),
            (() => PayForPurchase("o", "p", "RM", "", null, null),
                "/Client/PayForPurchase {OrderId:o,ProviderName:p,Currency:RM}"),
            (AnalyticsTools.ReportFirstInteraction, "/Client/WritePlayerEvent {EventName:first_interaction}"),
            (() => AnalyticsTools.ReportLevelFail(2, 1.5f),
                "/Client/WritePlayerEvent {EventName:level_fail,Body:{LevelIndex:2,levelDuration:1.5}}"),
        ]);
        Assert.True(title.Host.Logged("ReportLevelFail: PlayFab ReportLevelFail success"));
    }

    [Fact]
    public void The_other_areas_carry_the_entity_token()
    {
        using var title = new HostedTitle();
        title.Host.LogIn("c");
        // The language goes out in lower case, "EN" as "en", and the regions keep the order in
        // which the caller listed them, as an array of names.
        Expect(title, (null, "the-token"),
        [
            (() => UpdateUserLanguage("EN"), "/Profile/SetProfileLanguage {Language:en,ExpectedVersion:0}"),
            (() => PlayFabAccount.DeleteAccount("P0"),
                "/CloudScript/ExecuteFunction {Entity:{Id:E1,Type:title_player_account},FunctionName:DeletePlayer,"
                + "FunctionParameter:{playfabID:P0},GeneratePlayStreamEvent:false}"),
            (() => CreateMatchmakingTicket("q", _ => { }),
                "/Match/CreateMatchmakingTicket {Creator:{Entity:{Id:E1,Type:title_player_account},"
                + "Attributes:{DataObject:{}}},GiveUpAfterSeconds:120,QueueName:q}"),
            (() => RequestMultiplayerServer("b", Guid.Empty, [ServerRegion.WestEurope, ServerRegion.EastUs], _ => { }),
                $"/MultiplayerServer/RequestMultiplayerServer {{BuildId:b,SessionId:{Guid.Empty},"
                + "PreferredRegions:[WestEurope,EastUs]}"),
        ]);
    }

    [Fact]
    public void A_guest_is_deleted_with_the_custom_id_that_only_its_own_device_knows()
    {
        using var title = new HostedTitle();
        // The guest's login answer is the only place where the custom id appears. The second login
        // replaces the session with that of another account, so the id must have been remembered
        // for G1 beyond its own session.
        title.Server.Answer = _ => HostedTitle.Success("""
            { "PlayFabId": "G1", "SessionTicket": "t", "InfoResultPayload": { "AccountInfo": {
              "PlayFabId": "G1", "CustomIdInfo": { "CustomId": "the-device" } } } }
            """);
        title.Host.LogIn("the-device");
        title.Server.Answer = _ => HostedTitle.Success(HostedTitle.LoginAnswer);
        title.Host.LogIn("u", "p");

        const string deletion = "/CloudScript/ExecuteFunction {Entity:{Id:E1,Type:title_player_account},"
            + "FunctionName:DeletePlayer,FunctionParameter:";
        // Only G1's deletion carries a custom id. P0 was not logged in with one here, so the field
        // is missing from its request and not sent empty.
        Expect(title, (null, "the-token"),
        [
            (() => PlayFabAccount.DeleteAccount("G1"),
                deletion + "{playfabID:G1,customID:the-device},GeneratePlayStreamEvent:false}"),
            (() => PlayFabAccount.DeleteAccount("P0"), deletion + "{playfabID:P0},GeneratePlayStreamEvent:false}"),
        ]);
    }

    /// <summary>Each call's path and body; the bodies are compared without their quotation marks.</summary>
    private static void Expect(HostedTitle title, (string?, string?) credentials, (Action Call, string Request)[] cases)
    {
        foreach (var (call, expected) in cases)
        {
            var sent = title.Sent(call);
            // Parsing and writing the JSON again evens out the spacing but keeps the order of the
            // fields, so a changed order fails the test. As the quotation marks are removed,
            // {"Value":7} and {"Value":"7"} look the same here.
            Assert.Equal(expected, $"{sent.Path} {JsonNode.Parse(sent.Body)?.ToJsonString().Replace("\"", "")}");
            Assert.Equal(("POST", "application/json"), (sent.Method, sent.Headers["Content-Type"]));
            // A null in the expected pair means that the header must be absent, so a call that
            // sent both credentials would fail too.
            Assert.Equal(credentials, (sent.Headers["X-Authorization"], sent.Headers["X-EntityToken"]));
        }
    }
}
