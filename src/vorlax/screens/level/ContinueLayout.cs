/*
 * Draws the dialog that offers a continue, with a ring around the seconds left. It keeps no clock
 * of its own: the caller passes the remaining time to ShowTimeLeft, which stores it for DrawRing.
 */
namespace Vorlax.Screens;

public sealed class ContinueLayout : Dialog
{
    public readonly Button Skip = new TextButton("GAME_UI", "TXT_GiveUp") { Grow = 1, Cancels = true };
    public readonly Button Accept = new TextButton("GAME_UI", "TXT_Continue") { Grow = 1, Primary = true };

    private const float HurryTime = 3;

    private readonly Label _seconds = new Title { Anchor = Anchor.Center, FontSize = 52, GlowColor = Palette.Cyan };
    private float _secondsLeft;

    public ContinueLayout() : base("Continue", width: 520)
    {
        Body.Children.Add(
            new Title("GAME_UI", "TXT_ContinueTitle") { Align = TextAlign.Center, FontSize = 34 },
            new Sketch(DrawRing) { Size = new(150), Children = { _seconds } },
            new Paragraph("GAME_UI", "TXT_ContinueDesc") { Align = TextAlign.Center },
            new Row { Spacing = Theme.Gap, Children = { Skip, Accept } });
        FirstSelected = Accept;
    }

    public void ShowTimeLeft(float seconds)
    {
        // Compares with the previous value, so the text changes once a second: going from 9.6 to
        // 9.4 keeps 10, and reaching 8.9 writes 9.
        if (MathF.Ceiling(seconds) != MathF.Ceiling(_secondsLeft))
            _seconds.Text = $"{MathF.Ceiling(seconds)}";
        _secondsLeft = seconds;
    }

    private void DrawRing(Painter painter, Rect area)
    {
        var (radius, color) = (area.Width / 2 - 8, _secondsLeft > HurryTime ? Palette.Cyan : Palette.Red);
        painter.Ring(area.Center, radius, new Pen(Palette.Edge, 3));
        // The arc follows the fraction of the current second: 4.25 seconds left gives 90 degrees,
        // and it starts full again with each new second.
        painter.Arc(area.Center, radius, 0, 360 * (_secondsLeft % 1), new Pen(color, 6, 6));
    }
}
