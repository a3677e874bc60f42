/*
 * Holds the clip names and plays them: a name is looked up as a clip and passed to the other Play,
 * so both ways end in the same audio manager call.
 */
namespace Vorlax.Screens;

/// <summary>The sounds of the widgets, by their names in the sound bank.</summary>
public static class UiSound
{
    public const string Click = "ui/click";
    public const string Confirm = "ui/confirm";
    public const string Cancel = "ui/cancel";
    public const string Hover = "ui/hover";
    public const string Tab = "ui/tab";
    public const string ToggleOn = "ui/toggle-on";
    public const string ToggleOff = "ui/toggle-off";
    public const string Slide = "ui/slider";
    public const string Popup = "ui/popup";
    public const string Refuse = "ui/refuse";
    public const string Type = "ui/type";

    public static void Play(string sound) => Play(AudioClip.Named(sound));

    /// <summary>
    /// Takes null too, and passes it on unchecked.
    /// </summary>
    public static void Play(AudioClip? clip) => AudioManager.Instance.PlayOneShotIfPossible(clip);
}
