/*
 * Carries a real-money purchase from the press to its result. Purchase marks the cell as pending
 * and gives the platform's store two handlers. Those, like the Steam and popup handlers, end in
 * Succeed or Fail, which lift the mark and report to StoreManager.
 */
namespace Vorlax.Screens;

// The answers of a platform's store. They count even after the cell is gone: the money has been paid.
public sealed partial class TransactionView
{
    private const StoreManager.TransactionOrigin Origin = StoreManager.TransactionOrigin.Store;

    private bool _purchasePending;

    public void HandlePurchaseComplete(Product product)
    {
        KovraLogger.Logger.Log(nameof(HandlePurchaseComplete), $"Purchase complete {product.TransactionID}");
        // An answer about another product is logged but changes nothing in this cell.
        if (product.Id == Transaction.ProductID)
            Succeed(null);
    }

    public void HandlePurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        KovraLogger.Logger.LogError(nameof(HandlePurchaseFailed), $"Purchase failed {product.TransactionID}");
        if (product.Id == Transaction.ProductID)
            Fail(reason);
    }

    public void OnSteamPurchaseSucceed(string transactionProduct)
    {
        KovraLogger.Logger.Log(nameof(OnSteamPurchaseSucceed), $"Steam purchase succeed {transactionProduct}");
        if (transactionProduct == Transaction.ProductID)
            Succeed(null);
    }

    public void OnSteamPurchaseFailed(string errorMessage)
    {
        KovraLogger.Logger.LogError(nameof(OnSteamPurchaseFailed), $"Failed steam purchase {errorMessage}");
        // The message names no product to compare, so the failure goes to this cell's transaction.
        Fail(PurchaseFailureReason.Unknown, errorMessage);
    }

    public void HandlePopupMessageConfirmed(TransactionCost costPayed)
    {
        KovraLogger.Logger.Log(nameof(HandlePopupMessageConfirmed), "Transaction message confirmed");
        Succeed(costPayed);
    }

    public void HandlePopupMessageCanceled() => Fail(PurchaseFailureReason.UserCancelled);

    private void Purchase()
    {
        // A second press while an answer is awaited is dropped, so it starts no second request.
        if (_purchasePending)
            return;
        // Comes before the request, because an answer given during the call would otherwise be
        // overwritten and leave the cell pending.
        SetPending(true);
        PlatformServices.Purchasing.Purchase(Transaction.ProductID, HandlePurchaseComplete, HandlePurchaseFailed);
    }

    /// <summary>
    /// The cost is null for real money, and given when the popup confirms a price in the game's
    /// currency.
    /// </summary>
    private void Succeed(TransactionCost? costPayed)
    {
        SetPending(false);
        StoreManager.Instance.TransactionSucceeded(Transaction, costPayed, Origin);
        // Reads the ownership again once the manager has been told, so that a change it made shows
        // in the cell.
        UpdateTransactionState();
    }

    private void Fail(PurchaseFailureReason reason, string errorMessage = "")
    {
        SetPending(false);
        StoreManager.Instance.TransactionFailed(Transaction, Origin, reason, errorMessage);
    }

    /// <summary>
    /// The flag and the dimmed prices change together, so the cell looks pending exactly while it
    /// refuses a new request.
    /// </summary>
    private void SetPending(bool pending) => (_purchasePending, _prices.Alpha) = (pending, pending ? 0.35f : 1);
}
