namespace Vorlax.Engine.UI;

/// <summary>Who has the selection, which view is modal, and what the pointer can reach.</summary>
public static partial class EventSystem
{
    private static readonly List<View> Modals = [];
    private static Control? _selected;
    private static (long Frame, Control? Control) _resting = (-1, null);

    static EventSystem() => StaticState.OnReset(() =>
    {
        Modals.Clear();
        (_selected, ShowsFocus, _resting) = (null, false, (-1, null));
        ResetPointers();
        ResetNavigation();
        ResetVisits();
    });

    /// <summary>The control that keys and gamepad act on.</summary>
    public static Control? Selected => _selected is { ActiveInHierarchy: true } ? _selected : null;

    /// <summary>False after a click, so that a player with a mouse sees no focus frame trail behind.</summary>
    public static bool ShowsFocus { get; private set; }

    /// <summary>
    /// The one control that the player sees as chosen, and that Enter presses: the focus while keys lead, else what
    /// the mouse is over, else a field that is being typed in, else the control that the screen or the popup starts
    /// from. Every other control looks at rest, so that two never glow at once.
    /// </summary>
    public static Control? Highlighted =>
        ShowsFocus && Selected is { } focus ? focus
        : Hovered ?? (Selected is TextInput { IsEditing: true } typing ? typing : Resting);

    /// <summary>The interactable control under the mouse.</summary>
    private static Control? Hovered =>
        Mouse.Hovered?.Closest<Control>() is { IsInteractable: true } hovered
        && (hovered is not ScrollView || hovered.Navigable) ? hovered : null;

    /// <summary>What is lit while neither keys nor the mouse have chosen: none during play.</summary>
    private static Control? Resting
    {
        get
        {
            if (_resting.Frame != Time.Frame)
                _resting = (Time.Frame, NavigationEnabled || Modal is not null ? Navigator.Named() : null);
            return _resting.Control;
        }
    }

    /// <summary>The view that keeps focus and clicks to itself.</summary>
    public static View? Modal => Modals.Count > 0 ? Modals[^1] : null;

    /// <summary>Selects the control, or nothing, and shows the focus. A modal view refuses to lose it.</summary>
    public static void Select(Control? control)
    {
        if (control is not null && !CanReach(control))
            return;

        // The press that made a screen move the focus must not also act on it.
        if (control is not null && (control != _selected || !ShowsFocus))
            _focusMovedIn = Time.Frame;
        Select(control, showFocus: control is not null || ShowsFocus);
    }

    /// <summary>Takes the selection to where it starts, showing the focus only if it shows already.</summary>
    public static void SelectFirst() => Select(Navigator.First(), ShowsFocus);

    /// <summary>False for what lies behind a modal view.</summary>
    public static bool CanReach(Widget widget)
    {
        if (Modal is not { } modal)
            return true;
        for (var at = widget; at is not null; at = at.ParentWidget)
        {
            if (at == modal || (at.OnTop && Modals.Count == 1))
                return true;
        }
        return false;
    }

    /// <summary>The frontmost reachable pointer target at a point in window pixels.</summary>
    public static Widget? TargetAt(Vector2 point)
    {
        for (var i = Canvas.All.Length - 1; i >= 0; i--)
        {
            if (Canvas.All[i].TargetAt(point) is { } hit)
                return CanReach(hit) ? hit : null;
        }
        return null;
    }

    /// <summary>Whether a click at this point belongs to the UI rather than to the game behind it.</summary>
    public static bool IsOverControl(Vector2 point) => Modal is not null || TargetAt(point) is not null;

    internal static void Process()
    {
        FollowScenes();
        if (Canvas.All.Length > 0)
            ProcessPointers();
        if (Canvas.All.Length > 0 && (NavigationEnabled || Modal is not null))
            ProcessNavigation();
        Devices.Keyboard.WantsText = Selected is TextInput { IsEditing: true };
    }

    internal static void SelectByPointer(Control? control)
    {
        if (control is { Navigable: true, CanBeSelected: true })
            Select(control, showFocus: false);
        else if (control is null)
            Select(null, showFocus: false);
    }

    /// <summary>
    /// The mouse moved onto a target: as in a desktop menu, a control under it takes the selection, so that keys go on
    /// from there, and the focus frame of the keys gives way to the pointer.
    /// </summary>
    internal static void PointerMovedOnto(Widget? target)
    {
        // Typing goes on in a field whatever the mouse does.
        if (Selected is TextInput { IsEditing: true })
            return;
        if (target?.Closest<Control>() is { Navigable: true, CanBeSelected: true } control && control != _selected)
            Select(control, showFocus: false);
        else
            ShowsFocus = false;
    }

    internal static void BeginModal(View view)
    {
        if (Modals.Contains(view))
            return;
        view.SelectedBefore = Selected;
        Modals.Add(view);
        _resting = (-1, null);
        IgnoreKeysOfThisFrame();
        SelectFirst();
    }

    internal static void EndModal(View view)
    {
        var index = Modals.IndexOf(view);
        if (index < 0)
            return;
        Modals.RemoveAt(index);
        _resting = (-1, null);

        // A view that was opened from this one will give the focus back in its place.
        if (index < Modals.Count)
            Modals[index].SelectedBefore = view.SelectedBefore;
        else if (!Scenes.IsUnloading)
            Select(view.SelectedBefore is { CanBeSelected: true } before ? before : null, ShowsFocus);
    }

    private static void Select(Control? control, bool showFocus)
    {
        ShowsFocus = showFocus;
        _resting = (-1, null);
        var previous = _selected;
        _selected = control;
        if (previous != control)
            previous?.SendDeselect();
        if (control is { IsSelected: false })
            control.SendSelect();
        if (showFocus)
            control?.ParentWidget?.Closest<ScrollView>()?.Reveal(control);
    }
}
