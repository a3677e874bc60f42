namespace Vorlax.Screens;

public sealed class SkinsLayout : Row
{
    public readonly ScrollList Scroll;
    public readonly Grid Unlocked = new() { Columns = 5, Spacing = 14 };
    public readonly Grid Locked = new() { Columns = 5, Spacing = 14 };
    public readonly Label LockedHeading;
    public readonly ItemDetails Details;
    public readonly TextButton Select;
    public readonly Button Unlock;
    public readonly Label UnlockMethod;

    public SkinsLayout(PopupPurchase purchase)
    {
        Spacing = 6;
        Children.Add(
            Scroll = new ScrollList
            {
                Grow = 1,
                Children =
                {
                    new Column
                    {
                        Spacing = 14,
                        Children =
                        {
                            new Caption("PROFILE_UI", "TXT_Owned") { Color = Palette.Cyan },
                            Unlocked,
                            (LockedHeading = new Caption("PROFILE_UI", "TXT_Locked")
                            {
                                Margin = (0, 10, 0, 0),
                                Color = Palette.QuietText,
                            }),
                            Locked,
                        },
                    },
                },
            },
            Details = new ItemDetails("TXT_ChooseSkin"));
        Details.Actions.Children.Add(
            Select = new TextButton { Name = "Equip", Primary = true, Sound = "shop/equip" },
            Unlock = new TextButton("PROFILE_UI", "TXT_Unlock") { Primary = true, Accent = Palette.Gold },
            UnlockMethod = new Paragraph
            {
                Height = Theme.ControlHeight,
                Align = TextAlign.Center,
                Color = Palette.Gold,
            });
        Components.Add(new ProfileTab_Skins(this, purchase));
    }
}
