using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace KovraGames.PlayFab;

/// <summary>
/// The desktop's own store of secrets, reached through its command-line tool. Arguments go as a list, which no shell
/// reads, and no secret is ever among them: it travels on the tool's standard input. The secrets of one data folder are
/// apart from those of another.
/// </summary>
internal abstract class Keyring(string program, TimeSpan? patience)
{
    /// <summary>A locked keyring asks the player to unlock it, which takes a while.</summary>
    private readonly TimeSpan _patience = patience ?? TimeSpan.FromSeconds(20);

    /// <summary>Once the keyring has not answered, the run stops asking it.</summary>
    private bool _silent;

    /// <summary>
    /// The keyring of this system, or null where there is none to ask. Windows needs none: it seals the files with the
    /// user's own key.
    /// </summary>
    public static Keyring? OfThisSystem()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            return new SecretServiceKeyring("secret-tool");
        if (OperatingSystem.IsMacOS())
            return new MacKeychain("/usr/bin/security");
        return null;
    }

    /// <summary>False once it has failed to answer in this run.</summary>
    public bool Answers => !_silent;

    /// <returns>False when the keyring did not take it.</returns>
    public bool Store(string entry, string secret)
    {
        if (Ask(StoreCommand(entry, Encode(secret))) is not { Code: 0 })
            return false;
        if (Find(entry) is { Found: true } found && found.Secret == secret)
            return true;
        if (Answers)
            Silence("it does not give back what it took");
        return false;
    }

    public Answer Find(string entry)
    {
        if (Ask(FindCommand(entry)) is not { } reply)
            return Answer.Silent;
        if (reply.Code != 0 || reply.Output.Trim().Length == 0)
            return IsNotFound(reply) ? Answer.None : Answer.Silent;
        try
        {
            return new Answer(true, Encoding.UTF8.GetString(Convert.FromBase64String(reply.Output.Trim())));
        }
        catch (FormatException)
        {
            return Answer.None;
        }
    }

    public void Remove(string entry) => Ask(RemoveCommand(entry));

    /// <summary>A name for the data folder that needs no quoting anywhere.</summary>
    protected static string FolderName => Convert.ToHexString(
        SHA256.HashData(Encoding.UTF8.GetBytes(Application.DataFolder)))[..16].ToLowerInvariant();

    protected abstract Command StoreCommand(string entry, string encodedSecret);

    protected abstract Command FindCommand(string entry);

    protected abstract Command RemoveCommand(string entry);

    /// <summary>Whether a failed look-up means that there is no such secret, rather than no keyring.</summary>
    protected abstract bool IsNotFound(Reply reply);

    // Base64 needs no quoting and has no line end that a tool could cut.
    private static string Encode(string secret) => Convert.ToBase64String(Encoding.UTF8.GetBytes(secret));

    private Reply? Ask(Command command)
    {
        if (_silent)
            return null;
        var start = new ProcessStartInfo(program, command.Arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            using var tool = Process.Start(start) ?? throw new Win32Exception();
            var (output, errors) = (tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
            tool.StandardInput.Write(command.Input);
            tool.StandardInput.Close();
            if (!tool.WaitForExit(_patience))
            {
                tool.Kill(entireProcessTree: true);
                return Silence("it took too long to answer");
            }
            var reply = new Reply(tool.ExitCode, output.Result, errors.Result);
            return reply.Code == 0 || IsNotFound(reply) || command.MayFail ? reply : Silence(reply.Errors.Trim());
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or InvalidOperationException)
        {
            return Silence(exception.Message);
        }
    }

    private Reply? Silence(string why)
    {
        _silent = true;
        KovraLogger.Logger.LogWarning(
            nameof(Keyring), $"The keyring does not answer, so secrets are sealed in the data folder: {why}");
        return null;
    }

    public readonly record struct Answer(bool Found, string? Secret)
    {
        /// <summary>The keyring answered that it holds no such secret.</summary>
        public static readonly Answer None = new(false, null);

        /// <summary>No keyring answered.</summary>
        public static readonly Answer Silent = new(false, null) { Unanswered = true };

        public bool Unanswered { get; private init; }
    }

    protected readonly record struct Command(string[] Arguments, string Input = "", bool MayFail = false);

    protected sealed record Reply(int Code, string Output, string Errors);
}

/// <summary>The Secret Service of Linux desktops, through libsecret's tool.</summary>
internal sealed class SecretServiceKeyring(string program, TimeSpan? patience = null) : Keyring(program, patience)
{
    protected override Command StoreCommand(string entry, string encodedSecret) =>
        new(["store", "--label", $"Vorlax {entry}", .. Attributes(entry)], encodedSecret);

    protected override Command FindCommand(string entry) => new(["lookup", .. Attributes(entry)]);

    protected override Command RemoveCommand(string entry) => new(["clear", .. Attributes(entry)], MayFail: true);

    // The tool says nothing when it finds nothing, and tells a failure on its error output.
    protected override bool IsNotFound(Reply reply) => reply.Code == 1 && reply.Errors.Trim().Length == 0;

    private static string[] Attributes(string entry) => ["application", "vorlax", "folder", FolderName, "entry", entry];
}

/// <summary>
/// The macOS Keychain, through its tool. In its interactive mode it reads its commands from its input, so that the
/// secret stays off the command line.
/// </summary>
internal sealed class MacKeychain(string program) : Keyring(program, null)
{
    private const int ItemNotFound = 44;

    private static string Service => $"Vorlax-{FolderName}";

    protected override Command StoreCommand(string entry, string encodedSecret) =>
        new(["-i"], $"add-generic-password -U -a {entry} -s {Service} -w {encodedSecret}\n");

    protected override Command FindCommand(string entry) =>
        new(["find-generic-password", "-a", entry, "-s", Service, "-w"]);

    protected override Command RemoveCommand(string entry) =>
        new(["delete-generic-password", "-a", entry, "-s", Service], MayFail: true);

    protected override bool IsNotFound(Reply reply) => reply.Code == ItemNotFound;
}
