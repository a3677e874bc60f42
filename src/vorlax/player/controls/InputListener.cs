/*
 * Connects the input actions to the magnets, the puck's powers and the pause menu for one level.
 * OnEnable listens for device changes, while Init supplies the level and attaches the action
 * handlers, so nothing can be played before Init. Each handler is recorded in _attached, which
 * lets a second Init or OnDisable take them all off again. After a disable, Init has to run again
 * to bring the actions back.
 */
using static Vorlax.Game.GameManager;

namespace Vorlax.Player;

/// <summary>Turns the game's actions into play: magnets, aim, powers and pause.</summary>
public sealed partial class InputListener(
    LevelTime levelTime, Widget touchControls, MagnetJoystick uiJoystick1, MagnetJoystick uiJoystick2) : Component
{
    private readonly List<Magnet> _magnetActifList = [];
    /// <summary>
    /// Keeps the very delegates that were added. The lambdas are made on the spot, and a new one
    /// would not match when it is time to remove them.
    /// </summary>
    private readonly List<(ActionEvent Phase, Action<ActionContext> Handler)> _attached = [];
    private LevelManager? _levelManager;
    private Game_UI? _gameUI;
    private bool _inputAllowed = true;

    /// <summary>The magnets that the player holds, in the order in which they were pressed.</summary>
    public IReadOnlyList<Magnet> MagnetActifList => _magnetActifList;

    /// <summary>
    /// Only true in play, and not before the pause menu or a message has gone: the button that closes one may also
    /// be that of a power. Writing false lets go of the magnets.
    /// </summary>
    public bool InputAllowed
    {
        // Also false before Init, since a null _gameUI fails the pattern.
        get => _inputAllowed && Time.Scale > 0
            && _gameUI is { CurrentMode: UIMode.Play, PauseExitSecurity: false, Popup.PopupOpen: false };
        set
        {
            // The release doesn't ask InputAllowed, so it works whatever the current state, and a
            // magnet that isn't pulling is left alone.
            if (!value)
            {
                DeactivateMagnet(1);
                DeactivateMagnet(2);
            }
            _inputAllowed = value;
        }
    }

    private static PlayerActions.DefaultActions Actions => InputManager.Instance.PlayerActions.Default;

    private int MagnetCount => _levelManager?.LevelMagnets.Count ?? 0;

    /// <summary>May be called again, when the level's magnets have changed.</summary>
    public void Init(PlayerController puck, LevelManager levelManager, Game_UI gameUI)
    {
        (_levelManager, _gameUI) = (levelManager, gameUI);
        // Without this a second Init would leave the old handlers in place, and one press would
        // act twice.
        DetachHandlers();
        Actions.Direction.Enable();
        // An action is attached and enabled only when the level has its magnet: with one magnet,
        // Magnet2 is left out.
        if (MagnetCount >= 1)
            AttachMagnet(Actions.Magnet1, OnMagnet1);
        if (MagnetCount >= 2)
            AttachMagnet(Actions.Magnet2, OnMagnet2);

        // Not put through IfAllowed, so Start still reaches the UI in a pause, when InputAllowed
        // is false.
        Attach(Actions.Start.Performed, _ => gameUI.OnStart());
        Actions.Start.Enable();
        AttachPower(Actions.LeftPower, puck.LeftPowerPressed, puck.UseLeftPower, puck.LeftPowerReleased);
        AttachPower(Actions.RightPower, puck.RightPowerPressed, puck.UseRightPower, puck.RightPowerReleased);

        // Comes after the level is stored, because the labels are set on that level's magnets.
        MagnetInputAssignation();
        PowerInputAssignation(gameUI.Hud);
    }

    public void OnMagnet1(ActionContext context) => OnMagnet(1, context);

    public void OnMagnet2(ActionContext context) => OnMagnet(2, context);

    /// <summary>
    /// Needs nothing from Init: it uses only the input hub.
    /// </summary>
    protected override void OnEnable()
    {
        var input = InputManager.Instance;
        ApplyBindingMask();
        input.OnInputDeviceChanged.AddListener(OnInputUpdated);
        input.OnGamepadDisconnected.AddListener(OnGamepadDisconnected);
        input.OnGamepadReconnected.AddListener(OnGamepadReconnected);
    }

    protected override void OnDisable()
    {
        // When the application quits, the input hub is left alone, as singletons may already be
        // going down.
        if (ApplicationQuitting)
            return;

        var input = InputManager.Instance;
        input.OnInputDeviceChanged.RemoveListener(OnInputUpdated);
        input.OnGamepadDisconnected.RemoveListener(OnGamepadDisconnected);
        input.OnGamepadReconnected.RemoveListener(OnGamepadReconnected);

        DetachHandlers();
        InputAction[] buttons =
            [Actions.Magnet1, Actions.Magnet2, Actions.Start, Actions.LeftPower, Actions.RightPower];
        foreach (var action in buttons)
            action.Disable();
    }

    /// <summary>
    /// Checked each frame. Before Init there is no UI, and the touch controls stay hidden.
    /// </summary>
    protected override void LateUpdate() => touchControls.Active = _gameUI is { IsInMenu: false };

    private void Attach(ActionEvent phase, Action<ActionContext> handler)
    {
        phase.AddListener(handler, this);
        _attached.Add((phase, handler));
    }

    private void DetachHandlers()
    {
        foreach (var (phase, handler) in _attached)
            phase.RemoveListener(handler);
        _attached.Clear();
    }

    private void AttachMagnet(InputAction action, Action<ActionContext> handler)
    {
        // One handler serves both phases; OnMagnet tells them apart by the context's Started.
        Attach(action.Started, handler);
        Attach(action.Canceled, handler);
        action.Enable();
    }

    private void AttachPower(InputAction action, Action pressed, Action used, Action released)
    {
        // The lambda asks for permission when the phase fires, not when it is attached, so a menu
        // opened later blocks the power at once.
        Attach(action.Started, _ => IfAllowed(pressed));
        Attach(action.Performed, _ => IfAllowed(used));
        Attach(action.Canceled, _ => IfAllowed(released));
        action.Enable();
    }

    private void IfAllowed(Action action)
    {
        if (InputAllowed)
            action();
    }
}
