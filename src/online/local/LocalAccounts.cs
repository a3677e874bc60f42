/*
 * Keeps the player accounts of the local back end: creating them, logging them in, giving them a
 * username and deleting guests. Each public operation takes a parsed request and returns the
 * answer's payload, or throws a Refusal that the back end turns into an error answer. Both logins
 * find a player's id in the players table and end in Login, which opens the session, while
 * Register issues its session directly. The methods run inside the back end's transaction, so they
 * may write first and refuse later: the exception undoes what they wrote.
 */
using System.Net.Mail;
using System.Security.Cryptography;

namespace KovraGames.PlayFab;

internal sealed class LocalAccounts(LocalDatabase database, LocalSessions sessions, LocalProfiles profiles)
{
    public LoginResult LoginWithCustomID(LocalRequest request)
    {
        var customId = request.Text("CustomId", 1, 100);
        // A known custom id logs in whatever CreateAccount says; the flag matters just for an
        // unknown one, and leaving it out counts as false.
        if (database.Text("SELECT id FROM players WHERE custom_id = ?1", customId) is { } known)
            return Login(known, request);
        return request.Optional<bool>("CreateAccount")
            ? Login(CreatePlayer(customId), request, newlyCreated: true)
            : throw new Refusal(PlayFabErrorCode.AccountNotFound, "User not found");
    }

    public LoginResult LoginWithPassword(LocalRequest request)
    {
        var (username, password) = ReadCredentials(request);
        var player = database.Text("SELECT id FROM players WHERE username = ?1", username)
            ?? throw new Refusal(PlayFabErrorCode.AccountNotFound, "User not found");
        // SetCredentials writes the username and the hash in one UPDATE, so a player found by
        // username has a hash to compare with.
        return PasswordHash.Matches(password, database.Text("SELECT password_hash FROM players WHERE id = ?1", player))
            ? Login(player, request)
            : throw new Refusal(PlayFabErrorCode.InvalidUsernameOrPassword, "Invalid username or password");
    }

    public RegisterPlayFabUserResult Register(LocalRequest request)
    {
        // The row must exist before SetCredentials, which updates it by id. If the credentials are
        // then refused, the exception rolls the transaction back and no nameless player stays
        // behind.
        var player = CreatePlayer(customId: null);
        // A missing flag reads as null, which differs from false, so the address is required
        // unless the request expressly says false.
        var needsEmail = request.Optional<bool?>("RequireBothUsernameAndEmail") != false;
        var username = SetCredentials(player, request, needsEmail);
        var (ticket, token) = sessions.Issue(new LocalSession(player));
        return new() { PlayFabId = player, Username = username, SessionTicket = ticket, EntityToken = token };
    }

    /// <summary>
    /// A username can be added once: a second call finds it set and is refused before any
    /// credentials are read.
    /// </summary>
    public AddUsernamePasswordResult AddUsernamePassword(LocalRequest request) =>
        InfoOf(request.Player).Username is null
            ? new AddUsernamePasswordResult(SetCredentials(request.Player, request, needsEmail: true))
            : throw new Refusal(PlayFabErrorCode.AccountAlreadyLinked, "This account already has a username");

    /// <summary>
    /// As on the hosted service, a function that fails is a successful call whose answer holds the error.
    /// </summary>
    public ExecuteFunctionResult ExecuteFunction(LocalRequest request)
    {
        var result = new ExecuteFunctionResult(request.Text("FunctionName", 1, 100));
        if (result.FunctionName != "DeletePlayer")
            return result with { Error = new FunctionError("FunctionNotFound", "There is no such function") };

        // As the hosted function must: anyone can read a player's id, but only a guest's own device knows its custom
        // id. There is no Google sign-in here, so no account has a Google link.
        var parameters = request.Required<Dictionary<string, string?>>("FunctionParameter");
        // A missing key gives null. A null playfabID matches no row, since a comparison with NULL
        // is not true in SQL, so the answer is NotAuthorized.
        var (target, proof) = (parameters.GetValueOrDefault("playfabID"), parameters.GetValueOrDefault("customID"));
        // The conditions sit in the DELETE itself, so the count of changed rows tells whether the
        // id, the custom id and the guest state all held. An account with a username or an e-mail
        // address does not match.
        var deleted = proof is not null && database.Execute(
            "DELETE FROM players WHERE id = ?1 AND custom_id = ?2 AND username IS NULL AND email IS NULL",
            target,
            proof) > 0;
        return deleted
            ? result with { FunctionResult = "Deleted" }
            : result with { Error = new("NotAuthorized", "Only a guest, with its own custom id, can be deleted") };
    }

    /// <summary>
    /// The final [0] needs the player's row to exist; an unknown id throws instead of giving null.
    /// </summary>
    public UserAccountInfo InfoOf(string player) => database.Query(
        row => new UserAccountInfo(player)
        {
            Username = row.Text(0),
            CustomIdInfo = row.Text(1) is { } customId ? new UserCustomIdInfo(customId) : null,
        },
        "SELECT username, custom_id FROM players WHERE id = ?1",
        player)[0];

    private static (string Username, string Password) ReadCredentials(LocalRequest request) =>
        (request.Text("Username", 3, 20), request.Text("Password", 6, 100));

    private string CreatePlayer(string? customId)
    {
        // The argument counts characters, not bytes: an id is 16 hex digits, which is 64 random
        // bits.
        var player = RandomNumberGenerator.GetHexString(16);
        database.Execute("INSERT INTO players (id, custom_id) VALUES (?1, ?2)", player, customId);
        return player;
    }

    private LoginResult Login(string player, LocalRequest request, bool newlyCreated = false)
    {
        profiles.Locate(player);
        // The answer carries account details just as far as the request asks for them: no
        // InfoRequestParameters gives a null info, and a part that is not asked for is null within
        // it.
        var wanted = request.Optional<InfoRequest>("InfoRequestParameters");
        var info = wanted is null ? null : new CombinedInfo(
            wanted.GetUserAccountInfo ? InfoOf(player) : null,
            wanted.GetPlayerProfile ? profiles.Of(player, wanted.ProfileConstraints) : null);
        return sessions.Open(player, newlyCreated, info);
    }

    /// <param name="needsEmail">
    /// Whether the hosted title would refuse the request without an address. No mail is ever sent from here, but a
    /// player who can register here must be able to register there.
    /// </param>
    private string SetCredentials(string player, LocalRequest request, bool needsEmail)
    {
        var (username, password) = ReadCredentials(request);
        var email = request.OptionalText("Email");
        if (needsEmail && email is null)
            throw Refusal.Missing("Email");
        if (database.Exists("SELECT 1 FROM players WHERE username = ?1", username))
            throw new Refusal(PlayFabErrorCode.UsernameNotAvailable, "Username not available");
        if (email is not null && !MailAddress.TryCreate(email, out _))
            throw new Refusal(PlayFabErrorCode.InvalidEmailAddress, "Invalid email address");
        // A null email passes this check, because email = NULL matches no row, so several players
        // can do without an address.
        if (database.Exists("SELECT 1 FROM players WHERE email = ?1", email))
            throw new Refusal(PlayFabErrorCode.EmailAddressNotAvailable, "Email address not available");

        database.Execute(
            "UPDATE players SET username = ?2, email = ?3, password_hash = ?4 WHERE id = ?1",
            player, username, email, PasswordHash.Create(password));
        return username;
    }

    private sealed record InfoRequest(
        bool GetUserAccountInfo, bool GetPlayerProfile, ProfileConstraints? ProfileConstraints);
}
