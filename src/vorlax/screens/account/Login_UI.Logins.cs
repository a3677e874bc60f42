/*
 * Logs the player in by password or Google, and registers new accounts. Password logins pass
 * through LogIn, and a successful registration goes on into it with the same credentials. Every
 * successful login ends in LoginUIUpdateOnLogin, which updates the popup and the home button, may
 * delete the account left behind, and hands the login to the player data. Failed logins end in
 * OnLoginFailed. Since answers arrive later, the success path checks IsDestroyed before it touches
 * the screen.
 */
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

    /// <summary>
    /// The message, if not empty, is shown while the login is under way.
    /// </summary>
    public void LoginWithUserPassword(string username, string password, string messageToDisplay) =>
        LogIn(username, password, messageToDisplay, registered: false);

    /// <summary>
    /// Passes null as the login to compute, because PlayerDataManager has handled it by the time
    /// this callback runs.
    /// </summary>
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
        // Copied at the press, so the login that follows a registration uses the credentials that
        // were sent, even if the fields change meanwhile.
        var (username, password, email) = (form.Username.Text, form.Password.Text, form.Email.Text);
        // An account that already has a display name is not registered again; the name is shown as
        // the reason.
        if (Account.LoggedUserPlayerProfile?.DisplayName is { Length: > 0 } name)
        {
            DisplayFailure("TXT_AccountAlreadyCreated", name);
            return;
        }
        if (!CheckCredentials(username, password))
            return;

        // The confirmation is compared before any request. An anonymous account then gets the
        // credentials added to it, while without one a new account is registered.
        if (password != form.Confirmation.Text)
            DisplayFailure("TXT_NotSamePassword");
        else if (Account.LoggedAnonymous)
            PlayFabAccount.AddPlayFabWithUserPassword(username, password, email, OnRegistered, OnRefused);
        else
            PlayFabAccount.RegisterPlayFabWithUserPassword(username, password, email, OnRegistered, OnRefused);

        // Registering is followed by an ordinary login; the flag registered keeps the popup open
        // at its end.
        void OnRegistered() => LogIn(username, password, Label("TXT_RegisterSucceed"), registered: true);

        // What the player typed stays, but for a password that was refused.
        void OnRefused(PlayFabError error)
        {
            DisplayFailure("TXT_RegisterFailed", RefusalReason(error));
            // The refusal may name the password in its details, which can be null, or by its error
            // code; either one empties both password fields.
            if (error.ErrorDetails?.ContainsKey("Password") == true || error.Error == PlayFabErrorCode.InvalidPassword)
                form.Password.Text = form.Confirmation.Text = "";
        }
    }

    /// <summary>The fields that the back end names, in the player's words, else its message as it came.</summary>
    private static string RefusalReason(PlayFabError error)
    {
        // Details for Username and Password become TXT_RefusedUsername and TXT_RefusedPassword.
        var fields = (error.ErrorDetails?.Keys ?? []).Select(field => $"TXT_Refused{field}").ToList();
        // All is true for an empty list, so the count is checked too; otherwise a refusal without
        // details would give an empty reason. One missing label is enough to fall back to the
        // message.
        return fields.Count > 0 && fields.All(key => LanguageManager.HasLabel("ACCOUNT_UI", key))
            ? string.Join("; ", fields.Select(Label))
            : Translated(error.ErrorMessage);
    }

    private void LogIn(string username, string password, string messageToDisplay, bool registered)
    {
        if (messageToDisplay.Length > 0)
            DisplayStatusMessage(messageToDisplay);
        if (!CheckCredentials(username, password))
            return;
        PlayFabAccount.LoginPlayFabWithUserPassword(
            username,
            password,
            (_, _, same, previous) => LoginUIUpdateOnLogin(
                new LoginData_UserPassword(username, password), same, previous, registered),
            OnLoginFailed);
    }

    private bool CheckCredentials(string username, string password)
    {
        // Reports one fault at a time, the name first: "ab" with "12345" shows TXT_LoginMinSize3,
        // and "abc" with "12345" shows TXT_PasswordMinSize6.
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
        // The username stays, so that another try needs just the password.
        layout.Login.Password.Text = "";
    }

    /// <param name="loginToCompute">Null when the player data has computed the login itself.</param>
    /// <param name="registered">The popup stays open on the new account, to say that it was made.</param>
    private void LoginUIUpdateOnLogin(
        LoginDataBase? loginToCompute, bool sameAccount, string previousAccount, bool registered = false)
    {
        // Once the screen is destroyed, the parts that touch it are skipped, but the account work
        // at the end still runs, since the login itself has happened.
        if (!IsDestroyed && registered)
        {
            // The mode comes before the message, because entering a mode clears the status line.
            CurrentProfilePopupMode = ProfilePopupMode.Logged;
            DisplayStatusMessage(Label("TXT_AccountCreated"));
        }
        else if (!IsDestroyed)
        {
            ButtonCloseProfile();
        }
        if (!IsDestroyed)
        {
            RefreshLoggedLine();
            SetHomeUIProfileMode(HomeUIProfileMode.Logged);
            // Closing the popup does not change the mode, so the setter has not cleared the form,
            // and the typed credentials would stay in it.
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
