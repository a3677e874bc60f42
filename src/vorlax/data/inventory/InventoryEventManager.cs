using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// The journal of the changes made on this device that the logged account has not confirmed: those of the holdings,
/// made again after an account's values have replaced the local ones, and the finished games of the statistics. Each
/// stays until the account confirms the write that carried it, across runs, so that none is lost and none counts
/// twice. An anonymous player's confirmed changes stay for the rest of the run, to go along to the account that they log
/// in to.
/// </summary>
public sealed class InventoryEventManager
{
    private const int Capacity = 10000;

    /// <summary>Whether changes are recorded. Loads and merges switch it off.</summary>
    [JsonIgnore]
    public bool SaveInventoryEvent { get; set; }

    [JsonInclude, JsonPropertyName("_inventoryEvent")]
    public UnconfirmedChanges<InventoryEventBase> Holdings { get; private set; } = new();

    /// <summary>Each game's own statistics, for each group of the statistics' keys.</summary>
    [JsonInclude, JsonPropertyName("_statistics")]
    public Dictionary<string, UnconfirmedChanges<PlayerDataStats>> Statistics { get; private set; } = [];

    [JsonInclude, JsonPropertyName("_ownWrites")]
    public OwnWrites OwnWrites { get; private set; } = new();

    public void Init()
    {
        InventoryManager.OnItemAdded.AddListener(OnInventoryUpdated);
        WalletManager.OnHardCurrencyAdded.AddListener(OnInventoryUpdated);
        InventoryManager.OnItemRemoved.AddListener(OnRemoved);
        WalletManager.OnHardCurrencyRemoved.AddListener(OnRemoved);
    }

    public void ResetEventList() => Holdings.Clear();

    /// <summary>The writes, of every group, that went unanswered, with those of them found on the account.</summary>
    public int UnansweredWrites =>
        LandedWrites + Statistics.Values.Append<AccountMark>(Holdings).Count(mark => mark.Sent is not null);

    /// <summary>How many unanswered writes have been found on the account in this run.</summary>
    [JsonIgnore]
    public int LandedWrites { get; set; }

    public UnconfirmedChanges<PlayerDataStats> StatisticsOf(string group) =>
        Statistics.TryGetValue(group, out var games) ? games : Statistics[group] = new();

    /// <summary>Switches recording off and makes the changes again, oldest first.</summary>
    /// <param name="landed">The account holds the write that went unanswered, with the changes that it carried.</param>
    /// <param name="applies">Picks the changes to make; all of them when there is none.</param>
    public void MergeInventoryEvent(bool landed = false, Func<InventoryEventBase, bool>? applies = null)
    {
        SaveInventoryEvent = false;
        if (Holdings.Count >= Capacity)
        {
            KovraLogger.Logger.LogError(nameof(MergeInventoryEvent), "Inventory event overflow, check it out");
            return;
        }
        foreach (var entry in Holdings.ToReplay(landed).Where(applies ?? (_ => true)))
            entry.MergeEvent();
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
            Holdings.Add(entry);
            return;
        }
        var kind = item is SoftCurrency_SO ? "soft currency" : "item";
        KovraLogger.Logger.LogError(nameof(OnInventoryUpdated), $"Unknown {kind} {item.GetType().Name}");
    }
}
