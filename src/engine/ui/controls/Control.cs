namespace Vorlax.Engine.UI;

public enum ControlState
{
    Rest,
    Hover,
    Focus,
    Pressed,
    Disabled,
}

/// <summary>A widget that can be hovered, pressed and selected. It has no look of its own.</summary>
public class Control(string? name = null) : Widget(name), IHoverHandler, IPressHandler, ISelectionHandler
{
    private const float SubmitFlash = 0.1f;

    private int _presses;
    private bool _selected;
    private bool _underPointer;
    private float _flashEnd;

    /// <summary>False keeps the selection away, as for the buttons shown during play.</summary>
    public virtual bool Navigable { get; set; } = true;

    /// <summary>Where a direction leads. Without one, or when it cannot be selected, the nearest control.</summary>
    public Control? Up { get; set; }

    public Control? Down { get; set; }

    public Control? Left { get; set; }

    public Control? Right { get; set; }

    /// <summary>Under the mouse, and so the one control that looks chosen.</summary>
    public bool IsHovered => _underPointer && EventSystem.Highlighted == this;

    public bool IsSelected => _selected && EventSystem.Selected == this;

    /// <summary>Selected, and the player is to see it.</summary>
    public bool IsFocused => IsSelected && EventSystem.ShowsFocus;

    public bool IsPressed => _presses > 0 || Time.RealNow < _flashEnd;

    public bool CanBeSelected => ActiveInHierarchy && IsInteractable && !IsLeaving && EventSystem.CanReach(this);

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : IsFocused ? ControlState.Focus
        : EventSystem.Highlighted == this ? ControlState.Hover
        : ControlState.Rest;

    private bool IsLeaving => Closest<View>()?.State == ViewState.Hiding;

    public void Select() => EventSystem.Select(this);

    /// <summary>The control that the selection goes to from here.</summary>
    public Control? Neighbour(Direction direction)
    {
        var named = direction switch
        {
            Direction.Up => Up,
            Direction.Down => Down,
            Direction.Left => Left,
            _ => Right,
        };
        return named is { CanBeSelected: true } ? named : Navigator.Nearest(this, direction);
    }

    /// <summary>Does what Enter does: looks pressed for a moment and acts, unless it is disabled.</summary>
    public void Submit()
    {
        if (!IsInteractable)
            return;
        Flash();
        EventSystem.NotePress(this);
        OnSubmit();
    }

    /// <summary>Looks pressed for a moment.</summary>
    public void Flash() => _flashEnd = Time.RealNow + SubmitFlash;

    public void SendSelect() => Send<ISelectionHandler, int>(0, static (handler, _) => handler.OnSelect());

    public void SendDeselect() => Send<ISelectionHandler, int>(0, static (handler, _) => handler.OnDeselect());

    public virtual void OnPointerEnter(Pointer pointer) => _underPointer = true;

    public virtual void OnPointerExit(Pointer pointer) => _underPointer = false;

    public virtual void OnPointerDown(Pointer pointer) => _presses++;

    public virtual void OnPointerUp(Pointer pointer) => _presses = Math.Max(0, _presses - 1);

    public virtual void OnSelect() => _selected = true;

    public virtual void OnDeselect() => _selected = false;

    /// <summary>True when the control uses the direction itself, so that the selection stays.</summary>
    protected internal virtual bool OnMove(Direction direction) => false;

    protected virtual void OnSubmit() { }
}
