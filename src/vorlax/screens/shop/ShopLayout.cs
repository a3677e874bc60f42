/*
 * Assembles the shop scene: the currency bar in the header, the tabs of store pages, and the
 * popups. Shop_UI, added at the end, fills the pages and answers the store's events through the
 * public fields here.
 */
namespace Vorlax.Screens;

public sealed class ShopLayout : MenuFrame
{
    public readonly Tabs Tabs = new()
    {
        Spacing = 8,
        Pages =
        [
            ("SHOP_UI", "TXT_Powers", new StorePageLayout(Catalogue.PowerTag, "TXT_PowersHint")),
            ("SHOP_UI", "TXT_Skins", new StorePageLayout(Catalogue.SkinTag, "TXT_SkinsHint")),
            ("SHOP_UI", "TXT_Credits", new StorePageLayout("Credits", "TXT_CreditsHint")),
            ("SHOP_UI", "TXT_Crystals", new StorePageLayout("Crystals", "TXT_CrystalsHint")),
        ],
    };

    public readonly PopupPurchase Purchase;
    public readonly PopupRewards Rewards;
    public readonly Popup Message;

    private ShopLayout() : base("SHOP_UI", "TXT_Title")
    {
        Header.Children.Add(new CurrencyBar().As(out var counters));
        Content.Children.Add(Tabs);
        // The order matters: arguments are evaluated left to right, and PurchaseLayout takes the
        // Rewards that the call before it has just assigned.
        Children.Add(
            RewardsLayout.Build(out Rewards),
            PurchaseLayout.Build(counters, Rewards, out Purchase),
            PopupLayout.Build(out Message));
        Components.Add(new Shop_UI(this));
    }

    public static SceneObject Build() => new ShopLayout();
}
