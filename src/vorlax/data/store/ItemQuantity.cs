using System.Diagnostics.CodeAnalysis;
using YamlDotNet.Serialization;

namespace Vorlax.Data;

/// <summary>So many of an item, written <c>{ item: Credits, quantity: 50 }</c> in content files.</summary>
public abstract class ItemQuantity : ContentEntry
{
    private ItemBase_SO? _item;

    protected ItemQuantity() { }

    [SetsRequiredMembers]
    protected ItemQuantity(ItemBase_SO item, int quantity) => (_item, ItemKey, Quantity) = (item, item.Key, quantity);

    [YamlMember(Alias = "item")]
    public required string ItemKey { get; init; }

    public int Quantity { get; init; } = 1;

    /// <exception cref="ContentException">The catalogue has no such item.</exception>
    [YamlIgnore]
    public ItemBase_SO Item => _item ??= Catalogue.FindItem(ItemKey) ?? throw Fault($"There is no item {ItemKey}.");
}

/// <summary>One of a transaction's alternative prices.</summary>
public sealed class TransactionCost : ItemQuantity
{
    public TransactionCost() { }

    [SetsRequiredMembers]
    public TransactionCost(ItemBase_SO item, int quantity) : base(item, quantity) { }
}

/// <summary>One line of what a transaction, a level or a leaderboard gives.</summary>
public sealed class TransactionReward : ItemQuantity
{
    public TransactionReward() { }

    [SetsRequiredMembers]
    public TransactionReward(ItemBase_SO item, int quantity) : base(item, quantity) { }

    [YamlMember(Alias = "icon")]
    public string? OverridedItemIcon { get; init; }

    [YamlMember(Alias = "animatedIcon")]
    public IReadOnlyList<string> OverridedAnimatedItemIcon { get; init; } = [];

    public string? ItemIcon => OverridedItemIcon ?? Item.Icon;

    public bool HasAnimatedItemIcon => AnimatedItemIcon.Count > 0;

    public IReadOnlyList<string> AnimatedItemIcon =>
        OverridedAnimatedItemIcon.Count > 0 ? OverridedAnimatedItemIcon : Item.AnimatedIcon;
}
