namespace Vorlax.Screens;

/// <summary>Lets a row's press work the control that it is on, for a row that is not that control itself.</summary>
public abstract class OptionBehaviour<T> : Component where T : Control
{
    protected T Control => Owner as T
        ?? throw new InvalidOperationException($"{GetType().Name} must be attached to a {typeof(T).Name}");

    protected override void Start() => _ = Control;
}

public sealed class OptionToggleBehaviour : OptionBehaviour<Toggle>
{
    public void Toggle() => Control.IsOn = !Control.IsOn;
}

public sealed class OptionSliderBehaviour : OptionBehaviour<Slider>
{
    private bool _isSelected;

    /// <summary>Hands left and right to the slider, or takes them back.</summary>
    public void SelectSlider()
    {
        _isSelected = !_isSelected;
        EventSystem.Select(_isSelected ? Control : null);
    }
}
