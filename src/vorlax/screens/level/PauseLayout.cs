namespace Vorlax.Screens;

public sealed class PauseLayout : Dialog
{
    public readonly Widget ScoreGroup;
    public readonly Label Score;
    public readonly Button Resume;
    public readonly Button Retry;
    public readonly Button Quit;

    public PauseLayout() : base("Pause", width: 440)
    {
        Body.Spacing = Theme.Gap;
        Body.Children.Add(
            new Title("GAME_UI", "TXT_Pause") { Align = TextAlign.Center, FontSize = 34, Margin = (0, 4, 0, 12) },
            ScoreGroup = new Row
            {
                Justify = Fit.Center,
                Spacing = 14,
                Margin = (0, 0, 0, 12),
                Children =
                {
                    new Caption("GAME_UI", "TXT_Score") { Color = Palette.QuietText },
                    (Score = new Heading { Color = Palette.Gold }),
                },
            },
            Resume = new TextButton("GAME_UI", "TXT_Resume") { Primary = true, Cancels = true, Height = 64, Sound = "level/resume" },
            Retry = new TextButton("GAME_UI", "TXT_Retry"),
            Quit = new TextButton("GAME_UI", "TXT_Quit"));
        FirstSelected = Resume;
    }
}
