namespace Vorlax.Screens;

/// <summary>A button in the game's look whose face is its children: a cell of a shop or of a grid.</summary>
public class PlateButton : Button
{
    public PlateButton(string? name = null) : base(name) => Skin = Components.Add(new ControlSkin { Subtle = true });

    public ControlSkin Skin { get; }

    /// <summary>The main action of its screen.</summary>
    public bool Primary { get => Skin.Primary; set => Skin.Primary = value; }

    /// <summary>The item that is chosen among others, which is filled without being lit.</summary>
    public bool Chosen { get => Skin.Chosen; set => Skin.Chosen = value; }

    public Color Accent { get => Skin.Accent; set => Skin.Accent = value; }

    /// <summary>Without one it sounds as what it does: confirms, cancels or just clicks. Empty for silence.</summary>
    public string? Sound { get; set; }

    public override void OnPointerClick(Pointer pointer)
    {
        if (!IsInteractable)
            UiSound.Play(UiSound.Refuse);
        base.OnPointerClick(pointer);
    }

    protected override void OnSubmit()
    {
        if (Sound is not "")
            UiSound.Play(Sound ?? (Primary ? UiSound.Confirm : Cancels ? UiSound.Cancel : UiSound.Click));
        base.OnSubmit();
    }

    protected override void Draw(Painter painter) => Skin.Draw(painter, LocalRect);
}
