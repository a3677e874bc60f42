namespace Vorlax.Dev;

public sealed partial class HeadlessHost
{
    /// <summary>Gives the player these powers, in the slots from which the next level takes them.</summary>
    public void Equip(Power? left, Power? right = null)
    {
        var player = PlayerDataManager.Instance.PlayerData;
        player.LastLeftPowerSelected = left is null ? null : Grant(left.Value);
        player.LastRightPowerSelected = right is null ? null : Grant(right.Value);
    }

    public Power_SO Grant(Power type)
    {
        var power = Catalogue.Powers.Single(candidate => candidate.PowerType == type);
        if (!InventoryManager.IsItemPossessed(power))
            InventoryManager.AddItem(power, 1);
        return power;
    }
}
