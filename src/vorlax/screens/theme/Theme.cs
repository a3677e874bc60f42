namespace Vorlax.Screens;

/// <summary>
/// The measures and tones that the widgets share. The colours that mean something are in the palette.
/// </summary>
public static class Theme
{
    /// <summary>Between neighbouring controls.</summary>
    public const float Gap = 16;

    public const float ControlHeight = 54;
    public const float SmallControlHeight = 42;
    public const float CornerCut = 14;

    public static readonly Color Surface = Palette.Panel.Faded(0.88f);
    public static readonly Color Well = Color.Hex(0x070d1c);
    public static readonly Color ControlEdge = Color.Hex(0x2f5488);
    public static readonly Color ControlText = Color.Hex(0xbcd8fa);

    /// <summary>A plate in the look of every card and bar.</summary>
    public static Plate NewPlate() => new() { Fill = Surface, Edge = Palette.Edge, Cut = CornerCut };

    /// <summary>Keeps the label filled with that text of the current language.</summary>
    public static T Translated<T>(this T label, string section, string key) where T : Label
    {
        label.Components.Add(new TranslateText(section, key));
        return label;
    }
}
