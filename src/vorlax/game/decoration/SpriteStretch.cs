namespace Vorlax.Game;

/// <summary>
/// Scales a background to fill the camera's view, and keeps it edge to edge with those before it in its row.
/// </summary>
/// <param name="root">What is shifted along the row.</param>
public sealed class SpriteStretch(SpriteRenderer sprite, Transform root) : Component
{
    /// <summary>Its place in the row, from 0.</summary>
    public int WorldIndex { get; init; }

    /// <summary>Overflows the view on one axis rather than distort the picture.</summary>
    public bool KeepAspectRatio { get; init; }

    protected override void Start()
    {
        var before = sprite.Size;
        var scale = Camera.Main.View.Size / before;
        if (KeepAspectRatio)
            scale = new Vector2(Math.Max(scale.X, scale.Y));
        Transform.LocalScale *= scale.OnPlane(1);
        root.Position += Vector3.UnitX * (sprite.Size.X - before.X) * WorldIndex;
    }
}
