/*
 * Matches a screen to the current input device, once at the start and again at each device change,
 * by enabling touch components and activating gamepad objects.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

/// <summary>Switches the parts of a screen that are for one device, and gives a gamepad its first control.</summary>
public sealed class UIInputAdaptater : ScreenBehaviour
{
    public IReadOnlyList<Component> TouchControlSpecificBehavior { get; init; } = [];

    public IReadOnlyList<SceneObject> GamepadSpecificObject { get; init; } = [];

    public Control? FirstSelectedForGamepad { get; init; }

    protected override Control? FirstControl => FirstSelectedForGamepad;

    protected override void Start()
    {
        // The event only tells of later changes, so the present device has to be applied here.
        Refresh();
        InputManager.Instance.OnInputDeviceChanged.AddListener(Refresh);
    }

    private void Refresh()
    {
        var device = InputManager.Instance.CurrentInput;
        // With keyboard and mouse, both lists end up switched off.
        foreach (var behavior in TouchControlSpecificBehavior)
            behavior.Enabled = device == InputDeviceType.TouchControl;
        foreach (var part in GamepadSpecificObject)
            part.Active = device == InputDeviceType.Gamepad;
    }
}
