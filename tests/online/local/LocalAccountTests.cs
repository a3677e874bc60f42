/*
 * Checks the accounts of the local back end through the game's own client code: logins by custom
 * id or by name, registration, display names, deletion and session tickets. A test starts a
 * HeadlessHost, logs players in through it, then awaits an answer or takes a refusal and compares
 * its error code. The session is held by the static PlayFabAccount, so the latest login decides
 * for whom later calls act, and the order of the logins is part of each scenario. The DeletePlayer
 * helper sends hand-made deletion requests beside those of host.Delete.
 */
using System.Text;
using static KovraGames.PlayFab.PlayFabErrorCode;

namespace Vorlax.Online.Tests;

public class LocalAccountTests
{
    private const string Password = "s3cret-horse";

    /// <summary>
    /// Reads the static state anew at each access, so an assertion sees the session as the last
    /// login or logout left it.
    /// </summary>
    private static PlayFabAccountData Account => PlayFabAccount.AccountData;

    [Fact]
    public void An_anonymous_account_that_is_given_a_name_is_reached_by_it_from_another_data_folder()
    {
        // Declared first and thus disposed last, after the second host that still uses the
        // database in it.
        using var shared = new TempFolder();
        var database = Path.Combine(shared.Path, "shared.db");
        string player;
        using (var first = HeadlessHost.Empty(new() { Settings = { ["PlayFab:LocalDatabase"] = database } }))
        {
            player = first.LogIn("device");
            // Pasted into an SQL statement, the quote would end the string and the dashes would
            // start a comment. A null answer means that the naming succeeded.
            Assert.Null(first.NameAccount("Ann'; --", Password));
            // Naming does not change the running session: it counts as anonymous until the login
            // by name that follows.
            Assert.True(Account.LoggedAnonymous);

            // The pair describes the account that the login replaces, which here is the same
            // player, already named.
            Assert.Equal((true, player), first.LogIn("Ann'; --", Password));
            Assert.Equal((true, false, "Ann'; --"), (Account.LoggedUser, Account.LoggedAnonymous, Account.DisplayName));

            // Not waited for: shutting down must still let it land.
            PlayFabFeature.UpdateUserData(new Dictionary<string, string> { ["Gems"] = "7" }, null);
        }
        // Compared after the host has shut down, and as a complete list, so a leftover journal
        // file would fail it too. GetFiles promises no order, hence the sorting.
        Assert.Equal([database, $"{database}.bak"], Directory.GetFiles(shared.Path).Order());
        // Latin1 turns every byte into one character, so the ASCII password would be found
        // anywhere in the binary files.
        foreach (var file in Directory.GetFiles(shared.Path))
            Assert.DoesNotContain(Password, Encoding.Latin1.GetString(File.ReadAllBytes(file)));

        // Shares nothing but the database setting with the first host, so the player can be found
        // by name alone.
        using var second = HeadlessHost.Empty(new() { Settings = { ["PlayFab:LocalDatabase"] = database } });
        // The upper-case spelling must find the same user. No account was logged in on this host
        // before, so the pair is false and empty.
        Assert.Equal((false, ""), second.LogIn("ANN'; --", Password));
        Assert.Equal(player, Account.LoggedUserAccountInfo?.PlayFabId);
        Assert.Equal(
            "7",
            second.Await<GetUserDataResult>(done => PlayFabFeature.GetUserData(0, ["Gems"], done)).Data["Gems"].Value);
    }

