/*
 * Assembles the profile screen: a header with the account name and currencies, the tabs, and one
 * purchase popup shared by the powers and skins tabs. The order of construction matters: the
 * currency counters and the rewards popup are needed to build the purchase popup, which in turn is
 * needed by those two tabs.
 */
namespace Vorlax.Screens;

public sealed class ProfileLayout : MenuFrame
{
    public readonly Label ProfileName =
        new Paragraph { Wrap = false, FontSize = 20, MaxWidth = 380, Margin = (-4, 0, 12, 0) };

    private ProfileLayout() : base("PROFILE_UI", "TXT_Title")
    {
        Header.Children.Add(
            new Image("ui/account") { Size = new(26), Tint = Palette.Cyan },
            ProfileName,
            new CurrencyBar().As(out var counters));
        Children.Add(RewardsLayout.Build(out var rewards), PurchaseLayout.Build(counters, rewards, out var purchase));
        var tabs = new Tabs
        {
            Pages =
            [
                ("PROFILE_UI", "TXT_Summary", new SummaryLayout()),
                ("PROFILE_UI", "TXT_Powers", new AbilitiesLayout(purchase)),
                ("PROFILE_UI", "TXT_Skins", new SkinsLayout(purchase)),
                ("PROFILE_UI", "TXT_Statistics", new StatsLayout()),
            ],
        };
        Content.Children.Add(tabs);

        // As on a gamepad, the mouse and the keys start from the chosen tab, the summary.
        FirstSelected = (Control)tabs.Group.TabButtonLinks[0].Tab.Owner;
        // Profile_UI writes the account's name into ProfileName when it starts.
        Components.Add(new Profile_UI(this));
    }

    public static SceneObject Build() => new ProfileLayout();
}
