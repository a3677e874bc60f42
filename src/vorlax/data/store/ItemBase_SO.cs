namespace Vorlax.Data;

/// <summary>Anything that the player can hold. Two items with the same key are the same item.</summary>
public abstract class ItemBase_SO : ContentEntry
{
    private const string Section = "ITEM";

    public required string Key { get; init; }

    /// <summary>The name of its art.</summary>
    public string? Icon { get; init; }

    public IReadOnlyList<string> AnimatedIcon { get; init; } = [];

    /// <summary>Used up, like credits, rather than owned once and for all.</summary>
    public bool IsConsumable { get; init; } = true;

    public bool IsStackable { get; init; }

    public bool HasAnimatedIcon => AnimatedIcon.Count > 0;

    public virtual bool IsHardcurrency => false;

    public string DisplayName => LanguageManager.GetLabel(Section, Key);

    public string Description => LanguageManager.GetLabel(Section, $"{Key}_desc");

    public override bool Equals(object? obj) => obj is ItemBase_SO other && other.Key == Key;

    public override int GetHashCode() => Key.GetHashCode();

    public override string ToString() => Key;
}

/// <summary>The crystals. They are held in the wallet, never in the inventory.</summary>
public sealed class HardCurrency_SO : ItemBase_SO
{
    public override bool IsHardcurrency => true;
}

public sealed class SoftCurrency_SO : ItemBase_SO
{
    /// <summary>True for the credits.</summary>
    public bool IsMainSoftCurrency { get; init; }
}
