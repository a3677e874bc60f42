/*
 * Builds one row of a leaderboard and fills it from an entry. The constructor lays out the columns
 * around a name that takes the spare width, and InitScoreLine then sets their contents. Highlight
 * marks the row when the entry belongs to the logged account.
 */
using System.Globalization;

namespace Vorlax.Screens;

/// <summary>One line of a board. What an entry lacks keeps its room, so that the columns line up.</summary>
public sealed class ScoreLeaderboard : Panel
{
    public readonly Image PositionImage = new() { Size = new(40) };
    public readonly Label Position = new Caption { Align = TextAlign.Center, Color = Palette.QuietText };
    public readonly FlagBadge CountryFlag = new();
    public readonly Image Skin = new() { Size = new(32) };
    public readonly Label PlayerName = new Paragraph { Grow = 1, Wrap = false, FontSize = 20 };
    public readonly Image Platform = new() { Size = new(24), Tint = Palette.QuietText };
    public readonly Label Score = new Caption { Width = 130, FontSize = 20, Align = TextAlign.Right };

    private static readonly Sprite[] Medals =
        [Sprite.Named("leaderboard/first"), Sprite.Named("leaderboard/second"), Sprite.Named("leaderboard/third")];

    public ScoreLeaderboard()
    {
        (Height, Padding, Cut, Fill) = (50, (8, 0, 22, 0), 10, Color.Lerp(Palette.Panel, Palette.Edge, 0.25f));
        // The medal and the position number share one cell of fixed width, so the columns after it
        // start at the same place whichever of the two is shown.
        Children.Add(new Row
        {
            Spacing = 14,
            Children =
            {
                new Widget { Width = 60, Children = { PositionImage, Position } },
                CountryFlag,
                Skin,
                PlayerName,
                Platform,
                Score,
            },
        });
    }

    /// <summary>It is the line of the logged account.</summary>
    public bool IsHighlighted { get; private set; }

    /// <param name="position">From 1. An entry that has not scored has none.</param>
    public void InitScoreLine(
        string? playerID, int position, CountryFlag? flag, Sprite? skin, string? name, Sprite? platform, int score)
    {
        // The null test matters: without a loaded profile the right-hand side is null too, and an
        // entry without an ID would count as the player's own.
        if (playerID is not null && playerID == PlayFabAccount.AccountData.LoggedUserPlayerProfile?.PlayerId)
            Highlight();

        // Position 1 reads index 0, the first medal. Position 4 reads index 3, past the end, and
        // gets null, so the number is shown instead. A score of 0 hides both.
        var medal = Medals.ElementAtOrDefault(position - 1);
        (PositionImage.Sprite, PositionImage.Active) = (medal, score > 0 && medal is not null);
        (Position.Text, Position.Active) = ($"{position}", score > 0 && medal is null);
        (CountryFlag.Flag, Skin.Sprite, Platform.Sprite) = (flag, skin, platform);
        PlayerName.Text =
            string.IsNullOrEmpty(name) ? LanguageManager.GetLabel("LEADERBOARD_UI", "TXT_Anonymous") : name;
        Score.Text = score.ToString(CultureInfo.InvariantCulture);
        // Reads the flag set above, so gold goes to just those rows that show a medal.
        Score.Color = PositionImage.Active ? Palette.Gold : Palette.White;
    }

    private void Highlight()
    {
        IsHighlighted = true;
        (Fill, Edge) = (Color.Lerp(Palette.Panel, Palette.Cyan, 0.16f), Palette.Cyan.Faded(0.8f));
        PlayerName.Color = Position.Color = Palette.White;
    }
}
