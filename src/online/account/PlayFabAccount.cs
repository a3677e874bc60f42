using System.Runtime.CompilerServices;
using static KovraGames.PlayFab.PlayFabAccountData;

namespace KovraGames.PlayFab;

public sealed class EventLoginStatusChanged : GameEvent;

/// <summary>
/// Logs the game into the back end and keeps the account. A login's success callback learns whether it reached the
/// account that was stored before, and that account's id (empty when there was none).
/// </summary>
public static partial class PlayFabAccount
{
    private static readonly object AccountBundle = new
    {
        GetUserAccountInfo = true,
        GetPlayerProfile = true,
        ProfileConstraints = new { ShowAvatarUrl = true, ShowDisplayName = true },
    };

    static PlayFabAccount() => StaticState.OnReset(() =>
    {
        (AccountData, PreviousAccountWasNamed, PreviousAccountIsDisposable) = (new PlayFabAccountData(), false, false);
        _previousAccount = null;
        (_loginsSent, _loginsUnderWay) = (0, 0);
        OnLoginStatusChanged.RemoveAllListeners();
    });

    public static PlayFabAccountData AccountData { get; private set; } = new();

    /// <summary>Whether the account that the last login replaced is one that its player can come back to.</summary>
    public static bool PreviousAccountWasNamed { get; private set; }

    /// <summary>
    /// Whether the last login left an anonymous account that nothing else can reach. Only a login that ran alone
    /// knows for sure which account it left: the back end may serve crossing logins in another order.
    /// </summary>
    public static bool PreviousAccountIsDisposable { get; private set; }

    private static int _loginsSent, _loginsUnderWay;

    /// <summary>The account that the last login replaced: its custom id proves a guest to be this device's.</summary>
    private static UserAccountInfo? _previousAccount;

    /// <summary>Raised after a logout, and by a login just before its account replaces the stored one.</summary>
    public static EventLoginStatusChanged OnLoginStatusChanged { get; } = new();

    public static void LoginPlayFabWithCustomID(string customID, Action? onLoginSuccess = null) => Login(
        "Client/LoginWithCustomID",
        new { TitleId, CreateAccount = true, CustomId = customID, InfoRequestParameters = AccountBundle },
        (_, _) => onLoginSuccess?.Invoke(),
        onFailed: null,
        tag: null);

    public static void LoginPlayFabWithUserPassword(
        string username,
        string password,
        Action<AccountType, string?, bool, string>? onLoginSuccess = null,
        Action<string>? onLoginFailed = null) => Login(
        "Client/LoginWithPlayFab",
        new { TitleId, Username = username, Password = password, InfoRequestParameters = AccountBundle },
        (same, previous) => onLoginSuccess?.Invoke(AccountType.UserPassword, ProfileName, same, previous),
        onLoginFailed);

    public static void LoginPlayFabWithGoogle(
        string accessToken,
        string serverAuthCode,
        Action<string?, bool, string>? onLoginSuccess = null,
        Action<string>? onLoginFailed = null) => Login(
        "Client/LoginWithGoogleAccount",
        new LoginWithGoogleAccountRequestAccessToken
        {
            TitleId = TitleId,
            CreateAccount = true,
            AccessToken = Wire.IfAny(accessToken),
            ServerAuthCode = Wire.IfAny(serverAuthCode),
            InfoRequestParameters = AccountBundle,
        },
        (same, previous) => onLoginSuccess?.Invoke(ProfileName, same, previous),
        onLoginFailed);

    public static void LoginPlayFabWithSteam(
        string username,
        string steamTicket,
        Action<AccountType, bool, string>? onLoginSuccess = null,
        Action<string>? onLoginFailed = null) => Login(
        "Client/LoginWithSteam",
        new { TitleId, CreateAccount = true, SteamTicket = steamTicket, InfoRequestParameters = AccountBundle },
        (same, previous) => onLoginSuccess?.Invoke(AccountType.Steam, same, previous),
        onLoginFailed);

    public static void LoginPlayFabWithAndroidDeviceID() => Login(
        "Client/LoginWithAndroidDeviceID",
        new
        {
            TitleId,
            CreateAccount = true,
            AndroidDeviceId = DeviceIdentifier.Read(),
            InfoRequestParameters = AccountBundle,
        },
        onSuccess: null,
        onFailed: null);

    public static void ComputeLoginAccount(
        LoginResult result, out bool sameAccount, out string previousAccountPlayFabID)
    {
        var account = result.InfoResultPayload?.AccountInfo;
        previousAccountPlayFabID = AccountData.LoggedUserAccountInfo?.PlayFabId ?? "";
        sameAccount = previousAccountPlayFabID == account?.PlayFabId;
        PreviousAccountWasNamed = AccountData.LoggedUser || AccountData.WasGivenName;
        _previousAccount = AccountData.LoggedUserAccountInfo;

        Log.Guard(OnLoginStatusChanged.Invoke);
        AccountData = new PlayFabAccountData(
            account, result.InfoResultPayload?.PlayerProfile ?? new PlayerProfileModel());
    }

    public static void Logout()
    {
        PlayFabClient.ForgetAllCredentials();
        AccountData.Clear();
        OnLoginStatusChanged.Invoke();
    }

    private static string TitleId => PlayFabClient.TitleId;

    private static string? ProfileName => AccountData.LoggedUserPlayerProfile?.DisplayName;

    /// <param name="tag">Null keeps the success out of the log.</param>
    private static void Login(
        string endpoint,
        object request,
        Action<bool, string>? onSuccess,
        Action<string>? onFailed,
        [CallerMemberName] string? tag = null)
    {
        var (sent, alone, sentFrom) =
            (++_loginsSent, _loginsUnderWay++ == 0, AccountData.LoggedUserAccountInfo?.PlayFabId ?? "");
        PlayFabClient.Login(
            endpoint,
            request,
            result =>
            {
                _loginsUnderWay--;
                if (tag is not null)
                    KovraLogger.Logger.Log(tag, $"Logged on Playfab {result.PlayFabId}");
                ComputeLoginAccount(result, out var sameAccount, out var previousAccount);
                PreviousAccountIsDisposable = !PreviousAccountWasNamed && alone && sent == _loginsSent
                    && previousAccount == sentFrom;
                onSuccess?.Invoke(sameAccount, previousAccount);
            },
            error =>
            {
                _loginsUnderWay--;
                KovraLogger.Logger.LogError(nameof(PlayFabAccount), $"Error during the PlayFab login: {error}");
                onFailed?.Invoke(error.ErrorMessage);
            });
    }
}
