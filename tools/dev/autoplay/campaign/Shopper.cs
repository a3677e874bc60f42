/*
 * Wish works out the next purchase from the catalogue, the store's prices and the player's
 * holdings, and Spend has Menus make it until Wish finds nothing more. EquipFor fills the slots
 * with the powers that LoadoutFor picks. Both check the game's state afterwards and throw if it is
 * not as expected. Campaign also asks Wish and IsEquippedFor whether it has to go back to the map
 * at all.
 */
namespace Vorlax.Dev;

/// <summary>
/// Spends what a campaign earns: credits on the powers, cheapest first, and then on skins; crystals on the skins that
/// nothing else buys.
/// </summary>
public sealed class Shopper(Menus menus, Action<string> print)
{
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static IEnumerable<Power_SO> Powers => Catalogue.Powers.OrderBy(power => CostOf(power)?.Quantity);

    private static IEnumerable<Power_SO?> Slots =>
        [Player.PlayerData.LastLeftPowerSelected, Player.PlayerData.LastRightPowerSelected];

    /// <summary>The next thing that it would buy, when there is enough for that.</summary>
    public static Item_SO? Wish
    {
        get
        {
            var power = Powers.FirstOrDefault(power => !InventoryManager.IsItemPossessed(power));
            // While a power is missing, skins sold for credits are left out, so that credits are
            // saved up. With 300 credits and the next power at 500, a skin for 200 credits has to
            // wait, but an affordable one for crystals is bought.
            var skins = Catalogue.Skins.Where(skin => power is null || CostOf(skin) is { Item.IsHardcurrency: true });
            return skins.Prepend<Item_SO?>(power).OfType<Item_SO>().FirstOrDefault(item =>
                !InventoryManager.IsItemPossessed(item)
                && CostOf(item) is { } cost && cost.Quantity <= InventoryManager.GetItemCount(cost.Item));
        }
    }

    /// <summary>
    /// The order of the slots does not matter, and a player without powers counts as equipped.
    /// </summary>
    public static bool IsEquippedFor(Level_SO level) => LoadoutFor(level).All(Slots.Contains);

    /// <summary>On the map.</summary>
    public void Spend()
    {
        while (Wish is { } item && CostOf(item) is { } cost)
        {
            // Worked out before the purchase, to be compared with the real balance: 700 held and a
            // price of 500 must leave 200.
            var left = InventoryManager.GetItemCount(cost.Item) - cost.Quantity;
            if (item is Skin_SO skin)
                menus.BuyAndWear(skin, cost);
            else
                menus.Unlock((Power_SO)item);

            // An item that stayed unsold would be wished for again, so this also keeps the loop
            // from running forever.
            if (!InventoryManager.IsItemPossessed(item) || InventoryManager.GetItemCount(cost.Item) != left)
                throw new InvalidOperationException($"{item.Key} was not sold at its price.");
            if (item is Skin_SO && !item.Equals(Player.PlayerDataAvatar.Skin))
                throw new InvalidOperationException($"{item.Key} could not be put on.");
            print($"    buys {item.Key} for {cost.Quantity} {cost.Item.Key.ToLowerInvariant()}, {left} left");
        }
    }

    /// <summary>On the map.</summary>
    public void EquipFor(Level_SO level)
    {
        if (!IsEquippedFor(level))
            menus.Equip(LoadoutFor(level));
        if (!IsEquippedFor(level))
            throw new InvalidOperationException($"The powers for {level.Name} could not be equipped.");
    }

    /// <summary>
    /// The price in credits takes precedence, so a cost in crystals means that the offer has no
    /// other.
    /// </summary>
    private static TransactionCost? CostOf(Item_SO item) =>
        StoreManager.Instance.GetTransactionFromReward(item) is { } offer
            ? offer.CostSoftCurrency ?? offer.CostHardCurrency
            : null;

    /// <summary>What the level's tactic likes, or else the newest.</summary>
    private static List<Power_SO> LoadoutFor(Level_SO level)
    {
        var liked = Tactic.For(level).Loadout;
        // Powers are bought from the cheapest up, so the reversed order puts the dearest, and thus
        // the latest, first.
        var owned = Powers.Where(InventoryManager.IsItemPossessed).Reverse();
        // The sort is stable, so equally liked powers stay dearest first. If A, B and C are owned,
        // dearest first, and only C is liked, the result is C and A. It is shorter when fewer than
        // two are owned.
        return [.. owned.OrderByDescending(power => liked.Contains(power.PowerType)).Take(2)];
    }
}
