namespace Vorlax.Engine.UI;

public partial class Widget
{
    /// <summary>Calls the widget itself and its running components, as far as they are such handlers.</summary>
    public void Send<THandler, TArgument>(TArgument argument, Action<THandler, TArgument> call) where THandler : class
    {
        if (IsDestroyed)
            return;
        try
        {
            if (this is THandler self)
                call(self, argument);
            for (var i = 0; i < Components.Count; i++)
            {
                if (Components[i] is { Enabled: true } and THandler handler)
                    call(handler, argument);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal bool Handles<THandler>()
    {
        foreach (var component in Components)
        {
            if (component is { Enabled: true } and THandler)
                return true;
        }
        return this is THandler;
    }

    internal Widget? ClosestHandling<THandler>() =>
        Handles<THandler>() ? this : ParentWidget?.ClosestHandling<THandler>();

    /// <summary>The frontmost pointer target of this tree at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (!Active || IgnoresPointer || !Matrix3x2.Invert(ToParent, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        var inside = LocalRect.Contains(point);
        if (ClipsChildren && !inside)
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { OnTop: false } child && child.HitTest(point) is { } hit)
                return hit;
        }
        return inside && (BlocksPointer || Handles<IPointerHandler>()) ? this : null;
    }

    /// <summary>Appends the active widgets of this tree that match, from back to front.</summary>
    internal void Collect<T>(List<T> found, Predicate<T> matches) where T : Widget
    {
        if (!Active)
            return;
        if (this is T self && matches(self))
            found.Add(self);
        foreach (var child in Children)
            (child as Widget)?.Collect(found, matches);
    }
}