    [Fact]
    public void Bad_credentials_are_refused_and_leave_the_session_as_it_was()
    {
        using var host = HeadlessHost.Empty();
        host.LogIn("ann");
        host.NameAccount("Ann", Password, "ann@example.org");
        // Bob is the current, unnamed player while all the refusals below happen; Ann owns the
        // name and the address that they collide with.
        var bob = host.LogIn("bob");

        (string Operation, string Name, string Password, string Email, PlayFabErrorCode Code)[] cases =
        [
            ("LoginWithPlayFab", "Ann", "not-the-one", "", PlayFabErrorCode.InvalidUsernameOrPassword),
            ("LoginWithPlayFab", "Nobody", Password, "", PlayFabErrorCode.AccountNotFound),
            ("RegisterPlayFabUser", "ann", Password, "bob@example.org", PlayFabErrorCode.UsernameNotAvailable),
            ("RegisterPlayFabUser", "Al", Password, "", PlayFabErrorCode.InvalidParams),
            ("AddUsernamePassword", "Bob", "short", "", PlayFabErrorCode.InvalidParams),
            ("AddUsernamePassword", "Bob", Password, "ANN@example.org", PlayFabErrorCode.EmailAddressNotAvailable),
            ("AddUsernamePassword", "Bob", Password, "no address", PlayFabErrorCode.InvalidEmailAddress),
            ("AddUsernamePassword", "Bob", Password, "", PlayFabErrorCode.InvalidParams),
            ("RegisterPlayFabUser", "Cid", Password, "", PlayFabErrorCode.InvalidParams),
        ];
        // A wrong password and an unknown name get different codes. The taken name and address are
        // sent in another case than they were stored in ("ann" for "Ann"), so both comparisons
        // must ignore case.
        foreach (var (operation, name, password, email, code) in cases)
            Assert.Equal(
                code,
                host.Refused($"Client/{operation}", new { Username = name, Password = password, Email = email }).Error);

        // As the hosted title answers it, which asks for the address unless told otherwise.
        var missing = host.Refused("Client/AddUsernamePassword", new { Username = "Bob", Password });
        Assert.Equal("The Email field is required.", Assert.Single(missing.ErrorDetails!["Email"]));
        // The same name and password were refused above with an empty address; lifting the
        // requirement is enough to let them register.
        var unasked = new { Username = "Cid", Password, RequireBothUsernameAndEmail = false };
        host.Await<RegisterPlayFabUserResult>(done => PlayFabClient.Call(
            "Client/RegisterPlayFabUser", unasked, done, _ => Assert.Fail()));

        // Asked from the back end and not read from the session: Bob must still have no user name
        // after the failed attempts, and registering Cid must not have switched the player.
        var info = host.Await<GetAccountInfoResult>(done => PlayFabFeature.GetUserAccountInfo(done)).AccountInfo;
        Assert.Equal((bob, null), (info?.PlayFabId, info?.Username));
    }

    [Fact]
    public void A_display_name_belongs_to_one_player_of_the_title()
    {
        using var host = HeadlessHost.Empty();
        host.LogIn("ann");
        var rename = new { DisplayName = "Countess" };
        host.Await<UpdateDisplayNameResult>(done =>
            PlayFabClient.Call("Client/UpdateUserTitleDisplayName", rename, done, _ => Assert.Fail()));
        // Taking the name that one already holds must succeed, so the check for uniqueness has to
        // leave out the player who asks.
        host.Await<UpdateDisplayNameResult>(done =>
            PlayFabClient.Call("Client/UpdateUserTitleDisplayName", rename, done, _ => Assert.Fail()));

        host.LogIn("bob");
        // Differences in case and trailing blanks do not make a name a new one.
        foreach (var name in new[] { "Countess", "COUNTESS", "countess  " })
        {
            var refusal = host.Refused("Client/UpdateUserTitleDisplayName", new { DisplayName = name });
            Assert.Equal((NameNotAvailable, "Name not available"), (refusal.Error, refusal.ErrorMessage));
        }
    }

    [Fact]
    public void A_registration_is_answered_with_a_session_that_the_game_does_not_take_up()
    {
        using var host = HeadlessHost.Empty();
        var anonymous = host.LogIn("anonymous");
        var answer = host.Await<RegisterPlayFabUserResult>(done => PlayFabClient.Call(
            "Client/RegisterPlayFabUser",
            new { Username = "Ann", Password, Email = "ann@example.org" },
            done,
            _ => { }));
        Assert.NotNull(answer.SessionTicket);
        Assert.Equal(answer.PlayFabId, answer.EntityToken?.Entity?.Id);

        // The replaced account is still the anonymous one, which proves that the ticket in the
        // registration's answer was not taken up as the session.
        Assert.Equal((false, anonymous), host.LogIn("Ann", Password));
        Assert.True(host.Delete(anonymous));
    }

    [Fact]
    public void An_account_that_was_named_since_its_login_is_not_left_as_an_anonymous_one()
    {
        using var host = HeadlessHost.Empty();
        host.LogIn("ann");
        host.NameAccount("Ann", Password);
        host.LogIn("bob");
        // Ann was anonymous when she logged in, so the flag must follow the naming during the
        // session and not the kind of login.
        Assert.True(PlayFabAccount.PreviousAccountWasNamed);
    }

    [Fact]
    public void Only_a_login_that_ran_alone_may_leave_its_anonymous_account_to_be_deleted()
    {
        using var host = HeadlessHost.Empty();
        host.LogIn("first");
        host.LogIn("second");
        Assert.True(PlayFabAccount.PreviousAccountIsDisposable);

        List<bool> disposable = [];
        void Note() => disposable.Add(PlayFabAccount.PreviousAccountIsDisposable);
        // Both logins are started before either is answered, so they overlap. Each callback notes
        // the flag as it stands when its own login is done, and neither may find it set.
        PlayFabAccount.LoginPlayFabWithCustomID("third", Note);
        PlayFabAccount.LoginPlayFabWithCustomID("fourth", Note);
        host.RunUntil(() => disposable.Count == 2, timeout: 1);
        Assert.Equal([false, false], disposable);
    }

