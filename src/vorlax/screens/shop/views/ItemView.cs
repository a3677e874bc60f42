namespace Vorlax.Screens;

/// <summary>Keeps a counter at what the player holds of one item or currency.</summary>
public sealed class ItemView(Amount counter, ItemBase_SO itemDefinition) : Component
{
    protected override void Start()
    {
        if (itemDefinition.Icon is { } icon)
            counter.Icon.Sprite ??= Sprite.Named(icon);
        counter.Value = InventoryManager.GetItemCount(itemDefinition);

        GameEvent updated =
            itemDefinition.IsHardcurrency ? WalletManager.OnHardCurrencyUpdated : InventoryManager.OnInventoryUpdated;
        updated.AddListener(Refresh);
    }

    private void Refresh() => counter.PopTo(InventoryManager.GetItemCount(itemDefinition));
}
