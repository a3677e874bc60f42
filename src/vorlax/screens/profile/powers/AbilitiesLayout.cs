/*
 * Lays out the powers tab, a grid beside a details card, and attaches the ProfileTab_Abilities
 * that fills the grid and handles the buttons. The buttons go into the card's Actions, so they are
 * hidden while no power is chosen.
 */
namespace Vorlax.Screens;

public sealed class AbilitiesLayout : Row
{
    public readonly Grid Cells = new() { Grow = 1, Columns = 4, Spacing = Theme.Gap, CellHeight = 244 };
    public readonly ItemDetails Details = new("TXT_ChoosePower");
    public readonly TextButton Assign1 = new("PROFILE_UI", "TXT_AssignLeft") { Height = 48, Sound = "shop/equip" };
    public readonly TextButton Assign2 = new("PROFILE_UI", "TXT_AssignRight") { Height = 48, Sound = "shop/equip" };
    public readonly TextButton Unlock = new("PROFILE_UI", "TXT_Unlock") { Primary = true, Accent = Palette.Gold };

    public AbilitiesLayout(PopupPurchase purchase)
    {
        Spacing = Theme.Gap;
        Children.Add(Cells, Details);
        Details.Actions.Children.Add(Assign1, Assign2, Unlock);
        Components.Add(new ProfileTab_Abilities(this, purchase));
    }
}
