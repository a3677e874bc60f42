/*
 * Checks the table that StarShares.Lines makes from finished games, using three games by two
 * players in two worlds.
 */
namespace Vorlax.Game.Tests;

public sealed class StarSharesTests
{
    [Fact]
    public void Each_player_s_stars_are_counted_apart_by_level_world_and_all()
    {
        List<PlayResult> games =
        [
            new("1-1", 1, Verdict.Won) { Player = PlayerKind.Clumsy, Stars = [StarType.Completed, StarType.Time] },
            new("1-1", 1, Verdict.Won) { Player = PlayerKind.Human, Stars = Enum.GetValues<StarType>() },
            new("2-1", 1, Verdict.Lost) { Player = PlayerKind.Human },
        ];

        var lines = StarShares.Lines(games).ToList();

        Assert.Equal(["1-1", "= world 1", "2-1", "= world 2", "= all"], lines.Skip(1).Select(line => line[..16].Trim()));
        // Clumsy won its one game, hence 1/1; Human lost one of two, which halves each of its
        // shares to 1/2.
        Assert.Equal(
            ["1/1", "100%", "won", "1/1", "100%", "0/1", "0%", "1/2", "50%", "won", "1/2", "50%", "1/2", "50%"],
            lines[^1][16..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
