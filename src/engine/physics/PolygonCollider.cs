namespace Vorlax.Engine;

/// <summary>
/// A filled outline in the object's own (x, z): concave or not, wound either way, never crossing itself.
/// </summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points { get; } =
        points.Count >= 3 ? points : throw new ArgumentException("A polygon needs three points.", nameof(points));

    private protected override void Place(Footprint shape)
    {
        Span<Vector2> corners = stackalloc Vector2[Points.Count];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = ToWorld(Points[i]);
        shape.SetPolygon(corners);
    }
}
