/*
 * Attaches Steam and Google identities to the PlayFab account in session, detaches Steam and
 * custom ids, and checks an account answer for its custom id. Each request goes through
 * PlayFabClient.Call with one handler for success and one for an error, and the two link methods
 * share LinkFailure for the latter. Nothing here updates AccountData, so its LinkedAccountList
 * does not reflect a link or unlink merely because the call succeeded.
 */
namespace KovraGames.PlayFab;

public static partial class PlayFabAccount
{
    /// <param name="forced">Takes the identity away from another account that has it.</param>
    public static void LinkSteam(
        string streamTicket,
        bool forced,
        Action? OnLinkSteamAccountSucceed,
        Action<string>? OnLinkSteamAccountFailed) =>
        PlayFabClient.Call<EmptyResult>(
            "Client/LinkSteamAccount",
            new { SteamTicket = streamTicket, ForceLink = forced },
            _ => OnLinkSteamAccountSucceed?.Invoke(),
            LinkFailure(nameof(LinkSteam), "steam", OnLinkSteamAccountFailed));

    /// <summary>
    /// Same flow as LinkSteam, but the proof of identity is a Google access token. With forced
    /// false, an identity that another account holds is refused and the caller receives the error
    /// report.
    /// </summary>
    public static void LinkGoogle(
        string accessToken,
        bool forced,
        Action? OnLinkGoogleAccountSucceed,
        Action<string>? OnLinkGoogleAccountFailed) =>
        PlayFabClient.Call<EmptyResult>(
            "Client/LinkGoogleAccount",
            new LinkGoogleAccountRequestAccessToken { AccessToken = accessToken, ForceLink = forced },
            _ => OnLinkGoogleAccountSucceed?.Invoke(),
            LinkFailure(nameof(LinkGoogle), "google", OnLinkGoogleAccountFailed));

    /// <summary>
    /// The request names no id, so the back end picks it from the session. Neither outcome reaches
    /// the caller, so no later step can wait on this call.
    /// </summary>
    public static void UnlinkCustomID() =>
        PlayFabClient.Call<EmptyResult>("Client/UnlinkCustomID", new { }, null, _ => { });

    /// <summary>
    /// Either callback may be null: the outcome is logged first, then passed on if someone listens.
    /// </summary>
    public static void UnlinkSteam(Action? OnUnlinkSteamSucceed, Action<string>? OnUnlinkSteamFailed)
    {
        const string tag = "UnlickSteam";
        PlayFabClient.Call<EmptyResult>(
            "Client/UnlinkSteamAccount",
            new { },
            _ =>
            {
                KovraLogger.Logger.Log(tag, "Unlick steam account succeed");
                OnUnlinkSteamSucceed?.Invoke();
            },
            error =>
            {
                KovraLogger.Logger.Log(tag, $"Unlick steam account failed {error.GenerateErrorReport()}");
                OnUnlinkSteamFailed?.Invoke(error.GenerateErrorReport());
            });
    }

    /// <summary>
    /// Only reads the answer and stores nothing. A missing AccountInfo and a missing CustomIdInfo
    /// fail the same pattern, so both end in the error log.
    /// </summary>
    public static void OnGetAccountSucceed(GetAccountInfoResult result)
    {
        const string tag = nameof(OnGetAccountSucceed);
        if (result.AccountInfo?.CustomIdInfo is not { } custom)
        {
            KovraLogger.Logger.LogError(tag, "No custom info existing");
            return;
        }
        KovraLogger.Logger.Log(tag, "Customer info filled");

        // The custom id is all that it takes to log into the account.
        KovraLogger.Logger.Log(tag, string.IsNullOrEmpty(custom.CustomId) ? "" : Secrets.Mask);
    }

    /// <summary>
    /// Builds the error handler for a link. For LinkGoogle the message starts "Error during the
    /// PlayFab google account link : ". When the caller gave no callback, the report for it is not
    /// generated either.
    /// </summary>
    private static Action<PlayFabError> LinkFailure(string tag, string service, Action<string>? then) =>
        Failure(
            tag,
            $"Error during the PlayFab {service} account link : ",
            error => then?.Invoke(error.GenerateErrorReport()));
}
