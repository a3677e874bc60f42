/*
 * Builds the skins tab: a scrolling column with the owned grid above the locked one, next to a
 * details panel that holds the equip, unlock and unlock-method widgets. The grids are empty when
 * built. The changing parts are public fields, so that ProfileTab_Skins can work on them through
 * the layout it is given.
 */
namespace Vorlax.Screens;

public sealed class SkinsLayout : Row
{
    public readonly ScrollList Scroll = new() { Grow = 1 };
    public readonly Grid Unlocked = new() { Columns = 5, Spacing = 14 };
    public readonly Grid Locked = new() { Columns = 5, Spacing = 14 };
    public readonly Label LockedHeading =
        new Caption("PROFILE_UI", "TXT_Locked") { Margin = (0, 10, 0, 0), Color = Palette.QuietText };
    public readonly ItemDetails Details = new("TXT_ChooseSkin");
    /// <summary>
    /// Has no label key, unlike Unlock, so its caption has to be set from outside.
    /// </summary>
    public readonly TextButton Select = new() { Name = "Equip", Primary = true, Sound = "shop/equip" };
    public readonly TextButton Unlock = new("PROFILE_UI", "TXT_Unlock") { Primary = true, Accent = Palette.Gold };
    public readonly Label UnlockMethod =
        new Paragraph { Height = Theme.ControlHeight, Align = TextAlign.Center, Color = Palette.Gold };

    public SkinsLayout(PopupPurchase purchase)
    {
        Spacing = 6;
        Scroll.Children.Add(new Column
        {
            Spacing = 14,
            Children =
            {
                new Caption("PROFILE_UI", "TXT_Owned") { Color = Palette.Cyan },
                Unlocked,
                LockedHeading,
                Locked,
            },
        });
        Details.Actions.Children.Add(Select, Unlock, UnlockMethod);
        Children.Add(Scroll, Details);
        Components.Add(new ProfileTab_Skins(this, purchase));
    }
}
