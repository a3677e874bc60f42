/*
 * Drives the account popup as a small state machine. Buttons and tabs set CurrentProfilePopupMode,
 * whose setter clears the form being left, stores the mode and calls EnterMode, which shows the
 * matching form, tabs and login options. OnCreate connects the layout's controls to the methods
 * here and in the other parts of the class. Those parts share the status line, through
 * DisplayStatusMessage and DisplayFailure, and the account data read through Account.
 */
namespace Vorlax.Screens;

public enum ProfilePopupMode
{
    /// <summary>
    /// The starting value. ButtonOpenProfile picks Logged or Login, so the first opening counts as
    /// a change and runs EnterMode.
    /// </summary>
    Unknown,
    Login,
    Register,
    Logged,
    ForgotPassword,
    LinkAccount,
}

/// <summary>The home screen's account popup. It shows one form at a time, by its mode.</summary>
public sealed partial class Login_UI(AccountLayout layout, AccountButton homeButton, Popup popupMessage) : Component
{
    public ProfilePopupMode CurrentProfilePopupMode
    {
        get;
        private set
        {
            // Also ends the round trip in which EnterMode selects a tab and the tab's event sets
            // the same mode again.
            if (value == field)
                return;
            // Here field is still the old mode, so this empties the form being left, passwords
            // included. Unknown has no form.
            FormOf(field)?.ClearInputs();
            // Stored before EnterMode, which reads the mode back from the property.
            field = value;
            EnterMode();
        }
    }

    private static PlayFabAccountData Account => PlayFabAccount.AccountData;

    /// <summary>The accounts kept on this computer have neither Google sign-in nor recovery mail.</summary>
    private static bool GoogleWorks => !PlayFabClient.IsLocal && GoogleSignIn.CanSignIn;

    private static bool RecoveryWorks => !PlayFabClient.IsLocal;

    public void ButtonOpenProfile()
    {
        DeleteStatusMessage();
        // Chosen anew at each opening, since the player may have logged in or out while the popup
        // was closed.
        CurrentProfilePopupMode = Account.LoggedUser ? ProfilePopupMode.Logged : ProfilePopupMode.Login;
        // Needed even if the mode stays Logged, when the setter returns early and the name may
        // have changed.
        RefreshLoggedLine();
        // Shown last, so that a form swapped in while the popup is hidden is in place without a
        // fade.
        layout.Show();
    }

    public void ButtonCloseProfile()
    {
        DeleteStatusMessage();
        layout.Hide();
    }

    public void ButtonOpenRegister() => CurrentProfilePopupMode = ProfilePopupMode.Register;

    public void ButtonCloseRegister() => CurrentProfilePopupMode = ProfilePopupMode.Login;

    public void ButtonOpenForgotPassword() => CurrentProfilePopupMode = ProfilePopupMode.ForgotPassword;

    public void ButtonCloseForgotPassword() => CurrentProfilePopupMode = ProfilePopupMode.Login;

    public void ButtonLinkAccountt() => CurrentProfilePopupMode = ProfilePopupMode.LinkAccount;

    /// <summary>
    /// Any selection other than the register tab counts as Login.
    /// </summary>
    public void SelectLoginTab() => CurrentProfilePopupMode =
        layout.Tabs.Group.SelectedTabLink == layout.RegisterTab ? ProfilePopupMode.Register : ProfilePopupMode.Login;

    public void DisplayStatusMessage(string message) =>
        (layout.Status.Text, layout.Status.Color) = (message, Palette.Cyan);

    /// <summary>
    /// Empties the text and also turns the colour back from the red of a failure.
    /// </summary>
    public void DeleteStatusMessage() => DisplayStatusMessage("");

    protected override void OnCreate()
    {
        homeButton.Clicked.AddListener(ButtonOpenProfile);
        layout.Close.Clicked.AddListener(ButtonCloseProfile);
        layout.Tabs.Group.OnKovraTabChanged.AddListener(SelectLoginTab);
        layout.Login.Send.Clicked.AddListener(ButtonLogin);
        layout.Login.Google.Clicked.AddListener(ButtonLoginGoogle);
        layout.Login.Forgot.Clicked.AddListener(ButtonOpenForgotPassword);
        layout.Register.Send.Clicked.AddListener(ButtonRegister);
        layout.Recovery.Send.Clicked.AddListener(ButtonForgotPassword);
        layout.Recovery.Back.Clicked.AddListener(ButtonCloseForgotPassword);
        layout.Logged.ChangeName.Clicked.AddListener(ButtonChangeDisplayName);
        layout.Logged.Logout.Clicked.AddListener(ButtonLogout);
    }

    private static string Label(string key) => LanguageManager.GetLabel("ACCOUNT_UI", key);

    /// <summary>The back end writes in English. Its usual refusals are the keys of their own translations.</summary>
    private static string Translated(string reason) =>
        LanguageManager.GetLabel("BACK_END", reason, displayErrorIfAny: false);

    /// <summary>
    /// With a reason, TXT_FailureReason is the pattern that joins the two: the label of the key
    /// goes into {0} and the translated reason into {1}. Without one, the label stands alone.
    /// </summary>
    private void DisplayFailure(string key, string? reason = null)
    {
        layout.Status.Text = reason is null
            ? Label(key)
            : string.Format(Label("TXT_FailureReason"), Label(key), Translated(reason));
        layout.Status.Color = Palette.Red;
        // An answer that arrives after the popup was closed still sets the text, but makes no
        // sound.
        if (layout.IsOpen && !IsDestroyed)
            UiSound.Play(UiSound.Refuse);
    }

    private void RefreshLoggedLine() => layout.Logged.Message.Text = $"{Label("TXT_LoggedAs")} {Account.DisplayName}";

    /// <summary>
    /// Login and LinkAccount share a form, so going from one to the other empties it but keeps it
    /// on show.
    /// </summary>
    private AccountForm? FormOf(ProfilePopupMode mode) => mode switch
    {
        ProfilePopupMode.Login or ProfilePopupMode.LinkAccount => layout.Login,
        ProfilePopupMode.Register => layout.Register,
        ProfilePopupMode.Logged => layout.Logged,
        ProfilePopupMode.ForgotPassword => layout.Recovery,
        _ => null,
    };

    private void EnterMode()
    {
        var mode = CurrentProfilePopupMode;
        // A message meant for the new mode must therefore be written after the mode is set.
        DeleteStatusMessage();
        // ForgotPassword keeps the tabs, so they offer a way out of it besides the Back button.
        layout.Tabs.Active = mode is not (ProfilePopupMode.Logged or ProfilePopupMode.LinkAccount);
        if (mode is ProfilePopupMode.Login or ProfilePopupMode.LinkAccount)
            layout.Login.Offer(GoogleWorks, RecoveryWorks);
        layout.ShowForm(FormOf(mode));
        // Brings the tab in line when the mode was set by code, as after a logout.
        if (mode == ProfilePopupMode.Login)
            layout.Tabs.Group.OnTabSelected(layout.LoginTab.Tab);
        else if (mode == ProfilePopupMode.Register)
            layout.Tabs.Group.OnTabSelected(layout.RegisterTab.Tab);
    }
}
