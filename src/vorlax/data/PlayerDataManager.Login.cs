/*
 * Logs the player into PlayFab with the login saved in PlayerData, or with a fresh anonymous one
 * when none is usable. PlayFabLogin chooses the way by the type of the saved record. Success by
 * custom ID, password or Google leads to ComputeLogin, which merges the account's records and
 * saves the login. Outcomes come through callbacks, so a return from these methods tells nothing
 * about success.
 */
namespace Vorlax.Data;

public sealed partial class PlayerDataManager
{
    /// <summary>Logs in the way that the player last did.</summary>
    public void PlayFabLogin()
    {
        const string tag = nameof(PlayFabLogin);
        switch (PlayerData.LoginData.GetLoginData())
        {
            // An anonymous record with an empty CustomID fails this pattern and ends in the
            // default case, which draws a new ID.
            case LoginData_Anonymous { CustomID.Length: > 0 } anonymous:
                KovraLogger.Logger.Log(tag, "Start login with customID saved");
                LoginAnonymously(anonymous, tag);
                break;
            case LoginData_UserPassword named:
                KovraLogger.Logger.Log(tag, "Start login with user password");
                PlayFabAccount.LoginPlayFabWithUserPassword(
                    named.Username,
                    named.Password,
                    (_, _, sameAccount, _) =>
                    {
                        KovraLogger.Logger.Log(tag, "Logged into Playfab with user password");
                        ComputeLogin(named, sameAccount, addValues: false);
                    },
                    OnLoginFailed);
                break;
            case LoginData_Google:
                LoginGoogleFromPlayGames(null, null);
                break;
            // Without this case a saved Steam login would reach the default one, and a new
            // anonymous login would replace it.
            case LoginData_Steam:
                break;
            // A type number outside the enum stops here, so that FirstLogin does not overwrite the
            // saved login. Null with a defined type goes on to the default case.
            case null when !Enum.IsDefined(PlayerData.LoginData.AcountType):
                KovraLogger.Logger.LogError(tag, $"Login data {PlayerData.LoginData.AcountType} type not managed");
                break;
            default:
                FirstLogin();
                break;
        }
    }

    public void FirstLogin()
    {
        KovraLogger.Logger.Log(nameof(PlayFabLogin), "Start login with new customID");
        LoginAnonymously(new LoginData_Anonymous(Guid.NewGuid().ToString()), "OnLoginSucceed");
    }

    /// <summary>Signs in with the phone's game services, or on a desktop in the browser.</summary>
    /// <param name="onLoginSuccess">
    /// Told the account's name, whether it is the same account, and the previous one's id.
    /// </param>
    public void LoginGoogleFromPlayGames(Action<string?, bool, string>? onLoginSuccess, Action<string>? onLoginFailed)
    {
        // On a desktop the log speaks of the browser, which is what the player used.
        var playGames = GoogleSignIn.UsesPlayGames;
        var (tag, way) = playGames
            ? (nameof(LoginGoogleFromPlayGames), "playgames")
            : ("LoginGoogleFromBrowser", "the browser");
        if (playGames)
            GoogleSignIn.LoginFromPlayGames(OnSignInStatus);
        else
            GoogleSignIn.LoginFromWebBrowser(accessToken => LogIn(accessToken, ""), OnSignInFailed);

        void OnSignInStatus(SignInStatus status)
        {
            if (status != SignInStatus.Success)
            {
                OnSignInFailed(status.ToString());
                return;
            }
            KovraLogger.Logger.Log(tag, "Player logged from playgames");
            LogIn("", GoogleSignIn.GetGetServerAuthCodeFromPlayGames());
        }

        void OnSignInFailed(string reason)
        {
            KovraLogger.Logger.LogError(
                playGames ? "ButtonLoginGooglePlayGames" : tag, $"Error while login player from {way}: {reason}");
            onLoginFailed?.Invoke(reason);
        }

        // The browser way fills only accessToken, the game services way only serverAuthCode.
        void LogIn(string accessToken, string serverAuthCode) =>
            PlayFabAccount.LoginPlayFabWithGoogle(accessToken, serverAuthCode, OnLoggedIn, OnRefused);

        void OnLoggedIn(string? name, bool sameAccount, string previousAccount)
        {
            KovraLogger.Logger.Log(tag, $"Plafab login succees with {way}");
            // This runs before the caller's handler, which therefore finds the Google login
            // already set in PlayerData.
            ComputeLogin(new LoginData_Google(), sameAccount, addValues: false);
            onLoginSuccess?.Invoke(name, sameAccount, previousAccount);
        }

        void OnRefused(string message)
        {
            KovraLogger.Logger.LogError(tag, $"Plafab login failed with {way}");
            onLoginFailed?.Invoke(message);
        }
    }

    public void OnLoginFailed(string message) =>
        KovraLogger.Logger.LogError(nameof(OnLoginFailed), $"Failed to log into Playfab: {message}");

    private void LoginAnonymously(LoginData_Anonymous login, string tag) =>
        PlayFabAccount.LoginPlayFabWithCustomID(login.CustomID, () =>
        {
            KovraLogger.Logger.Log(tag, "Logged into Playfab as anonymous");
            // With sameAccount false, ComputeLogin asks IsAnotherAccount, which answers false for
            // an anonymous login, so the local records are not made to yield there.
            ComputeLogin(login, sameAccount: false, addValues: false);
        });
}
