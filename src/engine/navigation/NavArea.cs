namespace Vorlax.Engine;

/// <summary>One connected piece of floor, with the shortest ways across it: A* from corner to corner.</summary>
internal sealed class NavArea
{
    private const int Start = -1;
    private const int Goal = -2;
    private const int Unreached = -3;

    private readonly Vector2[] _corners;
    private readonly List<int>[] _inSight;
    private readonly int[] _reachedFrom;
    private readonly float[] _bestOffer;
    private readonly PriorityQueue<(int Corner, int From, float Walked), float> _open = new(256);

    public NavArea(NavBorder border)
    {
        Border = border;
        _corners = border.Corners;
        _reachedFrom = new int[_corners.Length];
        _bestOffer = new float[_corners.Length];
        _inSight = [.. _corners.Select(_ => new List<int>())];
        for (var i = 0; i < _corners.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (!border.IsClear(_corners[i], _corners[j]))
                    continue;
                _inSight[i].Add(j);
                _inSight[j].Add(i);
            }
        }
    }

    public NavBorder Border { get; }

    /// <summary>Pushes the turns of the way between two points of the floor, so that the first is on top.</summary>
    public void PushTurns(Vector2 from, Vector2 to, Stack<Vector2> path)
    {
        if (Border.IsClear(from, to))
            return;
        for (var corner = FindLastTurn(from, to); corner != Start; corner = _reachedFrom[corner])
            path.Push(_corners[corner]);
    }

    private int FindLastTurn(Vector2 from, Vector2 to)
    {
        _open.Clear();
        Array.Fill(_reachedFrom, Unreached);
        Array.Fill(_bestOffer, float.MaxValue);

        // The first and last legs are only tested for walls when their turn comes, which for most is never.
        for (var i = 0; i < _corners.Length; i++)
            Offer(i, Start, Vector2.Distance(from, _corners[i]), to);

        while (_open.TryDequeue(out var step, out _))
        {
            var (corner, previous, walked) = step;
            if (corner == Goal)
            {
                if (Border.IsClear(_corners[previous], to))
                    return previous;
            }
            else if (_reachedFrom[corner] == Unreached && (previous != Start || Border.IsClear(from, _corners[corner])))
            {
                _reachedFrom[corner] = previous;
                Expand(corner, walked, to);
            }
        }
        return Start;
    }

    private void Expand(int corner, float walked, Vector2 to)
    {
        _open.Enqueue((Goal, corner, walked), walked + Vector2.Distance(_corners[corner], to));
        foreach (var next in _inSight[corner])
        {
            var length = walked + Vector2.Distance(_corners[corner], _corners[next]);
            if (_reachedFrom[next] == Unreached && length < _bestOffer[next])
                Offer(next, corner, _bestOffer[next] = length, to);
        }
    }

    private void Offer(int corner, int from, float walked, Vector2 to) =>
        _open.Enqueue((corner, from, walked), walked + Vector2.Distance(_corners[corner], to));
}
