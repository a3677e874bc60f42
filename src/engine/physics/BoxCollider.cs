namespace Vorlax.Engine;

public sealed class BoxCollider(Vector2 size) : Collider
{
    public BoxCollider(float width, float depth) : this(new Vector2(width, depth)) { }

    /// <summary>The full lengths along the object's own x and z.</summary>
    public Vector2 Size => size;

    private protected override void Place(Footprint shape)
    {
        var (x, z) = (Size.X / 2, Size.Y / 2);
        shape.SetPolygon([ToWorld(new(-x, -z)), ToWorld(new(x, -z)), ToWorld(new(x, z)), ToWorld(new(-x, z))]);
    }
}
