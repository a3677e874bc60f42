using static KovraGames.PlayFab.PlayFabAccountData;

namespace KovraGames.PlayFab;

/// <summary>One way to log in, with what it needs.</summary>
public class LoginDataBase(AccountType acountType)
{
    public AccountType AcountType => acountType;
}

public sealed class LoginData_Anonymous(string customID) : LoginDataBase(AccountType.Custom)
{
    public string CustomID => customID;
}

public sealed class LoginData_Google() : LoginDataBase(AccountType.Google);

public sealed class LoginData_UserPassword(string username, string password) : LoginDataBase(AccountType.UserPassword)
{
    public string Username => username;

    public string Password => password;
}

public sealed class LoginData_Steam() : LoginDataBase(AccountType.Steam);
