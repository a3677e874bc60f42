namespace Vorlax.Engine;

/// <summary>The floor that agents walk on. The one baked last serves the whole scene.</summary>
public sealed class NavMeshSurface : Component
{
    private readonly Dictionary<float, NavArea[]> _areasByRadius = [];
    private Vector2[] _outline = [];
    private NavShape[] _blocks = [];

    static NavMeshSurface() => StaticState.OnReset(() => Current = null);

    public static NavMeshSurface? Current { get; private set; }

    /// <summary>Changes whenever the floor does, so that agents can tell when to find their way again.</summary>
    internal static int Version { get; private set; }

    /// <summary>Compiles the baking code, which takes far longer than a bake. Any thread may call it.</summary>
    public static void WarmUp()
    {
        Vector2[] outline = [new(-4, -4), new(4, -4), new(4, 4), new(-4, 4)];
        NavShape[] blocks = [new([new(0, -5), new(1, 0), new(-1, 0)]), new([new(2, 2)], 0.3f)];
        NavMeshBaker.Bake(outline, blocks, 0.3f)[0].PushTurns(new(-3, -3), new(3, -3), []);
    }

    /// <summary>
    /// Takes the walls as world (x, z) polygons, wound either way. A mesh is made for each agent radius in use.
    /// </summary>
    public void Bake(IReadOnlyList<Vector2> outline, IEnumerable<IReadOnlyList<Vector2>> blocks)
    {
        _outline = [.. outline];
        _blocks = [.. blocks.Select(block => new NavShape([.. block]))];
        Current = this;
        Invalidate();
    }

    /// <summary>The nearest place where an agent of that radius can stand.</summary>
    public Vector3 SamplePosition(Vector3 position, float agentRadius) =>
        AreaNear(position.XZ, agentRadius)?.Border.Clamp(position.XZ).OnPlane(position.Y) ?? position;

    internal static void Invalidate()
    {
        Current?._areasByRadius.Clear();
        Version++;
    }

    /// <summary>Null when an agent of that radius fits nowhere.</summary>
    internal NavArea? AreaNear(Vector2 point, float agentRadius)
    {
        if (!_areasByRadius.TryGetValue(agentRadius, out var areas))
        {
            areas = NavMeshBaker.Bake(_outline, _blocks.Concat(Crowd.Carvings), agentRadius);
            _areasByRadius[agentRadius] = areas;
        }
        if (areas is [var only])
            return only;

        var (nearest, least) = (default(NavArea), float.MaxValue);
        foreach (var area in areas)
        {
            var distance = Vector2.DistanceSquared(point, area.Border.Clamp(point));
            if (distance < least)
                (nearest, least) = (area, distance);
        }
        return nearest;
    }

    protected override void OnDestroy()
    {
        if (Current != this)
            return;
        Current = null;
        Invalidate();
    }
}
