namespace KovraGames.Services;

/// <summary>
/// Obtains a Google identity for the back end: from the phone's game services, or through the browser.
/// </summary>
public static partial class GoogleSignIn
{
    private static bool _activationDone;

    static GoogleSignIn() => StaticState.OnReset(() => _activationDone = false);

    /// <summary>False on a desktop, where the player signs in through the browser.</summary>
    public static bool HasPlayGames => Games.IsAvailable;

    /// <summary>Whether a sign-in goes through the phone's game services rather than the browser.</summary>
    public static bool UsesPlayGames => HasPlayGames || Application.IsPhone;

    /// <summary>Whether this build has a way to sign in at all: the game services, or a client for the browser.</summary>
    public static bool CanSignIn =>
        UsesPlayGames ? HasPlayGames : !string.IsNullOrWhiteSpace(GoogleSettings.Load().ClientId);

    private static IGameServices Games => PlatformServices.GameServices;

    public static void ActivatePlayGamesPlatform()
    {
        KovraLogger.Logger.Log(nameof(ActivatePlayGamesPlatform), "Activating PlayGamesPlatform");
        Games.Activate(new GameServicesConfiguration(
            RequestServerAuthCode: true,
            ForceRefresh: false,
            Scopes: ["profile", "email"],
            DebugLog: Settings.Value("Debug:ExtraDebugLog", false)));
        _activationDone = true;
    }

    /// <summary>A player who is signed in already is a success at once.</summary>
    public static void LoginFromPlayGames(Action<SignInStatus> callback)
    {
        if (!_activationDone)
            ActivatePlayGamesPlatform();
        if (Games.Player is not null)
        {
            callback(SignInStatus.Success);
            return;
        }

        Games.Authenticate(SignInInteractivity.CanPromptAlways, status =>
        {
            if (status == SignInStatus.UiSignInRequired)
            {
                Games.Authenticate(SignInInteractivity.CanPromptAlways, callback);
                return;
            }
            if (status == SignInStatus.Success && Games.Player is { } player)
                LogPlayer(player);
            callback(status);
        });
    }

    public static string GetGetServerAuthCodeFromPlayGames() => CheckSignedIn(
        nameof(GetGetServerAuthCodeFromPlayGames),
        "Player authenticated return its server auth code",
        "Player not authenticated cannot return its server auth code")
        ? Games.ServerAuthCode
        : "";

    public static string GetPlayerIDTokenFromPlayGames() => CheckSignedIn(
        "GetPlayerAccessTokenFromPlayGames",
        "Player authenticated return its ID Token",
        "Player not authenticated cannot return its ID Token")
        ? Games.IdToken
        : "";

    private static bool CheckSignedIn(string tag, string signedIn, string notSignedIn)
    {
        if (Games.Player is null)
            KovraLogger.Logger.LogError(tag, notSignedIn);
        else
            KovraLogger.Logger.Log(tag, signedIn);
        return Games.Player is not null;
    }

    private static void LogPlayer(GameServicesPlayer player)
    {
        const string tag = nameof(LoginFromPlayGames);
        KovraLogger.Logger.Log(tag, $"Player authenticated displayname {player.DisplayName}");
        KovraLogger.Logger.Log(tag, $"Player authenticated mail {player.Email}");
        KovraLogger.Logger.Log(tag, $"Player authenticated id {player.Id}");
        KovraLogger.Logger.Log(tag, $"Player authenticated scope pro {player.GrantedScopes.Contains("profile")}");
        KovraLogger.Logger.Log(tag, $"Player authenticated scope mail {player.GrantedScopes.Contains("email")}");
    }
}
