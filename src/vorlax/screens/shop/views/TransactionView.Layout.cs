namespace Vorlax.Screens;

public sealed partial class TransactionView
{
    public const float CellWidth = 232;

    private const int Slots = 3;
    private const float LoneIconSize = 108;
    private const float SharedIconSize = 44;

    public readonly ItemIcon[] Icons = [.. Enumerable.Range(0, Slots).Select(_ => new ItemIcon(LoneIconSize))];

    private readonly Label _transactionTitle = new Heading { Height = 26, FontSize = 19, Align = TextAlign.Center };
    private readonly Label _transactionDescription = new Paragraph { FontSize = 16, Align = TextAlign.Center };
    private readonly RarityBadge _rarity = new() { Anchor = Anchor.Center };
    private readonly SkinPreview _preview = new() { Height = 48 };
    private readonly Amount _softCurrency = new(Amount.CreditsIcon, 17);
    private readonly Label _or = new Note("SHOP_UI", "TXT_Or") { Wrap = false, FontSize = 14 };
    private readonly Amount _hardCurrency = new(Amount.CrystalsIcon, 17);
    private readonly Label _IAPPrice = new Caption { FontSize = 17 };
    private readonly Widget _prices;
    private readonly Widget _itemAquired;

    public TransactionView()
    {
        (Width, Padding) = (CellWidth, 14);
        _prices = new Row
        {
            Spacing = 10,
            Justify = Fit.Center,
            Children = { _softCurrency, _or, _hardCurrency, _IAPPrice },
        };
        _itemAquired = new Row
        {
            Spacing = 10,
            Justify = Fit.Center,
            Children =
            {
                new Image("ui/check") { Size = new(24), Tint = Palette.Green },
                new Caption("SHOP_UI", "TXT_Owned") { Color = Palette.Green },
            },
        };
        Children.Add(new Column
        {
            Spacing = 10,
            Children =
            {
                new Row { Height = 176, Spacing = 22, Justify = Fit.Center, Children = { Icons } },
                _transactionTitle,
                _rarity,
                _transactionDescription,
                new Widget { Grow = 1, Children = { _preview } },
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

    private void SetTransactionIcon(Transaction_SO transaction)
    {
        var lone = transaction.HasAnimatedIcon || transaction.Icon is not null;
        var shown = lone ? 1 : Math.Min(transaction.Rewards.Count, Slots);
        foreach (var (index, slot) in Icons.Index())
        {
            (slot.Active, slot.Size) = (index < shown, new Vector2(shown == 1 ? LoneIconSize : SharedIconSize));
            if (!slot.Active)
                continue;
            var item = lone ? transaction.SingleReward?.Item : transaction.Rewards[index].Item;
            slot.Show(item);
            slot.Frame = ItemColors.FrameOf(item);
            if (lone)
                slot.Show(transaction.Icon, transaction.AnimatedIcon);
        }
    }

    private void SetPrices(Transaction_SO transaction)
    {
        var (soft, hard) = transaction.IsIAP ? default : (transaction.CostSoftCurrency, transaction.CostHardCurrency);
        (_softCurrency.Active, _softCurrency.Value) = (soft is not null, soft?.Quantity ?? 0);
        (_hardCurrency.Active, _hardCurrency.Value) = (hard is not null, hard?.Quantity ?? 0);
        _or.Active = _softCurrency.Active && _hardCurrency.Active;
        _IAPPrice.Active = transaction.IsIAP;
        if (transaction.IsIAP)
        {
            _IAPPrice.Text = PlatformServices.Purchasing.PriceOf(transaction.ProductID)
                ?? LanguageManager.GetLabel("SHOP_UI", "TXT_Unavailable");
        }
    }
}
