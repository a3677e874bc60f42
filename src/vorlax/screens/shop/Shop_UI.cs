/*
 * Fills the shop's tabs with the store's offers and reacts to the outcome of purchases. Start
 * builds the cells of each page and then listens to the store; a cell opens the purchase popup,
 * whose Hidden event gives paging back. Success and failure arrive as events from StoreManager and
 * can lead to the rewards popup or a message.
 */
using static Vorlax.Data.StoreManager;

namespace Vorlax.Screens;

/// <summary>The shop: a page of cells for each tab, and the answers to real-money purchases.</summary>
public sealed class Shop_UI(ShopLayout layout) : MenuScreen
{
    protected override Control? FirstControl =>
        (StoreTabs.SelectedTabLink?.TabPage as StorePageLayout)?.Manager.Current ?? layout.Tabs.SelectedButton;

    private KovraTabGroup StoreTabs => layout.Tabs.Group;

    public void OpenPopupPurchase(Transaction_SO transaction)
    {
        // Stops the triggers from paging the cells behind the popup.
        AllowPaging(false);
        layout.Purchase.Show(transaction, null);
    }

    public void OnPopupPurchaseHidden() => AllowPaging(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        layout.Purchase.Hidden.AddListener(OnPopupPurchaseHidden);
        StoreTabs.OnKovraTabChanged.AddListener(FocusForGamepad);
    }

    protected override void Start()
    {
        // Filling comes first, as Manager.Current is null until Fill has called Init.
        foreach (var link in StoreTabs.TabButtonLinks)
            Fill(link, (StorePageLayout)link.TabPage);

        // The mouse and the keys start from the first offer, as a gamepad does.
        layout.FirstSelected = ((StorePageLayout)StoreTabs.TabButtonLinks[0].TabPage).Manager.Current;
        StoreManager.Instance.OnTransactionSucceed.AddListener(OnTransactionSucceed);
        StoreManager.Instance.OnTransactionFailed.AddListener(OnTransactionFailed);
    }

    private void Fill(KovraTabButtonLink link, StorePageLayout page)
    {
        List<Transaction_SO> listed = [.. StoreManager.Instance.StoreDefinition.Tagged(page.Tags).Order()];
        var unsellable = PlatformServices.Purchasing.IsAvailable ? 0 : listed.RemoveAll(offer => offer.IsIAP);
        // Disabled only when the removal has emptied the page: 3 real-money offers without
        // purchasing give 0 listed and 3 unsellable. A page that had no offers to begin with stays
        // enabled and shows its Empty note.
        link.Tab.Enable = listed.Count > 0 || unsellable == 0;

        foreach (var transaction in listed)
        {
            var cell = Scenes.Spawn(new TransactionView(), page.Cells);
            cell.InitTransaction(transaction, () => OpenPopupPurchase(transaction));
        }
        // Init collects the cells into a list of its own, so it has to follow the last spawn.
        page.Manager.Init();
    }

    private void AllowPaging(bool allowed)
    {
        foreach (var link in StoreTabs.TabButtonLinks)
            ((StorePageLayout)link.TabPage).Manager.Focus = allowed;
    }

    // What is bought with credits or crystals is presented by the purchase popup.
    private void OnTransactionSucceed(
        TransactionOrigin origin, Transaction_SO transaction, IReadOnlyList<TransactionReward> rewards)
    {
        if (transaction.IsIAP)
            layout.Rewards.OpenRewardPopup(rewards, null);
    }

    private void OnTransactionFailed(
        TransactionOrigin origin, PurchaseFailureReason reason, Transaction_SO transaction, string errorMessage)
    {
        // PopupPurchase reports its own cancel with this reason, and the player already knows of
        // that.
        if (reason == PurchaseFailureReason.UserCancelled)
            return;
        // An empty errorMessage leaves a line break at the end, which TrimEnd removes.
        var text = $"{LanguageManager.GetLabel("SHOP_UI", "TXT_FailMessage")}\n{reason}\n{errorMessage}";
        layout.Message.Show(LanguageManager.GetLabel("SHOP_UI", "TXT_TransactionFailed"), text.TrimEnd(), null, null);
    }
}
