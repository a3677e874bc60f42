namespace Vorlax.Screens;

/// <summary>One reward line: its picture and how many.</summary>
public sealed class TransactionRewardView : Widget
{
    // In the stroke alphabet, like every price and balance: it spells the x as a times sign.
    private readonly Amount _amount = new(null, size: 26) { Anchor = Anchor.Center };

    public TransactionRewardView() => Children.Add(_amount);

    public void InitItem(TransactionReward line)
    {
        _amount.Icon.Sprite = Sprite.NamedOrNone(line.ItemIcon);
        _amount.Label.Text = $"x{Amount.Number(line.Quantity)}";
    }
}
