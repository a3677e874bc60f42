/*
 * Shows a text or a picture at full strength, then fades it out after five seconds. Each Show
 * enables one renderer, disables the other and starts the wait afresh. CancelHide called by itself
 * leaves the name visible until the next Show.
 */
namespace Vorlax.Player;

/// <summary>Names the control that drives a magnet, and fades away once the player has had time to read it.</summary>
public sealed class MagnetIdentity(TextRenderer label, SpriteRenderer image) : Component
{
    private const float ImageWidth = 0.58f;

    private readonly float _hideIndentityDelay = 5;
    private Routine? _identityHider;

    /// <summary>Null while a picture is shown.</summary>
    public string? Text => label.Enabled ? label.Text : null;

    public Sprite? Image => image.Enabled ? image.Sprite : null;

    public void Show(string text)
    {
        (label.Text, label.Enabled, image.Enabled) = (text, true, false);
        ShowForAWhile();
    }

    public void Show(Sprite? sprite)
    {
        (image.Sprite, label.Enabled, image.Enabled) = (sprite, false, true);
        // Brings pictures to a common width: one that is 1.16 wide in the world gets a scale of
        // 0.5.
        if (sprite is not null)
            image.Scale = ImageWidth / (sprite.ViewBox.Width * Sprite.WorldScale);
        ShowForAWhile();
    }

    public void CancelHide()
    {
        // A timer left running would fade the new name out too early.
        _identityHider?.Stop();
        FadeTo(1, 0.2f);
    }

    private void ShowForAWhile()
    {
        CancelHide();
        _identityHider = After(_hideIndentityDelay, () => FadeTo(0, 1));
    }

    private void FadeTo(float alpha, float duration)
    {
        foreach (var shown in (ReadOnlySpan<Drawable>)[label, image])
        {
            // Ends a fade still in progress, which would otherwise compete with the new one over
            // the same alpha.
            shown.KillTweens();
            shown.TweenFade(alpha, duration);
        }
    }
}
