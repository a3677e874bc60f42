/*
 * Carries out a transaction from price to rewards and changes the crystal balance in the wallet.
 * TransactionSucceeded has TryPay take the chosen price, hands each reward to Grant and then
 * raises OnTransactionSucceed. A price that cannot be paid goes to TransactionFailed instead,
 * which raises OnTransactionFailed. Crystals move through the balance methods here, other items
 * through InventoryManager.
 */
namespace Vorlax.Data;

public sealed class EventTransactionSucceeded
    : GameEvent<StoreManager.TransactionOrigin, Transaction_SO, IReadOnlyList<TransactionReward>>;

/// <summary>
/// The string is the error message, which is empty when TransactionSucceeded declines a payment.
/// </summary>
public sealed class EventTransactionFailed
    : GameEvent<StoreManager.TransactionOrigin, PurchaseFailureReason, Transaction_SO, string>;

/// <summary>Applies purchases: takes the price, gives the rewards, and tells the analytics and the screens.</summary>
public sealed partial class StoreManager : Singleton<StoreManager>
{
    private const string ReportContext = "Store";
    private const string ReportID = "ID_00";

    public enum TransactionOrigin
    {
        Store,
        Restore,
        Gift,
    }

    public EventTransactionSucceeded OnTransactionSucceed { get; } = new();

    public EventTransactionFailed OnTransactionFailed { get; } = new();

    public int GetCoinBalance() => WalletManager.GetBalance(HardCurrency);

    public void SetCoinBalance(int newBalanceToSet)
    {
        WalletManager.SetBalance(HardCurrency, newBalanceToSet);
        LogBalance(nameof(SetCoinBalance));
    }

    public void AddCoinBalance(int addBalance)
    {
        WalletManager.AddBalance(HardCurrency, addBalance);
        LogBalance(nameof(AddCoinBalance));
    }

    public void RemoveCoinBalance(int removeBalance)
    {
        WalletManager.RemoveBalance(HardCurrency, removeBalance);
        LogBalance(nameof(RemoveCoinBalance));
    }

    /// <summary>The first transaction that gives this item and nothing else.</summary>
    public Transaction_SO? GetTransactionFromReward(ItemBase_SO reward) =>
        StoreDefinition.TransactionAvailable.FirstOrDefault(transaction => transaction.SingleReward?.Item == reward);

    /// <summary>Applies a transaction, or declines it whole when the player cannot pay.</summary>
    /// <param name="costPayed">The price that the player chose; null for real money and for gifts.</param>
    /// <returns>Whether it went through.</returns>
    public bool TransactionSucceeded(Transaction_SO transaction, TransactionCost? costPayed, TransactionOrigin origin)
    {
        try
        {
            // Real money is only reported here, and costPayed is then ignored. Otherwise a null
            // price skips the payment and the rewards are free.
            if (transaction.IsIAP)
            {
                AnalyticsTools.ReportIAPTransaction(ReportContext, transaction.Key, 0);
            }
            else if (costPayed is not null && !TryPay(costPayed))
            {
                TransactionFailed(transaction, origin, PurchaseFailureReason.PaymentDeclined, "");
                return false;
            }

            // Payment comes before this loop, so a declined transaction gives none of its rewards.
            foreach (var reward in transaction.Rewards)
                Grant(reward, acquisitionType: transaction.IsIAP ? "Premium" : "Soft");
            // Raised after the last grant, so that listeners are told only once the rewards have
            // been handed over.
            OnTransactionSucceed.Invoke(origin, transaction, transaction.Rewards);
            return true;
        }
        catch (Exception exception)
        {
            // An item missing from the catalogue throws a ContentException that ends here: the
            // caller gets false, and OnTransactionFailed is not raised.
            KovraLogger.Logger.LogError(
                nameof(TransactionSucceeded), $"Exception during HandleTransactionSucceeded : {exception.Message}");
            return false;
        }
    }

    public void TransactionFailed(
        Transaction_SO transaction, TransactionOrigin origin, PurchaseFailureReason reason, string errorMessage)
    {
        // A cancelled or declined payment is an ordinary outcome and is not reported as an error,
        // but the event below is raised for it too.
        if (reason is not (PurchaseFailureReason.UserCancelled or PurchaseFailureReason.PaymentDeclined))
            AnalyticsTools.ReportError(nameof(TransactionFailed), $"Transaction {transaction} failed due to {reason}");
        OnTransactionFailed.Invoke(origin, reason, transaction, errorMessage);
    }

    /// <summary>
    /// Compares before it takes anything. For a price of 50 credits, a count of 49 returns false
    /// and removes nothing; exactly 50 is enough and is removed.
    /// </summary>
    private bool TryPay(TransactionCost cost)
    {
        if (InventoryManager.GetItemCount(cost.Item) < cost.Quantity)
            return false;

        AnalyticsTools.ReportItemSpentInTransaction(ReportContext, cost.Item.Key, cost.Quantity, ReportID);
        if (cost.Item.IsHardcurrency)
            RemoveCoinBalance(cost.Quantity);
        else
            InventoryManager.RemoveItem(cost.Item, cost.Quantity);
        return true;
    }

    private void Grant(TransactionReward reward, string acquisitionType)
    {
        // Reading Item throws for an unknown key, and doing it first means that nothing has yet
        // been reported or added for this reward.
        var (item, quantity) = (reward.Item, reward.Quantity);
        KovraLogger.Logger.Log(nameof(TransactionSucceeded), $"Transaction : {quantity} of {item.Key}");
        AnalyticsTools.ReportItemAcquiredInTransaction(ReportContext, acquisitionType, item.Key, quantity, ReportID);
        // Credits go to the inventory like any other item; only the hard currency belongs in the
        // wallet.
        if (item.IsHardcurrency)
            AddCoinBalance(quantity);
        else
            InventoryManager.AddItem(item, quantity);
    }

    private void LogBalance(string operation)
    {
        // DisplayName goes through LanguageManager, so the key is logged until that is ready.
        var name = LanguageManager.InitDone ? HardCurrency.DisplayName : HardCurrency.Key;
        KovraLogger.Logger.Log(operation, $"The new balance of '{name}' is {GetCoinBalance()}");
    }
}
