namespace Vorlax.Data;

/// <summary>
/// Something for sale. What it does not say about its looks comes from its reward, if it has only one.
/// </summary>
public sealed class Transaction_SO : ContentEntry, IComparable<Transaction_SO>
{
    private const string Section = "TRANSACTION";

    public required string Key { get; init; }

    /// <summary>Bought with real money, as the platform's product <see cref="ProductID"/>.</summary>
    public bool IsIAP { get; init; }

    public bool IsConsumable { get; init; } = true;

    public string ProductID { get; init; } = "";

    /// <summary>The shop page that lists it.</summary>
    public string Tag { get; init; } = "";

    /// <summary>The player pays one of these, never their sum.</summary>
    public IReadOnlyList<TransactionCost> Costs { get; init; } = [];

    public IReadOnlyList<TransactionReward> Rewards { get; init; } = [];

    public string? Icon { get => field ?? SingleReward?.ItemIcon; init; }

    public IReadOnlyList<string> AnimatedIcon
    {
        get => field.Count > 0 ? field : SingleReward?.AnimatedItemIcon ?? [];
        init;
    } = [];

    public bool HasAnimatedIcon => AnimatedIcon.Count > 0;

    public string DisplayName => OwnLabel(Key) ?? SingleReward?.Item.DisplayName ?? Key;

    public string Description => OwnLabel($"{Key}_desc") ?? SingleReward?.Item.Description ?? $"{Key}_desc";

    public TransactionCost? CostSoftCurrency => Costs.FirstOrDefault(cost => !cost.Item.IsHardcurrency);

    public TransactionCost? CostHardCurrency => Costs.FirstOrDefault(cost => cost.Item.IsHardcurrency);

    public bool IsCostSoftCurrency => CostSoftCurrency is not null;

    public bool IsCostHardCurrency => CostHardCurrency is not null;

    /// <summary>A one-time purchase that has been made.</summary>
    public bool IsAquired =>
        Rewards.Any(reward => !reward.Item.IsConsumable && InventoryManager.IsItemPossessed(reward.Item));

    public TransactionReward? SingleReward => Rewards is [var only] ? only : null;

    /// <summary>
    /// The cheaper first, by credits and then by crystals; one without a crystal price before one with.
    /// </summary>
    public int CompareTo(Transaction_SO? other)
    {
        if (other is null)
            return 1;
        if (CostSoftCurrency?.Quantity - other.CostSoftCurrency?.Quantity is { } credits and not 0)
            return Math.Sign(credits);
        return Nullable.Compare(CostHardCurrency?.Quantity, other.CostHardCurrency?.Quantity);
    }

    public override string ToString() => Key;

    private static string? OwnLabel(string key) =>
        LanguageManager.HasLabel(Section, key) ? LanguageManager.GetLabel(Section, key) : null;
}