    [Fact]
    public void Only_a_guest_whose_own_custom_id_comes_with_it_can_be_deleted()
    {
        using var host = HeadlessHost.Empty();
        var stranger = host.LogIn("stranger");
        var named = host.LogIn("named");
        host.NameAccount("Ann", Password);
        var anonymous = host.LogIn("anonymous");
        // Puts the guest on a board, so that the empty board further down shows that deletion
        // takes the scores along.
        PlayFabFeature.SubmitScoreToLeaderboard(Leaderboards.ArcadeBest, 10);
        Assert.False(host.Delete(named));

        // Anyone can read a player's id on a board: without the guest's custom id it is no proof.
        host.LogIn("Ann", Password);
        // Sent as Ann, whose login has just replaced the guest: first without a custom id, then
        // with that of another player.
        Assert.False(DeletePlayer(host, new { playfabID = anonymous }));
        Assert.False(DeletePlayer(host, new { playfabID = anonymous, customID = "stranger" }));
        Assert.False(host.Delete(stranger));
        // Succeeds for the guest that Ann's login replaced, while the stranger above needs a
        // request that carries the matching custom id.
        Assert.True(host.Delete(anonymous));
        Assert.True(DeletePlayer(host, new { playfabID = stranger, customID = "stranger" }));

        host.ExpectError("Opps Something went wrong");
        Assert.Empty(
            host.Await<GetLeaderboardResult>(done =>
                PlayFabFeature.GetLeaderboard(Leaderboards.ArcadeBest, 5, done)).Leaderboard);
        // The same custom ids now lead to new players, so the old ones are gone and not merely
        // hidden.
        Assert.NotEqual(anonymous, host.LogIn("anonymous"));
        Assert.NotEqual(stranger, host.LogIn("stranger"));
        host.LogIn("Ann", Password);
        Assert.Equal(named, Account.LoggedUserAccountInfo?.PlayFabId);
    }

    [Fact]
    public void A_call_needs_a_ticket_that_was_issued_and_reaches_only_its_own_player()
    {
        using var host = HeadlessHost.Empty();
        var ann = host.LogIn("ann");
        host.LogIn("bob");
        // A valid ticket used for another player's data is NotAuthorized; a missing or made-up
        // ticket, as below, is NotAuthenticated.
        Assert.Equal(PlayFabErrorCode.NotAuthorized, host.Refused("Client/GetUserData", new { PlayFabId = ann }).Error);

        PlayFabAccount.Logout();
        Assert.False(Account.Logged || Account.LoggedAnonymous);
        Assert.Equal(PlayFabErrorCode.NotAuthenticated, host.Refused("Client/GetUserData", new { }).Error);

        // A connection of its own, without any login, that passes Ann's public player id where the
        // ticket belongs. The awaited type is object because the answer is expected to be the
        // error itself.
        using var forger = new BackEndConnection(new PlayFabSettings());
        var answer = host.Await<object>(done =>
            MainThread.RunInBackground(() =>
                forger.Post<EmptyResult>("Client/GetUserData", "{}"u8.ToArray(), ann), done));
        Assert.Equal(PlayFabErrorCode.NotAuthenticated, Assert.IsType<PlayFabError>(answer).Error);
    }

    [Theory]
    [InlineData("Client/SendAccountRecoveryEmail", "Recovery mail")]
    [InlineData("Client/LoginWithGoogleAccount", "Google")]
    [InlineData("Client/PayForPurchase", "Payment")]
    [InlineData("Match/CreateMatchmakingTicket", "Matchmaking")]
    public void What_it_cannot_really_do_is_refused_by_name(string endpoint, string named)
    {
        using var host = HeadlessHost.Empty();
        // With a session in place, the refusal must come from the feature and not from a missing
        // ticket.
        host.LogIn("ann");
        Assert.StartsWith(named, host.Refused(endpoint, new { }).ErrorMessage);
    }

    /// <summary>
    /// The function call itself succeeds even when the deletion is refused: the refusal is in the
    /// result's Error, so null there means deleted. A call that fails outright fails the test.
    /// </summary>
    private static bool DeletePlayer(HeadlessHost host, object parameter)
    {
        var request = new { FunctionName = "DeletePlayer", FunctionParameter = parameter };
        return host.Await<ExecuteFunctionResult>(done =>
            PlayFabClient.Call("CloudScript/ExecuteFunction", request, done, _ => Assert.Fail())).Error is null;
    }
}
