using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// The journal of this run's changes to the holdings, made again after an account's values have replaced the local
/// ones. It knows which changes the logged account has been sent, so that none counts twice. Those stay until a named
/// account confirms them: an anonymous player takes them along to the account that they log in to.
/// </summary>
public sealed class InventoryEventManager
{
    private const int Capacity = 10000;

    private readonly List<InventoryEventBase> _inventoryEvent = [];
    private int _sent;

    /// <summary>Whether changes are recorded. Loads and merges switch it off.</summary>
    [JsonIgnore]
    public bool SaveInventoryEvent { get; set; }

    public void Init()
    {
        InventoryManager.OnItemAdded.AddListener(OnInventoryUpdated);
        WalletManager.OnHardCurrencyAdded.AddListener(OnInventoryUpdated);
        InventoryManager.OnItemRemoved.AddListener(OnRemoved);
        WalletManager.OnHardCurrencyRemoved.AddListener(OnRemoved);
    }

    public void ResetEventList()
    {
        _inventoryEvent.Clear();
        _sent = 0;
    }

    /// <summary>Switches recording off and makes the unsent changes again, oldest first.</summary>
    /// <param name="applies">Picks the changes to make; all of them when there is none.</param>
    public void MergeInventoryEvent(Func<InventoryEventBase, bool>? applies = null)
    {
        SaveInventoryEvent = false;
        if (_inventoryEvent.Count - _sent >= Capacity)
        {
            KovraLogger.Logger.LogError(nameof(MergeInventoryEvent), "Inventory event overflow, check it out");
            return;
        }
        foreach (var entry in _inventoryEvent.Skip(_sent).Where(applies ?? (_ => true)))
            entry.MergeEvent();
    }

    internal void MarkAllSent() => _sent = _inventoryEvent.Count;

    internal void MarkAllUnsent() => _sent = 0;

    internal void ForgetSent()
    {
        _inventoryEvent.RemoveRange(0, _sent);
        _sent = 0;
    }

    private void OnRemoved(ItemBase_SO item, int count) => OnInventoryUpdated(item, -count);

    private void OnInventoryUpdated(ItemBase_SO item, int quantity)
    {
        if (!SaveInventoryEvent || (item is Power_SO or Skin_SO && quantity <= 0))
            return;

        InventoryEventBase? entry = item switch
        {
            Power_SO power => new InventoryEventPower(power.ID),
            Skin_SO skin => new InventoryEventSkin(skin.Key),
            SoftCurrency_SO when item.Equals(StoreManager.Instance.MainSoftCurrency) =>
                new InventoryEventCredits(quantity),
            HardCurrency_SO => new InventoryEventGem(quantity),
            _ => null,
        };
        if (entry is not null)
        {
            _inventoryEvent.Add(entry);
            return;
        }
        var kind = item is SoftCurrency_SO ? "soft currency" : "item";
        KovraLogger.Logger.LogError(nameof(OnInventoryUpdated), $"Unknown {kind} {item.GetType().Name}");
    }
}
