namespace Vorlax.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = radius;

    /// <summary>A circle stays round: it follows the larger of the x and z scale.</summary>
    public float WorldRadius => Radius * Math.Max(MathF.Abs(Transform.Scale.X), MathF.Abs(Transform.Scale.Z));

    private protected override void Place(Footprint shape) => shape.SetCircle(ToWorld(Vector2.Zero), WorldRadius);
}
