/*
 * Tests the account popup of the home screen: registering, logging in and out, renaming, recovery
 * and the messages for what goes wrong. Open starts a user on the home screen, opens the popup and
 * installs a hook that records the endpoints called from then on in _calls. Tests then work the
 * forms through the chosen device with Register, or set the texts directly with Fill, and compare
 * the status line, the static account state and the saved login. Account and player data are
 * static, so they are read only while a user with its host exists.
 */
namespace Vorlax.Game.Tests;

public sealed class AccountPopupTests
{
    private const string Password = "qwerty";

    /// <summary>
    /// Filled by the hook that Open installs. xUnit makes a new instance for each test case, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    private static PlayFabAccountData Account => PlayFabAccount.AccountData;

    private static PlayerDataManager Players => PlayerDataManager.Instance;

    [Theory, MemberData(nameof(MenuUser.AllMeans), MemberType = typeof(MenuUser))]
    public void A_guest_registers_with_any_one_device_and_keeps_the_same_account(Means means)
    {
        using var user = Open(means);
        // Noted before registering, to prove that the guest's account is given a name and not
        // exchanged for a new one.
        var guest = Account.LoggedUserAccountInfo!.PlayFabId;
        Assert.True(user.Host.ShowsText("kept on this computer") && user.Host.Shows("NotLogged"));

        Register(user);
        Assert.Equal((true, guest), (Account.LoggedUser, Account.LoggedUserAccountInfo!.PlayFabId));
        // This call goes with the deletion of a guest, which must not happen when the guest's own
        // account lives on.
        Assert.DoesNotContain("CloudScript/ExecuteFunction", _calls);
        Assert.Equal(("ada", Password), SavedLogin());
        Assert.False(user.Host.Shows("NotLogged"));

        // The popup stays to say so.
        Assert.Equal("Your account is ready, and you are logged in.", Status(user));
        Assert.True(user.Host.ShowsText("Logged in as ada") && !user.Host.Shows("TXT_RegisterTab"));
        user.Cancel("CloseAccount");
        Assert.Null(EventSystem.Modal);
    }

