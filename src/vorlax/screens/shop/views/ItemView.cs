namespace Vorlax.Screens;

/// <summary>
/// Keeps a counter at what the player holds of one item or currency: read once when it starts, then moved by the
/// amounts that the wallet's or the inventory's events carry.
/// </summary>
public sealed class ItemView(Amount counter, ItemBase_SO itemDefinition) : Component
{
    protected override void Start()
    {
        if (itemDefinition.Icon is { } icon)
            counter.Icon.Sprite ??= Sprite.Named(icon);
        counter.Value = InventoryManager.GetItemCount(itemDefinition);

        if (itemDefinition.IsHardcurrency)
        {
            WalletManager.OnHardCurrencySetted.AddListener(HardCurrencySetted);
            WalletManager.OnHardCurrencyAdded.AddListener(HardCurrencyAdded);
            WalletManager.OnHardCurrencyRemoved.AddListener(HardCurrencyRemoved);
        }
        else
        {
            InventoryManager.OnItemAdded.AddListener(HanleItemAdded);
            InventoryManager.OnItemRemoved.AddListener(HanleItemRemoved);
        }
    }

    private void HardCurrencySetted(HardCurrency_SO currency, int balance) => Show(currency, balance);

    private void HardCurrencyAdded(HardCurrency_SO currency, int amount) => Show(currency, (long)counter.Value + amount);

    private void HardCurrencyRemoved(HardCurrency_SO currency, int amount) =>
        Show(currency, (long)counter.Value - amount);

    private void HanleItemAdded(ItemBase_SO item, int count) => Show(item, (long)counter.Value + count);

    private void HanleItemRemoved(ItemBase_SO item, int count) => Show(item, (long)counter.Value - count);

    private void Show(ItemBase_SO item, long count)
    {
        if (item == itemDefinition)
            counter.PopTo(int.CreateSaturating(count));
    }
}
