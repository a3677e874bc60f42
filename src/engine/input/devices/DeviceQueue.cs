/*
 * Collects input between frames and plays it back in order. The public methods turn each report
 * into an Entry, and Process first begins the devices' new frame, then applies the entries until
 * none is left. Applying one can raise action handlers at once, and what these enqueue is still
 * handled in the same call. On a phone the mouse stands in for a finger, so its moves and left
 * button take the path of touches.
 */
namespace Vorlax.Engine;

/// <summary>
/// Where a host reports what the player does. The events reach <see cref="Devices"/> and the actions one by one at
/// the start of the next frame. Positions are in window pixels.
/// </summary>
public static class DeviceQueue
{
    private static readonly Queue<Entry> Entries = new();
    /// <summary>
    /// A button report carries no position, so on a phone the finger goes down or up where the
    /// mouse last moved.
    /// </summary>
    private static Vector2 _mouseAt;

    static DeviceQueue() => StaticState.OnReset(() =>
    {
        Entries.Clear();
        _mouseAt = Vector2.Zero;
    });

    private enum Kind
    {
        Key,
        Text,
        MouseMove,
        MouseButton,
        Wheel,
        Finger,
        PadControl,
        Plug,
        Unplug,
        ReleaseAll,
    }

    /// <summary>Down again while it is down is a repeat.</summary>
    public static void Key(Key key, bool down)
    {
        if (key != Engine.Key.None)
            AddInput(new Entry(Kind.Key, (int)key, Pressure(down)));
    }

    public static void Text(string text) => AddInput(new Entry(Kind.Text, Subject: text));

    public static void MouseMove(Vector2 position)
    {
        // Noted even when the move itself is dropped for lack of focus, so that a later press
        // still lands in the right place.
        _mouseAt = position;
        if (Application.IsPhone)
            Finger(PointerEvent.MouseFingerId, PointerPhase.Move, position);
        else
            AddInput(new Entry(Kind.MouseMove, Value: position));
    }

    public static void MouseButton(MouseButton button, bool down)
    {
        // On a phone only the left button counts; the others, like the wheel, do nothing.
        if (!Application.IsPhone)
            AddInput(new Entry(Kind.MouseButton, (int)button, Pressure(down)));
        else if (button == Engine.MouseButton.Left)
            Finger(PointerEvent.MouseFingerId, down ? PointerPhase.Down : PointerPhase.Up, _mouseAt);
    }

    public static void Wheel(Vector2 notches)
    {
        if (!Application.IsPhone)
            AddInput(new Entry(Kind.Wheel, Value: notches));
    }

    public static void Finger(int id, PointerPhase phase, Vector2 position) =>
        AddInput(new Entry(Kind.Finger, id, position, Phase: phase));

    /// <param name="pressure">From 0 to 1; only triggers have values in between.</param>
    public static void PadButton(Gamepad pad, PadButton button, float pressure) =>
        PadControl(pad[button], new Vector2(pressure, 0));

    /// <param name="tilt">As the hardware gives it, but with y up.</param>
    public static void Stick(StickControl stick, Vector2 tilt) => PadControl(stick, tilt);

    /// <summary>
    /// Plugging and unplugging skip the focus check, so the list of pads stays right while the
    /// player is in another window.
    /// </summary>
    public static void Plug(Gamepad pad) => Entries.Enqueue(new Entry(Kind.Plug, Subject: pad));

    public static void Unplug(Gamepad pad) => Entries.Enqueue(new Entry(Kind.Unplug, Subject: pad));

    internal static void PadControl(InputControl control, Vector2 value) =>
        AddInput(new Entry(Kind.PadControl, Value: value, Subject: control));

    /// <summary>
    /// Skips the focus check too, so it can let go of everything after focus is lost. Being queued,
    /// it comes after the presses that were reported before it.
    /// </summary>
    internal static void ReleaseAll() => Entries.Enqueue(new Entry(Kind.ReleaseAll));

    internal static void Process()
    {
        // Must come before the entries, because it clears the pointer events of the last frame,
        // and those of this one are added as the entries are applied.
        Devices.BeginFrame();
        while (Entries.TryDequeue(out var entry))
        {
            // Caught entry by entry, so that one failure does not lose the input behind it.
            try
            {
                Apply(entry);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        // Comes last, so a press that arrived in this frame can still complete a rebinding whose
        // time has just run out.
        Rebinding.EndIfTimedOut();
    }

    // What the player does in another window must not be played back on their return.
    private static void AddInput(Entry entry)
    {
        if (Application.IsFocused)
            Entries.Enqueue(entry);
    }

    private static void Apply(Entry entry)
    {
        switch (entry.Kind, entry.Subject)
        {
            case (Kind.Key, _): Devices.Keyboard.Write((Key)entry.Code, entry.Value); break;
            case (Kind.Text, string text): Devices.Keyboard.Type(text); break;
            case (Kind.MouseMove, _): Devices.Mouse.Move(entry.Value); break;
            case (Kind.MouseButton, _): Devices.Mouse.Write((MouseButton)entry.Code, entry.Value); break;
            case (Kind.Wheel, _): Devices.Mouse.Scroll(entry.Value); break;
            case (Kind.Finger, _): Devices.Touchscreen.Write(entry.Code, entry.Phase, entry.Value); break;
            // Input for a pad that an earlier entry unplugged matches no case and is dropped. The
            // on-screen pad passes, since it is created as connected.
            case (Kind.PadControl, InputControl { Device: Gamepad { IsConnected: true } } control):
                control.Write(entry.Value);
                break;
            case (Kind.Plug, Gamepad pad): Devices.Plug(pad); break;
            case (Kind.Unplug, Gamepad pad): Devices.Unplug(pad); break;
            case (Kind.ReleaseAll, _): Devices.ReleaseAll(); break;
        }
    }

    /// <summary>
    /// A press has the form of a fully pulled trigger: X is 1, above the 0.4 at which a
    /// ButtonControl goes down, and a release is 0, below the 0.3 at which it lets go.
    /// </summary>
    private static Vector2 Pressure(bool down) => down ? Vector2.UnitX : Vector2.Zero;

    /// <summary>
    /// Code holds a key, a mouse button or a finger id, depending on Kind, and Apply casts it back.
    /// </summary>
    private readonly record struct Entry(
        Kind Kind, int Code = 0, Vector2 Value = default, object? Subject = null, PointerPhase Phase = default);
}
