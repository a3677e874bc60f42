/*
 * Checks how the computer players fare by playing whole simulated games. Arenas written as YAML go
 * through Play, which adds the room and a fixed seed; catalogue levels go by name through
 * Playthrough.Run or a Job. The verdicts, lives, notes and hand figures of the results are then
 * compared between players, seeds or processes.
 */
namespace Vorlax.Game.Tests;

public sealed class BotTests
{
    /// <summary>
    /// Play puts this before the arena's text, so it must end in a line break for the next key to
    /// start its own line.
    /// </summary>
    private const string Room = "outline: { size: [20, 10], bevel: 1.5 }\n";
    private const string TwoMagnets = "magnets: [[-5.5, 0], [5.5, 0]]\n";

    /// <summary>Each asks for the skill that it is named after.</summary>
    private static readonly Dictionary<string, string> Arenas = new()
    {
        ["pull through a tank"] = TwoMagnets + "waves: [[{ type: Tank, at: [0, 3], speed: 0 }]]",
        ["lead a moving target"] =
            "magnets: [[0, -3]]\nwaves: [[{ type: Patroller, at: [-7, 4], patrol: [[7, 4], [-7, 4]], moveSpeed: 3 }]]",
        ["bank shot"] = """
            magnets: [[-5.5, 0]]
            puck: [-3, 0]
            blocks: [{ at: [0, 0], size: [1, 3] }]
            waves: [[{ type: Chaser, at: [3, 0], speed: 0 }]]
            """,
        ["portal"] = TwoMagnets + """
            puck: [-3, 0]
            blocks: [{ at: [0, 0], size: [1, 11] }]
            portals: [{ from: { at: [-4, 5], facing: 180 }, to: { at: [10, 0], facing: 270 } }]
            waves: [[{ type: Laser, at: [3, 3] }], [{ type: Exploder, at: [-8, -3] }]]
            """,
        ["no throw"] = TwoMagnets +
            "bonus: { kind: UnstableMagnet }\nwaves: [[{ type: Chaser, at: [1, 1.1], speed: 0 }]]",
    };

    public static TheoryData<string> ArenaNames => [.. Arenas.Keys];

    [Theory]
    [MemberData(nameof(ArenaNames))]
    public void The_bot_has_the_skill(string skill)
    {
        var result = Play(Arenas[skill], new PlayOptions { TimeLimit = 30 });

        Assert.True(result.Verdict == Verdict.Won, result.ToString());
    }

    [Fact]
    public void The_bot_keeps_out_of_a_blast_that_hurts_an_idle_player()
    {
        const string level = TwoMagnets + """
            bonus: { kind: Survive, surviveTimeToWin: 10, enemyRespawnTime: 1 }
            waves: [[{ type: Exploder, at: [0, 1], idleDuration: 0.3 }]]
            """;

        // The idle player must lose life here, or the bot's clean game would prove nothing about
        // dodging.
        Assert.NotEqual(0, Play(level, new PlayOptions { Player = PlayerKind.Idle }).LifeLost);
        Assert.Equal(0, Play(level, new PlayOptions()).LifeLost);
    }

    [Fact]
    public void A_seed_fixes_the_whole_game_in_any_process()
    {
        var options = new PlayOptions { Verbose = true };
        Job[] jobs = [new("1-1", 2, options), new("1-1", 3, options)];

        var apart = Workers.Run(jobs, processes: 2).Select(result => string.Join('\n', result.Notes)).ToList();

        // The job with seed 3 is played again in this process and must give the same notes as it
        // did in a worker.
        Assert.Equal(string.Join('\n', jobs[1].Run().Notes), apart[1]);
        // Seeds 2 and 3 must part, or notes that ignore the seed would pass the check above.
        Assert.NotEqual(apart[0], apart[1]);
    }

    /// <summary>
    /// On this seed the Hexatank, stopping nearer the puck, parked against a puck that the clumsy player held on a
    /// magnet, and neither side could hit the other until the time ran out.
    /// </summary>
    [Fact]
    public void A_fight_with_the_Hexatank_goes_on_where_it_once_stood_still()
    {
        var result = Playthrough.Run("2-boss", 11, new PlayOptions { Player = PlayerKind.Clumsy, TimeLimit = 300 });

        Assert.True(result.Verdict == Verdict.Won, result.ToString());
    }

    [Fact]
    public void A_person_s_hands_are_later_and_further_off_than_the_bot_s_and_still_win()
    {
        var bot = Playthrough.Run("1-1", 1, new PlayOptions());
        var person = Playthrough.Run("1-1", 1, new PlayOptions { Player = PlayerKind.Human });

        Assert.Equal((Verdict.Won, Verdict.Won), (bot.Verdict, person.Verdict));
        // Times are read as floats, which can put a whole 0.25 s a hair short of it.
        Assert.InRange(person.Hands.Reactions.Min(), 0.2499f, 0.27f);
        Assert.InRange(bot.Hands.Reactions.Max(), 0.2f, 0.24f);
        Assert.InRange(Rms(person.Hands.Throws), 2.5f, 6);
        Assert.InRange(Rms(bot.Hands.Throws), 0.5f, 2.5f);

        // The root mean square keeps misses to either side from cancelling out: errors of 3 and -4
        // degrees give the root of 12.5, about 3.5, where a plain mean gives -0.5.
        static float Rms(List<float> degrees) => MathF.Sqrt(degrees.Average(angle => angle * angle));
    }

    [Fact]
    public void An_arcade_run_carries_its_life_from_arena_to_arena()
    {
        using var host = HeadlessHost.Level(LevelLauncher.Arcade);
        host.Puck.PlayerLife = 40;

        var result = new Playthrough(host, LevelLauncher.Arcade, new PlayOptions { Arenas = 2 }).Play();

        Assert.Equal(Verdict.Won, result.Verdict);
        // Index 1 is the life at the start of the second arena, which must be above zero and at
        // most 85.
        Assert.InRange(result.StartingLives[1], 1, 85);
    }

    /// <summary>
    /// One fixed seed keeps these games repeatable, so a failure comes back on the next run.
    /// </summary>
    private static PlayResult Play(string yaml, PlayOptions options) =>
        Playthrough.Run(Playthrough.LevelFromText("test", Room + yaml), seed: 1, options);
}
