namespace Vorlax.Screens;

/// <summary>The profile's header and its way back. Each tab looks after itself.</summary>
public sealed class Profile_UI(ProfileLayout layout) : Component
{
    public static void ButtonBack() => Scenes.Load(nameof(SceneName.HomeUI));

    protected override void Start()
    {
        layout.Back.Clicked.AddListener(ButtonBack);
        layout.ProfileName.Text = PlayFabAccount.AccountData is { LoggedUser: true } account
            ? account.DisplayName
            : LanguageManager.GetLabel("PROFILE_UI", "TXT_NotLogged");
    }
}
