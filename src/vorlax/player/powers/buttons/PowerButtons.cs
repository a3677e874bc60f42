/*
 * Keeps one HUD badge in step with the power effect given to Init. The effect's start, end and
 * cooldown events set Mode, whose setter restyles the whole badge, and LateUpdate then moves the
 * edge or the fill between those events. The prompt beside the badge is chosen separately, from
 * the input device in use.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

public enum PowerButtonMode
{
    Idle,
    InUse,
    InCooldown,
}

/// <summary>Shows the state of one slot's power on the HUD, and the control that fires it.</summary>
public sealed class PowerButtons(PowerButtonLayout layout) : DevicePrompt
{
    private readonly Color _powerIconDeactivatedColor = Palette.QuietText.Faded(0.3f);
    private readonly AudioClip _cooldownSound = AudioClip.Named("power/ready");
    private PowerEffect_Base? _powerEffect;
    private InputActionName _actionName;
    /// <summary>
    /// The number now in the cooldown text, kept so that the same text is not set each frame.
    /// </summary>
    private int _secondsShown;

    /// <summary>
    /// Setting it resets fill and edge, so partial amounts must be set afterwards. Cooldown starts
    /// with an empty fill, the other modes with a full one.
    /// </summary>
    public PowerButtonMode Mode
    {
        get;
        private set
        {
            field = value;
            var color = _powerEffect?.Power.PowerType.Color ?? Palette.Cyan;
            (Badge.Edge, Badge.Fill, Badge.Glow) = value switch
            {
                PowerButtonMode.Idle => (color, color.Faded(0.16f), 0.6f),
                PowerButtonMode.InUse => (Color.Lerp(color, Color.White, 0.6f), color.Faded(0.32f), 1),
                _ => (Palette.QuietText.Faded(0.7f), color.Faded(0.28f), 0f),
            };

            var cooling = value == PowerButtonMode.InCooldown;
            (Badge.FillAmount, Badge.EdgeAmount) = (cooling ? 0 : 1, 1);
            (Badge.Icon.Tint, layout.CooldownText.Active) =
                (cooling ? _powerIconDeactivatedColor : Color.White, cooling);
        }
    }

    private PowerBadge Badge => layout.Badge;

    /// <summary>
    /// A null effect hides the button but keeps the last effect and its listeners.
    /// </summary>
    public void Init(PowerEffect_Base? powerEffect, bool isLeft)
    {
        _actionName = isLeft ? InputActionName.LeftPower : InputActionName.RightPower;
        layout.Active = powerEffect is not null;
        // The same effect given again is already listened to; a second set of listeners would play
        // the ready sound twice.
        if (powerEffect is null || powerEffect == _powerEffect)
            return;

        _powerEffect = powerEffect;
        Badge.Show(powerEffect.Power);
        powerEffect.OnPowerStart.AddListener(OnPowerStart);
        powerEffect.OnPowerEnd.AddListener(OnPowerEnd);
        powerEffect.OnPowerCooldownOver.AddListener(OnPowerCooldownOver);
        Mode = PowerButtonMode.Idle;
        UpdatePowerInputDisplay();
    }

    /// <summary>
    /// Shows the prompt that fits the device: icon for a gamepad, key cap for keyboard and mouse,
    /// button for touch. Without a gamepad icon the former sprite stays.
    /// </summary>
    public void UpdatePowerInputDisplay()
    {
        layout.InputIcon.Active = OnGamepad;
        layout.InputText.Active = CurrentInput == InputDeviceType.KeyboardMouse;
        layout.OnScreenButton.Owner.Active = CurrentInput == InputDeviceType.TouchControl;
        if (layout.InputText.Active)
            layout.InputText.Show(_actionName);
        else if (OnGamepad && BindingPrompts.GamepadIcon(_actionName, nameof(UpdatePowerInputDisplay)) is { } icon)
            layout.InputIcon.Sprite = icon;
    }

    protected override void Refresh() => UpdatePowerInputDisplay();

    protected override void LateUpdate()
    {
        if (_powerEffect is { InUse: true })
            Badge.EdgeAmount = _powerEffect.RemainingUseShare;
        else if (_powerEffect is { InCooldown: true })
            ShowCooldown(_powerEffect.RemainingCooldownTime, _powerEffect.Power.Cooldown);
    }

    private void ShowCooldown(float remaining, float whole)
    {
        // Covers a cooldown that no event announced, such as one already running when Init set
        // Idle. The setter empties the fill, so it comes before the amount below.
        if (Mode != PowerButtonMode.InCooldown)
            Mode = PowerButtonMode.InCooldown;
        // With 6 of 8 seconds left the fill is 0.25, and it is full at zero.
        Badge.FillAmount = Maths.InverseLerp(whole, 0, remaining);
        // Rounded up, so 2.3 seconds left reads 3.
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds != _secondsShown)
            layout.CooldownText.Text = $"{_secondsShown = seconds}";
    }

    private void OnPowerStart(Power power, float duration)
    {
        Mode = PowerButtonMode.InUse;
        Badge.Icon.PunchScale(0.4f, 0.3f);
    }

    // With no cooldown, nothing else would say that it is ready again.
    private void OnPowerEnd(Power power) =>
        Mode = _powerEffect is { InCooldown: true } ? PowerButtonMode.InCooldown : PowerButtonMode.Idle;

    private void OnPowerCooldownOver()
    {
        Mode = PowerButtonMode.Idle;
        AudioManager.Instance.PlayOneShotIfPossible(_cooldownSound);
        Badge.PunchScale(0.35f, 0.4f, vibrato: 7);
    }
}
