namespace Vorlax.Engine.UI;

/// <summary>Acts on a click, on Enter and on the gamepad's south button. Its children are its face.</summary>
public class Button(string? name = null) : Control(name), IClickHandler
{
    public GameEvent Clicked { get; } = new();

    /// <summary>Adds a listener from within a layout.</summary>
    public Action OnClick
    {
        init => Clicked.AddListener(value);
    }

    /// <summary>Escape and the gamepad's east button press it too.</summary>
    public bool Cancels
    {
        get => OnCancel is not null;
        set => OnCancel = value ? Submit : null;
    }

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (!IsInteractable)
            return;
        EventSystem.NotePress(this);
        OnSubmit();
    }

    protected override void OnSubmit() => Clicked.Invoke();
}
