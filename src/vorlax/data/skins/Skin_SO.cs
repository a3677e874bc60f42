namespace Vorlax.Data;

/// <summary>A look for the puck.</summary>
public sealed class Skin_SO : ItemWithRarirty_SO, IComparable<Skin_SO>
{
    public Skin_SO() => IsConsumable = false;

    public required Color Color { get; init; }

    public required Color Accent { get; init; }

    /// <summary>The name of the art that whirls round the fast puck. Without one a plain ring does.</summary>
    public string? Halo { get; init; }

    public SkinWake Wake { get; init; } = new();

    public string UnlockMethodSection { get; init; } = "ITEM";

    /// <summary>Only a skin that is earned instead of bought has one.</summary>
    public string? UnlockMethodKey { get; init; }

    /// <summary>Among earned skins of one rarity, the higher is listed first.</summary>
    public int Order { get; init; }

    /// <summary>What the puck wears.</summary>
    public Sprite Body => Sprite.Named(Icon ?? $"skins/{Key.ToLowerInvariant()}");

    /// <summary>The rarest skins draw a line of their accent colour down their trail.</summary>
    public bool HasStreak => Rarity >= ItemRarity.Epic;

    public Color WakeColor => Rarity >= ItemRarity.Rare ? Accent : Color;

    public Transaction_SO? Transaction => field ??= StoreManager.Instance.GetTransactionFromReward(this);

    public bool CanBeBuy
    {
        get
        {
            if (UnlockMethodKey is null && Transaction is null)
                KovraLogger.Logger.LogError(nameof(CanBeBuy), $"Skin {Key} can be buy but no transaction found");
            return UnlockMethodKey is null;
        }
    }

    /// <summary>Tells the player how to earn it.</summary>
    public string UnlockMethod =>
        UnlockMethodKey is null ? "" : LanguageManager.GetLabel(UnlockMethodSection, UnlockMethodKey);

    /// <summary>The rarer first; within a rarity the earned ones, and then the dearer.</summary>
    public int CompareTo(Skin_SO? other)
    {
        if (other is null)
            return 1;
        if (Rarity != other.Rarity)
            return other.Rarity.CompareTo(Rarity);
        return (CanBeBuy, other.CanBeBuy) switch
        {
            (false, false) => other.Order.CompareTo(Order),
            (false, true) => -1,
            (true, false) => 1,
            _ => Comparer<Transaction_SO>.Default.Compare(other.Transaction, Transaction),
        };
    }
}
