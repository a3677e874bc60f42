/*
 * Builds the result dialog: outcome, stars, a scrolling list of score lines, totals and buttons.
 * The constructor assembles it, and the methods then switch its parts on and off for the game at
 * hand. ShowTargets has to come before MakeRoomFor, which reads whether the star row is shown.
 * AddLine fills the list, and ShowButtons swaps Skip for the final choices.
 */
namespace Vorlax.Screens;

public sealed class ResultLayout : Dialog
{
    public readonly Dictionary<StarType, UnlockStarGameResult> Stars =
        Enum.GetValues<StarType>().ToDictionary(type => type, _ => new UnlockStarGameResult { Width = 230 });
    public readonly Label TotalScoreText = new Title { FontSize = 30, Grow = 1 };
    public readonly CreditsAnimation CreditsAnimation = new();
    /// <summary>
    /// Skip and Quit both answer cancel; ShowButtons keeps just one of the two active.
    /// </summary>
    public readonly Button ButtonSkip = new TextButton("GAME_UI", "TXT_Skip") { Grow = 1, Cancels = true };
    public readonly Button ButtonQuit = new TextButton("GAME_UI", "TXT_Quit") { Grow = 1, Cancels = true };
    public readonly TextButton ButtonRetry = new("GAME_UI", "TXT_Retry") { Grow = 1 };
    public readonly Button ButtonNextLevel = new TextButton("GAME_UI", "TXT_Next") { Grow = 1, Primary = true };

    private const int FewestLines = 2;

    private readonly Label _outcome = new Title { Align = TextAlign.Center, FontSize = 32, Height = 40 };
    private readonly Row _starRow = new() { Justify = Fit.Center, Height = 116 };
    private readonly Label _nothingScored = new Paragraph("GAME_UI", "TXT_NothingScored") { Anchor = Anchor.Center };
    private readonly Panel _well = new("Lines") { Fill = Theme.Well, Edge = Palette.Edge, Cut = 10, Padding = 4 };
    private readonly ScrollList _scoreLineScroll = new() { Navigable = false, Margin = 0, Padding = (10, 10, 14, 10) };
    private readonly Column _scoreLineContainer = new();

    public ResultLayout() : base("Result", width: 820)
    {
        _starRow.Children.Add(Stars.Values);
        _scoreLineScroll.Children.Add(_scoreLineContainer);
        _well.Children.Add(_scoreLineScroll, _nothingScored);
        (Body.Spacing, Body.Padding) = (14, (36, 28));
        Body.Children.Add(
            _outcome,
            _starRow,
            _well,
            new Row
            {
                Height = 46,
                Spacing = 16,
                Padding = (8, 0),
                Children =
                {
                    new Caption("GAME_UI", "TXT_Score") { Color = Palette.QuietText },
                    TotalScoreText,
                    CreditsAnimation,
                },
            },
            new Row { Spacing = Theme.Gap, Children = { ButtonSkip, ButtonQuit, ButtonRetry, ButtonNextLevel } });
        Components.Add(new ScoreScrollControl(_scoreLineScroll));
    }

    public void ShowOutcome(string text, bool won) =>
        (_outcome.Text, _outcome.GlowColor) = (text, won ? Palette.Cyan : Palette.Red);

    /// <summary>Only an adventure level has stars, and only those for which it sets a target.</summary>
    public void ShowTargets(AdventureLevel_SO? level)
    {
        _starRow.Active = level is not null;
        if (level is null)
            return;
        foreach (var (type, star) in Stars)
            (star.Goal, star.Active) = (StarGoals.Text(type, level), StarGoals.IsOffered(type, level));
    }

    /// <summary>The list is as high as its lines will be, up to what the screen holds. It scrolls beyond that.</summary>
    public void MakeRoomFor(int lines)
    {
        // Without the star row, 116 high plus 14 of spacing, there is room for about three more
        // lines of 44.
        var mostLines = _starRow.Active ? 6 : 9;
        // The 28 is the well's padding of 4 and the list's of 10, each above and below. No lines
        // still get the height of two, 2 * 44 + 28 = 116, which leaves room for the text shown
        // instead. With stars, 12 lines get 6 * 44 + 28 = 292.
        _well.Height = Math.Clamp(lines, FewestLines, mostLines) * ScoreLine.LineHeight + 28;
        (_scoreLineScroll.Active, _nothingScored.Active) = (lines > 0, lines == 0);
    }

    public void ShowButtons(bool revealed, bool hasNextLevel)
    {
        // Read before Skip is switched off, as an inactive button may no longer hold the focus.
        var hadFocus = ButtonSkip.IsFocused;
        (ButtonSkip.Active, ButtonQuit.Active, ButtonRetry.Active) = (!revealed, revealed, revealed);
        ButtonNextLevel.Active = hasNextLevel;

        // The way on stands out: the next level when there is one, else another go.
        ButtonRetry.Primary = !hasNextLevel;
        FirstSelected = !revealed ? ButtonSkip : hasNextLevel ? ButtonNextLevel : ButtonRetry;
        // Moves the focus only if it was on Skip, so that a focus already placed elsewhere is left
        // alone.
        if (hadFocus)
            FirstSelected.Select();
    }

    public ScoreLine AddLine()
    {
        // The count is taken before the line is added, so the first, third and fifth lines are
        // striped.
        var line = new ScoreLine(striped: _scoreLineContainer.Children.Count % 2 == 0);
        _scoreLineContainer.Children.Add(line);
        // 1 is the end of the list, which brings the newest line into view.
        _scoreLineScroll.Fraction = 1;
        return line;
    }
}
