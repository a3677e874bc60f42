namespace Vorlax.Engine;

/// <summary>One connected piece of floor, with the shortest ways across it: A* from corner to corner.</summary>
internal sealed class NavArea
{
    private const int Start = -1;
    private const int Goal = -2;
    private const int Unreached = -3;

    private readonly Vector2[] _corners;
    /// <summary>The corners that each sees, and how far each is: a search reads them many times over.</summary>
    private readonly Sightline[][] _inSight;
    private readonly int[] _reachedFrom;
    private readonly float[] _bestOffer;
    private readonly PriorityQueue<(int Corner, int From, float Walked), float> _open = new(256);

    /// <summary>
    /// What depends on the goal alone: the straight way from each corner to it, and whether that way is clear. A
    /// crowd mostly heads for one place, so its searches share them.
    /// </summary>
    private readonly float[] _toGoal;
    private readonly Sight[] _goalSight;
    private Vector2? _goal;
    private (Vector2 Destination, Vector2 OnFloor)? _clamped;

    private enum Sight : byte
    {
        Unknown,
        Clear,
        Blocked,
    }

    public NavArea(NavBorder border)
    {
        Border = border;
        _corners = border.Corners;
        _reachedFrom = new int[_corners.Length];
        _bestOffer = new float[_corners.Length];
        _toGoal = new float[_corners.Length];
        _goalSight = new Sight[_corners.Length];
        var inSight = _corners.Select(_ => new List<int>()).ToArray();
        for (var i = 0; i < _corners.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (!border.IsClear(_corners[i], _corners[j]))
                    continue;
                inSight[i].Add(j);
                inSight[j].Add(i);
            }
        }
        _inSight = [.. inSight.Select((seen, i) => seen
            .Select(j => new Sightline(j, Vector2.Distance(_corners[i], _corners[j]))).ToArray())];
    }

    public NavBorder Border { get; }

    /// <summary>The destination itself when it is on the floor, or else the nearest point that is.</summary>
    public Vector2 Clamp(Vector2 destination)
    {
        if (_clamped is not { } clamped || !SameBits(destination, clamped.Destination))
            _clamped = clamped = (destination, Border.Clamp(destination));
        return clamped.OnFloor;
    }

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
        HeadFor(to);
        _open.Clear();
        Array.Fill(_reachedFrom, Unreached);
        Array.Fill(_bestOffer, float.MaxValue);

        // The first and last legs are only tested for walls when their turn comes, which for most is never.
        for (var i = 0; i < _corners.Length; i++)
            Offer(i, Start, Maths.Distance(from, _corners[i]));

        while (_open.TryDequeue(out var step, out _))
        {
            var (corner, previous, walked) = step;
            if (corner == Goal)
            {
                if (Sees(previous, to))
                    return previous;
            }
            else if (_reachedFrom[corner] == Unreached && (previous != Start || Border.IsClear(from, _corners[corner])))
            {
                _reachedFrom[corner] = previous;
                Expand(corner, walked);
            }
        }
        return Start;
    }

    private void Expand(int corner, float walked)
    {
        _open.Enqueue((Goal, corner, walked), walked + _toGoal[corner]);
        foreach (var (next, distance) in _inSight[corner])
        {
            var length = walked + distance;
            if (_reachedFrom[next] == Unreached && length < _bestOffer[next])
                Offer(next, corner, _bestOffer[next] = length);
        }
    }

    private void Offer(int corner, int from, float walked) =>
        _open.Enqueue((corner, from, walked), walked + _toGoal[corner]);

    private void HeadFor(Vector2 goal)
    {
        if (_goal is { } known && SameBits(goal, known))
            return;
        _goal = goal;
        for (var i = 0; i < _corners.Length; i++)
            _toGoal[i] = Maths.Distance(_corners[i], goal);
        Array.Clear(_goalSight);
    }

    private bool Sees(int corner, Vector2 goal)
    {
        if (_goalSight[corner] == Sight.Unknown)
            _goalSight[corner] = Border.IsClear(_corners[corner], goal) ? Sight.Clear : Sight.Blocked;
        return _goalSight[corner] == Sight.Clear;
    }

    private readonly record struct Sightline(int Corner, float Distance);

    /// <summary>Equal to the bit, so that what is remembered is what would be worked out again.</summary>
    private static bool SameBits(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);
}
