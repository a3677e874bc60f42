/*
 * Plays level 3-boss from seed 5 with an empty power list and expects a win.
 */
namespace Vorlax.Enemies.Tests;

public sealed class BlinkerFightTests
{
    [Fact]
    public void The_switches_and_the_shoves_can_be_done_with_the_magnets_alone() =>
        Assert.Equal(Verdict.Won, Playthrough.Run("3-boss", seed: 5, new PlayOptions { Powers = [] }).Verdict);
}
