/*
 * Feeds Judge.Faults made-up results for a catalogue level and checks that it finds no fault, or
 * just the expected one. No game is played: each digit in a test row stands for one result.
 */
namespace Vorlax.Game.Tests;

public sealed class JudgeTests
{
    /// <param name="bot">The stars of each game, where none is a loss; so for the two other players.</param>
    [Theory]
    [InlineData("2-1", "31100", "0", "2", null)]
    [InlineData("2-boss", "31000", "0", "0", null)]
    [InlineData("2-bonus", "31100", "0", "", null)]
    [InlineData("2-1", "33000", "0", "0", "only 2 of 5")]
    [InlineData("2-boss", "30000", "0", "0", "only 1 of 5")]
    [InlineData("2-1", "22222", "0", "0", "Score star")]
    [InlineData("2-1", "33333", "01", "0", "touching nothing on seed 2")]
    [InlineData("2-1", "33333", "0", "3", "without aiming")]
    public void An_unfair_level_is_told_why(string name, string bot, string idle, string blind, string? fault)
    {
        using var host = HeadlessHost.Game();
        var faults = Judge.Faults(
            Assert.IsAssignableFrom<AdventureLevel_SO>(LevelCatalogue.Find(name)),
            [.. Games(PlayerKind.Bot, bot), .. Games(PlayerKind.Idle, idle), .. Games(PlayerKind.Blind, blind)]);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));

        // The digit's position gives the seed, counted from 1, and its value the number of stars,
        // taken from the front of the enum. So 31100 makes seeds 1 to 5 with three stars, one,
        // one, and two losses.
        IEnumerable<PlayResult> Games(PlayerKind player, string stars) => stars.Select((count, index) =>
            new PlayResult(name, index + 1, count == '0' ? Verdict.Lost : Verdict.Won)
            {
                Player = player,
                Stars = Enum.GetValues<StarType>()[..(count - '0')],
            });
    }
}
