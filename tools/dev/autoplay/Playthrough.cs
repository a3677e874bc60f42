/*
 * Plays one level or arcade run from its opening to a PlayResult. The static Run methods find the
 * level, start a host, equip the powers, open the level and call Play, which calls PlayArena once
 * for each arena. PlayArena lets the player act and steps the host frame by frame, adding to the
 * lives, time, notes and hands that Play reads at the end. Those fields are not reset, so an
 * instance is good for one call of Play.
 */
namespace Vorlax.Dev;

/// <summary>Sits a player in front of a level that is open, until it is won, lost or has taken too long.</summary>
/// <param name="attempt">A second try does not repeat the slips of the first.</param>
public sealed class Playthrough(HeadlessHost host, string name, PlayOptions options, int attempt = 1)
{
    private readonly int _seed = (int)host.Options.Seed;
    /// <summary>
    /// Seed 1 starts from 7932 on the first attempt and from 7945 on the second, so a game can be
    /// repeated by its seed and attempt.
    /// </summary>
    private readonly Chance _chance = new(host.Options.Seed * 7919 + 13 * (ulong)attempt);
    private readonly List<int> _startingLives = [];
    private readonly List<string> _notes = [];
    private readonly HandsRecord _hands = new();
    /// <summary>
    /// The life after the latest frame, against which PlayArena compares the next one.
    /// </summary>
    private int _life;
    private int _lifeLost;
    private float _time;

    private static GameData Game => GameResultManager.Instance.CurrentGameData;

    /// <summary>Plays one game in a run of its own. An error in the log makes its verdict an error.</summary>
    /// <param name="name">One of <see cref="LevelLauncher.Names"/>, or the path of a level file.</param>
    public static PlayResult Run(string name, int seed, PlayOptions options) => File.Exists(name)
        ? Run(LevelFromText(Path.GetFileNameWithoutExtension(name), File.ReadAllText(name)), seed, options)
        : Run(name, seed, options, name == LevelLauncher.Arcade ? LevelCatalogue.Arenas[0] : LevelCatalogue.Find(name),
            host => host.OpenLevel(name));

    public static PlayResult Run(AdventureLevel_SO level, int seed, PlayOptions options) =>
        Run(level.Name, seed, options, level, host => host.OpenLevel(level));

    public static AdventureLevel_SO LevelFromText(string name, string yaml)
    {
        var file = Yaml.Parse<LevelFile>(yaml, name);
        // Bonus is tested first, so it wins even where a boss leads. Otherwise the first enemy of
        // the first wave decides: a boss placed later leaves a plain level, with its limit of 240
        // seconds instead of 600.
        return file.Bonus is not null ? new BonusLevel_SO(1, name, () => file)
            : file.Waves is [[{ EnemyType.IsBoss: true }, ..], ..] ? new BossLevel_SO(1, name, () => file)
            : new AdventureLevel_SO(1, name, () => file);
    }

    /// <summary>Ends with the last arena, or in the adventure as the result opens.</summary>
    public PlayResult Play()
    {
        var levelData = GameManager.Instance.LevelData;
        var verdict = PlayArena();
        // PlayArena adds one entry to _startingLives per arena, so with Arenas at 10 the loop ends
        // after the tenth. An adventure level passes it by.
        while (verdict == Verdict.Won && levelData is LevelDataArcade && _startingLives.Count < options.Arenas)
        {
            // Holds on to the old puck and waits until it is gone, because PlayArena takes
            // host.Puck afresh and must get the next arena's.
            var puck = host.Puck;
            host.RunUntil(() => puck.IsDestroyed);
            verdict = PlayArena();
        }

        // The chain that ends a level is only awarded a second later.
        var adventure = levelData as LevelDataAdventure;
        // After a timeout the level is still running, so there would be no reward or result screen
        // to wait for.
        if (adventure is not null && verdict != Verdict.Timeout && host.GameUI is var screen)
            host.RunUntil(() => screen.CurrentMode is UIMode.Reward or UIMode.Result);

        var rewards = verdict == Verdict.Won ? adventure?.Level.Rewards ?? [] : [];
        return new PlayResult(name, _seed, verdict)
        {
            Player = options.Player,
            Time = _time,
            Score = GameResultManager.Instance.CurrentPlayerScore,
            Life = _life,
            LifeLost = _lifeLost,
            Stars = adventure is null ? [] : PlayerDataManager.Instance.GetPlayerWorldResult(adventure.World)
                .GetLevelResult(adventure.Level).GetAdventureStarUnlocked(adventure.Level),
            Credits = GameResultManager.Instance.ScoreList.Values.Sum(line => line.Credits)
                + rewards.Where(reward => reward.Item.Key == "Credits").Sum(reward => reward.Quantity),
            Continued = Game.ContinuButtonUsed,
            StartingLives = _startingLives,
            Hands = _hands,
            Notes = _notes,
        };
    }

