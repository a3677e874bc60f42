namespace Vorlax.Screens;

/// <summary>What lies over the arena during play. Only its buttons take the pointer.</summary>
public sealed class HudLayout : SafeFrame
{
    public readonly PlayerLife PlayerLife;
    public readonly Label TimerDisplay;
    public readonly Label DebugUI;
    public readonly Widget ComboScoreGroup;
    public readonly View ComboView;
    public readonly Label ComboValue;
    public readonly Label ScoreText;
    public readonly Button PauseMenuButton;
    public readonly View MedalView;
    public readonly Image MedalIcon;
    public readonly Label MedalName;
    public readonly Label MedalDesc;
    public readonly View ProgressionView;
    public readonly Label ProgressionText;
    public readonly View CountdownView;
    public readonly Label Countdown;
    public readonly PowerButtonLayout LeftPower;
    public readonly PowerButtonLayout RightPower;

    public HudLayout() => Children.Add(
        new Widget("TopBar")
        {
            Anchor = Anchor.TopEdge,
            Height = 44,
            Margin = (90, 22, 90, 0),
            Children =
            {
                (PlayerLife = new PlayerLife { Anchor = Anchor.Left }),
                new Row
                {
                    Anchor = Anchor.Center, Spacing = 18,
                    Children =
                    {
                        (TimerDisplay = new Caption("0:00") { Width = 100, Align = TextAlign.Center, FontSize = 24 }),
                        GameBossTemplate.Build(),
                    },
                },
                (ComboScoreGroup = new Row
                {
                    Anchor = Anchor.Right, Spacing = 24,
                    Children =
                    {
                        (ComboView = new PopView { Children = { (ComboValue = new Caption { FontSize = 18, Color = Palette.Gold }) } }),
                        (ScoreText = new Title { FontSize = 30 }),
                    },
                }),
            },
        },
        PauseMenuButton = new IconButton("ui/pause") { Anchor = Anchor.TopRight, Margin = 23, Navigable = false },
        DebugUI = new Caption { Anchor = Anchor.TopLeft, Margin = 12, Color = Palette.QuietText },
        new Row("PowerSlots")
        {
            Anchor = Anchor.Bottom,
            Height = 62,
            Margin = 8,
            Spacing = 30,
            Children = { (LeftPower = new(isLeft: true)), (RightPower = new(isLeft: false)) },
        },
        MedalView = new PopView
        {
            Anchor = Anchor.Top,
            Margin = (0, 108, 0, 0),
            Children =
            {
                new Row
                {
                    Spacing = 12,
                    Children =
                    {
                        (MedalIcon = new Image { Size = new(52) }),
                        new Column
                        {
                            Anchor = Anchor.Center, Spacing = 5,
                            Children =
                            {
                                (MedalName = new Title { FontSize = 24, Color = Palette.Gold, GlowColor = Palette.Gold.Faded(0.6f) }),
                                (MedalDesc = new Paragraph { FontSize = 16, Wrap = false }),
                            },
                        },
                    },
                },
            },
        },
        ProgressionView = new View("Banner")
        {
            Anchor = Anchor.Top,
            Margin = (0, 190, 0, 0),
            MaxWidth = 940,
            SlideFrom = new(0, -16),
            Children = { (ProgressionText = new Title { Wrap = true, Align = TextAlign.Center, GlowColor = Palette.Cyan }) },
        },
        CountdownView = new PopView
        {
            Anchor = Anchor.Top,
            Margin = (0, 170, 0, 0),
            Children = { (Countdown = new Title { FontSize = 110, Glow = 26, GlowColor = Palette.Cyan }) },
        });

    /// <summary>Falls into place from a larger size, to catch the eye in the middle of play.</summary>
    private sealed class PopView : View
    {
        protected override void Pose(float shown) => (Alpha, Scale) = (shown, IsOpen ? 1.5f - 0.5f * shown : 1);
    }
}
