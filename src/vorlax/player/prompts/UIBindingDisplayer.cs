namespace Vorlax.Player;

/// <summary>Shows the control that is bound to an action and, for a power action, the power in that slot.</summary>
public sealed class UIBindingDisplayer(InputActionName actionName, KeyCap textInput, Image imageInput) : DevicePrompt
{
    public KeyCap TextInput { get; } = textInput;

    public Image ImageInput { get; } = imageInput;

    /// <summary>Where the slot's power is shown, when <see cref="Name"/> is set too.</summary>
    public Image? Icon { get; set; }

    public Label? Name { get; set; }

    private bool IsPower => actionName is InputActionName.LeftPower or InputActionName.RightPower;

    private bool IsLeft => actionName == InputActionName.LeftPower;

    protected override void Start()
    {
        base.Start();
        if (!IsPower || Icon is null || Name is null)
            return;

        var player = PlayerDataManager.Instance.PlayerData;
        var power = IsLeft ? player.LastLeftPowerSelected : player.LastRightPowerSelected;
        Icon.Sprite = power?.PowerIcon is { } icon ? Sprite.Named(icon) : null;
        Name.Text = power?.DisplayName ?? LanguageManager.GetLabel("COMMON", "TXT_NotAssigned");
    }

    protected override void Refresh()
    {
        (TextInput.Active, ImageInput.Active) = (!OnGamepad, OnGamepad);
        if (OnGamepad)
            ImageInput.Sprite = BindingPrompts.GamepadIcon(actionName, nameof(InputManager.OnInputDeviceChanged));
        else if (CurrentInput == InputManager.InputDeviceType.KeyboardMouse)
            TextInput.Show(actionName);
        else if (IsPower)
            TextInput.Text = LanguageManager.GetLabel("ARCADE_UI", IsLeft ? "TXT_Left" : "TXT_Right");
    }
}
