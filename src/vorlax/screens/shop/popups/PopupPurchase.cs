namespace Vorlax.Screens;

/// <summary>Lets the player pay for one transaction, in credits or in crystals.</summary>
public sealed class PopupPurchase(PurchaseLayout layout, CurrencyBar counters, PopupRewards rewardPopup) : Component
{
    private const StoreManager.TransactionOrigin Origin = StoreManager.TransactionOrigin.Store;

    private readonly float _durationAnim = 1;
    private readonly float _durationStrengh = 3;
    private readonly AudioClip _paySound = AudioClip.Named("shop/buy");

    private Transaction_SO? _transaction;
    private Action? _onCallback;

    public bool PopupOpen => !layout.IsHidden;

    /// <summary>Raised when it is gone, after a purchase or a cancel.</summary>
    public GameEvent Hidden => layout.Hidden;

    /// <param name="onCallback">Runs after a cancel, or once the reward popup has closed.</param>
    public void Show(Transaction_SO transaction, Action? onCallback)
    {
        (_transaction, _onCallback) = (transaction, onCallback);
        layout.Present(transaction, withHint: !PlayerDataManager.Instance.PlayerData.TutoPowerUnlockDone);
        AnalyticsTools.ReportStoreItemClick(transaction.Tag, transaction.Key);
        counters.OnTop = true;
        UiSound.Play(UiSound.Popup);
        layout.Show();
        SetSelectableForGamepad();
    }

    public void ButtonConfirmCredits() =>
        Confirm(nameof(ButtonConfirmCredits), "Credits", _transaction?.CostSoftCurrency);

    public void ButtonConfirmCrystal() =>
        Confirm(nameof(ButtonConfirmCrystal), "Crystal", _transaction?.CostHardCurrency);

    public void ButtonConfirmCreditsDeactivated() => Refuse(counters.Credits);

    public void ButtonConfirmCrystalDeactivated() => Refuse(counters.Crystals);

    public void ButtonCancel()
    {
        KovraLogger.Logger.Log(nameof(ButtonCancel), "Player cancel purchase");
        if (_transaction is not null)
            StoreManager.Instance.TransactionFailed(_transaction, Origin, PurchaseFailureReason.UserCancelled, "");
        layout.Hide();
        Finish();
    }

    /// <returns>False when the transaction holds something that can be owned only once, and is.</returns>
    public bool PreventMultiUnlock()
    {
        var owned = _transaction?.Rewards.Select(reward => reward.Item)
            .FirstOrDefault(item => !item.IsConsumable && InventoryManager.IsItemPossessed(item));
        if (owned is not null)
        {
            KovraLogger.Logger.LogWarning(
                nameof(PreventMultiUnlock), $"The item {owned.Key} cannot be unlocked more than 1 time");
        }
        return owned is null;
    }

    public void DisplayReward(IEnumerable<TransactionReward> rewards) => rewardPopup.OpenRewardPopup(rewards, Finish);

    public void SetSelectableForGamepad() => layout.FocusForGamepad();

    protected override void OnCreate()
    {
        layout.Cancel.Clicked.AddListener(ButtonCancel);
        layout.Credits.Clicked.AddListener(ButtonConfirmCredits);
        layout.Crystals.Clicked.AddListener(ButtonConfirmCrystal);
        layout.Credits.Refused.AddListener(ButtonConfirmCreditsDeactivated);
        layout.Crystals.Refused.AddListener(ButtonConfirmCrystalDeactivated);
    }

    // Only while fully visible: the first press starts the hiding, so one opening buys once.
    private void Confirm(string operation, string currency, TransactionCost? cost)
    {
        if (!layout.IsVisible || _transaction is null || cost is null)
            return;
        KovraLogger.Logger.Log(operation, $"Player confirm {currency} purchase");
        if (!PreventMultiUnlock())
            return;

        PlayerDataManager.Instance.PlayerData.TutoPowerUnlockDone = true;
        layout.Hide();

        // The balance may have dropped since the popup opened.
        if (StoreManager.Instance.TransactionSucceeded(_transaction, cost, Origin))
        {
            UiSound.Play(_paySound);
            DisplayReward(_transaction.Rewards);
        }
        else
        {
            Finish();
        }
    }

    // The disabled button has sounded the refusal.
    private void Refuse(Amount counter) => counter.Refuse(_durationStrengh, _durationAnim);

    private void Finish()
    {
        counters.OnTop = false;
        _onCallback?.Invoke();
    }
}
