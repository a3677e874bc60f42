/*
 * Draws a slider whose geometry all hangs on Track: the caption is laid out to its left, presses
 * are accepted from just before it, and the fill and handle are drawn along it. Changes of value
 * come to Tick, which makes the sound of the steps.
 */
namespace Vorlax.Screens;

/// <summary>A line of options: a caption, and a slider in its right half.</summary>
public sealed class SliderRow : Slider
{
    private const float HandleRadius = 11;
    private const float EndMargin = 32;

    private static readonly Shape Handle = Shape.Polygon(Shape.RegularCorners(6, HandleRadius));

    private int _heardStep;

    public SliderRow(string text = "") : base(text.Length > 0 ? text : null)
    {
        Height = Theme.ControlHeight;
        Skin = Components.Add(new ControlSkin { Subtle = true });
        Children.Add(Label = new Caption(text) { Margin = (22, 0, 2 * HandleRadius, 0) });
        Changed.AddListener(Tick);
    }

    public SliderRow(string section, string key) : this()
    {
        Name = key;
        Label.Translated(section, key);
    }

    public ControlSkin Skin { get; }

    public Label Label { get; }

    /// <summary>
    /// At a width of 600 a captioned track starts at 300 and is 268 long; without a caption it
    /// starts at 32 and is 536 long.
    /// </summary>
    public override Rect Track
    {
        get
        {
            var left = Label.Text.Length > 0 ? Bounds.Width / 2 : EndMargin;
            return new Rect(left, Bounds.Height / 2 - 3, Bounds.Width - EndMargin - left, 6);
        }
    }

    /// <summary>
    /// The two radii of slack let the handle be grabbed when it stands at the very start; a press
    /// further left, on the caption, is not taken.
    /// </summary>
    protected override bool TakesPressAt(Vector2 point) => point.X > Track.X - 2 * HandleRadius;

    protected override void ArrangeContent(Rect area) => base.ArrangeContent(area with { Width = Track.X });

    protected override void Draw(Painter painter)
    {
        Label.Color = Skin.Ink;
        Skin.Draw(painter, LocalRect);

        using var saved = painter.Save();
        painter.Fade(Skin.Ink.A);
        var filled = Track with { Width = Track.Width * Fraction };
        painter.FillRect(Track, Palette.Edge);
        painter.FillRect(filled, Skin.Accent);
        painter.Translate(new Vector2(filled.Right, filled.Center.Y));
        painter.Glow(Vector2.Zero, 2.2f * HandleRadius, Skin.Accent.Faded(0.5f));
        painter.Fill(Handle, Palette.White);
        painter.Stroke(Handle, new Pen(Skin.Accent, 2));
    }

    /// <summary>
    /// Sounds only when the rounded step differs: with 10 steps, fractions 0.52 and 0.54 are both
    /// step 5. The step is stored even while the row is not selected, so a silent change is not
    /// heard later.
    /// </summary>
    private void Tick(float value)
    {
        var step = (int)MathF.Round(Fraction * Steps);
        if (IsSelected && step != _heardStep)
            UiSound.Play(UiSound.Slide);
        _heardStep = step;
    }
}
