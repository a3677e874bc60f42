namespace Vorlax.Screens;

// The ways into a named account. Their answers may come after the home screen has been left.
public sealed partial class Login_UI
{
    private bool IsLinking => CurrentProfilePopupMode == ProfilePopupMode.LinkAccount;

    public static bool CheckLoginRequirement(string login) => login.Length >= 3;

    public static bool CheckPasswordRequirement(string password) => password.Length >= 6;

    public void ButtonLogin()
    {
        DeleteStatusMessage();
        if (!IsLinking)
            LoginWithUserPassword(layout.Login.Username.Text, layout.Login.Password.Text, "");
    }

    public void LoginWithUserPassword(string username, string password, string messageToDisplay)
    {
        if (messageToDisplay.Length > 0)
            DisplayStatusMessage(messageToDisplay);
        if (!CheckCredentials(username, password))
            return;
        PlayFabAccount.LoginPlayFabWithUserPassword(
            username,
            password,
            (_, _, same, previous) =>
                LoginUIUpdateOnLogin(new LoginData_UserPassword(username, password), same, previous),
            OnLoginFailed);
    }

    public void ButtonLoginGoogle() => PlayerDataManager.Instance.LoginGoogleFromPlayGames(
        (_, same, previous) => LoginUIUpdateOnLogin(null, same, previous), OnLoginFailed);

    /// <summary>For a caller that holds Google's tokens already.</summary>
    public void LoginWithGoogle(string accessToken, string serverAuthCode)
    {
        if (IsLinking)
            return;
        PlayFabAccount.LoginPlayFabWithGoogle(
            accessToken,
            serverAuthCode,
            (_, same, previous) => LoginUIUpdateOnLogin(new LoginData_Google(), same, previous),
            OnLoginFailed);
    }

    public void ButtonRegister()
    {
        var form = layout.Register;
        var (username, password, email) = (form.Username.Text, form.Password.Text, form.Email.Text);
        if (Account.LoggedUserPlayerProfile?.DisplayName is { Length: > 0 } name)
        {
            DisplayFailure("TXT_AccountAlreadyCreated", name);
            return;
        }
        if (!CheckCredentials(username, password))
            return;

        if (password != form.Confirmation.Text)
            DisplayFailure("TXT_NotSamePassword");
        else if (Account.LoggedAnonymous)
            PlayFabAccount.AddPlayFabWithUserPassword(username, password, email, OnRegistered, OnRefused);
        else
            PlayFabAccount.RegisterPlayFabWithUserPassword(username, password, email, OnRegistered, OnRefused);

        void OnRegistered() => LoginWithUserPassword(username, password, Label("TXT_RegisterSucceed"));

        void OnRefused(string message)
        {
            DisplayFailure("TXT_RegisterFailed", message);
            form.Password.Text = form.Confirmation.Text = "";
        }
    }

    private bool CheckCredentials(string username, string password)
    {
        var fault = !CheckLoginRequirement(username) ? "TXT_LoginMinSize3"
            : !CheckPasswordRequirement(password) ? "TXT_PasswordMinSize6"
            : null;
        if (fault is not null)
            DisplayFailure(fault);
        return fault is null;
    }

    private void OnLoginFailed(string message)
    {
        DisplayFailure("TXT_LoginFailed", message);
        layout.Login.Password.Text = "";
    }

    /// <param name="loginToCompute">Null when the player data has computed the login itself.</param>
    private void LoginUIUpdateOnLogin(LoginDataBase? loginToCompute, bool sameAccount, string previousAccount)
    {
        if (!IsDestroyed)
        {
            ButtonCloseProfile();
            RefreshLoggedLine();
            SetHomeUIProfileMode(HomeUIProfileMode.Logged);
            layout.Login.ClearInputs();
        }

        // Of logins that crossed, none can be sure which account it left: that one stays.
        if (!sameAccount && previousAccount.Length > 0 && PlayFabAccount.PreviousAccountIsDisposable)
        {
            KovraLogger.Logger.Log(nameof(LoginUIUpdateOnLogin), "Previous account useless deleted");
            PlayFabAccount.DeleteAccount(previousAccount);
        }
        if (loginToCompute is not null)
            PlayerDataManager.Instance.ComputeLogin(loginToCompute, sameAccount, addValues: false);
    }
}
