/*
 * Checks that a login record's password lives in the credential store and not in the JSON that the
 * record is saved as. The tests write and read LoginData through SaveJson while a host is running,
 * then look at the text, at the files in the data folder and at the password that GetLoginData
 * returns. A record read from JSON without a password still yields it, as long as the store has
 * the matching credential.
 */
using System.Text;

namespace Vorlax.Online.Tests;

public class LoginDataTests
{
    private const string Password = "s3cret-horse";

    [Fact]
    public void The_password_outlasts_the_run_but_stands_in_no_file()
    {
        using var folder = new TempFolder();
        string saved;
        using (HeadlessHost.Empty(new() { DataFolder = folder.Path }))
            saved = SaveJson.Write(Named());

        // The _password field stays in the JSON but is empty.
        Assert.Equal("""{"_acountType":3,"_customID":"","_username":"Ann","_password":""}""", saved);
        foreach (var file in Directory.GetFiles(folder.Path))
        {
            // Latin-1 turns each byte into one character, so the ASCII password would be found
            // even in the middle of binary data.
            Assert.DoesNotContain(Password, Encoding.Latin1.GetString(File.ReadAllBytes(file)));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        using var host = HeadlessHost.Empty(new() { DataFolder = folder.Path });
        var record = SaveJson.Read<LoginData>(saved);
        Assert.Equal(Password, PasswordOf(record));
        // Changing to an anonymous login also drops the stored password, so the same saved text
        // that gave the password a moment ago now gives an empty one.
        record.SetLoginData(new LoginData_Anonymous("id"));
        Assert.Equal("", PasswordOf(SaveJson.Read<LoginData>(saved)));
    }

    [Fact]
    public void The_password_of_an_old_file_moves_to_the_store_even_when_no_login_succeeds()
    {
        using var host = HeadlessHost.Empty();
        var old = SaveJson.Read<LoginData>($$"""{"_acountType":3,"_username":"Ann","_password":"{{Password}}"}""");
        Assert.Equal(Password, PasswordOf(old));

        // SetLoginData is not called here: reading and writing the old record must be enough to
        // move the password.
        var rewritten = SaveJson.Write(old);
        Assert.DoesNotContain(Password, rewritten);
        Assert.Equal(Password, PasswordOf(SaveJson.Read<LoginData>(rewritten)));
    }

    [Fact]
    public void A_credential_that_was_tampered_with_reads_as_none()
    {
        using var host = HeadlessHost.Empty();
        var record = Named();
        var file = Assert.Single(Directory.GetFiles(host.DataFolder, "*.credential"));
        var bytes = File.ReadAllBytes(file);
        // One flipped bit keeps the length and spoils only the content, while the five-byte slice
        // tests a file that is cut short. Both must read as an empty password and not throw.
        bytes[^1] ^= 1;

        foreach (var damaged in new[] { bytes, bytes[..5] })
        {
            File.WriteAllBytes(file, damaged);
            Assert.Equal("", PasswordOf(record));
        }
        host.ExpectError("CredentialStore");
    }

    [Fact]
    public void An_unknown_kind_of_login_changes_nothing()
    {
        using var host = HeadlessHost.Empty();
        var record = Named();
        // The record already holds a password, so this shows that the refused call leaves the
        // earlier login in place.
        record.SetLoginData(new LoginDataBase(PlayFabAccountData.AccountType.Unknown));
        host.ExpectError("Login data type not supported Unknown");
        Assert.Equal(Password, PasswordOf(record));
    }

    private static LoginData Named()
    {
        var record = new LoginData();
        record.SetLoginData(new LoginData_UserPassword("Ann", Password));
        return record;
    }

    private static string PasswordOf(LoginData record) =>
        Assert.IsType<LoginData_UserPassword>(record.GetLoginData()).Password;
}
