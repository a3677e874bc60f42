using YamlDotNet.Serialization;

namespace Vorlax.Player;

/// <summary>A power as the player buys and equips it.</summary>
public sealed class Power_SO : Item_SO, IEquatable<Power_SO>, IComparable<Power_SO>
{
    public Power_SO() => IsConsumable = false;

    [YamlMember(Alias = "power")]
    public required Power PowerType { get; init; }

    /// <summary>Seconds of game time from the end of one use to the next.</summary>
    public float Cooldown { get; init; } = 1;

    /// <summary>The name of the sound of its launch.</summary>
    public string? Sound { get; init; }

    [YamlMember(Alias = "parameters")]
    public IReadOnlyList<PowerParameters> PowerParameters { get; init; } = [];

    public int ID => (int)PowerType;

    public string PowerName => PowerType.ToString();

    public string? PowerIcon => Icon;

    /// <summary>The effect object that the puck creates in the power's slot.</summary>
    [YamlIgnore]
    public Template? PowerPrefab => PowerTemplates.Of(PowerType);

    /// <summary>The transaction that unlocks it.</summary>
    public Transaction_SO? Transaction
    {
        get
        {
            field ??= StoreManager.Instance.GetTransactionFromReward(this);
            if (field is null)
            {
                KovraLogger.Logger.LogError(
                    nameof(Transaction), $"Unable to retrieve the power transaction for {PowerName}");
            }
            return field;
        }
    }

    private int? CreditPrice => Transaction?.CostSoftCurrency?.Quantity;

    public bool Equals(Power_SO? other) => other?.PowerType == PowerType;

    /// <summary>The cheaper in credits first, else by key.</summary>
    public int CompareTo(Power_SO? other) => CreditPrice - other?.CreditPrice is { } credits and not 0
        ? Math.Sign(credits)
        : string.CompareOrdinal(Key, other?.Key);
}
