using System.Text.Json.Serialization;
using static KovraGames.PlayFab.PlayFabAccountData;

namespace KovraGames.PlayFab;

/// <summary>How the player last logged in. It is part of the player's file, except for the password.</summary>
public sealed class LoginData
{
    private const string PasswordEntry = "Login";

    private string _oldPassword = "";

    [JsonInclude, JsonPropertyName("_acountType")]
    public AccountType AcountType { get; private set; }

    [JsonInclude, JsonPropertyName("_customID")]
    private string CustomID { get; set; } = "";

    [JsonInclude, JsonPropertyName("_username")]
    private string Username { get; set; } = "";

    /// <summary>Read from files older than the credential store, and always written empty.</summary>
    [JsonInclude, JsonPropertyName("_password")]
    internal string Password { get => ""; set => _oldPassword = value ?? ""; }

    /// <summary>For a logout: the saved password goes with the record that it belongs to.</summary>
    public static void RemoveSavedPassword() => CredentialStore.Remove(PasswordEntry);

    /// <summary>
    /// For a record lost with both copies of its file: the login of the account, when the back end on this computer
    /// knows it. An account with a username takes it when the password is still saved.
    /// </summary>
    /// <returns>Whether the login was found.</returns>
    public bool Recover(string accountID)
    {
        if (PlayFabClient.LocalLoginOf(accountID) is not { } known)
            return false;
        if (known.Username is { } username && CredentialStore.Read(PasswordEntry) is not null)
            (AcountType, Username) = (AccountType.UserPassword, username);
        else if (known.CustomId is { } customId)
            (AcountType, CustomID) = (AccountType.Custom, customId);
        else
            return false;
        return true;
    }

    public LoginDataBase? GetLoginData() => AcountType switch
    {
        AccountType.Custom => new LoginData_Anonymous(CustomID),
        AccountType.Google => new LoginData_Google(),
        AccountType.UserPassword => new LoginData_UserPassword(Username, ReadPassword()),
        AccountType.Steam => new LoginData_Steam(),
        _ => null,
    };

    public void SetLoginData(LoginDataBase loginData)
    {
        switch (loginData)
        {
            case LoginData_UserPassword named:
                Username = named.Username;
                CredentialStore.Write(PasswordEntry, named.Password);
                break;
            case LoginData_Anonymous anonymous:
                CustomID = anonymous.CustomID;
                RemoveSavedPassword();
                break;
            case LoginData_Google or LoginData_Steam:
                RemoveSavedPassword();
                break;
            default:
                KovraLogger.Logger.LogError(
                    nameof(SetLoginData), $"Login data type not supported {loginData.AcountType}");
                return;
        }
        (AcountType, Password) = (loginData.AcountType, "");
    }

    private string ReadPassword()
    {
        if (CredentialStore.Read(PasswordEntry) is { } stored)
            return stored;

        // The next save empties the old field, whether or not this run gets to log in.
        if (_oldPassword.Length > 0)
            CredentialStore.Write(PasswordEntry, _oldPassword);
        return _oldPassword;
    }
}
