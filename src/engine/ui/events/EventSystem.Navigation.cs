namespace Vorlax.Engine.UI;

public static partial class EventSystem
{
    private const float StickThreshold = 0.5f;
    private const float FirstRepeat = 0.5f;
    private const float NextRepeat = 0.1f;
    private const float StickScrollSpeed = 700;

    private static readonly List<Widget> Found = [];
    private static Direction? _held;
    private static float _repeatAt;
    private static int? _navigationOffInLoad;
    private static long _keysIgnoredIn = -1;
    private static long _focusMovedIn = -1;

    /// <summary>
    /// Whether keys and gamepad move, submit and cancel. Play switches it off; the pointer works either way.
    /// A modal view takes them regardless, and it is on again in the next scene.
    /// </summary>
    public static bool NavigationEnabled
    {
        get => _navigationOffInLoad != Scenes.LoadCount;
        set
        {
            if (value && !NavigationEnabled)
                IgnoreKeysOfThisFrame();
            _navigationOffInLoad = value ? null : Scenes.LoadCount;
        }
    }

    /// <summary>Whether a key or a button that submits is being held down.</summary>
    public static bool IsSubmitHeld => Devices.Keyboard[Key.Enter].IsPressed || Devices.Keyboard[Key.Space].IsPressed
        || Devices.Gamepad?[PadButton.South].IsPressed == true;

    /// <summary>Keeps a press that has been used elsewhere from also reaching the controls.</summary>
    public static void IgnoreKeysOfThisFrame() => _keysIgnoredIn = Time.Frame;

    /// <summary>Does what Escape does, and says whether anything took it.</summary>
    public static bool Cancel()
    {
        var onCancel = Frontmost(static widget => widget is { OnCancel: not null, IsInteractable: true })?.OnCancel;
        onCancel?.Invoke();
        return onCancel is not null;
    }

    private static void ResetNavigation()
    {
        (_held, _navigationOffInLoad, _keysIgnoredIn, _focusMovedIn) = (null, null, -1, -1);
        Found.Clear();
    }

    private static void ProcessNavigation()
    {
        foreach (var stroke in Devices.Keyboard.Strokes)
        {
            if (_keysIgnoredIn != Time.Frame)
                Apply(stroke);
        }
        if (Devices.Gamepad is { } pad && _keysIgnoredIn != Time.Frame)
            Apply(pad);
    }

    private static void Apply(Keystroke stroke)
    {
        if (Selected is TextInput { IsEditing: true } input && input.Take(stroke))
            return;
        switch (stroke.Key)
        {
            case Key.UpArrow: Move(Direction.Up); break;
            case Key.DownArrow: Move(Direction.Down); break;
            case Key.LeftArrow: Move(Direction.Left); break;
            case Key.RightArrow: Move(Direction.Right); break;
            case Key.Enter or Key.NumpadEnter or Key.Space when !stroke.IsRepeat: Submit(); break;
            case Key.Escape when !stroke.IsRepeat: Cancel(); break;
        }
    }

    private static void Apply(Gamepad pad)
    {
        var tapped = pad[PadButton.DpadUp].WasPressed ? Direction.Up
            : pad[PadButton.DpadDown].WasPressed ? Direction.Down
            : pad[PadButton.DpadLeft].WasPressed ? Direction.Left
            : pad[PadButton.DpadRight].WasPressed ? Direction.Right
            : (Direction?)null;
        var held = tapped ?? DirectionOf(pad.Dpad) ?? DirectionOf(pad.LeftStick.Value);
        var isNew = tapped is not null || held != _held;
        _held = held;
        if (held is { } direction && (isNew || Time.RealNow >= _repeatAt))
        {
            _repeatAt = Time.RealNow + (isNew ? FirstRepeat : NextRepeat);
            Move(direction);
        }

        if (pad[PadButton.South].WasPressed)
            Submit();
        else if (pad[PadButton.East].WasPressed)
            Cancel();

        var tilt = pad.RightStick.Value;
        if (tilt != Vector2.Zero && Frontmost(static widget => widget is ScrollView { Range: > 0 }) is ScrollView list)
            list.ScrollBy((list.Horizontal ? tilt.X : -tilt.Y) * StickScrollSpeed * Time.RealDelta);
    }

    private static Direction? DirectionOf(Vector2 tilt) =>
        tilt.Length() < StickThreshold ? null
        : Math.Abs(tilt.X) > Math.Abs(tilt.Y) ? tilt.X > 0 ? Direction.Right : Direction.Left
        : tilt.Y > 0 ? Direction.Up : Direction.Down;

    private static void Move(Direction direction)
    {
        // Keys go on from the control that is lit, whoever lit it.
        var lit = LitNow();
        ClearHover();
        if (_focusMovedIn == Time.Frame)
            return;

        // A control that was disabled while it had the focus is still the place to go on from.
        if (lit is null || !CanReach(lit))
        {
            ShowFocus();
            return;
        }
        if (lit != Selected)
            Select(lit, showFocus: true);
        if (!(lit.IsInteractable && lit.OnMove(direction)) && lit.Neighbour(direction) is { } next)
            Select(next, showFocus: true);
        else
            ShowsFocus = true;
    }

    private static void Submit()
    {
        if (_focusMovedIn == Time.Frame)
            return;

        // Enter presses what is lit. With nothing lit, the player must first see what it would press.
        if (LitNow() is { CanBeSelected: true } lit)
        {
            if (lit != Selected)
                Select(lit, ShowsFocus);
            lit.Submit();
        }
        else
        {
            ShowFocus();
        }
    }

    private static void ShowFocus()
    {
        if ((Selected is { CanBeSelected: true } ? Selected : Navigator.First()) is { } control)
            Select(control, showFocus: true);
    }

    /// <summary>The highlighted control as it stands now, not as it stood at the start of the frame.</summary>
    private static Control? LitNow()
    {
        _resting = (-1, null);
        return Highlighted;
    }

    private static Widget? Frontmost(Predicate<Widget> matches)
    {
        Found.Clear();
        foreach (var canvas in Canvas.All)
            canvas.Collect(Found, matches);
        return Found.FindLast(static widget => CanReach(widget) && widget.Closest<View>()?.IsOpen != false);
    }
}
