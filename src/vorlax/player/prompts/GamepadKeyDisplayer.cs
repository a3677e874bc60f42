namespace Vorlax.Player;

/// <summary>
/// Shows a gamepad button on a control, and turns a tap or a hold of it into a click. It counts in game time, so a
/// hold never completes in a pause.
/// </summary>
/// <param name="buttonAction">A path like "&lt;Gamepad&gt;/buttonNorth".</param>
public sealed class GamepadKeyDisplayer(string buttonAction, Image gamepadButtonIcon) : DevicePrompt
{
    private const float HoverAfterClick = 0.2f;

    private readonly InputAction _action = InputAction.For(buttonAction);
    private Routine? _press;

    public bool IsHoldingAction { get; init; }

    /// <summary>Fills while the button is held.</summary>
    public Image? HoldImage { get; init; }

    protected override void OnCreate() => _action.Started.AddListener(OnPress);

    protected override void OnEnable() => _action.Enable();

    protected override void OnDisable()
    {
        _action.Disable();
        _press?.Stop();
        HoldImage?.FillAmount = 0;
    }

    protected override void Start()
    {
        if (IsHoldingAction && HoldImage is null)
            LogFault($"{Owner.Name} is a gamepad key displayer with hodling activate but no hold image is assigned");
        base.Start();
    }

    protected override void Refresh()
    {
        if (OnGamepad && InputManager.GetGameButton(buttonAction, out var button))
            gamepadButtonIcon.Sprite = BindingPrompts.GamepadIcon(button);
        else if (OnGamepad)
            LogFault($"Unable to get the gamepad button for {buttonAction} on gameobject {Owner.Name}");

        gamepadButtonIcon.Active = OnGamepad;
        HoldImage?.Active = IsHoldingAction;
        HoldImage?.FillAmount = 0;
    }

    private static void LogFault(string message) => KovraLogger.Logger.LogError(nameof(Start), message);

    private void OnPress(ActionContext context)
    {
        _press?.Stop();
        if (Owner is Widget widget && EventSystem.CanReach(widget))
            _press = StartRoutine(IsHoldingAction ? Hold(widget) : Tap(widget));
    }

    private IEnumerable<Wait> Tap(Widget widget)
    {
        var tooLate = Time.Now + InputManager.Instance.ClickDuration;
        while (_action.InProgress && Time.Now < tooLate)
            yield return Wait.EndOfFrame;
        if (Time.Now < tooLate)
            SimulateClick(widget);
    }

    private IEnumerable<Wait> Hold(Widget widget)
    {
        var (start, duration) = (Time.Now, InputManager.Instance.LongClickDuration);
        while (_action.InProgress && Time.Now < start + duration)
        {
            HoldImage?.FillAmount = (Time.Now - start) / duration;
            yield return Wait.EndOfFrame;
        }
        HoldImage?.FillAmount = 0;
        if (_action.InProgress)
            SimulateClick(widget);
    }

    private void SimulateClick(Widget widget)
    {
        // A popup may have opened during the press.
        if (!EventSystem.CanReach(widget))
            return;

        var pointer = new Pointer();
        widget.Send<IHoverHandler, Pointer>(pointer, static (handler, with) => handler.OnPointerEnter(with));
        widget.Send<IClickHandler, Pointer>(pointer, static (handler, with) => handler.OnPointerClick(with));

        // A control that its click has hidden must not come back lit.
        if (widget.ActiveInHierarchy)
            After(HoverAfterClick, Leave);
        else
            Leave();

        void Leave() =>
            widget.Send<IHoverHandler, Pointer>(pointer, static (handler, with) => handler.OnPointerExit(with));
    }
}
