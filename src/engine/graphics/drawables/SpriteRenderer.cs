namespace Vorlax.Engine;

public sealed class SpriteRenderer(Sprite? sprite = null) : Drawable
{
    public SpriteRenderer(string name) : this(Sprite.Named(name)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Scales the picture without scaling the object and its colliders.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The width and depth of the picture's frame in the world.</summary>
    public Vector2 Size => (Sprite?.ViewBox.Size ?? Vector2.Zero) * Sprite.WorldScale * Scale * Transform.Scale.XZ;

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, Vector2.Zero, Sprite.WorldScale * Scale);
    }
}