    [Theory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Keyboard)]
    public void The_popup_lights_one_control_and_Enter_presses_that_one(Means means)
    {
        using var user = Open(means);
        MenuFlowTests.Lit(user, "TXT_Username");
        if (means == Means.Mouse)
        {
            // Hovering highlights the login button but must not take the focus from the name
            // field. Enter below therefore moves on to the password and does not press the button
            // under the mouse.
            user.Host.MoveMouse(user.Host.FindWidget("TXT_Login").ScreenRect.Center);
            user.Host.Step();
            Assert.Equal("TXT_Login", EventSystem.Highlighted?.Name);
            MenuFlowTests.Lit(user, "TXT_Username");
        }
        user.Host.Tap(Key.Enter);
        MenuFlowTests.Lit(user, "TXT_Password");
    }

    /// <summary>
    /// Each row breaks a rule that the form can check by itself: "ab" is one letter short of 3,
    /// "short" one letter short of 6, and "secret" and "Secret" differ in case. In the third row
    /// the name, the length and the match are all wrong, and the name is the one that is told.
    /// </summary>
    [Theory]
    [InlineData("TXT_LoginTab", "TXT_Login", "at least 3", "ab", "secret")]
    [InlineData("TXT_LoginTab", "TXT_Login", "at least 6", "abc", "short")]
    [InlineData("TXT_RegisterTab", "TXT_Register", "at least 3", "ab", "short", "other")]
    [InlineData("TXT_RegisterTab", "TXT_Register", "do not match", "abc", "secret", "Secret")]
    [InlineData("TXT_Forgot", "TXT_SendMail", "address first", "a@b")]
    public void A_form_that_cannot_be_right_is_not_sent(string form, string send, string status, params string[] texts)
    {
        // Hosted, because the recovery form is offered only there.
        using var user = Open(hosted: true);
        user.Press(form);
        Fill(user, texts);
        user.Press(send);
        Assert.Contains(status, Status(user));
        // The hook was installed after the popup opened, so an empty list means that the form sent
        // nothing.
        Assert.Empty(_calls);
    }

    /// <summary>
    /// The expected texts are the fields in order, joined by bars. "ada|" means that the name
    /// stayed and the password was emptied, while a refused address leaves all four registration
    /// fields as they were.
    /// </summary>
    [Theory]
    [InlineData("TXT_LoginTab", "TXT_Login", "Login failed: ", "User not found", "ada|", "ada", "secret")]
    [InlineData(
        "TXT_RegisterTab", "TXT_Register", "Registration failed: ", "Invalid email", "ada|secret|secret|x",
        "ada", "secret", "secret", "x")]
    public void A_refusal_is_told_and_empties_only_a_refused_secret(
        string form, string send, string prefix, string reason, string left, params string[] texts)
    {
        using var user = Open();
        user.Press(form);
        Fill(user, texts);
        user.Press(send);
        user.Host.AllowError(reason);
        Assert.StartsWith(prefix + reason, Status(user));
        Assert.Equal(left, string.Join('|', Fields(user).Select(field => field.Text)));
        Assert.True(Account.LoggedAnonymous);
    }

    [Theory]
    [InlineData("TXT_Login", "User not found", "ada", "secret")]
    [InlineData("TXT_Login", "Username must have", "a-name-that-is-far-too-long", "secret")]
    public void A_common_refusal_is_told_in_the_players_language(string send, string english, params string[] texts)
    {
        using var user = Open();
        // The language changes while the popup is already open, so the message has to be
        // translated when it is shown.
        LanguageManager.SetLanguage(LanguageManager.GetCodeFromTwoLetterCode("fr"));
        Fill(user, texts);
        user.Press(send);
        user.Host.AllowError(english);
        // French puts a narrow no-break space before the colon, hence the escape.
        Assert.StartsWith("Échec de la connexion\u202f: ", Status(user));
        Assert.DoesNotContain(english, Status(user));
    }

    [Theory]
    [InlineData("en", "Email address (required)", "Registration failed: enter a valid email address")]
    [InlineData(
        "fr", "Adresse e-mail (obligatoire)", "Échec de l’inscription\u202f: saisissez une adresse e-mail valide")]
    public void A_registration_without_an_address_names_it_and_keeps_what_was_typed(
        string language, string placeholder, string status)
    {
        using var user = Open();
        LanguageManager.SetLanguage(LanguageManager.GetCodeFromTwoLetterCode(language));
        Register(user, email: "");
        user.Host.AllowError("The Email field is required");
        Assert.Equal(status, Status(user));
        // The user is still a guest, and no login was saved for an account that does not exist.
        Assert.Equal((true, null), (Account.LoggedAnonymous, SavedLogin()));
        Assert.Equal($"ada|{Password}|{Password}|", string.Join('|', Fields(user).Select(field => field.Text)));
        Assert.True(user.Host.ShowsText(placeholder));
    }

    [Fact]
    public void A_refused_password_is_the_one_field_that_empties()
    {
        using var user = Open();
        // Replaces the recording hook of Open, so _calls stays empty here. Returning null lets the
        // other endpoints through, and the refusal names the field in its details.
        PlayFabClient.InjectFault = endpoint => endpoint == "Client/AddUsernamePassword"
            ? new(PlayFabErrorCode.InvalidParams, "Invalid input parameters")
            {
                ErrorDetails = new Dictionary<string, string[]> { ["Password"] = ["Password is too common."] },
            }
            : null;
        Register(user);
        user.Host.AllowError("Password is too common");
        Assert.Equal("Registration failed: choose another password", Status(user));
        // Both password fields are emptied, as the confirmation is worth nothing without the
        // password; name and address stay.
        Assert.Equal("ada|||ada@example.org", string.Join('|', Fields(user).Select(field => field.Text)));
    }

    /// <summary>
    /// Recovery needs a hosted title, and Google needs a client id as well, so an id without a
    /// hosted title offers neither.
    /// </summary>
    [Theory]
    [InlineData(false, "", false, false)]
    [InlineData(false, "web-client", false, false)]
    [InlineData(true, "", false, true)]
    [InlineData(true, "web-client", true, true)]
    public void Only_the_ways_in_that_can_work_here_are_offered(bool hosted, string clientId, bool google, bool recovery)
    {
        using var user = Open(hosted: hosted, clientId: clientId);
        Assert.Equal((google, recovery), (user.Host.Shows("TXT_Google"), user.Host.Shows("TXT_Forgot")));
        var lines = user.Host.Widgets.OfType<LoginForm>().Single().SelfAndDescendants().OfType<Divider>();
        // The dividing line belongs to the extra ways in and must go when there are none.
        Assert.Equal(google || recovery, lines.Any(line => line.ActiveInHierarchy));
    }

    [Fact]
    public void A_Google_login_that_fails_on_the_desktop_is_logged_as_the_browsers()
    {
        using var user = Open();
        List<string> refusals = [];
        // Called directly, since the popup offers no Google button without a client id. The
        // failure has to come back through the callback exactly once and be logged under the
        // browser's name.
        Players.LoginGoogleFromPlayGames(null, refusals.Add);
        user.Host.ExpectError("Google sign-in is not set up");
        user.Host.ExpectError("Error while login player from the browser");
        Assert.Single(refusals);
        Assert.DoesNotContain(user.Host.Platform.LogLines, line => line.Message.Contains("playgames"));
    }

    [Fact]
    public void Leaving_a_form_empties_it_and_escape_leaves_the_recovery_before_the_popup()
    {
        using var user = Open(Means.Keyboard, hosted: true);
        user.Write("TXT_Username", "ada");
        user.Press("TXT_Forgot");
        // The keyboard user sends a cancel and ignores the name given here. One cancel leads back
        // to the login form, and the name field having the focus shows that the popup is still
        // open.
        user.Cancel("TXT_BackToLogin");
        Assert.Equal("", user.Host.FindWidget<TextField>("TXT_Username").Text);
        Assert.True(user.Host.FindWidget<TextField>("TXT_Username").IsFocused);
    }

    [Fact]
    public void A_logout_starts_afresh_and_logging_in_again_brings_the_progress_back_and_deletes_the_guest()
    {
        using var user = Open(Means.Keyboard);
        var host = user.Host;
        // The credits mark the progress: they are earned as a guest, must be gone for the fresh
        // guest after the logout, and must return with the login.
        Players.AddOrRemoveCredits(120);
        Register(user);
        user.Press("TXT_Logout", "TXT_Ok");
        Assert.Equal((0, true, true), (Players.CreditsQuantity, Account.LoggedAnonymous, host.Shows("NotLogged")));

        user.Write("TXT_Username", "ada");
        // Tab and Enter carry the login through from the name field, without going to the password
        // field or the button by name.
        host.Tap(Key.Tab);
        host.Type(Password);
        host.Tap(Key.Enter);
        host.SettleViews();
        Assert.Equal((120, true), (Players.CreditsQuantity, Account.LoggedUser));
        // Exactly one call: the guest that the logout created is deleted once its place is taken
        // by the named account.
        Assert.Single(_calls, "CloudScript/ExecuteFunction");
        // The password has been typed, sent and saved by now, so this covers the log of the whole
        // round.
        Assert.All(host.Platform.LogLines, line => Assert.Null(SecretScan.FindIn(line.Message, Password)));
    }

    [Fact]
    public void A_new_name_shows_once_it_is_taken_and_a_refused_one_is_told()
    {
        using var user = Open(Means.Keyboard);
        Register(user);
        // The first name is accepted and the second refused, so the label must read "Countess"
        // after both.
        foreach (var name in new[] { "Countess", "no" })
        {
            user.Press("TXT_ChangeName");
            user.Write("PopupInput", name);
            user.Press("TXT_Ok");
            Assert.True(user.Host.ShowsText("Logged in as Countess"));
        }
        user.Host.ExpectError("update displayname");
        Assert.StartsWith("Name change failed: ", Status(user));
    }

    [Fact]
    public void A_registration_that_is_answered_after_the_home_screen_was_left_is_still_computed()
    {
        using var user = Open();
        user.Press("TXT_RegisterTab");
        Fill(user, "ada", Password, Password, "ada@example.org");
        // Fetched before the scene changes, since the popup is destroyed with the home screen and
        // the test still needs the reference.
        var popup = Scenes.Find<Login_UI>()!;

        // Asked for in the frame in which the scene changes, so that every answer comes later.
        Scenes.Spawn(new SceneObject("Leaver") { Components = { new Ticker(popup.ButtonRegister) } });
        user.Host.LoadScene(nameof(SceneName.Settings));
        // Confirms the premise: the popup is gone and the registration is not yet answered. The
        // two steps below let the answers arrive, and the login must be saved without the popup.
        Assert.True(popup.IsDestroyed && !Account.LoggedUser);
        user.Host.Step(2);
        Assert.Equal(("ada", Password), SavedLogin());
    }

    [Fact]
    public void A_login_that_replaces_a_named_account_does_not_delete_it()
    {
        using var user = Open();
        // Creates the second account without the popup. Register then names the current one "ada",
        // so the login as "bob" replaces a named account and not a guest.
        PlayFabAccount.RegisterPlayFabWithUserPassword("bob", Password, null, error => Assert.Fail($"{error}"));
        Register(user);
        Scenes.Find<Login_UI>()!.LoginWithUserPassword("bob", Password, "");
        user.Host.Step(2);
        Assert.Equal("bob", Account.DisplayName);
        Assert.DoesNotContain("CloudScript/ExecuteFunction", _calls);
    }

    [Fact]
    public void The_home_button_catches_up_with_a_login_that_was_made_elsewhere()
    {
        using var user = MenuUser.AtHome();
        // Goes past the popup to name the guest and log in, so the home screen is not told by its
        // own controls.
        PlayFabAccount.AddPlayFabWithUserPassword(
            "ada",
            Password,
            "ada@example.org",
            () => PlayFabAccount.LoginPlayFabWithUserPassword("ada", Password),
            error => Assert.Fail($"{error}"));
        // Nothing is pressed; the home button has these 5.5 seconds to notice the login by itself.
        user.Host.Run(5.5f);
        Assert.False(user.Host.Shows("NotLogged"));
    }

    /// <summary>
    /// Gives null for other kinds of login data as well as for none, which is what a refused
    /// registration is compared with.
    /// </summary>
    private static (string, string)? SavedLogin() =>
        Players.PlayerData.LoginData.GetLoginData() is LoginData_UserPassword saved
            ? (saved.Username, saved.Password) : null;

    private static string Status(MenuUser user) => user.Host.FindWidget<Label>("Status").Text;

    /// <summary>
    /// Lists the fields of the form in view in their order on the screen: name and password for the
    /// login, and name, password, confirmation and address for the registration. Fill and the
    /// joined texts rely on that order.
    /// </summary>
    private static IEnumerable<TextField> Fields(MenuUser user) => user.Host.Widgets.OfType<TextField>();

    private static void Fill(MenuUser user, params string[] texts)
    {
        // Zip stops at the shorter side, so fields without a text stay as they are.
        foreach (var (field, text) in Fields(user).Zip(texts))
            field.Text = text;
    }

    /// <summary>
    /// Enters the form through the user's device, under the fixed name "ada". An empty address
    /// skips its field, so that it stays untouched.
    /// </summary>
    private static void Register(MenuUser user, string email = "ada@example.org", string password = Password)
    {
        user.Press("TXT_RegisterTab");
        user.Write("TXT_NewUsername", "ada");
        user.Write("TXT_NewPassword", password);
        user.Write("TXT_ConfirmPassword", password);
        if (email.Length > 0)
            user.Write("TXT_Email", email);
        user.Press("TXT_Register");
    }

    /// <param name="hosted">Set up for a hosted title, which cannot be reached.</param>
    /// <param name="clientId">The Google client id of the settings.</param>
    private MenuUser Open(Means means = Means.Mouse, bool hosted = false, string clientId = "")
    {
        var options = new HostOptions { Settings = { ["Google:ClientId"] = clientId } };
        if (hosted)
        {
            // With a title id and a loopback address the client counts as set up for a hosted
            // title, though no server answers there.
            options.Settings["PlayFab:TitleId"] = "T1";
            options.Settings["PlayFab:BaseAddress"] = "http://127.0.0.1:9";
        }
        var user = MenuUser.AtHome(means, options);
        // Allows for the automatic login that fails when the hosted title cannot be reached.
        user.Host.AllowError("Error during the PlayFab login");
        user.Press("Account");
        // Installed after the popup is open, so the calls of the start are not recorded. Null
        // injects no fault, and the call goes on as usual.
        PlayFabClient.InjectFault = endpoint =>
        {
            _calls.Add(endpoint);
            return null;
        };
        return user;
    }
}
