namespace Vorlax.Engine.UI;

/// <summary>Children side by side, from left to right.</summary>
public class Row(string? name = null) : Stack(name, axis: 0);

/// <summary>Children one under the other.</summary>
public class Column(string? name = null) : Stack(name, axis: 1);

/// <summary>Empty room that pushes its neighbours in a row or a column apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}

/// <summary>
/// Lines its children up. Those that <see cref="Widget.Grow"/> share what the others leave; when there is too
/// little room, those without a size of their own give way.
/// </summary>
public abstract class Stack(string? name, int axis) : Widget(name)
{
    public float Spacing { get; set; }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Fit Justify { get; set; } = Fit.Start;

    private bool IsRow => axis == 0;

    protected override Vector2 MeasureContent(float room)
    {
        var share = Share(IsRow ? room : float.PositiveInfinity, room);
        var (along, across) = (share.Gaps, 0f);
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var size = widget.Measure(IsRow ? LengthOf(widget, share, room) : room);
            along += size[axis];
            across = Math.Max(across, size[1 - axis]);
        }
        return IsRow ? new Vector2(along, across) : new Vector2(across, along);
    }

    protected override void ArrangeContent(Rect area)
    {
        var share = Share(area.Size[axis], area.Width);
        var at = area.Min[axis] + share.Spare * Anchor.Lead(Justify);
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            var length = LengthOf(widget, share, area.Width);
            widget.Arrange(IsRow ? area with { X = at, Width = length } : area with { Y = at, Height = length });
            at += length + Spacing;
        }
    }

    private bool IsRigid(Widget widget) => (IsRow ? widget.Width : widget.Height) is not null;

    private float LengthOf(Widget widget, Shares share, float width) => widget.Grow > 0
        ? widget.Grow * share.PerGrow
        : widget.Measure(width)[axis] * (IsRigid(widget) ? 1 : share.Squeeze);

    private Shares Share(float length, float width)
    {
        var (count, grow, rigid, soft) = (0, 0f, 0f, 0f);
        foreach (var child in Children)
        {
            if (InFlow(child) is not { } widget)
                continue;
            count++;
            if (widget.Grow > 0)
                grow += widget.Grow;
            else if (IsRigid(widget))
                rigid += widget.Measure(width)[axis];
            else
                soft += widget.Measure(width)[axis];
        }

        var gaps = Math.Max(0, count - 1) * Spacing;
        var left = length - gaps - rigid - soft;
        var squeeze = left < 0 && soft > 0 ? Math.Max(0, 1 + left / soft) : 1;
        left = Math.Max(0, left);
        return grow > 0 ? new Shares(gaps, left / grow, squeeze, 0) : new Shares(gaps, 0, squeeze, left);
    }

    private readonly record struct Shares(float Gaps, float PerGrow, float Squeeze, float Spare);
}
