namespace Vorlax.Engine;

/// <summary>
/// Finds the agents near a point without looking at all of them. Its cells are one unit wide and wrap round every
/// 64 units, which is wider than any arena.
/// </summary>
internal sealed class AgentGrid
{
    private const int Side = 64;

    /// <summary>Each cell is a chain of agents, given as their index plus one; 0 ends it.</summary>
    private readonly int[] _first = new int[Side * Side];
    private Link[] _links = new Link[64];
    private float _largestRadius;

    /// <summary>
    /// What the crowd needs of an agent that stands near another, as it was when the grid was filled. A search then
    /// reads none of the agents themselves, which in a large crowd lie far apart in memory.
    /// </summary>
    public readonly record struct Member(NavMeshAgent Agent, Vector2 Point, float Radius, bool IsStopped);

    public void Fill(List<NavMeshAgent> agents)
    {
        Array.Clear(_first);
        if (_links.Length < agents.Count)
            _links = new Link[Math.Max(agents.Count, 2 * _links.Length)];
        _largestRadius = 0;
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            ref var first = ref _first[Cell(Floor(agent.Point.X), Floor(agent.Point.Y))];
            _links[i] = new Link(new Member(agent, agent.Point, agent.Radius, agent.IsStopped), first);
            first = i + 1;
            _largestRadius = Math.Max(_largestRadius, agent.Radius);
        }
    }

    /// <summary>Fills the list with the agents that overlap the circle.</summary>
    public void FindNear(Vector2 center, float radius, List<Member> found)
    {
        found.Clear();
        var reach = radius + _largestRadius;
        var (left, right, top) = (Floor(center.X - reach), Floor(center.X + reach), Floor(center.Y + reach));
        for (var y = Floor(center.Y - reach); y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var index = _first[Cell(x, y)]; index != 0;)
                {
                    ref readonly var link = ref _links[index - 1];
                    var touching = radius + link.Member.Radius;
                    if (Vector2.DistanceSquared(center, link.Member.Point) < touching * touching)
                        found.Add(link.Member);
                    index = link.Next;
                }
            }
        }
    }

    private static int Floor(float value) => (int)MathF.Floor(value);

    private static int Cell(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);

    private readonly record struct Link(Member Member, int Next);
}