    private static PlayResult Run(
        string name, int seed, PlayOptions options, Level_SO? level, Action<HeadlessHost> open)
    {
        // Stands in until Play returns, so that a failure while starting or opening still names
        // its level, seed and player. If something throws after Play, the catch keeps the figures
        // and notes of the game and changes the verdict to an error.
        var result = new PlayResult(name, seed, Verdict.Error) { Player = options.Player };
        try
        {
            using var host = HeadlessHost.Game(new HostOptions { Seed = (ulong)seed });
            // Goes between the start of the host and the opening of the level: it needs the
            // managers of the running game, and the powers should be selected before play begins.
            Equip(options.Powers ?? (options.IsBot ? Tactic.For(level).Loadout : []));
            open(host);
            result = new Playthrough(host, name, options).Play();
            // What goes wrong as a level ends belongs to it too.
            host.Run(3);
        }
        catch (Exception exception)
        {
            return result with { Verdict = Verdict.Error, Notes = [.. result.Notes, exception.ToString()] };
        }
        finally
        {
            // By now the using has disposed of the host, which the pictures wait for. They are
            // written after a failed game as well.
            PathPicture.WritePending();
        }
        return result;
    }

    public static void Equip(IReadOnlyList<Power> powers)
    {
        // An ID without a power is dropped here. The first power goes to the left slot and the
        // second to the right, and a slot without one is set to null.
        List<Power_SO> owned =
            [.. powers.Select(power => GameManager.Instance.GetPowerById((int)power)).OfType<Power_SO>()];
        owned.ForEach(power => InventoryManager.AddItem(power, 1));
        var data = PlayerDataManager.Instance.PlayerData;
        (data.LastLeftPowerSelected, data.LastRightPowerSelected) =
            (owned.ElementAtOrDefault(0), owned.ElementAtOrDefault(1));
    }

    private Verdict PlayArena()
    {
        var (puck, screen, level) = (host.Puck, host.GameUI, GameManager.Instance.LevelData?.CurrentLevel);
        var hands = new Hands(host);
        IPlayer player = options.Player switch
        {
            PlayerKind.Idle => new IdlePlayer(),
            PlayerKind.Blind => new BlindPlayer(hands, _chance),
            PlayerKind.Clumsy => new Bot(puck, hands, Tactic.For(level), _chance, Reflexes.Clumsy),
            PlayerKind.Human => new Bot(puck, hands, Tactic.For(level), _chance, Reflexes.Human),
            _ => new Bot(puck, hands, Tactic.For(level), _chance, Reflexes.Expert),
        };
        // Set before the first frame, so that a change of life between arenas does not count as a
        // loss.
        _startingLives.Add(_life = puck.PlayerLife);
        host.RunUntilPlay();

        // Numbers the arenas of an arcade run from 1, which keeps their pictures and screenshots
        // from sharing a file name.
        var arena = level is ArcadeLevel_SO ? $"-arena{_startingLives.Count}" : "";
        var recorder = new Recorder(host, $"{name}-seed{_seed}{arena}", options, _notes);
        var (start, limit) = (Time.Now, options.TimeLimit ?? (level is BossLevel_SO ? 600 : 240));
        // Real time runs on where a fault has stopped the game's.
        var deadline = Time.RealNow + 2 * limit + 30;
        while (GameManager.CurrentGameState == GameState.LevelRunning && Time.Now - start < limit
            && Time.RealNow < deadline)
        {
            // The player acts only in open play with a living puck. Otherwise the hands let go, so
            // that no touch is held into a menu or a death.
            if (screen.CurrentMode == UIMode.Play && !puck.IsDead)
                player.Act();
            else
                hands.LetGo();
            if (screen.CurrentMode == UIMode.Continue)
                host.Click(options.Player == PlayerKind.Idle ? "TXT_GiveUp" : "TXT_Continue");

            host.Step();
            recorder.Watch();
            // Adds up the drops alone: a fall from 3 to 1 adds 2, and a gain afterwards takes
            // nothing off.
            _lifeLost += Math.Max(0, _life - puck.PlayerLife);
            _life = puck.PlayerLife;
        }

        hands.LetGo();
        if (player is Bot bot)
            _hands.Add(bot.Record);
        _time += Time.Now - start;
        // A level that still runs here has met one of the two limits.
        var verdict = GameManager.CurrentGameState == GameState.LevelRunning ? Verdict.Timeout
            : Game.CurrentLevelStats is { Failed: true } ? Verdict.Lost
            : Verdict.Won;
        recorder.Finish(verdict, level);
        return verdict;
    }
}
