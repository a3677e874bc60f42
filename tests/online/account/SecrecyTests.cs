/*
 * Plays through logins that succeed and fail with extra debug logging on, then scans the data
 * folder and the platform's log lines for the password, session tickets and entity tokens. A
 * second host over the same folder logs the user in again from what was saved, so the scan also
 * covers the files of a resumed session.
 */
namespace Vorlax.Online.Tests;

public class SecrecyTests
{
    [Fact]
    public void No_password_ticket_or_token_stands_in_the_log_or_in_any_file()
    {
        const string password = "s3cret-horse";
        using var folder = new TempFolder();
        var options = new HostOptions { DataFolder = folder.Path, Settings = { ["Debug:ExtraDebugLog"] = "true" } };
        using (var host = HeadlessHost.Game(options))
        {
            host.RunUntil(() => PlayFabAccount.AccountData.LoggedAnonymous);
            host.NameAccount("Ann", password);
            // The wrong password contains the right one, so a log line that quoted the failed
            // attempt would be caught by the same scan.
            host.Await<string>(done => PlayFabAccount.LoginPlayFabWithUserPassword("Ann", password + "!", null, done));
            host.ExpectError("Invalid username or password");

            var session = host.Await<LoginResult>(done => PlayFabClient.Login(
                "Client/LoginWithPlayFab", new { Username = "Ann", Password = password }, done, _ => { }));

            // The scan knows them by their form, and so finds those of every login.
            Assert.All(
                [session.SessionTicket, session.EntityToken!.EntityToken!],
                secret => Assert.Equal(secret, SecretScan.FindIn(secret, password)));
            PlayerDataManager.Instance.ComputeLogin(new LoginData_UserPassword("Ann", password), true, false);
            host.Step();
        }
        // The copy gets a platform of its own, so options.Platform still holds the first host's
        // log lines for the last check.
        using (var next = HeadlessHost.Game(options with { Platform = new() }))
            next.RunUntil(() => PlayFabAccount.AccountData.LoggedUser);

        var files = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories);
        // Without a log file the scan below could pass merely because there was nothing to read.
        Assert.Contains(files, file => file.EndsWith(".log"));
        Assert.Empty(SecretScan.Find(folder.Path, password));
        Assert.All(options.Platform.LogLines, line => Assert.Null(SecretScan.FindIn(line.Message, password)));
    }
}
