/*
 * Checks what happens before the game proper runs: taking the data folder's lock, tightening file
 * modes, and telling the player why a start is refused. Some tests call DesktopHost.Play or
 * DataFolderLock.Take in this process, with Capture collecting standard error. Others start the
 * built game as a process of its own through Game, because they need its exit code, its
 * environment or its message box. Those with a box run inside WithDisplay, which provides a
 * private X server, and use FindBox to wait for the box.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlax.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Bounds the waits for a game process or a box, so that a hang becomes a failure.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The size of the private X server's screen, and so the widest that a box may be.
    /// </summary>
    private static readonly (int Width, int Height) Screen = (800, 600);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_game_on_a_folder_in_use_says_so_and_touches_no_file()
    {
        using (var first = new DesktopHost(new DesktopOptions(_folder.Path) { Offscreen = true, Size = (640, 360) }))
        {
            first.Frame(1 / 60f);
            var before = Snapshot();

            // The callback fails the test if Play gets as far as starting the game.
            var (code, errors) = Capture(() => DesktopHost.Play(
                new DesktopOptions(_folder.Path) { Offscreen = true }, () => Assert.Fail("The second game started.")));

            Assert.Equal(1, code);
            Assert.Equal($"Vorlax is already running with the data folder '{_folder.Path}'.", errors.Trim());
            // Compares names, lengths and write times, so even a log emptied or rewritten by the
            // refused game would show.
            Assert.Equal(before, Snapshot());
        }

        // Once the first has quit, the folder is free again.
        using var next = new DesktopHost(new DesktopOptions(_folder.Path) { Offscreen = true, Size = (640, 360) });
    }

    /// <summary>
    /// A folder that cannot be written to must not keep the player out, with or without a lock file
    /// in it. A held lock must, even where it can be opened for reading at most.
    /// </summary>
    [Theory]
    [InlineData("read-only", false, false)]
    [InlineData("read-only", true, false)]
    [InlineData("not allowed", false, false)]
    [InlineData("read-only and held", true, true)]
    [InlineData("held", true, true)]
    public void Only_a_lock_that_another_game_holds_stops_the_start(string folder, bool hasLock, bool stops)
    {
        var lockFile = Path.Combine(_folder.Path, DataFolderLock.FileName);
        if (hasLock)
            File.WriteAllBytes(lockFile, []);
        // Both are plain IOExceptions, told apart by their message and by the code given as second
        // argument.
        var (readOnly, held) = (new IOException("Read-only file system", 30), new IOException("In use", 11));

        // Stands in for the file system, and the order of its arms matters. For "read-only and
        // held", opening to read and write falls through to the read-only failure, and opening to
        // read meets the held one. Take has to try both to learn that another game is there.
        FileStream Open(string path, FileMode mode, FileAccess access) => (folder, access) switch
        {
            ("held", _) or ("read-only and held", FileAccess.Read) => throw held,
            ("not allowed", _) => throw new UnauthorizedAccessException(),
            (_, FileAccess.ReadWrite) => throw readOnly,
            _ => OwnerOnly.Open(path, mode, access, FileShare.None),
        };

        if (stops)
        {
            var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(_folder.Path, Open));
            Assert.StartsWith("Vorlax is already running", refusal.Message);
        }
        else
        {
            // Take hands back something to dispose of even when the folder gives it no lock file.
            DataFolderLock.Take(_folder.Path, Open).Dispose();
        }
        // The lock file must be neither created nor deleted along the way.
        Assert.Equal(hasLock, File.Exists(lockFile));
    }

    [Fact]
    public void A_message_is_broken_between_words_and_a_long_path_within_itself()
    {
        // Lines hold 60 characters. The quoted path is longer, so it starts a line of its own: 7
        // characters of "'/home/" and 53 of the letters fill it. The other 17 letters and the 43
        // characters after them fill the next, which leaves "at all.".
        var path = "/home/" + new string('p', 70);
        var text = SystemMessage.Wrap($"Vorlax cannot use '{path}' as its data folder: the disk is not there at all.");
        Assert.Equal(
            [
                "Vorlax cannot use", $"'/home/{new string('p', 53)}",
                $"{new string('p', 17)}' as its data folder: the disk is not there", "at all.",
            ],
            text.Split('\n'));
    }

    [Fact]
    public void The_data_folder_and_its_files_are_for_their_owner_alone()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Windows gives files no modes.");
            return;
        }
        // Read and write for the owner, read for everyone else.
        const UnixFileMode shared = (UnixFileMode)0b110_100_100;
        var (saves, log) = (Path.Combine(_folder.Path, "PDS.dat"), Path.Combine(_folder.Path, "KovraLogs", "old.log"));
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        foreach (var file in new[] { saves, log })
        {
            File.WriteAllText(file, "");
            File.SetUnixFileMode(file, shared);
        }
        // The owner keeps the right to enter the folder, without which the test could not reach
        // its own files.
        File.SetUnixFileMode(_folder.Path, shared | UnixFileMode.UserExecute | UnixFileMode.GroupExecute);

        // The files exist with loose modes before the host opens, so opening it has to tighten old
        // files as well as create its lock file privately.
        using (new DesktopHost(new DesktopOptions(_folder.Path) { Offscreen = true, Size = (640, 360) }))
        {
            var lockFile = Path.Combine(_folder.Path, DataFolderLock.FileName);
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(_folder.Path));
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(Path.GetDirectoryName(log)!));
            foreach (var file in new[] { saves, log, lockFile })
            {
                var mode = File.GetUnixFileMode(file);
                // The path is compared along with the mode so that a failure names the file.
                Assert.Equal((file, (UnixFileMode)0b110_000_000), (file, mode));
            }
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":999")]
    public void A_setting_that_cannot_be_read_stops_the_start_without_a_display(string? display)
    {
        // With a usable display the game would show a box and wait for a click. Here it has to
        // print the reason and end by itself.
        var start = Game();
        start.Environment["VORLAX_FormFactor"] = "Television";
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = "dummy";

        var (code, errors) = Run(start);
        Assert.Equal(1, code);
        Assert.StartsWith("VORLAX_FormFactor: 'Television'", errors);
    }

    [Fact]
    public void A_setting_that_cannot_be_read_is_told_in_a_box_of_the_system_that_fits_the_screen() =>
        WithDisplay(display =>
    {
        var start = Game();
        // Forty words, 440 characters in all, and then one unbroken run of 200, so the box must
        // wrap between words and inside one to stay within the screen.
        start.Environment["VORLAX_FormFactor"] = string.Concat(Enumerable.Repeat("Television ", 40)) + new string('x', 200);
        start.Environment["DISPLAY"] = display;
        using var game = Process.Start(start)!;

        var box = FindBox(display);
        Assert.False(game.HasExited, "The game did not wait for the player to read the box.");
        Assert.InRange(box.Width, 1, Screen.Width);

        // Its button sits at the middle of its foot.
        var (x, y) = (box.X + box.Width / 2, box.Y + box.Height - 27);
        Tool(display, "xdotool", "mousemove", $"{x}", $"{y}", "click", "1");
        Assert.True(game.WaitForExit(Patience), "The box stayed.");
        Assert.Equal(1, game.ExitCode);
    });

    [Fact]
    public void A_second_game_that_waits_on_its_box_ends_on_one_signal() => WithDisplay(display =>
    {
        Assert.SkipUnless(OnPath("kill"), "Needs kill.");
        // Holding the lock file open without sharing plays the part of the first game, so no
        // second process is needed for it.
        using var first = new FileStream(
            Path.Combine(_folder.Path, DataFolderLock.FileName), FileMode.Create, FileAccess.Write, FileShare.None);
        var start = Game();
        start.Environment["DISPLAY"] = display;
        using var second = Process.Start(start)!;

        FindBox(display);
        Assert.False(second.HasExited, "The game did not wait for the player to read the box.");
        // One signal is sent while the box is up, and it has to end the process without a click.
        Process.Start("kill", ["-TERM", $"{second.Id}"])!.WaitForExit();
        Assert.True(second.WaitForExit(Patience), "The signal was ignored.");
    });

    /// <summary>Runs the test with an X server of its own, whose display it is given.</summary>
    private static void WithDisplay(Action<string> test)
    {
        Assert.SkipUnless(OnPath("Xvfb") && OnPath("xdotool") && OnPath("xwininfo"), "Needs Xvfb and the X tools.");
        // Picks a number from 200 to 399, so that servers running side by side seldom collide.
        var display = $":{Random.Shared.Next(200, 400)}";
        using var server = Process.Start(
            new ProcessStartInfo("Xvfb", [display, "-screen", "0", $"{Screen.Width}x{Screen.Height}x24"])
            {
                RedirectStandardError = true,
            })!;
        try
        {
            // Gives the server time to start taking connections before the test uses it.
            Thread.Sleep(1000);
            test(display);
        }
        finally
        {
            server.Kill();
        }
    }

    /// <summary>The box has the game's name and, unlike the game's window, no class.</summary>
    private static (int X, int Y, int Width, int Height) FindBox(string display)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            var found = Regex.Match(
                Tool(display, "xwininfo", "-root", "-tree"), @"""Vorlax"": \(\)\s+(\d+)x(\d+)\+(-?\d+)\+(-?\d+)");
            if (found.Success)
            {
                // The groups come as width, height, x and y, and are returned with the position
                // first: "500x200+150+180" becomes (150, 180, 500, 200).
                int Number(int group) => int.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);
                return (Number(3), Number(4), Number(1), Number(2));
            }
            Thread.Sleep(200);
        }
        Assert.Fail("No box appeared.");
        return default;
    }

    private static string Tool(string display, string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        // Read to the end before waiting; a tool that filled the pipe would otherwise never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>
    /// Looks for the exact file name and tries no extensions such as .exe.
    /// </summary>
    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    private static (int Code, string Errors) Capture(Func<int> run)
    {
        var (standard, captured) = (Console.Error, new StringWriter());
        Console.SetError(captured);
        try
        {
            // The tuple is evaluated from left to right, so the text is taken after the run has
            // written it.
            return (run(), captured.ToString());
        }
        finally
        {
            Console.SetError(standard);
        }
    }

    private static (int Code, string Errors) Run(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        // Reading starts before the wait, so a long message cannot fill the pipe and hold the game
        // up.
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            Assert.Fail("The game hung.");
        }
        return (game.ExitCode, errors.Result);
    }

    /// <summary>
    /// Each caller sets its own environment on the result before starting it. The data folder is
    /// this test's, which keeps the game off the player's own files.
    /// </summary>
    private ProcessStartInfo Game() =>
        new("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", _folder.Path, "--windowed"])
        {
            RedirectStandardOutput = true,
        };

    /// <summary>
    /// Sorted because the file system promises no order, and two snapshots must compare equal.
    /// </summary>
    private string[] Snapshot() => [.. Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories).Order()
        .Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O}")];
}
