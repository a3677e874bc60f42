namespace KovraGames.Services;

/// <summary>
/// For development: a store that takes no money, says so on its price tags, and completes every purchase.
/// </summary>
public sealed class SandboxPurchasing : IPurchasing
{
    private readonly HashSet<string> _underWay = [];
    private int _purchases;

    public bool IsAvailable => true;

    public string PriceOf(string productID) => "SANDBOX";

    public void Purchase(string productID, Action<Product> onComplete, Action<Product, PurchaseFailureReason> onFailed)
    {
        var product = new Product(productID, $"sandbox-{++_purchases}");
        if (!_underWay.Add(productID))
        {
            onFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        // Like a real store, it answers in a later frame.
        MainThread.Post(() =>
        {
            _underWay.Remove(productID);
            KovraLogger.Logger.Log(nameof(Purchase), $"Sandbox purchase of {productID}, nothing was paid");
            onComplete(product);
        });
    }

    public void DeliverPending(Action<Product> onComplete) { }
}
