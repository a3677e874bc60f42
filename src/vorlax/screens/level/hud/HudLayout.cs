/*
 * Builds the widgets that lie over a level in play: a top bar with life, boss bar, timer and
 * score, a pause button, two power slots, and views for medals, messages and the countdown. The
 * constructor nests the public fields into containers, and other code can then set their texts and
 * open the views. PopView animates the combo, the medal and the countdown.
 */
namespace Vorlax.Screens;

/// <summary>What lies over the arena during play. Only its buttons take the pointer.</summary>
public sealed class HudLayout : SafeFrame
{
    public readonly PlayerLife PlayerLife = new() { Anchor = Anchor.Left };
    public readonly Label TimerDisplay =
        new Caption("00:00") { Width = TimerWidth, Align = TextAlign.Center, FontSize = 24 };
    public readonly Label DebugUI = new Caption { Anchor = Anchor.TopLeft, Margin = 12, Color = Palette.QuietText };
    /// <summary>
    /// Navigable is off, so moving the focus by keys or gamepad passes over this button, while the
    /// pointer can still press it.
    /// </summary>
    public readonly Button PauseMenuButton =
        new IconButton("ui/pause") { Anchor = Anchor.TopRight, Margin = 23, Navigable = false };
    public readonly PowerButtonLayout LeftPower = new(isLeft: true);
    public readonly PowerButtonLayout RightPower = new(isLeft: false);

    public readonly Widget ComboScoreGroup = new Row { Anchor = Anchor.Right, Spacing = 24 };
    /// <summary>
    /// A view of its own inside the score row, so the combo can pop and fade without ScoreText
    /// beside it.
    /// </summary>
    public readonly View ComboView = new PopView();
    public readonly Label ComboValue = new Caption { FontSize = 18, Color = Palette.Gold };
    public readonly Label ScoreText = new Title { FontSize = 30 };

    public readonly View MedalView = new PopView { Anchor = Anchor.Top, Margin = (0, 116, 0, 0) };
    public readonly Image MedalIcon = new() { Size = new(52) };
    public readonly Label MedalName =
        new Title { FontSize = 24, Color = Palette.Gold, GlowColor = Palette.Gold.Faded(0.6f) };
    public readonly Label MedalDesc = new Paragraph { FontSize = 16, Wrap = false };

    /// <summary>On the top wall, where it hides no enemy.</summary>
    public readonly View ProgressionView =
        new("Banner") { Anchor = Anchor.Top, Margin = (0, 66, 0, 0), MaxWidth = 940, SlideFrom = new(0, -16) };
    public readonly Label ProgressionText =
        new Title { FontSize = 22, Wrap = true, Align = TextAlign.Center, GlowColor = Palette.Cyan };

    public readonly View CountdownView = new PopView { Anchor = Anchor.Top, Margin = (0, 130, 0, 0) };
    public readonly Label Countdown =
        new Title { FontSize = 96, Glow = 26, GlowColor = Palette.Cyan, MinWidth = 70, Align = TextAlign.Center };

    /// <summary>
    /// The timer's width and the left margin in BossBar both come from here, which keeps the boss
    /// bar centred.
    /// </summary>
    private const float TimerWidth = 136;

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
        ProgressionView.Children.Add(Backed(ProgressionText, 10));
        CountdownView.Children.Add(Backed(Countdown, 20));
        // The top bar ends at 22 + 44 = 66, just where ProgressionView's top margin puts the
        // banner, so a change to one calls for a change to the other.
        Children.Add(
            new Widget("TopBar")
            {
                Anchor = Anchor.TopEdge,
                Height = 44,
                Margin = (90, 22, 90, 0),
                Children =
                {
                    PlayerLife,
                    new Row { Anchor = Anchor.Center, Children = { BossBar(), TimerDisplay } },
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

    /// <summary>In the middle of the screen and level with the life bar. The timer makes way for it.</summary>
    private static Widget BossBar()
    {
        // The row is centred as a whole and holds the bar, then the timer. An empty 136 to the
        // left of the bar balances the timer's 136 to its right, so the bar itself lands in the
        // middle.
        var bar = GameBossTemplate.Build();
        (bar.Margin, bar.Offset) = ((TimerWidth, 0, 0, 0), new Vector2(0, -10));
        return bar;
    }

    /// <summary>Keeps a text legible over the walls that it happens to cross.</summary>
    private static Panel Backed(Label label, float cut) => new()
    {
        Anchor = Anchor.Center,
        Fill = Palette.Ground.Faded(0.9f),
        Edge = Palette.Cyan.Faded(0.35f),
        Cut = cut,
        Padding = (2 * cut, cut),
        Children = { label },
    };

    /// <summary>Falls into place from a larger size, to catch the eye in the middle of play.</summary>
    private sealed class PopView : View
    {
        /// <summary>
        /// While opening, the scale runs from 1.5 through 1.25 at half shown to 1. While closing it
        /// stays at 1 and only the alpha falls.
        /// </summary>
        protected override void Pose(float shown) => (Alpha, Scale) = (shown, IsOpen ? 1.5f - 0.5f * shown : 1);
    }
}
