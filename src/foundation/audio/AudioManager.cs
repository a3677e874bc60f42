/*
 * Plays sound effects and sets the manager up. OnCreate builds the mixer first, which gives the
 * sources their groups, and then attaches the sources to the owner. Start keeps that owner alive
 * and begins the menu song, so it relies on OnCreate having run.
 */
using KovraGames.SDK;

namespace KovraGames.Audio;

/// <summary>Plays the music and the sound effects, and owns the volumes.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private const string LogTag = nameof(AudioManager);

    public IReadOnlyList<SoundReference> SoundList { get; init; } = [];

    public Sprite? SoundEnableIcon { get; init; }

    public Sprite? CurrentAudioStatusIcon => SoundEnableIcon;

    public AudioSource SoundSource { get; } = new();

    public void PlaySoundFromList(string soundID)
    {
        // The first entry with the ID wins, so a later duplicate is never played. An entry whose
        // clip is null counts as found and stays silent without an error.
        foreach (var entry in SoundList)
        {
            if (entry.SoundID != soundID)
                continue;
            PlayOneShotIfPossible(entry.Sound);
            return;
        }
        KovraLogger.Logger.LogError(LogTag, $"Unable to find the sound ID {soundID}");
    }

    public void PlayOneShotIfPossible(AudioClip? clip, float scale = 1)
    {
        if (clip is not null)
            SoundSource.PlayOneShot(clip, scale);
    }

    /// <summary>
    /// Checks the effects level itself and starts nothing while effects are off, whereas the
    /// overload for the manager's own source starts the clip regardless.
    /// </summary>
    public void PlayOneShotIfPossible(AudioSource source, AudioClip? clip, float scale = 1)
    {
        if (SoundEffectEnable && clip is not null)
            source.PlayOneShot(clip, scale);
    }

    /// <summary>Cuts every effect of the manager's own source first.</summary>
    public void StopAndPlayOneShotIfPossible(AudioClip? clip)
    {
        SoundSource.Stop();
        PlayOneShotIfPossible(clip);
    }

    protected override void OnCreate()
    {
        BuildMixer();
        Owner.Components.Add(SoundSource);
        Owner.Components.Add(MusicSource);
        Owner.Components.Add(MusicIntroSource);
    }

    protected override void Start()
    {
        Scenes.KeepAlive(Owner);
        BackToMenuSong();
    }
}
