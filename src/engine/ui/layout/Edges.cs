namespace Vorlax.Engine.UI;

/// <summary>A margin or a padding, written as <c>8</c>, <c>(x, y)</c> or <c>(left, top, right, bottom)</c>.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) both) => new(both.X, both.Y, both.X, both.Y);

    public static implicit operator Edges((float Left, float Top, float Right, float Bottom) each) =>
        new(each.Left, each.Top, each.Right, each.Bottom);

    /// <summary>What is left of the rectangle inside these edges.</summary>
    public Rect Inside(Rect rect) =>
        new(rect.Min + new Vector2(Left, Top), Vector2.Max(rect.Size - Size, Vector2.Zero));
}
