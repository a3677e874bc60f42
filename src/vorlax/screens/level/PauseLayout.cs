/*
 * Builds the pause dialog's widgets once, in the constructor, and exposes the score label and the
 * three buttons as fields, so that other code can fill in the score and react to the buttons.
 */
namespace Vorlax.Screens;

public sealed class PauseLayout : Dialog
{
    public readonly Widget ScoreGroup = new Row { Justify = Fit.Center, Spacing = 14, Margin = (0, 0, 0, 12) };
    public readonly Label Score = new Heading { Color = Palette.Gold };
    /// <summary>
    /// Cancels is set here, so backing out of the dialog means going on with the game, not quitting
    /// it.
    /// </summary>
    public readonly Button Resume =
        new TextButton("GAME_UI", "TXT_Resume") { Primary = true, Cancels = true, Height = 64, Sound = "level/resume" };
    public readonly Button Retry = new TextButton("GAME_UI", "TXT_Retry");
    public readonly Button Quit = new TextButton("GAME_UI", "TXT_Quit");

    public PauseLayout() : base("Pause", width: 440)
    {
        ScoreGroup.Children.Add(new Caption("GAME_UI", "TXT_Score") { Color = Palette.QuietText }, Score);
        Body.Spacing = Theme.Gap;
        Body.Children.Add(
            new Title("GAME_UI", "TXT_Pause") { Align = TextAlign.Center, FontSize = 34, Margin = (0, 4, 0, 12) },
            ScoreGroup,
            Resume,
            Retry,
            Quit);
        FirstSelected = Resume;
    }
}
