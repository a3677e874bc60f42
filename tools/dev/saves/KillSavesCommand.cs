/*
 * Tests that saved files survive a sudden kill, using this program as both killer and victim. The
 * victim saves a rising number and prints it after each save. The parent kills it, takes the last
 * number printed, then loads the same folder in a headless game and compares. The folder is kept
 * for all rounds, so the numbers go on rising.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vorlax.Dev;

/// <summary>Kills a game that saves without a pause, and looks at what its files hold afterwards.</summary>
public sealed class KillSavesCommand : IDevCommand
{
    private const string Name = "killsaves";

    public Command Create()
    {
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 200 };
        var victim = new Option<string?>("--victim") { Hidden = true };
        var command = new Command(Name, "Kills the game at random moments while it saves.") { rounds, victim };
        command.SetAction(arguments =>
        {
            // The hidden option makes this process the victim. SaveForEver does not return, so
            // what follows runs only in the parent.
            if (arguments.GetValue(victim) is { } folder)
                SaveForEver(folder);
            var faults = Run(arguments.GetValue(rounds));
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{arguments.GetValue(rounds)} kills, {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<string> Run(int rounds)
    {
        using var folder = new TempFolder();
        List<string> faults = [];
        for (var round = 0; round < rounds; round++)
        {
            var saved = KillWhileSaving(folder.Path);
            // Disposed at the end of each round, before the next victim opens the same folder.
            using var host = HeadlessHost.Game(new HostOptions { DataFolder = folder.Path });
            host.Step(2);
            var player = PlayerDataManager.Instance;
            int[] found = [player.CreditsQuantity, player.PlayerDataStats.Death, player.PlayerData.LastLevelSelected];
            // The kill may fall after save n + 1 has reached some files but before its number is
            // printed. With 57 printed, 57, 58 and 57 pass, while a 56 or a 0 is a fault.
            if (found.Any(number => number != saved && number != saved + 1))
                faults.Add($"Round {round}: save {saved} was complete, but the files hold {string.Join(", ", found)}.");
        }
        return faults;
    }

    /// <returns>The number of the last save that was complete.</returns>
    private static int KillWhileSaving(string folder)
    {
        var start =
            new ProcessStartInfo("dotnet", [typeof(KillSavesCommand).Assembly.Location, Name, "--victim", folder])
            {
                RedirectStandardOutput = true,
            };
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        // Waiting for the first number ensures that at least one save is complete before the kill.
        var first = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game never saved.");
        Thread.Sleep(Random.Shared.Next(50));
        game.Kill();
        game.WaitForExit();
        // What follows the last line break is empty or a number cut short, so it is dropped:
        // "58\n59\n6" gives 59. If no whole line is left, the first number read still holds.
        return int.Parse(game.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first));
    }

    /// <summary>Each save puts its own number into three of the files.</summary>
    private static void SaveForEver(string folder)
    {
        var host = HeadlessHost.Game(new HostOptions { DataFolder = folder });
        var player = PlayerDataManager.Instance;
        while (true)
        {
            host.Step();
            player.AddOrRemoveCredits(1);
            player.PlayerDataStats.Death = player.PlayerData.LastLevelSelected = player.CreditsQuantity;
            player.SavePlayerData();
            // Printed only after the save has returned, which is what lets the parent take the
            // number as complete.
            Console.WriteLine(player.CreditsQuantity);
        }
    }
}
