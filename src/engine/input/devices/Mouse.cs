/*
 * Turns what the mouse does into control values, and into pointer events when its position or a
 * button changes. Button events carry the position last written, so a move has to arrive before
 * the press that happens there. The wheel makes no pointer event; its notches add up until
 * BeginFrame clears them. Moves, unlike the wheel, must pass a distance test before they make the
 * mouse the device in use.
 */
namespace Vorlax.Engine;

/// <summary>
/// The values index the buttons and ShortNames, and ReleaseAll counts from Left to Forward, so they
/// must stay without gaps and in step with both.
/// </summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
}

/// <summary>On a phone it stays still and unpressed, because the mouse is a finger there.</summary>
public sealed class Mouse : InputDevice
{
    public const string PathPrefix = "<Mouse>";

    /// <summary>In pixels. A knock on the desk must not take the game away from a gamepad.</summary>
    private const float DeliberateMove = 24;

    private static readonly string[] ShortNames = ["LMB", "RMB", "MMB", "MB4", "MB5"];

    private readonly ButtonControl[] _buttons;
    private readonly PositionControl _position;
    /// <summary>
    /// Where the mouse was when a move last counted as use.
    /// </summary>
    private Vector2 _lastUsedAt;

    internal Mouse() : base(PathPrefix, nameof(Mouse), nameof(Mouse))
    {
        _buttons = [.. Enum.GetValues<MouseButton>().Select(AddButton)];
        _position = Add(new PositionControl(this));
    }

    /// <summary>In window pixels, from the top left corner.</summary>
    public Vector2 Position => _position.Value;

    /// <summary>The notches turned in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public bool CursorVisible { get; set; } = true;

    public ButtonControl this[MouseButton button] => _buttons[(int)button];

    internal void BeginFrame() => Wheel = Vector2.Zero;

    internal void Move(Vector2 position)
    {
        if (position == Position)
            return;
        // While another device is in use, the distance runs from the last counted point and not
        // from the previous move, so small moves add up: three of 10 pixels in one direction make
        // 30, and the third passes 24.
        if (Devices.LastUsed == this || Vector2.Distance(position, _lastUsedAt) > DeliberateMove)
        {
            _lastUsedAt = position;
            Devices.NoteUse(this);
        }
        // Written before the report, so that Position already agrees with the event when it is
        // handled.
        _position.Write(position);
        Devices.Report(new PointerEvent(PointerEvent.MouseId, PointerPhase.Move, position));
    }

    internal void Write(MouseButton button, Vector2 value)
    {
        var control = this[button];
        var wasPressed = control.IsPressed;
        control.Write(value);
        // Writing the same state again reports nothing, so a held button gives one Down.
        if (control.IsPressed != wasPressed)
            Report(wasPressed ? PointerPhase.Up : PointerPhase.Down, button);
    }

    internal void Scroll(Vector2 notches)
    {
        Wheel += notches;
        Devices.NoteUse(this);
    }

    internal override void ReleaseAll()
    {
        // The base class rests the buttons directly and not through this class's Write, so no Up
        // follows these Cancels. They must go out first, while IsPressed still tells which buttons
        // were down.
        for (var button = MouseButton.Left; button <= MouseButton.Forward; button++)
        {
            if (this[button].IsPressed)
                Report(PointerPhase.Cancel, button);
        }
        base.ReleaseAll();
    }

    private void Report(PointerPhase phase, MouseButton button) =>
        Devices.Report(new PointerEvent(PointerEvent.MouseId, phase, Position, button));

    private ButtonControl AddButton(MouseButton button) =>
        Add(new ButtonControl(this, CamelCase($"{button}Button"), $"{button} Button")
        {
            ShortDisplayName = ShortNames[(int)button],
        });

    private sealed class PositionControl(Mouse mouse) : InputControl(mouse, "position", "Position")
    {
        internal override void Write(Vector2 value) => Change(value);

        /// <summary>
        /// Keeps the position on a release; the inherited version would write zero and move the
        /// pointer to the top left corner.
        /// </summary>
        internal override void Rest() { }
    }
}
