namespace KovraGames.PlayFab;

/// <summary>The account of the last successful login.</summary>
public sealed class PlayFabAccountData(UserAccountInfo? accountInfo = null, PlayerProfileModel? profile = null)
{
    /// <summary>The numbers are in the players' save files.</summary>
    public enum AccountType
    {
        Unknown = 0,
        Custom = 1,
        Google = 2,
        UserPassword = 3,
        Steam = 4,
    }

    public UserAccountInfo? LoggedUserAccountInfo { get; private set; } = accountInfo;

    public PlayerProfileModel? LoggedUserPlayerProfile { get; private set; } = profile;

    /// <summary>Whether there is a session to make calls under.</summary>
    public bool Logged => PlayFabClient.IsLoggedIn;

    public List<AccountType> LinkedAccountList
    {
        get
        {
            (object? Identity, AccountType Type)[] links =
            [
                (LoggedUserAccountInfo?.GoogleInfo, AccountType.Google),
                (LoggedUserAccountInfo?.Username, AccountType.UserPassword),
                (LoggedUserAccountInfo?.SteamInfo, AccountType.Steam),
                (LoggedUserAccountInfo?.CustomIdInfo, AccountType.Custom),
            ];
            return [.. links.Where(link => link.Identity is not null).Select(link => link.Type)];
        }
    }

    /// <summary>The automatic account, which only this device can reach.</summary>
    public bool LoggedAnonymous => !LoggedUser && LoggedUserAccountInfo
        is { CustomIdInfo: not null } or { AndroidDeviceInfo: not null } or { IosDeviceInfo: not null };

    /// <summary>A named account, which the player can reach from any device.</summary>
    public bool LoggedUser =>
        LoggedUserAccountInfo is { GoogleInfo: not null } or { SteamInfo: not null } or { Username.Length: > 0 };

    public string DisplayName => Wire.IfAny(LoggedUserPlayerProfile?.DisplayName)
        ?? Wire.IfAny(LoggedUserAccountInfo?.Username)
        ?? LoggedUserAccountInfo?.SteamInfo?.SteamName
        ?? LoggedUserAccountInfo?.GoogleInfo?.GoogleName
        ?? "";

    /// <summary>It has got a user name since the login, which its records do not show yet.</summary>
    internal bool WasGivenName { get; set; }

    internal void Clear() => (LoggedUserAccountInfo, LoggedUserPlayerProfile, WasGivenName) = (null, null, false);
}
