namespace Vorlax.Screens;

/// <summary>A click on the widget that it is on switches a toggle.</summary>
public sealed class ToggleFrameBehaviour(Toggle targetClick) : Component, IClickHandler
{
    public void OnPointerClick(Pointer pointer) => targetClick.IsOn = !targetClick.IsOn;
}

/// <summary>A selectable frame around a toggle. It does not stay lit once the mouse has left it.</summary>
public sealed class OptionToggleFrameBehaviour : Control
{
    public OptionToggleFrameBehaviour(Toggle targetClick)
    {
        Components.Add(new ToggleFrameBehaviour(targetClick));
        Components.Add(new UnselectOnPointerExit());
    }
}

/// <summary>A frame around a slider that a gamepad can select.</summary>
public sealed class OptionSliderFrameBehaviour : Control;
