/*
 * Builds the mixer tree and exposes its levels as properties. Music and effects are children of
 * the global group, which is a child of the master group. Each property goes through the two
 * methods that read and write a level by its parameter name, so clamping and error logging sit in
 * one place. BuildMixer must run before the levels are used, because it registers those names.
 */
using KovraGames.SDK;

namespace KovraGames.Audio;

// Every volume is in decibels and lives in the mixer only.
public sealed partial class AudioManager
{
    public const float MinVolume = Decibels.Off;
    public const float MaxVolume = 20;

    private const string MasterVolumeParamName = "MasterVol";
    private const string GlobalVolumeParamName = "GlobalVol";
    private const string SoundEffectVolumeParamName = "SoundEffectVol";
    private const string MusicVolumeParamName = "MusicVol";

    // These bring the default volumes to a mix with the music a little behind the effects, and leave headroom: at the
    // top of its slider (-25 and -10 dB in the settings), the loudest song or effect plays 1 dB under full scale and
    // stays under the limiter, which only overlapping sounds reach.
    private const float MusicMakeUp = 24;
    private const float SoundEffectMakeUp = 9;

    private readonly AudioMixer _audioMixer = new();

    public float DefaultGlobalVolume { get; init; }

    public float DefaultMusicVolume { get; init; } = -35;

    public float DefaultSoundEffectVolume { get; init; } = -15;

    /// <summary>
    /// Muting moves only the master level between 0 dB and MinVolume. The other three levels stay
    /// as they are, so enabling the audio brings back the previous mix.
    /// </summary>
    public bool AudioEnable
    {
        get => GetMixerVolumeFromExposedParameter(MasterVolumeParamName) > MinVolume;
        set => SetMixerVolumeFromExposedParameter(MasterVolumeParamName, value ? 0 : MinVolume);
    }

    public float GlobalVolume
    {
        get => GetMixerVolumeFromExposedParameter(GlobalVolumeParamName);
        set => SetMixerVolumeFromExposedParameter(GlobalVolumeParamName, value);
    }

    public float MusicVolume
    {
        get => GetMixerVolumeFromExposedParameter(MusicVolumeParamName);
        set => SetMixerVolumeFromExposedParameter(MusicVolumeParamName, value);
    }

    public float SoundEffectVolume
    {
        get => GetMixerVolumeFromExposedParameter(SoundEffectVolumeParamName);
        set => SetMixerVolumeFromExposedParameter(SoundEffectVolumeParamName, value);
    }

    /// <summary>
    /// Looks at the effects level alone: muting the master or lowering the global level does not
    /// change it.
    /// </summary>
    public bool SoundEffectEnable => SoundEffectVolume > MinVolume;

    /// <summary>
    /// Also switches the audio back on, so a player's mute does not survive a reset.
    /// </summary>
    public void ResetDefaultAudioValues()
    {
        AudioEnable = true;
        (GlobalVolume, MusicVolume, SoundEffectVolume) =
            (DefaultGlobalVolume, DefaultMusicVolume, DefaultSoundEffectVolume);
    }

    public float GetMixerVolumeFromExposedParameter(string name)
    {
        if (!_audioMixer.TryGetLevel(name, out var level))
        {
            KovraLogger.Logger.LogError(
                nameof(GetMixerVolumeFromExposedParameter),
                $"Unable to find the exposed parameter {name} in the audio mixer");
        }
        return level;
    }

    /// <summary>
    /// Math.Clamp hands NaN back unchanged, so it is caught first and becomes MinVolume. A value of
    /// 25 is stored as 20.
    /// </summary>
    public void SetMixerVolumeFromExposedParameter(string name, float value) =>
        _audioMixer.SetLevel(name, float.IsNaN(value) ? MinVolume : Math.Clamp(value, MinVolume, MaxVolume));

    private void BuildMixer()
    {
        var exposed = _audioMixer.Exposed;
        // Parents come before children, because each group takes its parent in the constructor.
        var master = exposed[MasterVolumeParamName] = new AudioMixerGroup();
        var global = exposed[GlobalVolumeParamName] = new AudioMixerGroup(master);
        var music = exposed[MusicVolumeParamName] = new AudioMixerGroup(global) { MakeUp = MusicMakeUp };
        var effects = exposed[SoundEffectVolumeParamName] = new AudioMixerGroup(global) { MakeUp = SoundEffectMakeUp };

        // The intro and the song share one group, so the music volume applies alike to both and no
        // step is heard between them.
        MusicSource.Group = MusicIntroSource.Group = music;
        SoundSource.Group = AudioOutput.DefaultGroup = effects;
        // Comes last, since it sets levels by names that exist only once the groups are
        // registered.
        ResetDefaultAudioValues();
    }
}
