/*
 * Checks widgets and returns a line of text per fault, or an empty list. Faults keeps the controls
 * and non-empty labels that are visible and not being dragged, then tests each against its
 * ancestors and the reachable ones against each other. The input must run from back to front,
 * since Overlaps takes the later of two as the front one.
 */
namespace Vorlax.Dev;

/// <summary>Finds texts that are cut or spill over, and controls that overlap or leave the window.</summary>
public static class LayoutAudit
{
    /// <summary>In pixels: edges may touch.</summary>
    private const float Slack = 1.5f;

    public static List<string> Faults(List<Widget> onScreen)
    {
        var parts = onScreen
            .Where(widget => widget is Control or Label { Text.Length: > 0 } && IsOpaque(widget) && !IsCarried(widget))
            .ToList();
        return [.. parts.SelectMany(OwnFaults), .. Overlaps(parts.FindAll(EventSystem.CanReach))];
    }

    private static IEnumerable<string> OwnFaults(Widget widget)
    {
        if (widget is Label { IsCut: true })
            yield return $"{Describe(widget)} is cut short";

        // What is in a list may lie outside it, but only along it.
        var frame = Ancestors(widget)
            .FirstOrDefault(parent => parent is Control or Panel or Card or Canvas || parent.ClipsChildren);
        // The off-screen test runs only when this one reports nothing, so a widget gets at most
        // one of the two lines.
        if (frame is not null && !widget.Floating && !Holds(frame, widget))
            yield return $"{Describe(widget)} spills out of {Describe(frame)}";
        else if (!Ancestors(widget).Any(parent => parent.ClipsChildren) && widget.Closest<Canvas>() is { } canvas
            && !Holds(canvas, widget))
            yield return $"{Describe(widget)} is off screen";
    }

    /// <summary>
    /// Descendants of the back widget are skipped, or a button's own label would count as covering
    /// it.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<Widget> parts) =>
        from index in Enumerable.Range(0, parts.Count)
        let back = parts[index]
        from front in parts.Skip(index + 1)
        where !front.IsOrIsUnder(back) && !front.Floating && ShownRect(back) is { } a && ShownRect(front) is { } b
            && a.Inflated(-Slack).Overlaps(b)
        select $"{Describe(front)} overlaps {Describe(back)}";

    /// <summary>
    /// A ScrollView is tested only across its scrolling direction: a vertical list ignores Y but
    /// still needs X inside.
    /// </summary>
    private static bool Holds(Widget frame, Widget widget)
    {
        var (outer, inner) = (frame.ScreenRect.Inflated(Slack), InkOf(widget));
        return (frame is ScrollView { Horizontal: true } || (inner.X >= outer.X && inner.Right <= outer.Right))
            && (frame is ScrollView { Horizontal: false } || (inner.Y >= outer.Y && inner.Bottom <= outer.Bottom));
    }

    private static Rect? ShownRect(Widget widget)
    {
        // Cuts the rectangle down to each clipping ancestor. With a mask from 0 to 100, a widget
        // at 80 to 120 keeps 80 to 100, while one at 110 to 130 ends with min 110 and max 100,
        // hence null, and takes no part in overlaps.
        var (min, max) = (InkOf(widget).Min, InkOf(widget).Max);
        foreach (var mask in Ancestors(widget).Where(parent => parent.ClipsChildren))
            (min, max) = (Vector2.Max(min, mask.ScreenRect.Min), Vector2.Min(max, mask.ScreenRect.Max));
        return min.X < max.X && min.Y < max.Y ? new Rect(min, max - min) : null;
    }

    /// <summary>
    /// A label counts by its text, not its box, so spare room around the words causes no fault.
    /// </summary>
    private static Rect InkOf(Widget widget) =>
        widget is Label label ? label.OnScreen(label.TextRect) : widget.ScreenRect;

    private static bool IsOpaque(Widget widget) => Ancestors(widget).Prepend(widget).All(part => part.Alpha > 0);

    /// <summary>What the player drags may be anywhere.</summary>
    private static bool IsCarried(Widget widget) =>
        Ancestors(widget).Prepend(widget).Any(part => part.OnTop && part.Get<DragDrop>() is not null);

    private static IEnumerable<Widget> Ancestors(Widget widget)
    {
        for (var parent = widget.ParentWidget; parent is not null; parent = parent.ParentWidget)
            yield return parent;
    }

    private static string Describe(Widget widget) => widget is Label label ? $"\"{label.Text}\"" : widget.Name;
}
