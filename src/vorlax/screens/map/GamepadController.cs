namespace Vorlax.Screens;

/// <summary>The selector that the keys and the gamepad move from point to point.</summary>
public sealed class GamepadController(SpriteRenderer gamepadButton) : DevicePrompt
{
    private readonly float _inputTimeout = 0.2f;
    private float _lastTimeInput = float.NegativeInfinity;

    /// <summary>The point under the selector. It is never taken away, only replaced.</summary>
    public LevelWorldUIController? CurrentLevelPointSelected
    {
        get;
        set
        {
            field = value ?? field;
            if (field is not null)
                Transform.Position = field.Transform.Position;
        }
    }

    /// <summary>Every press starts the time-out, also one towards a hidden point.</summary>
    public bool CanMoveTo(LevelWorldUIController? target)
    {
        if (Time.Now < _lastTimeInput + _inputTimeout)
            return false;
        _lastTimeInput = Time.Now;
        return target is { IsRunning: true } && target.WorldIndex == CurrentLevelPointSelected?.WorldIndex;
    }

    /// <summary>
    /// False when no point shows in that direction, which leaves the press to the rest of the screen.
    /// </summary>
    public bool OnDirection(Direction direction)
    {
        if (CurrentLevelPointSelected?[direction] is not { } target)
            return false;
        if (CanMoveTo(target))
        {
            CurrentLevelPointSelected = target;
            UiSound.Play(UiSound.Hover);
        }
        return target.IsRunning;
    }

    public void OnLevelSelect() => CurrentLevelPointSelected?.Selected = true;

    protected override void Refresh() =>
        gamepadButton.Sprite = OnGamepad ? BindingPrompts.GamepadIcon(InputManager.GamepadButton.buttonSouth) : null;
}
