namespace Vorlax.Dev;

// Works the UI as a player does: through the devices, and only what can be reached.
public sealed partial class HeadlessHost
{
    /// <summary>The widgets that are on screen, from back to front.</summary>
    public IEnumerable<Widget> Widgets =>
        Canvas.All.ToArray().SelectMany(canvas => canvas.SelfAndDescendants()).OfType<Widget>()
            .Where(widget => widget.ActiveInHierarchy);

    /// <summary>The controls that would answer a press.</summary>
    public List<Control> UsableControls => [.. Widgets.OfType<Control>().Where(control => control.CanBeSelected)];

    public bool Shows(string name) => Widgets.Any(widget => widget.Name == name);

    public bool ShowsText(string text) => Widgets.Any(widget => widget is Label label && label.Text.Contains(text));

    public Widget FindWidget(string name) => FindWidget<Widget>(name);

    /// <summary>The frontmost such widget on screen. The theme names a control after the key of its text.</summary>
    public T FindWidget<T>(string? name = null) where T : Widget =>
        Widgets.OfType<T>().Where(widget => name is null || widget.Name == name)
            .OrderBy(widget => EventSystem.CanReach(widget) && widget.Closest<View>()?.IsOpen != false).LastOrDefault()
        ?? throw new InvalidOperationException(
            $"No {name ?? typeof(T).Name} is on screen. Controls: {string.Join(", ", Widgets.OfType<Control>())}");

    /// <summary>Runs until no view is on its way in or out.</summary>
    public void SettleViews()
    {
        Step();
        RunUntil(() => !Widgets.Any(IsMoving));
    }

    public void Click(string name) => Click(FindWidget(name));

    /// <summary>
    /// Wheels the widget into view and clicks its centre. Fails when something else would get the click.
    /// </summary>
    public void Click(Widget widget)
    {
        SettleViews();
        WheelTo(widget);
        var at = widget.ScreenRect.Center;
        var hit = EventSystem.TargetAt(at);
        if (hit is null || !(hit.IsOrIsUnder(widget) || (widget is not Control && widget.IsOrIsUnder(hit))))
            throw new InvalidOperationException($"A click on {widget} would reach {hit?.Name ?? "nothing"}.");
        Click(at);
    }

    public void NavigateTo(string name, VirtualGamepad? pad = null) => NavigateTo(FindWidget<Control>(name), pad);

    /// <summary>Takes the focus to the control with the arrow keys alone, or with the pad's cross.</summary>
    public void NavigateTo(Control target, VirtualGamepad? pad = null)
    {
        SettleViews();
        if (!TryNavigateTo(target, pad, presses: 200))
            throw new InvalidOperationException($"No directions lead from {EventSystem.Selected} to {target}.");
    }

    public bool TryNavigateTo(Control target, VirtualGamepad? pad, int presses)
    {
        for (; !target.IsFocused; presses--)
        {
            var direction = EventSystem.Selected is { IsFocused: true } from ? FirstStep(from, target) : Direction.Down;
            if (direction is null || presses == 0)
                return false;
            Move(direction.Value, pad);

            // A list has to glide to the selection before its neighbours are where the player sees them.
            if (EventSystem.Selected?.Closest<ScrollView>() is not null)
                Run(0.3f);
        }
        return true;
    }

    public void Activate(string name, VirtualGamepad? pad = null) => Activate(FindWidget<Control>(name), pad);

    /// <summary>Navigates to the control and presses Enter, or the pad's south button.</summary>
    public void Activate(Control target, VirtualGamepad? pad = null)
    {
        NavigateTo(target, pad);
        Submit(pad);
    }

    public void Submit(VirtualGamepad? pad = null) => Tap(Key.Enter, PadButton.South, pad);

    public void Move(Direction direction, VirtualGamepad? pad = null) =>
        Tap(Enum.Parse<Key>($"{direction}Arrow"), Enum.Parse<PadButton>($"Dpad{direction}"), pad);

    /// <summary>Presses Escape, or the pad's east button.</summary>
    public void Cancel(VirtualGamepad? pad = null) => Tap(Key.Escape, PadButton.East, pad);

    /// <summary>What a player would see is wrong with the layout on screen, one line each.</summary>
    public List<string> AuditLayout()
    {
        SettleViews();
        return AuditFrame();
    }

    /// <summary>The same for this very frame, without the views that are on their way in or out.</summary>
    public List<string> AuditFrame()
    {
        var moving = Widgets.Where(IsMoving).ToList();
        return LayoutAudit.Faults([.. Widgets.Where(widget => !moving.Exists(widget.IsOrIsUnder))]);
    }

    private static bool IsMoving(Widget widget) => widget is View { State: ViewState.Showing or ViewState.Hiding };

    private void Tap(Key key, PadButton button, VirtualGamepad? pad)
    {
        if (pad is null)
            Tap(key);
        else
            pad.Tap(button);
    }

    private void WheelTo(Widget widget)
    {
        if (widget.ParentWidget?.Closest<ScrollView>() is not { } list)
            return;
        for (var turns = 0; turns < 200 && !list.ScreenRect.Contains(widget.ScreenRect.Center); turns++)
        {
            var away = widget.ScreenRect.Center - list.ScreenRect.Center;
            MoveMouse(list.ScreenRect.Center);
            TurnWheel(-Math.Sign(list.Horizontal ? away.X : away.Y));
            Run(0.4f);
        }
    }

    /// <summary>The first direction of the shortest way.</summary>
    private static Direction? FirstStep(Control from, Control target)
    {
        HashSet<Control> seen = [from];
        Queue<(Control At, Direction? First)> open = new([(from, null)]);
        while (open.TryDequeue(out var way))
        {
            if (way.At == target)
                return way.First;
            foreach (var direction in Enum.GetValues<Direction>())
            {
                var keepsIt = direction.Axis == 0 && way.At is Slider;
                if (!keepsIt && way.At.Neighbour(direction) is { } next && seen.Add(next))
                    open.Enqueue((next, way.First ?? direction));
            }
        }
        return null;
    }
}
