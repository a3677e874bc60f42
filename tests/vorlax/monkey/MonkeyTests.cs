/*
 * Exercises the automatic player of the game and its watchdog. One table supplies both halves of
 * the fault test: the action breaks a running level, and its key is the text the resulting
 * MonkeyFault must contain. Other tests walk the way home, compare two runs of one seed, and start
 * the game as a separate process with an empty font configuration.
 */
using System.Diagnostics;

namespace Vorlax.Game.Tests;

public sealed class MonkeyTests
{
    private static readonly Dictionary<string, Action<HeadlessHost>> Breakages = new()
    {
        ["Out of order"] = _ => Log.Error("Out of order"),
        ["User not found"] = _ => Log.Exception(new InvalidOperationException("User not found")),
        ["outside its arena"] = host => host.Puck.Transform.Position = new(40, 0, 0),
        ["with the velocity"] = host => host.Puck.PlayerRB.Velocity = new(float.NaN),
        ["stopped for good"] = _ => Time.Scale = 0,
        ["-1 crystals"] = _ => WalletManager.SetBalance(Catalogue.Store.HardCurrency, -1),
    };

    /// <summary>
    /// Passes on just the keys, so each case is a plain string and the test looks up the action
    /// itself.
    /// </summary>
    public static TheoryData<string> Faults => [.. Breakages.Keys];

    [Theory, MemberData(nameof(Faults))]
    public void The_watchdog_tells_of(string fault)
    {
        using var host = HeadlessHost.Level("1-1");
        var watchdog = new Watchdog(host.Platform);
        host.RunUntilPlay();
        // A check of the healthy level must pass first, so that a fault thrown later comes from
        // the breakage.
        watchdog.Check(Sight.Now());

        Breakages[fault](host);
        var told = Assert.Throws<MonkeyFault>(() => host.RunUntil(() =>
        {
            // The condition never becomes true, so the expected way out of the run is the
            // exception thrown by this check.
            watchdog.Check(Sight.Now());
            return false;
        }));
        Assert.Contains(fault, told.Message);
    }

    [Fact]
    public void The_way_home_is_found_from_a_level_and_missed_where_there_is_none()
    {
        using var host = HeadlessHost.Level("1-1");
        var chance = new Chance(1);
        var way = new WayHome(host, chance, new Paws(host, chance));
        way.Walk();
        Assert.True(Sight.Now().IsHome);

        Scenes.Register("Trap", () => new SceneObject("Trap"));
        host.LoadScene("Trap");
        Assert.Throws<MonkeyFault>(way.Walk);
    }

    [Fact]
    public void A_seed_fixes_the_whole_run()
    {
        var job = new MonkeyJob(Seed: 2, Frames: 2000);
        var (first, second) = (job.Run(), job.Run());
        Assert.Null(first.Fault);
        Assert.Equal(first.Seen, second.Seen);
    }

    [Fact]
    public void The_game_runs_on_a_system_without_fonts()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here does a file say which fonts there are.");
        using var folder = new TempFolder();
        var noFonts = Path.Combine(folder.Path, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig/>");

        var start = new ProcessStartInfo("dotnet", [typeof(Monkey).Assembly.Location, "monkey", "--frames", "600"])
        {
            Environment = { ["FONTCONFIG_FILE"] = noFonts },
            RedirectStandardOutput = true,
        };
        using var monkey = Process.Start(start)!;
        // Reading to the end waits until the process closes its output, so the summary is there to
        // be searched.
        Assert.Contains("faults=0", monkey.StandardOutput.ReadToEnd());
    }
}
