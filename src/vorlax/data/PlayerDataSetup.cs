/*
 * Holds the player's settings and passes them to the platform, audio and input managers.
 * PlayerDataManager calls Apply from its Start, once the files are loaded. NoteBindings goes the
 * other way: it copies the current bindings into this record but writes no file.
 */
namespace Vorlax.Data;

/// <summary>The player's settings. Volumes are in decibels.</summary>
public sealed class PlayerDataSetup
{
    public bool FullScreenMode { get; set; } = true;

    public bool AudioEnable { get; set; } = true;

    public float GlobalVolume { get; set; }

    public float SoundEffectVolume { get; set; } = -15;

    public float MusicVolume { get; set; } = -35;

    public string BindingsOverrideJson { get; set; } = "";

    /// <summary>
    /// Looked up at each use, so bindings are noted and applied for whichever action map is current
    /// then.
    /// </summary>
    private static string ActionMapName => GameManager.Instance.CurrentActionMapName.ToString();

    internal void Apply()
    {
        Application.Platform.FullScreen = FullScreenMode;
        var audio = AudioManager.Instance;
        audio.AudioEnable = AudioEnable;
        (audio.GlobalVolume, audio.SoundEffectVolume, audio.MusicVolume) =
            (GlobalVolume, SoundEffectVolume, MusicVolume);
        if (BindingsOverrideJson.Length > 0)
            Log.Guard(() => InputManager.Instance.LoadBindingOverridesFromJson(ActionMapName, BindingsOverrideJson));
    }

    internal void NoteBindings() => BindingsOverrideJson = InputManager.Instance.GetBindingOverridesJson(ActionMapName);
}
