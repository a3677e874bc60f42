using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

/// <summary>The touch button of a power. It holds the gamepad control that the slot is bound to.</summary>
public sealed class PowerButtonUI(Widget powerUIButton) : OnScreenControl, IPressHandler
{
    public void SetPowerController(InputActionName action) =>
        ControlPath = BindingPrompts.BindingOf(action, ControlSchemeName.Gamepad).EffectivePath;

    public void OnPointerDown(Pointer pointer)
    {
        SendValueToControl(1);
        powerUIButton.PunchScale(-0.2f, 0.2f);
    }

    public void OnPointerUp(Pointer pointer) => SendValueToControl(0);
}
