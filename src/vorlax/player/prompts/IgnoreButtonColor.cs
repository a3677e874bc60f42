namespace Vorlax.Player;

/// <summary>Shows an image in its own colours while the pointer is over it.</summary>
public sealed class IgnoreButtonColor(Image buttonImage) : Component, IHoverHandler
{
    private Color? _defaultColor;

    public void OnPointerEnter(Pointer pointer)
    {
        // A second pointer must not take the white for the colour to go back to.
        _defaultColor ??= buttonImage.Tint;
        buttonImage.Tint = Color.White;
    }

    public void OnPointerExit(Pointer pointer) =>
        (buttonImage.Tint, _defaultColor) = (_defaultColor ?? buttonImage.Tint, null);
}
