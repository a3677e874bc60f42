/*
 * Builds the purchase dialog and fills it from one transaction at a time. The constructor is
 * private, so Build is the way in: it lays out the widgets, adds a PopupPurchase to them as a
 * component and hands back both. Present overwrites the same widgets on each call. Each price
 * button works out for itself whether the player can pay, and the starting button and the two hint
 * lines follow from those answers.
 */
namespace Vorlax.Screens;

public sealed class PurchaseLayout : Dialog
{
    public readonly ItemIcon Icon = new(140) { Margin = 26, Radiant = true };
    public readonly Label Title = new Heading { FontSize = 26 };
    public readonly RarityBadge Rarity = new() { Anchor = Anchor.Left };
    public readonly Label Description = new Paragraph { FontSize = 19 };
    public readonly SkinPreview Preview = new() { Height = 64, Width = 320, Anchor = Anchor.Left };
    public readonly Label PowerUnlockTuto =
        new Paragraph("SHOP_UI", "TXT_UnlockHint") { Align = TextAlign.Center, Color = Palette.Cyan };
    public readonly Label TooDear = new Note("SHOP_UI", "TXT_TooDear") { Align = TextAlign.Center };
    public readonly Button Cancel = new TextButton("COMMON", "TXT_Cancel") { Grow = 1, Cancels = true };
    public readonly PriceButton Credits = new("PayCredits", Amount.CreditsIcon, Palette.Gold);
    public readonly PriceButton Crystals = new("PayCrystals", Amount.CrystalsIcon, Palette.Magenta);

    private PurchaseLayout() : base(nameof(PopupPurchase), width: 680) => Body.Children.Add(
        new Row
        {
            Spacing = 28,
            Children =
            {
                Icon,
                new Column
                {
                    Grow = 1,
                    Spacing = 14,
                    Justify = Fit.Center,
                    Children = { Title, Rarity, Description, Preview },
                },
            },
        },
        new Divider(),
        PowerUnlockTuto,
        TooDear,
        new Row { Spacing = Theme.Gap, Children = { Cancel, Credits, Crystals } });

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
        // Null unless the transaction has a single reward to show; the badge and the preview then
        // hide themselves and the light falls back to cyan.
        var item = transaction.SingleReward?.Item;
        Icon.Show(transaction.Icon, transaction.AnimatedIcon);
        Icon.Light = ItemColors.Of(item);
        (Title.Text, Description.Text) = (transaction.DisplayName, transaction.Description);
        Rarity.Show(item);
        Preview.Skin = item as Skin_SO;
        Credits.Offer(transaction.CostSoftCurrency);
        Crystals.Offer(transaction.CostHardCurrency);

        // Read after both offers, which set Interactable. Credits win when both prices can be
        // paid, and Cancel is left when neither can; a price that is not offered is never
        // interactable, so it is passed over.
        FirstSelected = Credits.Interactable ? Credits : Crystals.Interactable ? Crystals : Cancel;
        // Starting on Cancel means that nothing can be paid, but a transaction without costs ends
        // there too and must not be called too dear. With a price of 500 credits and 300 held, the
        // note shows.
        TooDear.Active = FirstSelected == Cancel && transaction.Costs.Count > 0;
        PowerUnlockTuto.Active = withHint && FirstSelected != Cancel;
    }
}
