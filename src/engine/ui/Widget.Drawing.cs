namespace Vorlax.Engine.UI;

public partial class Widget
{
    /// <summary>How far glows and badges may reach beyond a widget that is scrolled out of sight.</summary>
    private const float Overhang = 40;

    /// <summary>Draws the widget in its own space, under its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Draws over the children and outside their mask.</summary>
    protected virtual void DrawOver(Painter painter) { }

    /// <param name="mask">What shows of the parent's space, when something masks it.</param>
    internal void Render(Painter painter, Rect? mask = null)
    {
        if (!Active || Alpha <= 0 || Scale == 0)
            return;
        if (mask is { } shown && !Transformed(LocalRect, ToParent).Inflated(Overhang).Overlaps(shown))
            return;

        using var saved = painter.Save();
        Enter(painter);
        Draw(painter);
        using (painter.Save())
        {
            if (ClipsChildren)
                painter.Clip(LocalRect);
            var inner = ClipsChildren ? LocalRect
                : mask is { } outer && Matrix3x2.Invert(ToParent, out var inverse) ? Transformed(outer, inverse)
                : (Rect?)null;
            foreach (var child in Children)
            {
                if (child is Widget { OnTop: false } widget)
                    widget.Render(painter, inner);
            }
        }
        DrawOver(painter);
    }

    /// <summary>Takes a painter from window pixels into this widget's space.</summary>
    internal void EnterFromScreen(Painter painter)
    {
        ParentWidget?.EnterFromScreen(painter);
        Enter(painter);
    }

    private void Enter(Painter painter)
    {
        painter.Transform(ToParent);
        painter.Fade(Math.Min(Alpha, 1));
    }
}
