using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

/// <summary>The touch button of a magnet. It holds the gamepad control that the magnet is bound to.</summary>
public sealed class MagnetJoystick(Widget direction, Label magnetName) : OnScreenControl, IPressHandler
{
    public Widget Root => (Widget)Owner;

    public void SetMagnetController(InputActionName action)
    {
        ControlPath = BindingPrompts.BindingOf(action, ControlSchemeName.Gamepad).EffectivePath;
        magnetName.Text = action switch
        {
            InputActionName.Magnet1 => "1",
            InputActionName.Magnet2 => "2",
            _ => magnetName.Text,
        };
    }

    public void OnPointerDown(Pointer pointer) => Hold(true);

    public void OnPointerUp(Pointer pointer) => Hold(false);

    protected override void OnEnable() => Show(held: false);

    private void Hold(bool held)
    {
        SendValueToControl(held ? 1 : 0);
        Show(held);
    }

    // At rest it lets the arena show through.
    private void Show(bool held) => (direction.Active, Root.Alpha) = (held, held ? 1 : 0.5f);
}
