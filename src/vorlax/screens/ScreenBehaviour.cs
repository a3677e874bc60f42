namespace Vorlax.Screens;

/// <summary>
/// What runs a screen, a page or a dialog. A gamepad has no pointer, so it is given a control to start from: when
/// the object appears, and when the player takes a gamepad up.
/// </summary>
public abstract class ScreenBehaviour : Component
{
    private bool _appeared;

    public static bool OnGamepad => InputManager.Instance.CurrentInput == InputManager.InputDeviceType.Gamepad;

    protected virtual Control? FirstControl => (Owner as Widget)?.FirstSelected;

    /// <summary>A dialog that lies over the control keeps the focus.</summary>
    public void FocusForGamepad()
    {
        if (IsRunning && OnGamepad && StartControl is { CanBeSelected: true } first)
            KovraTools.ForceSelect(first);
    }

    /// <summary>Back on a screen, the control that led away from it, as for the mouse and the keys.</summary>
    private Control? StartControl =>
        EventSystem.LeftFrom is { CanBeSelected: true } left && left.IsOrIsUnder(Owner) ? left : FirstControl;

    protected override void OnCreate() => InputManager.Instance.OnInputDeviceChanged.AddListener(FocusForGamepad);

    protected override void OnEnable() => _appeared = true;

    // Not in OnEnable, where the controls are still switched off.
    protected override void LateUpdate()
    {
        if (_appeared)
            OnAppeared();
        _appeared = false;
    }

    protected virtual void OnAppeared() => FocusForGamepad();
}
