/*
 * Lays out the leaderboard screen, with tabs of score panels beside a card that describes the
 * current board and holds the mobile-only switch. AddTab puts two boards on one page, one for
 * everyone and one for phones, and also lists them in Boards. Leaderboard_UI is given the finished
 * layout.
 */
namespace Vorlax.Screens;

public sealed class LeaderboardLayout : MenuFrame
{
    public readonly Tabs Tabs = new() { Grow = 1 };
    public readonly Toggle ButtonPlatform = new SwitchRow("LEADERBOARD_UI", "TXT_MobileOnly");
    /// <summary>
    /// AddTab appends in pairs, so the order is general, general mobile, weekly, weekly mobile.
    /// </summary>
    public readonly List<LeaderboardData> Boards = [];

    private readonly Label _title = new Heading { Name = "BoardTitle", Align = TextAlign.Center, Color = Palette.Gold };
    private readonly Label _description = new Paragraph { Align = TextAlign.Center, Height = 110, AlignY = Fit.Start };

    private LeaderboardLayout() : base("LEADERBOARD_UI", "TXT_Title")
    {
        FirstSelected = AddTab("TXT_General", Leaderboards.ArcadeBest, Leaderboards.ArcadeBestMobile);
        AddTab("TXT_Weekly", Leaderboards.ArcadeWeek, Leaderboards.ArcadeWeekMobile);

        // Makes room for the floating icon, which ends at 16 + 26 = 42 and so keeps 8 clear of the
        // label.
        ButtonPlatform.Padding = ButtonPlatform.Padding with { Left = 50 };
        ButtonPlatform.Children.Add(new Image(PlatformIcons.Mobile)
        {
            Floating = true,
            Anchor = Anchor.Left,
            Size = new(26),
            Margin = (16, 0),
        });
        var trophy = new ItemIcon(140) { Radiant = true, Light = Palette.Gold };
        trophy.Image.Sprite = Sprite.Named("leaderboard/trophy");

        Header.Children.Add(new Note("LEADERBOARD_UI", "TXT_Local") { Wrap = false, Active = PlayFabClient.IsLocal });
        Content.Children.Add(new Row
        {
            Spacing = 28,
            Children =
            {
                Tabs,
                new Card
                {
                    Width = 360,
                    Children = { new Widget { Grow = 1, Children = { trophy } }, _title, _description, ButtonPlatform },
                },
            },
        });
        Children.Add(LeaderboardRewardRetriver.Build());
        // Comes last, when the tabs and Boards are filled.
        Components.Add(new Leaderboard_UI(this));
    }

    public static SceneObject Build() => new LeaderboardLayout();

    public void Describe(LeaderboardData board) => (_title.Text, _description.Text) = (board.Title, board.Description);

    private Control AddTab(string key, string everyone, string mobile)
    {
        var page = new Widget();
        var tab = (Control)Tabs.Add("LEADERBOARD_UI", key, page).Tab.Owner;
        // Both boards share the tab as their focus target. The second one's key becomes, for
        // example, TXT_WeeklyMobile.
        LeaderboardData[] boards =
            [new(everyone, key, tab), new(mobile, $"{key}Mobile", tab) { PlatformDependant = true }];
        // Both panels start inactive, so the page is blank until one is made active.
        page.Children.Add(boards.Select(board => board.Leaderboard));
        Boards.AddRange(boards);
        return tab;
    }
}
