namespace Vorlax.Player;

/// <summary>Tab or Enter moves the selection on from its control, as in a form.</summary>
/// <param name="onEnter">False leaves Enter to the control: the last field of a form, or one of many lines.</param>
public sealed class KeyboardNextSelectable(bool onEnter = true) : Component, ISelectionHandler
{
    // Only the selected control listens, or one press would run down the whole form.
    private readonly InputAction _next = onEnter
        ? InputAction.For("<Keyboard>/tab", "<Keyboard>/enter", "<Keyboard>/numpadEnter")
        : InputAction.For("<Keyboard>/tab");

    public void OnSelect() => _next.Enable();

    public void OnDeselect() => _next.Disable();

    protected override void Start()
    {
        if (Owner is Control control)
            _next.Started.AddListener(_ => OnNextPerformed(control), this);
        else
            KovraLogger.Logger.Log(nameof(Start), $"Unable to get the selectable on object {Owner.Name}");
    }

    protected override void OnDestroy() => _next.Disable();

    private void OnNextPerformed(Control control)
    {
        if (!IsRunning || !control.IsSelected)
            return;
        var named = control.Down ?? control.Right;
        if ((named ?? control.Neighbour(Direction.Down) ?? control.Neighbour(Direction.Right)) is { } next)
        {
            next.Select();
            return;
        }
        KovraLogger.Logger.LogWarning(nameof(OnNextPerformed), "Neither down or right selectable setup in navigation");
    }
}
