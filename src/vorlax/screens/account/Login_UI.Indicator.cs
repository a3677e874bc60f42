namespace Vorlax.Screens;

public enum HomeUIProfileMode
{
    Logged,
    NotLogged,
}

// Keeps the home screen's account button in step with the back end, also while the popup is closed.
public sealed partial class Login_UI
{
    private const float StatusCheckSeconds = 5;

    private Routine? _statusCheck;

    public void SetHomeUIProfileMode(HomeUIProfileMode mode)
    {
        var logged = mode == HomeUIProfileMode.Logged;
        homeButton.Icon.Tint = logged ? Color.White : AccountButton.NotLoggedColor;
        if (logged)
            homeButton.NotLoggedMessage.Hide();
        else
            homeButton.NotLoggedMessage.Show();
    }

    protected override void Start()
    {
        RefreshIndicator();
        PlayFabAccount.OnLoginStatusChanged.AddListener(OnLoginStatusChanged);
    }

    private void RefreshIndicator() =>
        SetHomeUIProfileMode(Account.LoggedUser ? HomeUIProfileMode.Logged : HomeUIProfileMode.NotLogged);

    // A login tells of itself before its account is stored, so a "not logged" has to be looked at again.
    private void OnLoginStatusChanged()
    {
        KovraLogger.Logger.Log(nameof(OnLoginStatusChanged), $"Login status changed to logged: {Account.LoggedUser}");
        RefreshIndicator();
        _statusCheck?.Stop();
        if (!Account.LoggedUser)
            _statusCheck = Repeat(StatusCheckSeconds, StatusCheckSeconds, RegularLoginStatusCheck);
    }

    private void RegularLoginStatusCheck()
    {
        if (Account.LoggedUser)
            OnLoginStatusChanged();
    }
}
