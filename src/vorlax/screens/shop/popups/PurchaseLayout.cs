namespace Vorlax.Screens;

public sealed class PurchaseLayout : Dialog
{
    public readonly ItemIcon Icon;
    public readonly Label Title;
    public readonly RarityBadge Rarity;
    public readonly Label Description;
    public readonly SkinPreview Preview;
    public readonly Label PowerUnlockTuto;
    public readonly Label TooDear;
    public readonly Button Cancel;
    public readonly PriceButton Credits;
    public readonly PriceButton Crystals;

    private PurchaseLayout() : base(nameof(PopupPurchase), width: 680) => Body.Children.Add(
        new Row
        {
            Spacing = 28,
            Children =
            {
                (Icon = new ItemIcon(140) { Margin = 26, Radiant = true }),
                new Column
                {
                    Grow = 1,
                    Spacing = 14,
                    Justify = Fit.Center,
                    Children =
                    {
                        (Title = new Heading { FontSize = 26 }),
                        (Rarity = new RarityBadge { Anchor = Anchor.Left }),
                        (Description = new Paragraph { FontSize = 19 }),
                        (Preview = new SkinPreview { Height = 64, Width = 320, Anchor = Anchor.Left }),
                    },
                },
            },
        },
        new Divider(),
        PowerUnlockTuto = new Paragraph("SHOP_UI", "TXT_UnlockHint") { Align = TextAlign.Center, Color = Palette.Cyan },
        TooDear = new Note("SHOP_UI", "TXT_TooDear") { Align = TextAlign.Center },
        new Row
        {
            Spacing = Theme.Gap,
            Children =
            {
                (Cancel = new TextButton("COMMON", "TXT_Cancel") { Grow = 1, Cancels = true }),
                (Credits = new PriceButton("PayCredits", Amount.CreditsIcon, Palette.Gold)),
                (Crystals = new PriceButton("PayCrystals", Amount.CrystalsIcon, Palette.Magenta)),
            },
        });

    /// <summary>Goes among the children of a canvas, beside the reward popup.</summary>
    /// <param name="counters">The screen's own, which shake at a price too high.</param>
    public static PurchaseLayout Build(CurrencyBar counters, PopupRewards rewards, out PopupPurchase popup)
    {
        var layout = new PurchaseLayout();
        popup = layout.Components.Add(new PopupPurchase(layout, counters, rewards));
        return layout;
    }

    public void Present(Transaction_SO transaction, bool withHint)
    {
        var item = transaction.SingleReward?.Item;
        Icon.Show(transaction.Icon, transaction.AnimatedIcon);
        Icon.Light = ItemColors.Of(item);
        (Title.Text, Description.Text) = (transaction.DisplayName, transaction.Description);
        Rarity.Show(item);
        Preview.Skin = item as Skin_SO;
        Credits.Offer(transaction.CostSoftCurrency);
        Crystals.Offer(transaction.CostHardCurrency);

        FirstSelected = Credits.Interactable ? Credits : Crystals.Interactable ? Crystals : Cancel;
        TooDear.Active = FirstSelected == Cancel && transaction.Costs.Count > 0;
        PowerUnlockTuto.Active = withHint && FirstSelected != Cancel;
    }
}
