namespace Vorlax.Engine.UI;

/// <summary>A button that is on or off.</summary>
public class Toggle(string? name = null) : Button(name)
{
    private bool _isOn;

    /// <summary>Raised for every change, also those made by code.</summary>
    public GameEvent<bool> Changed { get; } = new();

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetWithoutNotice(value);
            Changed.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.SwitchTo(this);
    }

    protected override void OnSubmit()
    {
        IsOn = Group is not null || !IsOn;
        base.OnSubmit();
    }
}

/// <summary>Toggles of which one is on at a time. The player switches one off only by choosing another.</summary>
public sealed class ToggleGroup
{
    private Toggle? _on;

    internal void SwitchTo(Toggle toggle)
    {
        var previous = _on;
        _on = toggle;
        if (previous is not null && previous != toggle)
            previous.IsOn = false;
    }
}
