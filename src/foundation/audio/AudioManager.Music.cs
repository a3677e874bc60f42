/*
 * Chooses, fades and starts the music, and counts how often the current song has played. An intro
 * plays on its own source while the looping source waits for its length, so the two follow each
 * other. The ChangeSong overloads stop the stored fade, fade the old song out and start the new
 * one from the callback at the end of the fade. Each start also restarts the loop count.
 */
using KovraGames.SDK;

namespace KovraGames.Audio;

// Music runs on real time: a pause stops neither a fade nor the count of loops.
public sealed partial class AudioManager
{
    private Routine? _fadeCoroutine;
    private Routine? _loopCountCoroutine;

    /// <summary>The menu song.</summary>
    public SongWithIntro? DefaultSongWithIntro { get; init; }

    /// <summary>The menu song when the one with an intro lacks a clip.</summary>
    public AudioClip? DefaultSong { get; init; }

    /// <summary>The fade for callers that pass 0.</summary>
    public float FadeDuration { get; init; } = 1;

    public IReadOnlyList<SongWithIntroReference> SongList { get; init; } = [];

    public AudioSource MusicSource { get; } = new() { Loop = true, LoopsThroughPause = true };

    public AudioSource MusicIntroSource { get; } = new();

    /// <summary>How often the current song has played through.</summary>
    public int MusicLoopDone { get; set; }

    public string? CurrentSongName => MusicSource.Clip?.Name;

    /// <summary>
    /// Compares clip names, not objects, and looks at the clip that is set, whether or not it is
    /// playing.
    /// </summary>
    public bool IsMenuSong => (CompleteMenuSong?.Song ?? DefaultSong) is { } song && song.Name == CurrentSongName;

    /// <summary>
    /// Null unless both clips are there, which is what sends BackToMenuSong on to DefaultSong.
    /// </summary>
    private SongWithIntro? CompleteMenuSong =>
        DefaultSongWithIntro is { Intro: not null, Song: not null } ? DefaultSongWithIntro : null;

    public void BackToMenuSong()
    {
        if (CompleteMenuSong is { } song)
            ChangeSong(song);
        else if (DefaultSong is not null)
            ChangeSong(DefaultSong);
    }

    public void PlaySongFromList(string songID)
    {
        if (SongList.FirstOrDefault(entry => entry.SongID == songID) is { } found)
            ChangeSong(found.Song);
        else
            KovraLogger.Logger.LogError(LogTag, $"Unable to find the song ID {songID}");
    }

    public void ChangeSong(SongWithIntro nextSong, float fadeDuration = 0)
    {
        if (!MusicSource.Enabled || !MusicIntroSource.Enabled)
            return;
        _fadeCoroutine?.Stop();
        // Fading takes time only if something can be heard; otherwise the song starts within this
        // call.
        if (MusicSource.IsPlaying)
            _fadeCoroutine = Fade(0, fadeDuration, () => StartSong(nextSong));
        else
            StartSong(nextSong);
    }

    /// <summary>
    /// Unlike the overload with an intro, this one runs the fade-out even when nothing plays, and
    /// then fades the new clip in.
    /// </summary>
    public void ChangeSong(AudioClip nextSong, float fadeDuration = 0)
    {
        if (!MusicSource.Enabled)
            return;
        _fadeCoroutine?.Stop();
        _fadeCoroutine = Fade(0, fadeDuration, () =>
        {
            MusicSource.Clip = nextSong;
            MusicSource.Play();
            StartCountLoopNumber(nextSong.Length, nextSong.Length);
            Fade(1, FadeDuration);
        });
    }

    public void FadeoutSong(float fadeDuration = 0) => Fade(0, fadeDuration);

    /// <summary>
    /// A duration of 0 stands for FadeDuration, so callers cannot ask for an instant change by
    /// passing 0.
    /// </summary>
    private Routine Fade(float volume, float duration, KovraAudioTools.FadeOutputAction? then = null) =>
        StartRoutine(KovraAudioTools.StartFade(MusicSource, duration == 0 ? FadeDuration : duration, volume, then));

    private void StartSong(SongWithIntro song)
    {
        var (introLength, songLength) = (song.Intro?.Length ?? 0, song.Song?.Length ?? 0);
        (MusicIntroSource.Clip, MusicSource.Clip) = (song.Intro, song.Song);
        MusicIntroSource.Play();
        // Without an intro the length is 0 and the song starts without delay.
        MusicSource.PlayDelayed(introLength);

        // Only now, or the old song might be heard once more at full volume.
        MusicSource.Volume = 1;
        // The first pass includes the intro. With an intro of 4 seconds and a song of 60, the
        // count becomes 1 after 64 seconds and 2 after 124.
        StartCountLoopNumber(introLength + songLength, songLength);
    }

    private void StartCountLoopNumber(float firstLoopDuration, float loopDuration)
    {
        // The old counter has to stop first, or two routines would raise the same number.
        _loopCountCoroutine?.Stop();
        MusicLoopDone = 0;
        _loopCountCoroutine = StartRoutine(CountLoops(firstLoopDuration, loopDuration));
    }

    private IEnumerable<Wait> CountLoops(float firstLoopDuration, float loopDuration)
    {
        while (true)
        {
            yield return Wait.RealSeconds(MusicLoopDone == 0 ? firstLoopDuration : loopDuration);
            MusicLoopDone++;
        }
    }
}
