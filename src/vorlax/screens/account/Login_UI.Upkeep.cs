/*
 * Handles password recovery, renaming and logout for an existing account. Recovery reads its form
 * directly, while renaming and logout first ask through popupMessage and go on in ChangeName and
 * Logout. Results appear on the popup's status line, or in the logged line after a successful
 * rename.
 */
namespace Vorlax.Screens;

// What a player does with an account that exists: recover it, rename it, leave it.
public sealed partial class Login_UI
{
    private const int LongestNonAddress = 3;

    public void ButtonForgotPassword()
    {
        var email = layout.Recovery.Email;
        // Screens out what is too short to send: "a@b", with 3 characters, stops here, and 4
        // characters go to the back end, which does the real check.
        if (email.Text.Length <= LongestNonAddress)
        {
            DisplayFailure("TXT_EnterMailBefore");
            return;
        }
        PlayFabAccount.ResetPassword(
            email.Text,
            _ =>
            {
                DisplayStatusMessage(Label("TXT_ResetPassword"));
                email.Text = "";
            },
            error =>
            {
                DisplayFailure("TXT_ErrorResetPassword", error.ErrorMessage);
                email.Text = "";
            });
    }

    public void ButtonChangeDisplayName()
    {
        // Emptied first, so that the name typed last time does not come back.
        popupMessage.InputText.Text = "";
        popupMessage.ShowWithInput(
            Label("TXT_ChangeName"), Label("TXT_ChangeNameText"), Label("TXT_ChangeNameHolder"), ChangeName, () => { });
    }

    public void ButtonLogout() =>
        popupMessage.Show(Label("TXT_ConfirmLogout"), Label("TXT_ConfirmLogoutMsg"), Logout, () => { });

    private void ChangeName(string name)
    {
        KovraLogger.Logger.Log(nameof(ButtonChangeDisplayName), $"The player change its name for {name}");
        // Success writes no status of its own, so an older failure has to be cleared here.
        DeleteStatusMessage();
        PlayFabAccount.UpdateDisplayName(
            name, RefreshLoggedLine, reason => DisplayFailure("TXT_ChangeNameFailed", reason));
    }

    private void Logout()
    {
        var players = PlayerDataManager.Instance;

        // The last chance for a save that has not reached the account.
        players.SavePlayerData();
        // The order matters: the save needs the account still logged in, and the data is reset
        // before PlayFabLogin starts the next login.
        PlayFabAccount.Logout();
        players.ResetPlayerData();
        CurrentProfilePopupMode = ProfilePopupMode.Login;
        SetHomeUIProfileMode(HomeUIProfileMode.NotLogged);
        players.PlayFabLogin();
    }
}
