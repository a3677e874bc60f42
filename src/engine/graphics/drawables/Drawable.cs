namespace Vorlax.Engine;

/// <summary>
/// Something seen in the world. Higher <see cref="Order"/> is drawn later, then higher y, then tree order.
/// </summary>
public abstract class Drawable : Component, IFadeable
{
    public int Order { get; set; }

    /// <summary>Multiplies every colour that is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    /// <summary>Adds light to what lies below instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Ignores the object's rotation.</summary>
    public bool Upright { get; init; }

    /// <summary>When true, <see cref="Draw"/> works in world points instead of the object's own.</summary>
    protected virtual bool DrawsInWorldSpace => false;

    /// <summary>When true, <see cref="Draw"/> paints every pixel of the window in solid colours.</summary>
    protected virtual bool FillsWindow => false;

    /// <summary>Whether nothing drawn before it can be seen, so that the window need not be cleared.</summary>
    internal bool HidesWindow => FillsWindow && Alpha >= 1 && Color.A >= 1 && !Additive;

    /// <summary>Points are (x, z) relative to the object, so (0, 1) lies one unit ahead of it.</summary>
    protected abstract void Draw(Painter painter);

    internal void Render(Painter painter)
    {
        if (!DrawsInWorldSpace)
        {
            var scale = Transform.Scale.XZ;
            if (scale.X == 0 || scale.Y == 0)
                return;
            painter.Translate(Transform.DrawPosition.XZ);
            painter.Rotate(Upright ? 0 : Transform.Yaw);
            painter.Scale(scale);
        }
        painter.Tint = Color.Faded(Alpha);
        painter.Additive = Additive;
        Draw(painter);
    }
}

/// <summary>A look that is short enough to be written in its template.</summary>
public sealed class Drawing(Action<Painter> draw) : Drawable
{
    protected override void Draw(Painter painter) => draw(painter);
}
