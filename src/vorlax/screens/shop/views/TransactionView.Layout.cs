/*
 * Lays out the cell once, in the constructor, and fills it from a transaction in three steps:
 * details, icons and prices. InitTransaction runs them before UpdateTransactionState, and each
 * step overwrites what an earlier transaction left. The prices and the mark of ownership share one
 * panel, where UpdateTransactionState shows one and hides the other. IsAquired reads that mark's
 * Active, so the widget itself holds the owned state and must not be hidden for other reasons.
 */
namespace Vorlax.Screens;

public sealed partial class TransactionView
{
    private const int Slots = 3;
    private const float LoneIconSize = 112;
    private const float SharedIconSize = 44;
    private const float CellWidth = 232;
    private const float PackWidth = 310;

    public readonly ItemIcon[] Icons = [.. Enumerable.Range(0, Slots).Select(_ => new ItemIcon(LoneIconSize))];

    private readonly Label _transactionTitle = new Heading { Height = 26, FontSize = 17, Align = TextAlign.Center };
    private readonly Label _transactionDescription =
        new Paragraph { FontSize = 16, Align = TextAlign.Center, AlignY = Fit.Start };
    private readonly RarityBadge _rarity = new() { Anchor = Anchor.Center };
    private readonly SkinPreview _preview = new() { Height = 46 };
    private readonly TransactionRewardView _contents = new() { Height = 46 };
    private readonly PriceTag _price = new(17);
    private readonly Label _IAPPrice = new Caption { FontSize = 17 };
    private readonly Row _prices = new() { Spacing = 10, Justify = Fit.Center };
    private readonly Row _itemAquired = new() { Spacing = 10, Justify = Fit.Center };

    public TransactionView()
    {
        Padding = 14;
        _prices.Children.Add(_price, _IAPPrice);
        _itemAquired.Children.Add(
            new Image("ui/check") { Size = new(24), Tint = Palette.Green },
            new Caption("SHOP_UI", "TXT_Owned") { Color = Palette.Green });
        Children.Add(new Column
        {
            Spacing = 10,
            Children =
            {
                new Row { Grow = 1, Spacing = 22, Justify = Fit.Center, Children = { Icons } },
                _transactionTitle,
                _rarity,
                _transactionDescription,
                _preview,
                _contents,
                new Panel
                {
                    Height = 48,
                    Padding = (6, 0),
                    Cut = 10,
                    Fill = Theme.Well,
                    Edge = Palette.Edge,
                    Children = { _prices, _itemAquired },
                },
            },
        });
    }

    // A skin shows itself in flight and a pack its contents; anything else has the room for a longer text.
    private void SetDetails(Transaction_SO transaction)
    {
        var line = transaction.SingleReward;
        (_transactionTitle.Text, _transactionDescription.Text) = (transaction.DisplayName, transaction.Description);
        _rarity.Show(line?.Item);
        _preview.Skin = line?.Item as Skin_SO;
        // Only a single reward of more than one counts here: 500 of an item shows "x500" in a cell
        // 310 wide, while a quantity of 1 keeps the row hidden and the width at 232.
        _contents.Active = line is { Quantity: > 1 };
        if (line is not null)
            _contents.InitItem(new TransactionReward(line.Item, line.Quantity));
        // Must follow the lines that decide whether the preview and the contents are there. Either
        // row takes 46 and a gap of 10, and the text gives up 60 of its 104 for it.
        _transactionDescription.Height = _preview.Active || _contents.Active ? 44 : 104;
        Width = _contents.Active ? PackWidth : CellWidth;
    }

    /// <summary>
    /// Fills the first slots and hides the rest, which stay in place for a later transaction.
    /// </summary>
    private void SetTransactionIcon(Transaction_SO transaction)
    {
        // A picture of the transaction's own stands for everything in it, in one large slot.
        var lone = transaction.HasAnimatedIcon || transaction.Icon is not null;
        // Without such a picture each reward gets a slot, up to three: five rewards show the first
        // three at 44, one reward shows at 112, and none leaves every slot hidden.
        var shown = lone ? 1 : Math.Min(transaction.Rewards.Count, Slots);
        foreach (var (index, slot) in Icons.Index())
        {
            (slot.Active, slot.Size) = (index < shown, new Vector2(shown == 1 ? LoneIconSize : SharedIconSize));
            if (!slot.Active)
                continue;
            var item = lone ? transaction.SingleReward?.Item : transaction.Rewards[index].Item;
            // Sets the light as well as the picture, so it comes before the transaction's own
            // picture, which replaces the item's and leaves the light alone.
            slot.Show(item);
            slot.Frame = ItemColors.FrameOf(item);
            if (lone)
                slot.Show(transaction.Icon, transaction.AnimatedIcon);
        }
    }

    private void SetPrices(Transaction_SO transaction)
    {
        _price.Show(transaction);
        _IAPPrice.Active = transaction.IsIAP;
        if (transaction.IsIAP)
        {
            // A null price means that the platform has none to give, and the cell then says that
            // the product is unavailable.
            _IAPPrice.Text = PlatformServices.Purchasing.PriceOf(transaction.ProductID)
                ?? LanguageManager.GetLabel("SHOP_UI", "TXT_Unavailable");
        }
    }
}
