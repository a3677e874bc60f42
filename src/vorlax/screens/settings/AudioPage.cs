/*
 * Builds the audio page: a sound switch, three volume sliders and a row that names the window
 * mode. Only ranges and looks are set here; the public fields let other code read and set the
 * values and listen for clicks.
 */
namespace Vorlax.Screens;

public sealed class AudioPage : SettingsPage
{
    public readonly Toggle AudioEnable = new SwitchRow("SETTINGS_UI", "TXT_Sound") { Height = RowHeight };
    public readonly Slider GlobalVolume = Volume("TXT_GlobalVolume", loudest: 0, Palette.Cyan);
    public readonly Slider MusicVolume = Volume("TXT_MusicVolume", loudest: -25, Palette.Violet);
    public readonly Slider SoundEffectVolume = Volume("TXT_SoundEffectVolume", loudest: -10, Palette.Gold);
    public readonly Label WindowMode = new Caption { Color = Palette.Cyan };
    /// <summary>
    /// The whole row is the button, and the WindowMode label inside it carries the current mode.
    /// </summary>
    public readonly Button WindowModeRow =
        new PlateButton("WindowMode") { Height = RowHeight, Padding = (22, 0), Margin = (0, 14, 0, 0) };

    private const float DecibelSpan = 40;

    public AudioPage() : base(pictured: false)
    {
        WindowModeRow.Children.Add(new Row
        {
            Spacing = 12,
            Children =
            {
                new Caption("SETTINGS_UI", "TXT_WindowMode") { Grow = 1, Color = Theme.ControlText },
                WindowMode,
                new Image(PlatformIcons.Standalone) { Size = new(28), Tint = Palette.Cyan },
            },
        });
        Rows.Children.Add(AudioEnable, GlobalVolume, MusicVolume, SoundEffectVolume, WindowModeRow);
    }

    // A phone has no window mode and no tabs, and is worked with a finger.
    private static float RowHeight => Application.IsPhone ? 108 : 70;

    /// <summary>
    /// Each slider spans 40 decibels below its loudest value: 0 gives -40 to 0, -25 gives -65 to
    /// -25, and -10 gives -50 to -10. The method is static because field initialisers call it.
    /// </summary>
    private static SliderRow Volume(string key, float loudest, Color color) => new("SETTINGS_UI", key)
    {
        Height = RowHeight,
        Min = loudest - DecibelSpan,
        Max = loudest,
        Steps = 16,
        Skin = { Accent = color },
    };
}
