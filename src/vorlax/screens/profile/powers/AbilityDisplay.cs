/*
 * Adds to the item cell a badge with the number of the slot that holds the power. Init passes the
 * power to Fill, which calls Refresh, and the override here compares the power's ID with the two
 * IDs in the player's record.
 */
namespace Vorlax.Screens;

/// <summary>A power's cell, marked with the slot that holds it.</summary>
public sealed class AbilityDisplay : ItemCell
{
    private readonly Label _abilityAssignment = new Caption { Align = TextAlign.Center, FontSize = 15 };
    private readonly Panel _abilityEquipped = new()
    {
        Anchor = Anchor.TopRight,
        Size = new(30),
        Cut = 8,
        Fill = Palette.Cyan.Faded(0.3f),
        Edge = Palette.Cyan,
    };

    public AbilityDisplay() : base(iconSize: 92, fontSize: 13)
    {
        Icon.Frame = Palette.Blue;
        _abilityEquipped.Children.Add(_abilityAssignment);
        Children.Add(_abilityEquipped);
    }

    /// <summary>"1", "2", or empty.</summary>
    public string Slot => _abilityAssignment.Text;

    public void Init(Power_SO power, ProfileTab.CellSelectedDelegate? cellSelectedCallback) =>
        Fill(power, cellSelectedCallback);

    public override void Refresh()
    {
        base.Refresh();
        var (record, id) = (PlayerDataManager.Instance.PlayerData, (Item as Power_SO)?.ID);
        // The left slot is tested first, so an ID found in both would show "1".
        _abilityAssignment.Text =
            id == record.LastLeftPowerIDSelected ? "1" : id == record.LastRightPowerIDSelected ? "2" : "";
        // The badge sits in the same corner as the lock, so it stays hidden while the lock shows.
        _abilityEquipped.Active = Slot.Length > 0 && !IsLocked;
    }
}
