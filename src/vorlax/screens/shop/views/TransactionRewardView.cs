namespace Vorlax.Screens;

/// <summary>One reward line: its picture and how many.</summary>
public sealed class TransactionRewardView : Widget
{
    private readonly Amount _amount =
        new(null, size: 26) { Anchor = Anchor.Center, Label = { Typeface = Typeface.Sans, FontSize = 30 } };

    public TransactionRewardView() => Children.Add(_amount);

    public void InitItem(TransactionReward line)
    {
        _amount.Icon.Sprite = Sprite.NamedOrNone(line.ItemIcon);
        _amount.Label.Text = $"x{line.Quantity}";
    }
}
