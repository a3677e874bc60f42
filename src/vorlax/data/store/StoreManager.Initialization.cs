/*
 * Builds the store's key index when the manager is created and, at start, credits the purchases
 * that came in before it. OnCreate fills _itemsPerKey with the items first and the currencies
 * after them, and FindItem reads that index. Start then takes the list kept by
 * EarlyStorePurchaseManager, passes each matched product to TransactionSucceeded and destroys that
 * manager's object.
 */
namespace Vorlax.Data;

public sealed partial class StoreManager
{
    private const string InitTag = "StoreInitialization";

    private readonly Dictionary<string, ItemBase_SO> _itemsPerKey = [];
    /// <summary>
    /// Null until IndexCurrencies meets a currency flagged as main; with several flagged, the last
    /// one indexed stays.
    /// </summary>
    private SoftCurrency_SO? _mainSoftCurrency;

    public Store_SO StoreDefinition { get => field ?? Catalogue.Store; init; }

    /// <summary>The crystals.</summary>
    public HardCurrency_SO HardCurrency => StoreDefinition.HardCurrency;

    /// <summary>The credits.</summary>
    public SoftCurrency_SO MainSoftCurrency =>
        _mainSoftCurrency ?? throw new InvalidOperationException("No main soft currency defined");

    public ItemBase_SO? FindItem(string key) => _itemsPerKey.GetValueOrDefault(key);

    protected override void OnCreate()
    {
        IndexItems();
        IndexCurrencies();
        Scenes.KeepAlive(Owner);
    }

    // Not before now: loading the player's holdings would overwrite what these purchases give.
    protected override void Start()
    {
        if (Scenes.Find<EarlyStorePurchaseManager>() is not { } early)
            return;
        CreditEarlyPurchases(early.ProductRestore);
        early.Owner.Destroy();
    }

    private void IndexItems()
    {
        if (StoreDefinition.Items.Count == 0)
            KovraLogger.Logger.LogWarning(InitTag, "No item defined");
        foreach (var item in StoreDefinition.Items)
            TryIndex(item, "An item");
    }

    private void IndexCurrencies()
    {
        foreach (var currency in StoreDefinition.SoftCurrencies)
        {
            // A currency whose key is taken is skipped entirely, so it cannot become the main one
            // either.
            if (!TryIndex(currency, "Unable to add the softcurrency, an item"))
                continue;
            KovraLogger.Logger.Log(InitTag, $"Soft currency added to store : {currency.Key}");
            if (currency.IsMainSoftCurrency)
                _mainSoftCurrency = currency;
        }
        if (_mainSoftCurrency is null)
            KovraLogger.Logger.LogError(InitTag, "No main soft currency defined");

        TryIndex(HardCurrency, "Unable to add the hardcurrency, an item");
        KovraLogger.Logger.Log(InitTag, $"Hard currency added to store : {HardCurrency.Key}");
    }

    /// <summary>
    /// Keeps the first holder of a key: a later one is logged and refused, and the index stays as
    /// it was.
    /// </summary>
    private bool TryIndex(ItemBase_SO item, string subject)
    {
        if (_itemsPerKey.TryAdd(item.Key, item))
            return true;
        KovraLogger.Logger.LogError(
            InitTag, $"{subject} with the same key is already exiting {item.Key}, Item keys must be unique");
        return false;
    }

    private void CreditEarlyPurchases(IEnumerable<Product> products)
    {
        // Only the first product matched in TransactionAvailable is reported as Store, and later
        // ones as Restore. Gifts leave this untouched: a gift, then A, then B are reported as
        // Gift, Store, Restore.
        var origin = TransactionOrigin.Store;
        foreach (var product in products)
        {
            KovraLogger.Logger.Log(InitTag, $"Restore {product.Id} transaction");
            // Gifts are searched first, so a product listed in both places is given as a gift.
            if (StoreDefinition.Gifts.FirstOrDefault(Sells) is { } gift)
            {
                TransactionSucceeded(gift, null, TransactionOrigin.Gift);
                KovraLogger.Logger.Log(InitTag, $"Transaction gift restored: {gift.Key}");
            }
            else if (StoreDefinition.TransactionAvailable.FirstOrDefault(Sells) is { } bought)
            {
                TransactionSucceeded(bought, null, origin);
                KovraLogger.Logger.Log(InitTag, $"Transaction restored: {bought.Key}");
                origin = TransactionOrigin.Restore;
            }

            // ProductID is empty by default, and the length test keeps such transactions from
            // matching a product.
            bool Sells(Transaction_SO transaction) =>
                transaction.ProductID.Length > 0 && transaction.ProductID == product.Id;
        }
    }
}
