namespace KovraGames.Services;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <param name="TransactionID">The store's own name for one purchase, if it has given one.</param>
public sealed record Product(string Id, string TransactionID = "");

/// <summary>The platform's store for real-money purchases. It answers on the main thread.</summary>
public interface IPurchasing
{
    bool IsAvailable { get; }

    /// <summary>The price as the player should read it, or null when the product is not on sale.</summary>
    string? PriceOf(string productID);

    void Purchase(string productID, Action<Product> onComplete, Action<Product, PurchaseFailureReason> onFailed);

    /// <summary>Hands over, once each, the purchases that were paid while the game was not running.</summary>
    void DeliverPending(Action<Product> onComplete);
}

internal sealed class NoPurchasing : IPurchasing
{
    public bool IsAvailable => false;

    public string? PriceOf(string productID) => null;

    public void Purchase(
        string productID, Action<Product> onComplete, Action<Product, PurchaseFailureReason> onFailed) =>
        onFailed(new Product(productID), PurchaseFailureReason.PurchasingUnavailable);

    public void DeliverPending(Action<Product> onComplete) { }
}
