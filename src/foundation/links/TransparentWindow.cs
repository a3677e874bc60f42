using Vorlax.Engine.UI;

namespace KovraGames.SDK;

/// <summary>
/// Turns the game's window into an overlay on the desktop, as far as the system allows. The host must have asked for
/// transparency when it opened the window.
/// </summary>
public sealed class TransparentWindow : Component
{
    private Color? _opaqueBackground;
    private bool? _clickThrough;
    private bool _interactable;

    public bool Interactable { get => _interactable; init => _interactable = value; }

    /// <summary>Lets clicks through to the desktop, except those on the game's controls.</summary>
    public bool NoTransparentInteractable { get; init; }

    public bool AlwaysOnTop { get; init; } = true;

    public void SetInteractable(bool interactable)
    {
        _interactable = interactable;
        SetClickThrough(!interactable);
    }

    public void SetClickThrough(bool clickThrough)
    {
        if (clickThrough != _clickThrough)
            Application.Platform.SetClickThrough(clickThrough);
        _clickThrough = clickThrough;
    }

    protected override void Start()
    {
        if (Application.Platform.MakeWindowTransparent(AlwaysOnTop))
            (_opaqueBackground, Renderer.Background) = (Renderer.Background, default);
        else
            KovraLogger.Logger.LogWarning(nameof(TransparentWindow), "This window cannot be made transparent");
        SetInteractable(Interactable);
    }

    protected override void Update()
    {
        if (NoTransparentInteractable)
            SetClickThrough(!EventSystem.IsPointerOverControl);
    }

    protected override void OnDestroy()
    {
        SetClickThrough(false);
        Renderer.Background = _opaqueBackground ?? Renderer.Background;
    }
}
