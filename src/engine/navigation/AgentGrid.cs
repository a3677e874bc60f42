using System.Runtime.InteropServices;

namespace Vorlax.Engine;

/// <summary>
/// Finds the agents near a point without looking at all of them. Its cells are one unit wide and wrap round.
/// </summary>
internal sealed class AgentGrid
{
    private const int Side = 32;

    /// <summary>Each cell is a chain of agents, given as their index plus one; 0 ends it.</summary>
    private readonly int[] _first = new int[Side * Side];
    private readonly List<(NavMeshAgent Agent, int Next)> _chains = [];
    private float _largestRadius;

    public void Fill(List<NavMeshAgent> agents)
    {
        Array.Clear(_first);
        _chains.Clear();
        _largestRadius = 0;
        foreach (var agent in agents)
        {
            ref var first = ref _first[Cell(Floor(agent.Point.X), Floor(agent.Point.Y))];
            _chains.Add((agent, first));
            first = _chains.Count;
            _largestRadius = Math.Max(_largestRadius, agent.Radius);
        }
    }

    /// <summary>Fills the list with the agents that overlap the circle.</summary>
    public void FindNear(Vector2 center, float radius, List<NavMeshAgent> found)
    {
        found.Clear();
        var reach = radius + _largestRadius;
        var (left, right, top) = (Floor(center.X - reach), Floor(center.X + reach), Floor(center.Y + reach));
        var chains = CollectionsMarshal.AsSpan(_chains);
        for (var y = Floor(center.Y - reach); y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = _first[Cell(x, y)]; link != 0;)
                {
                    (var agent, link) = chains[link - 1];
                    var touching = radius + agent.Radius;
                    if (Vector2.DistanceSquared(center, agent.Point) < touching * touching)
                        found.Add(agent);
                }
            }
        }
    }

    private static int Floor(float value) => (int)MathF.Floor(value);

    private static int Cell(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);
}
