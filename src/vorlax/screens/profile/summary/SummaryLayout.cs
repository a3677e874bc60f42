/*
 * Builds the summary tab: a skin card of fixed width, then a column with the adventure card above
 * the powers and arcade cards. The widgets whose content changes are public fields, which
 * ProfileTab_Profile fills once it is attached. The layout itself reads no player data.
 */
namespace Vorlax.Screens;

public sealed class SummaryLayout : Row
{
    public readonly ItemIcon SkinIcon = new(170) { Radiant = true };
    public readonly Label SkinName = new Heading { Align = TextAlign.Center };
    public readonly RarityBadge SkinRarity = new() { Anchor = Anchor.Center };
    public readonly SkinPreview SkinPreview = new() { Height = 72 };
    public readonly ProgressRow Levels = new("TXT_Levels", new Image("ui/check") { Tint = Palette.Cyan }, Palette.Cyan);
    public readonly ProgressRow Stars = new("TXT_Stars", new Image(Star.Filled), Palette.Gold);
    public readonly ProgressRow Secrets =
        new("TXT_BonusLevels", new Image("ui/eye") { Tint = Palette.Violet }, Palette.Violet);
    /// <summary>
    /// The slots are numbered from 1 because an empty slot shows its number to the player.
    /// ProfileTab_Profile puts the left power in the first and the right one in the second.
    /// </summary>
    public readonly PowerSummary Power1 = new(1);
    public readonly PowerSummary Power2 = new(2);
    public readonly Label BestScore = new Title { FontSize = 26, GlowColor = Palette.Gold.Faded(0.6f) };
    /// <summary>
    /// Must start without text: ProfileTab_Profile takes an empty global rank to mean that the
    /// ranks are still to be requested.
    /// </summary>
    public readonly Label GlobalRank = new Caption { FontSize = 18 };
    public readonly Label WeeklyRank = new Caption { FontSize = 18 };
    /// <summary>
    /// Ranks and NoRanks share one place in the arcade card and have the same Grow.
    /// ProfileTab_Profile activates one and deactivates the other, depending on whether the player
    /// is logged in.
    /// </summary>
    public readonly Widget Ranks = new Column { Grow = 2 };
    public readonly Label NoRanks = new Note("PROFILE_UI", "TXT_RanksNeedLogin") { Grow = 2 };

    public SummaryLayout()
    {
        Spacing = Theme.Gap;
        // The two rank rows sit in a column of their own so that they can be hidden together.
        Ranks.Children.Add(Figure("TXT_GlobalRank", GlobalRank), Figure("TXT_WeeklyRank", WeeklyRank));
        Children.Add(
            new ProfileCard("TXT_Skin")
            {
                Width = 370,
                Spacing = 14,
                Children = { new Widget { Grow = 1, Children = { SkinIcon } }, SkinName, SkinRarity, SkinPreview },
            },
            new Column
            {
                Grow = 1,
                Spacing = Theme.Gap,
                Children =
                {
                    new ProfileCard("TXT_Adventure") { Grow = 1, Children = { Levels, Stars, Secrets } },
                    new Row
                    {
                        Grow = 1,
                        Spacing = Theme.Gap,
                        Children =
                        {
                            new ProfileCard("TXT_Powers")
                            {
                                Grow = 1,
                                Children = { new Row { Grow = 1, Spacing = 12, Children = { Power1, Power2 } } },
                            },
                            new ProfileCard("TXT_Arcade")
                            {
                                Grow = 1,
                                Children = { Figure("TXT_BestScore", BestScore), Ranks, NoRanks },
                            },
                        },
                    },
                },
            });
        Components.Add(new ProfileTab_Profile(this));
    }

    /// <summary>
    /// The spacer takes up the free width, which puts the value at the far end, and the name is
    /// kept on one line.
    /// </summary>
    private static Row Figure(string key, Label value) => new()
    {
        Grow = 1,
        Spacing = Theme.Gap,
        Children = { new Paragraph("PROFILE_UI", key) { Wrap = false }, new Spacer(), value },
    };
}
