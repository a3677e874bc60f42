/*
 * Loads the YAML content on first use and keeps it for later calls. Store joins the store's own
 * file with the powers and skins, and derives an unlock transaction for each of them that has a
 * price. AllItems and FindItem search that joined store.
 */
namespace Vorlax.Data;

/// <summary>The content files of everything that can be held, bought or earned, each read once.</summary>
public static class Catalogue
{
    public const string PowerTag = "Power";
    public const string SkinTag = "Skin";

    public static IReadOnlyList<Power_SO> Powers => field ??= Yaml.Load<List<Power_SO>>("powers.yaml");

    public static IReadOnlyList<Skin_SO> Skins => field ??= Yaml.Load<List<Skin_SO>>("skins.yaml");

    public static IReadOnlyList<Achievements_SO> Achievements =>
        field ??= Yaml.Load<List<Achievements_SO>>("achievements.yaml");

    /// <summary>The store's own file, with the powers, the skins and their unlock transactions added.</summary>
    public static Store_SO Store => field ??= WithUnlocks(Yaml.Load<Store_SO>("store.yaml"));

    public static IEnumerable<ItemBase_SO> AllItems => [.. Store.Items, .. Store.SoftCurrencies, Store.HardCurrency];

    /// <summary>
    /// Takes the first match in the order of AllItems, and gives null when no key matches.
    /// </summary>
    public static ItemBase_SO? FindItem(string key) => AllItems.FirstOrDefault(item => item.Key == key);

    /// <summary>
    /// Works on the store passed in, because reading the Store property before it is set would call
    /// this method again without end.
    /// </summary>
    private static Store_SO WithUnlocks(Store_SO store) => store with
    {
        Items = [.. store.Items, .. Powers, .. Skins],
        TransactionAvailable =
            [.. store.TransactionAvailable, .. Unlocks(Powers, PowerTag, store), .. Unlocks(Skins, SkinTag, store)],
    };

    /// <summary>
    /// An item without a price gets no transaction. A price of zero still gives one, with an empty
    /// cost list.
    /// </summary>
    private static IEnumerable<Transaction_SO> Unlocks(IEnumerable<Item_SO> items, string tag, Store_SO store) =>
        from item in items
        where item.Price is not null
        select new Transaction_SO
        {
            Key = $"Unlock{item.Key}",
            Tag = tag,
            IsConsumable = false,
            Costs = [.. Costs(item.Price, store)],
            Rewards = [new TransactionReward(item, 1)],
        };

    /// <summary>
    /// A price of 300 credits and 0 crystals yields one cost. Credits are left out when no currency
    /// is marked as main, and the last one marked wins.
    /// </summary>
    private static IEnumerable<TransactionCost> Costs(Price? price, Store_SO store)
    {
        var credits = store.SoftCurrencies.LastOrDefault(currency => currency.IsMainSoftCurrency);
        if (price?.Credits > 0 && credits is not null)
            yield return new TransactionCost(credits, price.Credits);
        if (price?.Crystals > 0)
            yield return new TransactionCost(store.HardCurrency, price.Crystals);
    }
}
