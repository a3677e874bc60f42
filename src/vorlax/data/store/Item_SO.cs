namespace Vorlax.Data;

public class Item_SO : ItemBase_SO
{
    /// <summary>An item with a price gets an unlock transaction in the store.</summary>
    public Price? Price { get; init; }
}

/// <summary>The player pays in credits or in crystals, never both. 0 means that the currency is not accepted.</summary>
public sealed class Price
{
    public int Credits { get; init; }

    public int Crystals { get; init; }
}

public enum ItemRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

public class ItemWithRarirty_SO : Item_SO
{
    public ItemRarity Rarity { get; init; }
}
