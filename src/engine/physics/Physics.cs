namespace Vorlax.Engine;

/// <summary>
/// Questions to the colliders that are switched on, where their transforms stand now. A mask has one bit for each
/// layer. Heights are ignored.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    static Physics() => StaticState.OnReset(() => World = new PhysicsWorld());

    /// <summary>Which layers meet, as solids and as triggers. At boot all of them do.</summary>
    public static LayerMatrix Matrix => World.Matrix;

    internal static PhysicsWorld World { get; private set; } = new();

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The first collider along a ray. Colliders that hold the origin are passed over.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float distance, int mask = AllLayers,
        bool triggers = true) =>
        CircleCast(origin, 0, direction, out hit, distance, mask, triggers);

    /// <summary>
    /// The first collider that a moving circle touches. Those it overlaps at the start are passed over.
    /// </summary>
    public static bool CircleCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float distance, int mask = AllLayers,
        bool triggers = true)
    {
        hit = default;
        var (start, heading) = (origin.XZ, direction.XZ.Normalized);
        foreach (var collider in World.Colliders)
        {
            if (!Matches(collider, mask, triggers)
                || !collider.Footprint.Cast(start, radius, heading, distance, out var travelled, out var normal))
            {
                continue;
            }
            distance = travelled;
            var point = start + heading * travelled - normal * radius;
            hit = new RaycastHit(collider, point.OnPlane(origin.Y), normal.OnPlane(), travelled);
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether any collider overlaps the circle.</summary>
    public static bool CheckCircle(Vector3 center, float radius, int mask = AllLayers, bool triggers = true)
    {
        foreach (var collider in World.Colliders)
        {
            if (Matches(collider, mask, triggers) && collider.Footprint.OverlapsCircle(center.XZ, radius))
                return true;
        }
        return false;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that overlap the circle.</summary>
    public static void OverlapCircle(
        Vector3 center, float radius, List<Collider> found, int mask = AllLayers, bool triggers = true)
    {
        found.Clear();
        foreach (var collider in World.Colliders)
        {
            if (Matches(collider, mask, triggers) && collider.Footprint.OverlapsCircle(center.XZ, radius))
                found.Add(collider);
        }
    }

    private static bool Matches(Collider collider, int mask, bool triggers) =>
        (mask >> collider.Owner.Layer & 1) != 0 && (triggers || !collider.IsTrigger);
}
