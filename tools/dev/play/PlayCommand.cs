/*
 * Opens the desktop game on a named level, with a temporary data folder. Run rejects an unknown
 * name before anything starts, passes the options to the host, and copies the log out once the
 * window has closed. The exit code is 1 for an unknown level or a logged error, and otherwise the
 * host's own.
 */
using System.CommandLine;
using Vorlax.Desktop;

namespace Vorlax.Dev;

public sealed class PlayCommand : IDevCommand
{
    private readonly Argument<string> _level =
        new("level") { Description = "Such as 1-3, 2-boss, 4-bonus, arcade or tutorial." };
    private readonly Option<bool> _phone = new("--phone") { Description = "With the phone's rules." };
    /// <summary>
    /// One --debug can take several names; ExtraDebugLog becomes the setting "Debug:ExtraDebugLog"
    /// with the value "true".
    /// </summary>
    private readonly Option<string[]> _debug = new("--debug")
    {
        Description = "Turns developer switches on, such as ExtraDebugLog or AlwaysReward.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Create()
    {
        var command = new Command("play", "Opens the window straight on a level.") { _level, _phone, _debug };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        var level = arguments.GetRequiredValue(_level);
        if (!LevelLauncher.Names.Contains(level))
        {
            Console.Error.WriteLine(
                $"There is no level named '{level}'. Try one of: {string.Join(' ', LevelLauncher.Names)}");
            return 1;
        }

        // Disposed when Run returns, so KeepLog has to come before that.
        using var folder = new TempFolder();
        var failed = false;
        // The only way to them: the game reads no developer switch from a file or a variable.
        var switches = (arguments.GetValue(_debug) ?? []).ToDictionary(name => $"Debug:{name}", _ => (string?)"true");
        var options = new DesktopOptions(folder.Path)
        {
            Windowed = true,
            Phone = arguments.GetValue(_phone),
            Settings = switches,
        };
        var exitCode = DesktopHost.Play(options, () =>
        {
            // Subscribed before the level starts, so that errors while it starts count too. The |=
            // keeps an earlier error from being cleared by a later harmless line.
            Log.MessageReceived += (_, _, severity) => failed |= severity is LogLevel.Error or LogLevel.Exception;
            VorlaxGame.StartOnLevel(level);
        });
        KeepLog(folder.Path);
        return failed ? 1 : exitCode;
    }

    /// <summary>The data folder goes with the run, but the developer may want to read what it logged.</summary>
    private static void KeepLog(string folder)
    {
        var log = Path.Combine(folder, PlayerLog.FileName);
        var kept = Path.Combine(Path.GetTempPath(), "Vorlax-play.log");
        if (!File.Exists(log))
            return;
        // The name is fixed, so each run replaces the log kept from the one before.
        File.Copy(log, kept, overwrite: true);
        Console.WriteLine($"The log of the run: {kept}");
    }
}
