namespace Vorlax.Engine;

/// <summary>
/// Finds the agents near a point without looking at all of them. Its cells are one unit wide and wrap round every
/// 64 units, which is wider than any arena.
/// </summary>
internal sealed class AgentGrid
{
    private const int Side = 64;
    private const float Margin = 1e-3f;

    /// <summary>
    /// A cell's members lie side by side, from its start to the next cell's, so that a row of cells is read as one
    /// run of memory and not as a chain of agents scattered through it.
    /// </summary>
    private readonly int[] _start = new int[Side * Side + 1];

    private Member[] _members = new Member[64];
    /// <summary>Each agent's member and cell in the list's order, so that the agents are read only once.</summary>
    private Member[] _listed = new Member[64];
    private int[] _cells = new int[64];
    /// <summary>The part of the starts that the last fill wrote.</summary>
    private (int From, int To) _filled = (0, 1);
    private float _largestRadius;

    private Member[] _found = new Member[64];

    /// <summary>
    /// What the crowd needs of an agent that stands near another, as it was when the grid was filled. A search then
    /// reads none of the agents themselves, which in a large crowd lie far apart in memory. It holds no reference, so
    /// that copying one costs the collector nothing.
    /// </summary>
    /// <param name="Index">The agent's place in the list that filled the grid.</param>
    public readonly record struct Member(int Index, Vector2 Point, float Radius, bool IsStopped);

    public void Fill(List<NavMeshAgent> agents)
    {
        Array.Clear(_start, _filled.From, _filled.To - _filled.From);
        if (_members.Length < agents.Count)
        {
            _members = new Member[Math.Max(agents.Count, 2 * _members.Length)];
            _listed = new Member[_members.Length];
            _cells = new int[_members.Length];
        }
        var (lowest, highest) = (Side * Side, 0);
        _largestRadius = 0;
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            var member = _listed[i] = new Member(i, agent.Point, agent.Radius, agent.IsStopped);
            var cell = _cells[i] = Cell(Floor(member.Point.X), Floor(member.Point.Y));
            _start[cell]++;
            (lowest, highest) = (Math.Min(lowest, cell), Math.Max(highest, cell));
            _largestRadius = Math.Max(_largestRadius, member.Radius);
        }
        if (agents.Count == 0)
        {
            _filled = (0, 1);
            return;
        }

        // Each cell's end, then each agent counted down from it: a cell lists its agents latest first, as it always
        // has. The crowd adds up its pushes in this order, and another order would round them differently. The
        // cells past the last that holds an agent stay at 0, which reads as empty.
        for (var cell = lowest + 1; cell <= highest; cell++)
            _start[cell] += _start[cell - 1];
        _start[highest + 1] = agents.Count;
        for (var i = 0; i < agents.Count; i++)
            _members[--_start[_cells[i]]] = _listed[i];
        _filled = (lowest, highest + 2);
    }

    /// <summary>
    /// The agents that overlap the circle, row by row, up the plane and rightwards, until the next search.
    /// </summary>
    public ReadOnlySpan<Member> FindNear(Vector2 center, float radius)
    {
        var count = 0;
        var reach = radius + _largestRadius;
        var (bottom, top) = (Floor(center.Y - reach), Floor(center.Y + reach));
        for (var y = bottom; y <= top; y++)
        {
            // A row that the circle only grazes is searched no wider than the circle is there. The margin keeps a
            // rounding of the width from leaving out an agent on its edge.
            var across = Math.Max(Math.Max(y - center.Y, center.Y - (y + 1)), 0);
            var half = MathF.Sqrt(Math.Max(reach * reach - across * across, 0)) + Margin;
            var (left, right) = (Floor(center.X - half), Floor(center.X + half));

            // The cells of a row lie side by side, and so do their agents: a stretch of the row is one run of them,
            // or two where it wraps round.
            var (first, last) = (Cell(left, y), Cell(right, y));
            if (right - left >= Side)
            {
                for (var x = left; x <= right; x++)
                    count = Collect(Cell(x, y), Cell(x, y), center, radius, count);
            }
            else if (first <= last)
            {
                count = Collect(first, last, center, radius, count);
            }
            else
            {
                count = Collect(first, first | Side - 1, center, radius, count);
                count = Collect(last & ~(Side - 1), last, center, radius, count);
            }
        }
        return _found.AsSpan(0, count);
    }

    /// <summary>Adds the agents of a run of cells that overlap the circle to those found so far.</summary>
    private int Collect(int firstCell, int lastCell, Vector2 center, float radius, int count)
    {
        var (from, to) = (Start(firstCell), Start(lastCell + 1));
        if (count + (to - from) > _found.Length)
            Array.Resize(ref _found, Math.Max(2 * _found.Length, count + (to - from)));
        var found = _found;
        for (var index = from; index < to; index++)
        {
            // Each is written down and then kept or not, which a processor does faster than it guesses.
            ref readonly var member = ref _members[index];
            var touching = radius + member.Radius;
            found[count] = member;
            var offset = center - member.Point;
            count += Maths.Dot(offset, offset) < touching * touching ? 1 : 0;
        }
        return count;
    }

    /// <summary>Where a cell's agents begin. Past the last cell that holds any, all begin at the end.</summary>
    private int Start(int cell) => _start[Math.Min(cell, _filled.To - 1)];

    private static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>Centred on the origin, so that the cells of an arena round it make one run without a wrap.</summary>
    private static int Cell(int x, int y) => (y + Side / 2 & Side - 1) * Side + (x + Side / 2 & Side - 1);
}
