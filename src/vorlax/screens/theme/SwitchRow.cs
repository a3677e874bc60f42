/*
 * Draws a toggle as a track with a sliding knob. A ticker moves _on towards the state of IsOn, and
 * Draw blends the colours and places the knob from _on alone, so the picture follows the state
 * with a short delay.
 */
namespace Vorlax.Screens;

/// <summary>A line of options: a caption, and a switch at its right end. The whole line takes the click.</summary>
public sealed class SwitchRow : Toggle
{
    private static readonly Vector2 SwitchSize = new(58, 26);

    private readonly Plate _track = new() { Cut = 8 };
    private readonly Plate _knob = new() { Cut = 6 };
    /// <summary>
    /// Runs from 0 for off to 1 for on. At 8 per second a full change takes an eighth of a second.
    /// </summary>
    private float _on;

    /// <summary>
    /// The right padding of 96 keeps the caption off the switch: 22 of margin, 58 of switch and 16
    /// between.
    /// </summary>
    public SwitchRow(string text = "") : base(text.Length > 0 ? text : null)
    {
        (Height, Padding) = (Theme.ControlHeight, (22, 0, SwitchSize.X + 38, 0));
        Skin = Components.Add(new ControlSkin { Subtle = true });
        Components.Add(new Ticker(() => _on = Maths.MoveTowards(_on, IsOn ? 1 : 0, 8 * Time.RealDelta)));
        Children.Add(Label = new Caption(text));
    }

    public SwitchRow(string section, string key) : this()
    {
        Name = key;
        Label.Translated(section, key);
    }

    public ControlSkin Skin { get; }

    public Label Label { get; }

    protected override void OnSubmit()
    {
        // Comes first, so that the sound is chosen by the state the submit leaves behind.
        base.OnSubmit();
        UiSound.Play(IsOn ? UiSound.ToggleOn : UiSound.ToggleOff);
    }

    protected override void Draw(Painter painter)
    {
        Label.Color = Skin.Ink;
        Skin.Draw(painter, LocalRect);

        using var saved = painter.Save();
        painter.Fade(Skin.Ink.A);
        var track = Rect.Around(new Vector2(Bounds.Width - 22 - SwitchSize.X / 2, Bounds.Height / 2), SwitchSize);
        _track.Fill = Color.Lerp(Theme.Well, Skin.Accent.Faded(0.35f), _on);
        _track.Edge = Color.Lerp(Theme.ControlEdge, Skin.Accent, _on);
        _track.Draw(painter, track);
        _knob.Fill = Color.Lerp(Palette.QuietText, Palette.White, _on);
        // On the 58 wide track the knob's left edge goes from 4 to 30; being 24 wide, it ends 4
        // short of the right edge.
        _knob.Draw(
            painter, new Rect(track.X + Maths.Lerp(4, track.Width - 28, _on), track.Y + 4, 24, track.Height - 8));
    }
}
