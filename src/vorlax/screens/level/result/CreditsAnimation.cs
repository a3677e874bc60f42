/*
 * Shows the credits earned beside the total held and moves the one into the other. AddEarnCredits
 * raises the earned figure step by step. StartAnimation overwrites it with the numbers it is given
 * and sends a floating copy towards the total, and EndAnimation raises the shown total once the
 * copy arrives.
 */
namespace Vorlax.Screens;

/// <summary>The credits that a game earned, which fly into those that the player holds.</summary>
public sealed class CreditsAnimation : Row
{
    private readonly float _animDuration = 1;
    private readonly Label _earnQuantityFixe = new Heading("+0") { Color = Palette.Gold };
    private readonly Label _earnQuantityAnim = new Heading { Color = Palette.Gold, Floating = true, Active = false };
    private readonly Label _totalQuantity = new Heading { MinWidth = 40 };
    private int _totalEarnedCredits;
    private int _addedEarnedCredits;
    private int _previousTotalCredits;

    public CreditsAnimation()
    {
        Spacing = 10;
        Children.Add(
            new Widget { Margin = (0, 0, 24, 0), Children = { _earnQuantityFixe, _earnQuantityAnim } },
            new Image(Amount.CreditsIcon) { Size = new(30) },
            _totalQuantity);
    }

    /// <summary>Shows the credits held, before any line is added.</summary>
    public void ShowHeld(int credits) => _totalQuantity.Text = $"{credits}";

    public void AddEarnCredits(int creditsAdded) => _earnQuantityFixe.Text = $"+{_totalEarnedCredits += creditsAdded}";

    /// <summary>
    /// The earned label keeps the whole sum while only the added part flies. With 40, 25 and 100 it
    /// shows +40, +25 flies, and the total goes from 100 to 125.
    /// </summary>
    public void StartAnimation(int totalEarnedCredits, int addedEarnedCredits, int previousTotalCredits)
    {
        (_totalEarnedCredits, _addedEarnedCredits, _previousTotalCredits) =
            (totalEarnedCredits, addedEarnedCredits, previousTotalCredits);
        _earnQuantityFixe.Text = $"+{totalEarnedCredits}";
        ShowHeld(previousTotalCredits);

        (_earnQuantityAnim.Text, _earnQuantityAnim.Active) = ($"+{addedEarnedCredits}", addedEarnedCredits > 0);
        (_earnQuantityAnim.Offset, _earnQuantityAnim.Scale) = (Vector2.Zero, 1);
        _earnQuantityAnim.TweenScale(0, _animDuration).WithEase(Ease.InCubic);
        _earnQuantityAnim.TweenOffset(_earnQuantityFixe.OffsetOnto(_totalQuantity), _animDuration)
            .OnComplete(EndAnimation);
    }

    /// <summary>
    /// Completes the tweens instead of dropping them, because EndAnimation, which writes the final
    /// total, hangs on that completion.
    /// </summary>
    public void SkipAnimation() => _earnQuantityAnim.KillTweens(complete: true);

    private void EndAnimation()
    {
        _earnQuantityAnim.Active = false;
        ShowHeld(_previousTotalCredits + _addedEarnedCredits);
        // With nothing added the total is still written, but without the punch and the sound.
        if (_addedEarnedCredits <= 0)
            return;
        _totalQuantity.PunchScale(0.5f, 0.25f);
        UiSound.Play("result/credit");
    }
}
