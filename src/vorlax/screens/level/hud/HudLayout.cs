namespace Vorlax.Screens;

/// <summary>What lies over the arena during play. Only its buttons take the pointer.</summary>
public sealed class HudLayout : SafeFrame
{
    public readonly PlayerLife PlayerLife = new() { Anchor = Anchor.Left };
    public readonly Label TimerDisplay = new Caption("0:00") { Width = 100, Align = TextAlign.Center, FontSize = 24 };
    public readonly Label DebugUI = new Caption { Anchor = Anchor.TopLeft, Margin = 12, Color = Palette.QuietText };
    public readonly Button PauseMenuButton =
        new IconButton("ui/pause") { Anchor = Anchor.TopRight, Margin = 23, Navigable = false };
    public readonly PowerButtonLayout LeftPower = new(isLeft: true);
    public readonly PowerButtonLayout RightPower = new(isLeft: false);

    public readonly Widget ComboScoreGroup = new Row { Anchor = Anchor.Right, Spacing = 24 };
    public readonly View ComboView = new PopView();
    public readonly Label ComboValue = new Caption { FontSize = 18, Color = Palette.Gold };
    public readonly Label ScoreText = new Title { FontSize = 30 };

    public readonly View MedalView = new PopView { Anchor = Anchor.Top, Margin = (0, 108, 0, 0) };
    public readonly Image MedalIcon = new() { Size = new(52) };
    public readonly Label MedalName =
        new Title { FontSize = 24, Color = Palette.Gold, GlowColor = Palette.Gold.Faded(0.6f) };
    public readonly Label MedalDesc = new Paragraph { FontSize = 16, Wrap = false };

    public readonly View ProgressionView =
        new("Banner") { Anchor = Anchor.Top, Margin = (0, 190, 0, 0), MaxWidth = 940, SlideFrom = new(0, -16) };
    public readonly Label ProgressionText =
        new Title { Wrap = true, Align = TextAlign.Center, GlowColor = Palette.Cyan };

    public readonly View CountdownView = new PopView { Anchor = Anchor.Top, Margin = (0, 170, 0, 0) };
    public readonly Label Countdown = new Title { FontSize = 110, Glow = 26, GlowColor = Palette.Cyan };

    public HudLayout()
    {
        ComboView.Children.Add(ComboValue);
        ComboScoreGroup.Children.Add(ComboView, ScoreText);
        MedalView.Children.Add(new Row
        {
            Spacing = 12,
            Children =
            {
                MedalIcon,
                new Column { Anchor = Anchor.Center, Spacing = 5, Children = { MedalName, MedalDesc } },
            },
        });
        ProgressionView.Children.Add(ProgressionText);
        CountdownView.Children.Add(Countdown);
        Children.Add(
            new Widget("TopBar")
            {
                Anchor = Anchor.TopEdge,
                Height = 44,
                Margin = (90, 22, 90, 0),
                Children =
                {
                    PlayerLife,
                    new Row
                    {
                        Anchor = Anchor.Center,
                        Spacing = 18,
                        Children = { TimerDisplay, GameBossTemplate.Build() },
                    },
                    ComboScoreGroup,
                },
            },
            PauseMenuButton,
            DebugUI,
            new Row("PowerSlots")
            {
                Anchor = Anchor.Bottom,
                Height = 62,
                Margin = 8,
                Spacing = 30,
                Children = { LeftPower, RightPower },
            },
            MedalView,
            ProgressionView,
            CountdownView);
    }

    /// <summary>Falls into place from a larger size, to catch the eye in the middle of play.</summary>
    private sealed class PopView : View
    {
        protected override void Pose(float shown) => (Alpha, Scale) = (shown, IsOpen ? 1.5f - 0.5f * shown : 1);
    }
}
