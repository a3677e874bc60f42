using static Vorlax.Data.StoreManager;

namespace Vorlax.Screens;

/// <summary>The shop: a page of cells for each tab, and the answers to real-money purchases.</summary>
public sealed class Shop_UI(ShopLayout layout) : Component
{
    private KovraTabGroup StoreTabs => layout.Tabs.Group;

    public void OpenPopupPurchase(Transaction_SO transaction) => layout.Purchase.Show(transaction, null);

    public static void ButtonBack() => Scenes.Load(nameof(SceneName.HomeUI));

    protected override void Start()
    {
        foreach (var link in StoreTabs.TabButtonLinks)
            Fill(link, (StorePageLayout)link.TabPage);

        layout.Back.Clicked.AddListener(ButtonBack);
        StoreManager.Instance.OnTransactionSucceed.AddListener(OnTransactionSucceed);
        StoreManager.Instance.OnTransactionFailed.AddListener(OnTransactionFailed);
        InputManager.Instance.OnInputDeviceChanged.AddListener(FocusForGamepad);
        StoreTabs.OnKovraTabChanged.AddListener(FocusForGamepad);
        FocusForGamepad();
    }

    private void Fill(KovraTabButtonLink link, StorePageLayout page)
    {
        List<Transaction_SO> listed = [.. StoreManager.Instance.StoreDefinition.Tagged(page.Tags).Order()];
        var unsellable = PlatformServices.Purchasing.IsAvailable ? 0 : listed.RemoveAll(offer => offer.IsIAP);
        link.Tab.Enable = listed.Count > 0 || unsellable == 0;

        foreach (var transaction in listed)
        {
            var cell = Scenes.Spawn(new TransactionView(), page.Cells);
            cell.InitTransaction(transaction, () => OpenPopupPurchase(transaction));
        }
        page.Manager.Init();
    }

    private void FocusForGamepad()
    {
        if (StorePageManager.IsSelectionNeeded && StoreTabs.SelectedTabLink is { TabPage: StorePageLayout page } link)
            KovraTools.ForceSelect(page.Manager.Current ?? (Control)link.Tab.Owner);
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
        if (reason == PurchaseFailureReason.UserCancelled)
            return;
        var text = $"{LanguageManager.GetLabel("SHOP_UI", "TXT_FailMessage")}\n{reason}\n{errorMessage}";
        layout.Message.Show(LanguageManager.GetLabel("SHOP_UI", "TXT_TransactionFailed"), text.TrimEnd(), null, null);
    }
}
