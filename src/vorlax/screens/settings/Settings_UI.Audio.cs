/*
 * Joins the audio tab's switch and three sliders to the mixer and the player's record.
 * InitAudioSettings shows the mixer's values first and subscribes the setters afterwards. From
 * then on a change of a control runs one setter, while a confirmed reset goes the other way, from
 * the mixer to the record and the controls.
 */
namespace Vorlax.Screens;

// Every change goes to the mixer, which applies it at once, and to the player's record, for the next start.
public sealed partial class Settings_UI
{
    private static AudioManager Mixer => AudioManager.Instance;

    private AudioPage Audio => layout.Audio;

    public void ToggleAudio(bool isOn) => (Mixer.AudioEnable, Setup.AudioEnable) = (isOn, isOn);

    public void SetGlobalAudioVolume(float volume) => (Mixer.GlobalVolume, Setup.GlobalVolume) = (volume, volume);

    public void SetMusicVolume(float volume) => (Mixer.MusicVolume, Setup.MusicVolume) = (volume, volume);

    public void SetSoundEffectVolume(float volume) =>
        (Mixer.SoundEffectVolume, Setup.SoundEffectVolume) = (volume, volume);

    public void ButtonDefault_Audio() => ConfirmReset("TXT_DefaultAudio", ResetAudio);

    private void InitAudioSettings()
    {
        SetAudioDisplayValues();
        Audio.AudioEnable.Changed.AddListener(ToggleAudio);
        // With a slider whose Min is 0.2, a volume of 0.5 passes as it is, while 0.2 reaches the
        // setter as MinVolume.
        Follow(Audio.GlobalVolume, SetGlobalAudioVolume);
        Follow(Audio.MusicVolume, SetMusicVolume);
        Follow(Audio.SoundEffectVolume, SetSoundEffectVolume);
        Audio.Reset.Clicked.AddListener(ButtonDefault_Audio);

        // A slider only spans the useful levels, but its left end has to be silence.
        static void Follow(Slider slider, Action<float> set) =>
            slider.Changed.AddListener(volume => set(volume > slider.Min ? volume : AudioManager.MinVolume));
    }

    /// <summary>
    /// Sets the controls without notice, so that showing a value does not run the setters.
    /// </summary>
    private void SetAudioDisplayValues()
    {
        Audio.AudioEnable.SetWithoutNotice(Mixer.AudioEnable);
        Audio.GlobalVolume.SetWithoutNotice(Mixer.GlobalVolume);
        Audio.MusicVolume.SetWithoutNotice(Mixer.MusicVolume);
        Audio.SoundEffectVolume.SetWithoutNotice(Mixer.SoundEffectVolume);
    }

    private void ResetAudio()
    {
        // The mixer holds the defaults, so it must reset before the record copies from it.
        Mixer.ResetDefaultAudioValues();
        (Setup.AudioEnable, Setup.GlobalVolume, Setup.MusicVolume, Setup.SoundEffectVolume) =
            (Mixer.AudioEnable, Mixer.GlobalVolume, Mixer.MusicVolume, Mixer.SoundEffectVolume);
        SetAudioDisplayValues();
    }
}
