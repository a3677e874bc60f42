/*
 * Describes single changes of credits, crystals, powers and skins as small records that can be
 * saved as JSON. InventoryEventManager creates them from inventory and wallet events, and later
 * calls MergeEvent to make each change again. The _kind text tells the reader which record to
 * build, so a new kind needs its own attribute and a renamed text no longer matches saved
 * journals.
 */
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>One change of the player's holdings, which can be made again.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "_kind")]
[JsonDerivedType(typeof(InventoryEventCredits), "Credits")]
[JsonDerivedType(typeof(InventoryEventGem), "Gem")]
[JsonDerivedType(typeof(InventoryEventPower), "Power")]
[JsonDerivedType(typeof(InventoryEventSkin), "Skin")]
public abstract record InventoryEventBase
{
    public abstract void MergeEvent();

    /// <summary>
    /// Sets the count to 1 instead of adding, so replaying an unlock for an owned item does not
    /// make it 2. An ID that finds no item is skipped.
    /// </summary>
    private protected static void Unlock(ItemBase_SO? item)
    {
        if (item is not null)
            InventoryManager.ReplaceItem(item, 1);
    }
}

public sealed record InventoryEventCredits(int Quantity) : InventoryEventBase
{
    public override void MergeEvent() => PlayerDataManager.Instance.AddOrRemoveCredits(Quantity);
}

public sealed record InventoryEventGem(int Quantity) : InventoryEventBase
{
    public override void MergeEvent()
    {
        // What was spent may have come from an earlier run, which the balance that replaced it knows nothing of.
        var crystals = StoreManager.Instance.HardCurrency;
        // With a Quantity of -30, a balance of 50 becomes 20, while a balance of 20 is left alone.
        if (Quantity > 0)
            WalletManager.AddBalance(crystals, Quantity);
        else if (Quantity < 0 && WalletManager.GetBalance(crystals) >= -Quantity)
            WalletManager.RemoveBalance(crystals, -Quantity);
    }
}

public sealed record InventoryEventPower(int PowerID) : InventoryEventBase
{
    public override void MergeEvent() => Unlock(GameManager.Instance.GetPowerById(PowerID));
}

public sealed record InventoryEventSkin(string SkinID) : InventoryEventBase
{
    public override void MergeEvent() => Unlock(SkinManager.Instance.GetSkinByID(SkinID));
}
