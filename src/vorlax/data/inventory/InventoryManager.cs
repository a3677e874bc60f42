namespace Vorlax.Data;

/// <summary>
/// The counts of credits, powers and skins. Crystals that are given as a reward, or asked for, go to and come from the
/// wallet, so that a caller need not tell the kinds of item apart.
/// </summary>
public static class InventoryManager
{
    private static readonly Dictionary<ItemBase_SO, int> PlayerInventory = [];

    static InventoryManager() => StaticState.OnReset(() =>
    {
        PlayerInventory.Clear();
        OnItemAdded.RemoveAllListeners();
        OnItemRemoved.RemoveAllListeners();
        OnInventoryUpdated.RemoveAllListeners();
    });

    public static EventItemAdded OnItemAdded { get; } = new();

    public static EventItemRemoved OnItemRemoved { get; } = new();

    public static EventInventoryUpdated OnInventoryUpdated { get; } = new();

    public static IReadOnlyDictionary<ItemBase_SO, int> GetItems() => PlayerInventory;

    public static ItemBase_SO? FindItemsByDefinition(ItemBase_SO item) =>
        PlayerInventory.ContainsKey(item) ? item : null;

    public static int GetItemCount(ItemBase_SO item) =>
        item is HardCurrency_SO currency ? WalletManager.GetBalance(currency) : PlayerInventory.GetValueOrDefault(item);

    public static bool IsItemPossessed(ItemBase_SO item) => GetItemCount(item) > 0;

    public static void AddItem(ItemBase_SO item, int count)
    {
        if (item is HardCurrency_SO currency)
            WalletManager.AddBalance(currency, count);
        else
            Change(item, int.CreateSaturating((long)GetItemCount(item) + count), OnItemAdded, count);
    }

    /// <summary>Changes nothing when fewer are held.</summary>
    public static void RemoveItem(ItemBase_SO item, int count)
    {
        if (!PlayerInventory.TryGetValue(item, out var held))
            Refuse($"Unable to find the item in the inventory {item.Key}");
        else if (held < count)
            Refuse($"Unable to remove the item in the inventory because there is no more item : {item.Key}");
        else
            Change(item, held - count, OnItemRemoved, count);

        static void Refuse(string message) => KovraLogger.Logger.LogError(nameof(RemoveItem), message);
    }

    /// <summary>Sets the count. Listeners hear the old count removed and the new one added.</summary>
    public static void ReplaceItem(ItemBase_SO item, int count)
    {
        if (PlayerInventory.TryGetValue(item, out var held))
            OnItemRemoved.Invoke(item, held);
        Change(item, count, OnItemAdded, count);
    }

    public static List<ItemCount> GetPlayerInventoryForSaving() =>
        [.. PlayerInventory.Select(entry => new ItemCount(entry.Key.Key, entry.Value))];

    /// <summary>Replaces the counts, and tells no listener. It stops at a key that names no item.</summary>
    public static void LoadPlayerInventory(IEnumerable<ItemCount> listItem)
    {
        PlayerInventory.Clear();
        foreach (var saved in listItem)
        {
            if (StoreManager.Instance.FindItem(saved.ItemKey) is not { } item)
            {
                KovraLogger.Logger.LogError(
                    nameof(LoadPlayerInventory), $"Unable to find the item with the key {saved.ItemKey}");
                return;
            }
            PlayerInventory[item] = int.CreateSaturating((long)PlayerInventory.GetValueOrDefault(item) + saved.Count);
        }
    }

    private static void Change(ItemBase_SO item, int newCount, GameEvent<ItemBase_SO, int> changed, int amount)
    {
        PlayerInventory[item] = newCount;
        changed.Invoke(item, amount);
        OnInventoryUpdated.Invoke();
    }

    public sealed class EventItemAdded : GameEvent<ItemBase_SO, int>;

    public sealed class EventItemRemoved : GameEvent<ItemBase_SO, int>;

    public sealed class EventInventoryUpdated : GameEvent;
}
