namespace Vorlax.Data;

/// <summary>Holds the real-money purchases that arrive before the store is ready to credit them.</summary>
public sealed class EarlyStorePurchaseManager : Singleton<EarlyStorePurchaseManager>
{
    public List<Product> ProductRestore { get; } = [];

    public void HandlePurchaseComplete(Product product)
    {
        KovraLogger.Logger.Log(nameof(HandlePurchaseComplete), $"Product {product.Id} added to the restore list");
        ProductRestore.Add(product);
    }

    protected override void OnCreate() => PlatformServices.Purchasing.DeliverPending(HandlePurchaseComplete);

    protected override void Start() => Scenes.KeepAlive(Owner);
}
