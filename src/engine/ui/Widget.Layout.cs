namespace Vorlax.Engine.UI;

public partial class Widget
{
    private (int Pass, float Room, Vector2 Size) _measured;

    public Anchor Anchor { get; set; }

    /// <summary>Without one the widget stretches, or is as wide as its content when it is anchored.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    public Vector2 Size
    {
        get => new(Width ?? Bounds.Width, Height ?? Bounds.Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float MinWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Edges Margin { get; set; }

    public Edges Padding { get; set; }

    /// <summary>In a row or a column: its share of the room that the other children leave.</summary>
    public float Grow { get; set; }

    /// <summary>Anchored in its parent's whole rectangle, outside its flow and padding: a badge, a backdrop.</summary>
    public bool Floating { get; set; }

    /// <summary>Where the last layout put the widget in its parent, before offset, scale and rotation.</summary>
    public Rect Bounds { get; private protected set; }

    public Rect LocalRect => new(Vector2.Zero, Bounds.Size);

    /// <summary>Counts the layouts, so that a measure is taken once in each.</summary>
    private protected static int Pass { get; set; }

    /// <summary>The size that the widget asks for, margins included, when it may be that wide at most.</summary>
    public Vector2 Measure(float room)
    {
        if (_measured.Pass == Pass && _measured.Room == room)
            return _measured.Size;

        var width = Width ?? Math.Clamp(room - Margin.Size.X, 0, MaxWidth);
        var content = Width is null || Height is null
            ? MeasureContent(Math.Max(0, width - Padding.Size.X)) + Padding.Size
            : default;
        var size = new Vector2(Width ?? Math.Min(Math.Max(content.X, MinWidth), width), Height ?? content.Y);
        _measured = (Pass, room, size + Margin.Size);
        return _measured.Size;
    }

    /// <summary>Takes its place in a slot of its parent, and lays its children out.</summary>
    public void Arrange(Rect slot)
    {
        var room = Margin.Inside(slot);
        var size = room.Size with { X = Math.Min(room.Width, MaxWidth) };
        if (Anchor.X != Fit.Stretch)
            size.X = Measure(slot.Width).X - Margin.Size.X;
        if (Anchor.Y != Fit.Stretch)
            size.Y = Math.Min(Measure(slot.Width).Y - Margin.Size.Y, room.Height);
        size = new Vector2(Width ?? size.X, Height ?? size.Y);

        var lead = new Vector2(Anchor.Lead(Anchor.X), Anchor.Lead(Anchor.Y));
        Bounds = new Rect(room.Min + (room.Size - size) * lead, size);
        ArrangeChildren();
    }

    /// <summary>The child as a widget that takes part in the flow, else null.</summary>
    protected static Widget? InFlow(SceneObject child) =>
        child is Widget { Active: true, Floating: false } widget ? widget : null;

    protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in Children)
        {
            if (InFlow(child) is { } widget)
                size = Vector2.Max(size, widget.Measure(room));
        }
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Children)
            InFlow(child)?.Arrange(area);
    }

    private protected void ArrangeChildren()
    {
        ArrangeContent(Padding.Inside(LocalRect));
        foreach (var child in Children)
        {
            if (child is Widget { Active: true, Floating: true } floating)
                floating.Arrange(LocalRect);
        }
    }
}
