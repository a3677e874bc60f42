/*
 * Turns a command line into headless games and an exit code. Create declares the options and a
 * handler that passes the parsed values to Run, which takes one of three ways: the judge, the
 * campaign, or a list of jobs for each level, seed and player. The jobs go to Workers, and their
 * results are printed as the loop receives them and then summed up. Names and powers that cannot
 * be read raise a FormatException, which the handler turns into a message and exit code 1.
 */
using System.CommandLine;

namespace Vorlax.Dev;

public sealed class AutoplayCommand : IDevCommand
{
    private readonly Argument<string[]> _levels = new("levels")
    {
        Description = "Such as 1-3, 2-boss, world-2, all, campaign, arcade, arenas, tutorial, or a level file's path.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly SeedsOption _seeds = new();
    private readonly JobsOption _jobs = new();
    /// <summary>
    /// Has no default of its own, so a run without it gets the first value of PlayerKind, which is
    /// Bot.
    /// </summary>
    private readonly Option<PlayerKind> _player =
        new("--player") { Description = "Clumsy is slow and misses; idle touches nothing; blind never aims." };
    private readonly Option<string> _powers = new("--powers") { Description = "Like ShockWave,TimeWarp, or none." };
    /// <summary>
    /// Nullable, so that PlayArena can tell a missing limit from a given one and choose by the kind
    /// of level.
    /// </summary>
    private readonly Option<float?> _limit = new("--limit") { Description = "The seconds that an arena may take." };
    private readonly Option<int> _arenas =
        new("--arenas") { Description = "The length of an arcade run.", DefaultValueFactory = _ => 10 };
    private readonly Option<string> _trace =
        new("--trace") { Description = "A folder for pictures of the puck's path." };
    private readonly Option<string> _shots = new("--shots") { Description = "A folder for screenshots." };
    private readonly Option<float> _every =
        new("--every") { Description = "Seconds between screenshots.", DefaultValueFactory = _ => 5 };
    private readonly Option<bool> _human = new("--human")
    {
        Description = "The bot with a person's hands: a quarter of a second late, a few degrees off, short plans.",
    };
    private readonly Option<bool> _stars = new("--stars")
    {
        Description = "Plays the clumsy player and a person's hands, and counts their stars by level and world.",
    };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Lists each kill, hit and power." };
    private readonly Option<bool> _judge =
        new("--judge") { Description = "Chooses the seeds and the players itself, and fails a level that is unfair." };

    public Command Create()
    {
        var command = new Command("autoplay", "The bot plays headless, and prints a line for each game.")
        {
            _levels, _seeds, _jobs, _player, _powers, _limit, _arenas, _trace, _shots, _every, _human, _stars, _verbose,
            _judge,
        };
        command.SetAction(arguments =>
        {
            // Only mistakes in the input or the content are cut down to their message here. Other
            // exceptions pass through with their stack trace intact.
            try
            {
                return Run(arguments);
            }
            catch (Exception exception) when (exception is FormatException or ContentException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Tries the group names before single levels and files. World IDs count from zero, so world-2
    /// finds the world with ID 1. An unknown name throws when the caller enumerates it, which both
    /// callers do in full before they start a game.
    /// </summary>
    private static IEnumerable<string> LevelsNamed(string name) => name switch
    {
        "all" => LevelCatalogue.Worlds.SelectMany(world => world.AllLevels).Select(level => level.Name),
        "arenas" => LevelCatalogue.Arenas.Select(arena => arena.Name),
        _ when LevelCatalogue.Worlds.FirstOrDefault(world => name == $"world-{world.ID + 1}") is { } world =>
            world.AllLevels.Select(level => level.Name),
        _ when LevelLauncher.Names.Contains(name) || File.Exists(name) => [name],
        _ => throw new FormatException(
            $"There is no level named '{name}'. Try one of: {string.Join(' ', LevelLauncher.Names)}"),
    };

    /// <summary>
    /// Null and an empty list differ: null lets a bot bring its tactic's loadout, while "none"
    /// gives an empty list and so no powers at all. The length is checked before duplicates are
    /// dropped, so "TimeWarp,timewarp" gives one power, but three names are refused even if two are
    /// the same.
    /// </summary>
    private static List<Power>? Powers(string? text) => text?.Split(',') switch
    {
        null => null,
        ["none"] => [],
        { Length: <= 2 } names when names.All(name => Enum.TryParse<Power>(name, ignoreCase: true, out _)) =>
            [.. names.Select(name => Enum.Parse<Power>(name, ignoreCase: true)).Distinct()],
        _ => throw new FormatException($"Give one or two of these powers: {string.Join(',', Enum.GetNames<Power>())}"),
    };

    /// <summary>Every arcade run ends in a death, and the other players may well lose.</summary>
    private static bool IsFailure(PlayResult result, PlayerKind player) =>
        result.Verdict == Verdict.Error
        || (player == PlayerKind.Bot && result.Verdict != Verdict.Won
            && result is not { Verdict: Verdict.Lost, StartingLives.Count: > 1 });

    /// <summary>
    /// Plays the seeds one after another in this process. The first campaign that fails this way
    /// ends the loop, so the seeds after it are not played.
    /// </summary>
    private static int RunCampaigns(IEnumerable<int> seeds, PlayOptions options)
    {
        try
        {
            foreach (var seed in seeds)
                Campaign.Run(seed, options, Console.WriteLine);
            return 0;
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"The campaign failed: {exception}");
            return 1;
        }
    }

    private static int RunJudge(IEnumerable<string> names, int processes)
    {
        // Resolves the whole list first, so that a name from outside the adventure stops the
        // command before any game is played.
        List<AdventureLevel_SO> levels =
        [
            .. names.Select(name => LevelCatalogue.Find(name) as AdventureLevel_SO
                ?? throw new FormatException($"Only the levels of the adventure are judged, and {name} is none.")),
        ];
        // The games of all levels go to the workers as one list. Faults are sought only when the
        // last has ended, and each level picks out its games by name, so their order does not
        // matter.
        List<PlayResult> games = [.. Workers.Run(levels.SelectMany(Judge.Jobs).ToList(), processes)];
        List<string> faults =
            [.. levels.SelectMany(level => Judge.Faults(level, games.FindAll(game => game.Level == level.Name)))];

        // Only the bot's games are listed, since the idle player is meant to lose. The exit code
        // follows the faults and not the single verdicts.
        Console.WriteLine(string.Join('\n', Summary.Lines(games.Where(game => game.Player == PlayerKind.Bot))));
        Console.WriteLine($"\n{Judge.Totals(levels, games)}");
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count > 0 ? 1 : 0;
    }

    private int Run(ParseResult arguments)
    {
        var names = arguments.GetRequiredValue(_levels);
        // Comes before the other options are read, because the judge sets its own seeds, players
        // and limits. Beside the levels only --jobs counts here.
        if (arguments.GetValue(_judge))
            return RunJudge(names.SelectMany(LevelsNamed), arguments.GetValue(_jobs));

        // --human overrides --player. Powers and TimeLimit may stay null, which leaves the choice
        // to Playthrough.
        var options = new PlayOptions
        {
            Player = arguments.GetValue(_human) ? PlayerKind.Human : arguments.GetValue(_player),
            Powers = Powers(arguments.GetValue(_powers)),
            TimeLimit = arguments.GetValue(_limit),
            Arenas = arguments.GetValue(_arenas),
            TraceFolder = arguments.GetValue(_trace),
            ShotFolder = arguments.GetValue(_shots),
            ShotInterval = arguments.GetValue(_every),
            Verbose = arguments.GetValue(_verbose),
        };
        // Matches only when the campaign is the sole name. It then runs without Workers, so --jobs
        // and --stars have no effect on it.
        if (names is [Campaign.Name])
            return RunCampaigns(arguments.GetRequiredValue(_seeds), options);

        var stars = arguments.GetValue(_stars);
        // With --stars these players replace the one chosen by --player or --human.
        PlayerKind[] players = stars ? StarShares.Players : [options.Player];
        // Two levels, three seeds and two players make twelve jobs, ordered by level, then seed,
        // then player.
        List<Job> jobs =
        [
            .. from level in names.SelectMany(LevelsNamed)
               from seed in arguments.GetRequiredValue(_seeds)
               from player in players
               select new Job(level, seed, options with { Player = player }),
        ];

        List<PlayResult> results = [];
        foreach (var result in Workers.Run(jobs, arguments.GetValue(_jobs)))
        {
            Console.WriteLine(result);
            results.Add(result);
        }
        if (stars)
            Console.WriteLine($"\n{string.Join('\n', StarShares.Lines(results))}");
        else if (results.Count > 1)
            Console.WriteLine($"\n{string.Join('\n', Summary.Lines(results))}");
        // Idle and blind games are left out, because PlayArena adds a hands record only for a Bot.
        if (options.IsBot && !stars)
        {
            var hands = new HandsRecord();
            results.ForEach(result => hands.Add(result.Hands));
            Console.WriteLine($"\nHands, as measured: {hands}");
        }
        // Judges each result by its own player, since --stars mixes several in one run. A clumsy
        // player's loss still exits with 0, an error with 1.
        return results.Exists(result => IsFailure(result, result.Player)) ? 1 : 0;
    }
}
