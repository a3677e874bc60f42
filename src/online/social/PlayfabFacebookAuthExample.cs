/*
 * Chains a Facebook login to a PlayFab login through callbacks. InitFacebook starts the SDK,
 * OnFacebookInitialized asks for the login, and OnFacebookLoggedIn sends the access token to
 * PlayFab, whose outcome is only logged. Each step stops the chain with a log entry when its check
 * fails. If the SDK is already initialized, InitFacebook only activates the app and no login
 * follows.
 */
using KovraGames.PlayFab;

namespace KovraGames.Services;

/// <summary>
/// A sample that no scene of the game holds: a Facebook login that leads to a back-end login, and a listener that
/// logs the requests it gets on the loopback address.
/// </summary>
public sealed partial class PlayfabFacebookAuthExample : Component
{
    private const string Tag = nameof(PlayfabFacebookAuthExample);

    /// <summary>
    /// Looked up at each use, so a service that the host sets after the boot is the one called.
    /// </summary>
    private static IFacebookLogin Facebook => PlatformServices.Facebook;

    public void InitFacebook()
    {
        if (Facebook.IsInitialized)
        {
            Facebook.ActivateApp();
            return;
        }
        Facebook.Init(OnFacebookInitialized);
        // With a service that calls back at once, such as NoFacebookLogin, this entry comes after
        // those of the callback.
        KovraLogger.Logger.Log(Tag, "Facebook init started");
    }

    private static void OnFacebookInitialized()
    {
        if (!Facebook.IsInitialized)
        {
            KovraLogger.Logger.LogError(Tag, "Failed to Initialize the Facebook SDK");
            return;
        }
        Facebook.ActivateApp();
        KovraLogger.Logger.Log(Tag, "Facebook initiliazed");
        Facebook.LogInWithReadPermissions(OnFacebookLoggedIn);
    }

    private static void OnFacebookLoggedIn(FacebookLoginResult? result)
    {
        if (result is { Error.Length: > 0 })
        {
            KovraLogger.Logger.LogError(
                Tag, Secrets.MaskText($"Facebook Auth Failed: {result.Error}\n{result.RawResult}"));
            return;
        }
        // A null result, or one without error text, does not prove a login; only the token does.
        if (string.IsNullOrEmpty(Facebook.AccessToken))
        {
            KovraLogger.Logger.Log(Tag, "Facebook login cancelled");
            return;
        }

        KovraLogger.Logger.Log(Tag, "Facebook logged in succeed");
        PlayFabClient.Login(
            "Client/LoginWithFacebook",
            new { PlayFabClient.TitleId, CreateAccount = true, Facebook.AccessToken },
            OnPlayfabFacebookAuthComplete,
            OnPlayfabFacebookAuthFailed);
    }

    private static void OnPlayfabFacebookAuthComplete(LoginResult result) =>
        KovraLogger.Logger.Log(Tag, "PlayFab Facebook Auth Complete");

    private static void OnPlayfabFacebookAuthFailed(PlayFabError error) =>
        KovraLogger.Logger.LogError(Tag, $"PlayFab Facebook Auth Failed: {error.GenerateErrorReport()}");
}
