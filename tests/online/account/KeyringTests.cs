/*
 * Checks where the credential store puts a password: in the keyring if one answers, and sealed in
 * the data folder otherwise. Each test starts at least two hosts in turn over the same data
 * folder, with a different script for each, so the later host can read only what the earlier one
 * left behind. Start has to run before Named, because it sets the static keyring that the login
 * record's password then goes through. The scripts share one folder, which holds their secrets and
 * the log of their arguments.
 */
using System.Text;

namespace Vorlax.Online.Tests;

/// <summary>The keyring here is a script that answers as the Secret Service's tool does.</summary>
public sealed class KeyringTests : IDisposable
{
    /// <summary>
    /// The space, both kinds of quote and the final line break would each be lost or altered by
    /// careless shell quoting or by trimming the tool's output, and the equality checks would then
    /// fail.
    /// </summary>
    private const string Password = "s3cret horse's \"pass\"\n";

    private readonly TempFolder _data = new();
    private readonly TempFolder _keyring = new();

    public KeyringTests() => Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows seals with the user's own key.");

    private string Calls => Path.Combine(_keyring.Path, "calls");

    public void Dispose()
    {
        _data.Dispose();
        _keyring.Dispose();
    }

    [Fact]
    public void Where_a_keyring_answers_the_password_is_kept_there_and_never_passed_as_an_argument()
    {
        using (Start(Tool("""
            case $command in
              store) cat > "$entry" ;;
              lookup) [ -f "$entry" ] && cat "$entry" || exit 1 ;;
              clear) rm -f "$entry" ;;
            esac
            """)))
            Named();
        Assert.Empty(Directory.GetFiles(_data.Path, "*.credential"));
        Assert.False(File.Exists(Path.Combine(_data.Path, "Credentials.key")));

        // This script can only look up, so the password must come from the entry that the first
        // script stored. The entry's name depends on the attributes and not on the script's own
        // name, so both scripts find the same file.
        using (Start(Tool("""[ "$command" = lookup ] && [ -f "$entry" ] && cat "$entry" || exit 1""")))
            Assert.Equal(Password, PasswordOf(Named(save: false)));

        // Both scripts append to this log. It joins the arguments with spaces, so a label passed
        // as the single argument "Vorlax Login" shows without quotes.
        var calls = File.ReadAllText(Calls);
        Assert.Contains("store --label Vorlax Login application vorlax folder ", calls);
        Assert.DoesNotContain("horse", calls);
        Assert.DoesNotContain(Convert.ToBase64String(Encoding.UTF8.GetBytes(Password)), calls);
    }

    [Theory]
    [InlineData("""echo "Cannot autolaunch D-Bus without X11 \$DISPLAY" >&2; exit 1""")]
    [InlineData("sleep 30")]
    [InlineData("exit 0")]
    [InlineData(null)]
    public void Where_no_keyring_answers_the_password_is_sealed_in_the_data_folder(string? answer)
    {
        using (var host = Start(answer is null ? Path.Combine(_keyring.Path, "missing") : Tool(answer)))
        {
            Named();
            Assert.True(host.Logged("The keyring does not answer, so secrets are sealed in the data folder"));
        }
        Assert.Single(Directory.GetFiles(_data.Path, "*.credential"));
        Assert.True(File.Exists(Path.Combine(_data.Path, "Credentials.key")));

        // Exit code 1 is also what the working script gives for an entry it lacks, so the password
        // has to come from the sealed file.
        using (Start(Tool("exit 1")))
            Assert.Equal(Password, PasswordOf(Named(save: false)));
    }

    [Fact]
    public void A_password_sealed_before_the_keyring_answered_moves_there_with_its_key()
    {
        using (Start(Tool("exit 2")))
            Named();
        Assert.True(File.Exists(Path.Combine(_data.Path, "Credentials.key")));

        // Nothing is saved in this run: reading the password is enough to move it into the keyring
        // and to delete the sealed file with its key.
        using (Start(Tool("""
            case $command in
              store) cat > "$entry" ;;
              lookup) [ -f "$entry" ] && cat "$entry" || exit 1 ;;
            esac
            """)))
            Assert.Equal(Password, PasswordOf(Named(save: false)));
        Assert.Empty(Directory.GetFiles(_data.Path, "Credential*"));
        Assert.Empty(Directory.GetFiles(_data.Path, "*.credential"));
    }

    private static LoginData Named(bool save = true)
    {
        // The JSON holds no password, so with save set to false whatever GetLoginData returns was
        // fetched from the store.
        var record = SaveJson.Read<LoginData>("""{"_acountType":3,"_username":"Ann"}""");
        if (save)
            record.SetLoginData(new LoginData_UserPassword("Ann", Password));
        return record;
    }

    private static string PasswordOf(LoginData record) =>
        Assert.IsType<LoginData_UserPassword>(record.GetLoginData()).Password;

    private HeadlessHost Start(string tool)
    {
        var host = HeadlessHost.Empty(new() { DataFolder = _data.Path });
        CredentialStore.Keyring = new SecretServiceKeyring(tool, TimeSpan.FromSeconds(1));
        return host;
    }

    /// <summary>A script whose every secret is a file in the keyring's folder, named after its attributes.</summary>
    private string Tool(string body)
    {
        var path = Path.Combine(_keyring.Path, $"tool-{Guid.NewGuid():N}");
        // The command and the label with its value are shifted away first, so store, lookup and
        // clear arrive at the same entry name. For example, "application vorlax folder /tmp/x"
        // becomes secret-application_vorlax_folder__tmp_x.
        File.WriteAllText(path, $$"""
            #!/bin/sh
            cd '{{_keyring.Path}}'
            printf '%s\n' "$*" >> calls
            command=$1; shift
            [ "$1" = --label ] && shift 2
            entry=secret-$(printf '%s' "$*" | tr -c 'A-Za-z0-9' '_')
            {{body}}

            """);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
