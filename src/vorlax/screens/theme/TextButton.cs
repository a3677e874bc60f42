/*
 * Centres an optional icon and a label on a plate button. Both take their size from the button's
 * height, set anew in each layout pass, and their ink from the skin, set at each draw.
 */
namespace Vorlax.Screens;

/// <summary>A button with a text, which grows with its height. It is named after the text's key.</summary>
public class TextButton : PlateButton
{
    private const float TextShare = 0.36f;

    private readonly Image _icon = new() { Active = false };

    public TextButton(string text = "") : base(text.Length > 0 ? text : null)
    {
        (Height, Padding, Skin.Subtle) = (Theme.ControlHeight, (24, 0), false);
        Label = new Label(text) { Align = TextAlign.Center };
        Children.Add(new Row { Spacing = 12, Justify = Fit.Center, Children = { _icon, Label } });
    }

    public TextButton(string section, string key) : this()
    {
        Name = key;
        Label.Translated(section, key);
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>Stands before the text.</summary>
    public Sprite? Icon
    {
        get => _icon.Sprite;
        // Null also deactivates the image, so only the text is left in the row.
        set => (_icon.Sprite, _icon.Active) = (value, value is not null);
    }

    protected override Vector2 MeasureContent(float room)
    {
        // The sizes must be set before the base call, which would otherwise measure the face with
        // old ones.
        SizeFace();
        return base.MeasureContent(room);
    }

    protected override void ArrangeContent(Rect area)
    {
        SizeFace();
        base.ArrangeContent(area);
    }

    protected override void Draw(Painter painter)
    {
        (Label.Color, _icon.Alpha) = (Skin.Ink, Skin.Ink.A);
        base.Draw(painter);
    }

    private void SizeFace()
    {
        // A height of 54 gives 19.44, rounded to 19, and an icon of 28.5; a height of 42 gives 15
        // and 22.5. Without a height the standard one counts.
        Label.FontSize = MathF.Round((Height ?? Theme.ControlHeight) * TextShare);
        _icon.Size = new Vector2(Label.FontSize * 1.5f);
    }
}
