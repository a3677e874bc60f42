namespace Vorlax.Screens;

/// <summary>The profile's header and its way back. Each tab looks after itself.</summary>
public sealed class Profile_UI(ProfileLayout layout) : MenuScreen
{
    protected override void Start() => layout.ProfileName.Text =
        PlayFabAccount.AccountData is { LoggedUser: true } account
            ? account.DisplayName
            : LanguageManager.GetLabel("PROFILE_UI", "TXT_NotLogged");
}
