namespace Vorlax.Engine.UI;

/// <summary>Finds the control that a player means by a direction.</summary>
internal static class Navigator
{
    private static readonly List<Control> Candidates = [];

    static Navigator() => StaticState.OnReset(Candidates.Clear);

    /// <summary>The control that the screen names, else the first in layout order.</summary>
    public static Control? First()
    {
        if (Named() is { } named)
            return named;
        Gather();
        return Candidates.Find(static control => control.OnCancel is null) ?? Candidates.FirstOrDefault();
    }

    /// <summary>
    /// Where the open popup starts, else the control that led away from this screen when the player was last here,
    /// else where the screen starts.
    /// </summary>
    public static Control? Named()
    {
        if (EventSystem.Modal?.FirstSelected is { CanBeSelected: true } ofModal)
            return ofModal;
        if (EventSystem.LeftFrom is { CanBeSelected: true } left)
            return left;
        for (var i = Canvas.All.Length - 1; i >= 0; i--)
        {
            if (Canvas.All[i].FirstSelected is { CanBeSelected: true } ofCanvas)
                return ofCanvas;
        }
        return null;
    }

    public static Control? Nearest(Control from, Direction direction)
    {
        Gather();
        var list = from.ParentWidget?.Closest<ScrollView>();
        var origin = from.ScreenRect;
        (Control? Control, float Cost) best = (null, float.MaxValue);
        foreach (var candidate in Candidates)
        {
            // A list is walked to its end before it is left, and entered where it shows.
            var itsList = candidate.ParentWidget?.Closest<ScrollView>();
            var rect = candidate.ScreenRect;
            if (candidate == from || (itsList != list && itsList?.ScreenRect.Contains(rect.Center) == false))
                continue;
            var cost =
                Cost(origin, rect, direction) + (itsList == list ? 0 : list?.ScreenRect.Size[direction.Axis] ?? 0);
            if (cost < best.Cost)
                best = (candidate, cost);
        }
        return best.Control;
    }

    private static float Cost(Rect from, Rect to, Direction direction)
    {
        var (along, across) = (direction.Axis, 1 - direction.Axis);
        var between = to.Center - from.Center;
        var gap = Vector2.Abs(between) - (from.Size + to.Size) / 2;
        var overlapAllowed = Math.Min(from.Size[along], to.Size[along]) / 2;
        if (between[along] * direction.Sign <= 0 || gap[along] < -overlapAllowed)
            return float.MaxValue;

        // What lies straight ahead beats what is nearer but off to the side.
        var aside = gap[across] < 0 ? 0 : 4 * gap[across] + from.Size[across];
        return Math.Max(0, gap[along]) + aside + 0.05f * Math.Abs(between[across]);
    }

    private static void Gather()
    {
        Candidates.Clear();
        foreach (var canvas in Canvas.All)
            canvas.Collect(Candidates, static control => control.Navigable && control.CanBeSelected);
    }
}
