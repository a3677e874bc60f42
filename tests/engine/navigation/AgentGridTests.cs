/*
 * Checks AgentGrid, which is filled from a list of agents and then searched by circle. The first
 * test compares many random searches with a plain scan of the list, in content and in order; the
 * second fills one grid twice and looks for leftovers.
 */
namespace Vorlax.Engine.Tests;

public sealed class AgentGridTests
{
    /// <summary>
    /// The crowd adds up its pushes in the order of the search, so the order is part of the answer: rows up the plane,
    /// cells rightwards, and in a cell the agent added last first.
    /// </summary>
    [Theory]
    [InlineData(30, 3f, 0.35f)]
    [InlineData(400, 6f, 0.35f)]
    [InlineData(200, 20f, 1.1f)]
    [InlineData(4000, 40f, 1.1f)]
    public void A_search_finds_the_agents_that_overlap_the_circle_in_the_crowds_order(
        int count, float spread, float largest)
    {
        var chance = new Chance(11);
        // The shift of 25 sets the crowd off from the origin along Y only: a spread of 3 covers X
        // from -3 to 3, cells below zero included, and Y from 22 to 28.
        List<NavMeshAgent> agents =
        [
            .. Enumerable.Range(0, count).Select(_ => new NavMeshAgent
            {
                Radius = chance.Range(0.2f, largest),
                Point = new Vector2(chance.Range(-spread, spread), chance.Range(-spread, spread) + 25),
                IsStopped = chance.Range(0f, 1f) < 0.3f,
            }),
        ];
        var grid = new AgentGrid();
        // One fill serves all 200 searches, so a search must leave the grid as it found it.
        grid.Fill(agents);

        for (var round = 0; round < 200; round++)
        {
            var center = new Vector2(chance.Range(-spread, spread), chance.Range(-spread, spread) + 25);
            var radius = chance.Range(0f, 1f);
            // Circles that only touch do not count, as the comparison is strict. Cells are one
            // unit wide and found by Floor, so an agent at (-0.5, 25.2) lies in column -1 of row
            // 25.
            var expected = agents
                .Select((agent, index) => (agent, index))
                .Where(one => Vector2.DistanceSquared(center, one.agent.Point) <
                    (radius + one.agent.Radius) * (radius + one.agent.Radius))
                .OrderBy(one => MathF.Floor(one.agent.Point.Y))
                .ThenBy(one => MathF.Floor(one.agent.Point.X))
                .ThenByDescending(one => one.index)
                .Select(one => new AgentGrid.Member(one.index, one.agent.Point, one.agent.Radius, one.agent.IsStopped));

            Assert.Equal(expected, grid.FindNear(center, radius).ToArray());
        }
    }

    [Fact]
    public void A_refill_forgets_the_agents_that_have_left()
    {
        var grid = new AgentGrid();
        grid.Fill([new NavMeshAgent { Point = new Vector2(-20, -9) }, new NavMeshAgent { Point = new Vector2(20, 9) }]);
        grid.Fill([new NavMeshAgent { Point = new Vector2(0, 0) }]);

        Assert.Empty(grid.FindNear(new Vector2(-20, -9), 1).ToArray());
        Assert.Empty(grid.FindNear(new Vector2(20, 9), 1).ToArray());
        Assert.Single(grid.FindNear(Vector2.Zero, 1).ToArray());
    }
}
