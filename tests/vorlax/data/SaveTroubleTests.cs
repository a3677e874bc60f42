/*
 * Checks what the player is told when a save fails or a file is lost. Each test prepares a folder,
 * opens the home screen through MenuUser with the system culture set to English or French, and
 * reads the open popup's title and text. Each then makes sure that the message does not come a
 * second time. Popups are looked for only after a few steps and SettleViews.
 */
using System.Globalization;
using Vorlax.Game.Tests;

namespace Vorlax.Data.Tests;

public sealed class SaveTroubleTests
{
    [Theory]
    [InlineData("en", "Your progress cannot be saved", "The disk is full.")]
    [InlineData("fr", "Impossible d’enregistrer votre progression", "Le disque est plein.")]
    public void A_save_on_a_full_disk_is_told_once_in_the_players_language(string language, string title, string why)
    {
        // Writing to this device fails as on a full disk, which makes the fault real without
        // filling one. Systems without it skip the test.
        Assert.SkipUnless(File.Exists("/dev/full"), "Only a system with /dev/full has a disk that is always full.");
        using var folder = new TempFolder();
        using var user = MenuUser.AtHome(options: new HostOptions
        {
            DataFolder = folder.Path,
            Platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo(language) },
        });
        var host = user.Host;
        host.AllowError("Exception occured during SaveData");

        for (var purchase = 0; purchase < 2; purchase++)
        {
            // The link stands where the save puts its temporary file, so the write lands on the
            // full device. It is made anew each time, because the failed save has to remove it, as
            // the end of the loop checks.
            File.CreateSymbolicLink(Path.Combine(folder.Path, "PDS.dat.tmp"), "/dev/full");
            PlayerDataManager.Instance.AddOrRemoveCredits(5);
            host.Step(2);
            host.SettleViews();

            var open = Scenes.FindAll<Popup>().Where(popup => popup.PopupOpen).ToList();
            // The second failed save must stay silent: one popup in the first round, none in the
            // second. The first was closed with OK, so any popup open now would be a new one.
            Assert.Equal(purchase == 0 ? 1 : 0, open.Count);
            if (purchase == 0)
            {
                var layout = (PopupLayout)open[0].Owner;
                Assert.Equal(title, layout.Title.Text);
                // Only the beginning is compared, as more text may follow the reason.
                Assert.StartsWith(why, layout.Text.Text);
                user.Press("TXT_Ok");
            }
            Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        }
    }

    [Theory]
    [InlineData("settings", "en", "Your settings could not be read", "Vorlax starts on its own settings.")]
    [InlineData("settings", "fr", "Impossible de lire vos réglages", "Vorlax démarre avec ses propres réglages.")]
    [InlineData("login", "en", "Your saved login was lost", "Vorlax could not find how you last logged in")]
    [InlineData("login", "fr", "Votre connexion enregistrée a été perdue", "Vorlax n’a pas retrouvé comment")]
    public void A_file_that_was_lost_or_set_aside_is_told_once_in_the_players_language(
        string lost, string language, string title, string why)
    {
        using var folder = new TempFolder();
        // The settings text breaks off after a colon, so it cannot be parsed. The other case
        // leaves an account ID in a new folder without a player file, so an account is known but
        // no way to log in.
        if (lost == "settings")
            File.WriteAllText(Path.Combine(folder.Path, "settings.json"), "{ \"Links\": ");
        else
            File.WriteAllText(Path.Combine(folder.Path, "PlayerAccount.dat"), """{"_accountID":"5EA1"}""");
        using var user = MenuUser.AtHome(options: new HostOptions
        {
            DataFolder = folder.Path,
            Platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo(language) },
        });
        user.Host.Step(2);
        user.Host.SettleViews();

        // Exactly one popup may be open, so a second message for the same loss would fail too.
        var layout = (PopupLayout)Assert.Single(Scenes.FindAll<Popup>(), popup => popup.PopupOpen).Owner;
        Assert.Equal(title, layout.Title.Text);
        Assert.StartsWith(why, layout.Text.Text);
        if (lost == "settings")
        {
            // Only unreadable settings leave a file set aside. The text must end with its actual
            // name, so that the player can find it.
            var kept = Path.GetFileName(Assert.Single(Directory.GetFiles(folder.Path, "settings.json.damaged-*")));
            Assert.EndsWith($" {kept}.", layout.Text.Text);
        }
        user.Press("TXT_Ok");
        // Opening the home screen again must not bring the message back once it has been closed.
        user.Open(SceneName.HomeUI);
        Assert.DoesNotContain(Scenes.FindAll<Popup>(), popup => popup.PopupOpen);
    }
}
