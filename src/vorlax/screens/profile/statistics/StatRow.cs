/*
 * Shows a picture, a translated name and a number, and restyles all of them whenever Count is set.
 */
namespace Vorlax.Screens;

/// <summary>One lifetime count, with its picture and its name. It stays dim while it is 0.</summary>
public sealed class StatRow : Row
{
    private readonly Image _icon = new() { Size = new(34) };
    private readonly Label _name = new Paragraph { Grow = 1, FontSize = 16 };
    private readonly Label _count = new Caption { FontSize = 15, Align = TextAlign.Right };

    public StatRow(string? icon, string section, string key) : base(key)
    {
        (Height, Spacing, _icon.Sprite) = (42, 12, Sprite.NamedOrNone(icon));
        Children.Add(_icon, _name.Translated(section, key), _count);
        // Runs the setter once, so that a row without a record shows a dim 0 and not an empty
        // label.
        Count = 0;
    }

    public int Count
    {
        get;
        // A count of 5 gives full opacity and bright text, while 0 gives opacity 0.4.
        set
        {
            (field, _count.Text, _icon.Alpha) = (value, $"{value}", value > 0 ? 1 : 0.4f);
            (_name.Color, _count.Color) =
                value > 0 ? (Palette.Text, Palette.White) : (Palette.QuietText, Palette.QuietText);
        }
    }
}
