/*
 * Checks an audio manager's volumes, song changes, loop counts and sound effects. The songs are
 * silent clips of known length, so a test can work out from the seconds it has run what must be
 * playing. Start spawns the manager and runs one step, so that the default song is taken up before
 * the test looks at it.
 */
namespace Vorlax.Foundation.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly SongWithIntro Menu = Song("menu", 4, 30);
    /// <summary>
    /// One second of intro and five of loop end the first loop after 6 seconds.
    /// </summary>
    private static readonly SongWithIntro Level = Song("level", 1, 5);
    private static readonly SongWithIntro Boss = Song("boss", 1, 5);

    private readonly HeadlessHost _host = HeadlessHost.Empty();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Volumes_are_clamped_and_can_be_reset()
    {
        var audio = Start(new AudioManager());
        (audio.MusicVolume, audio.GlobalVolume, audio.SoundEffectVolume, audio.AudioEnable) = (-100, 30, -3, false);
        // The music is raised from -100 to the lower limit of -80 and the global volume cut from
        // 30 to the upper limit of 20; -3 is in range and stays.
        Assert.Equal((-80, 20, -3, false), Volumes(audio));
        Assert.Equal(0, audio.SoundSource.Group?.Gain);

        audio.ResetDefaultAudioValues();
        Assert.Equal((-35, 0, -15, true), Volumes(audio));
    }

    [Fact]
    public void The_menu_song_starts_at_once_and_its_loops_are_counted_in_real_time()
    {
        var audio = Start(new AudioManager { DefaultSongWithIntro = Menu });
        // With game time stopped, only a manager that counts in real time can pass the checks
        // below.
        Time.Scale = 0;
        Assert.True(audio.IsMenuSong && audio.MusicIntroSource.IsPlaying);

        // The intro of 4 seconds and the loop of 30 end at 34, the next loop at 64; each end is
        // checked 0.2 seconds before and after.
        foreach (var (time, loops) in new[] { (33.8f, 0), (34.2f, 1), (63.8f, 1), (64.2f, 2) })
        {
            _host.Run(time - Time.RealNow);
            Assert.Equal(loops, audio.MusicLoopDone);
        }
    }

    [Fact]
    public void A_change_of_song_fades_first_and_the_last_request_wins()
    {
        var audio = Start(new AudioManager { DefaultSongWithIntro = Level });
        _host.Run(7);
        Time.Scale = 0;
        audio.ChangeSong(Menu);
        _host.Run(0.5f);
        Assert.Equal(0.5f, audio.MusicSource.Volume, 0.05f);

        audio.ChangeSong(Boss);
        _host.Run(0.9f);
        // Level still plays 1.4 seconds after the first request, so the second one began a full
        // second of fading anew. At 1.1 seconds after it, Boss is on at full volume with its loops
        // counted from 0.
        Assert.Equal(("level", 1), (audio.CurrentSongName, audio.MusicLoopDone));
        _host.Run(0.2f);
        Assert.Equal(("boss", 0, 1), (audio.CurrentSongName, audio.MusicLoopDone, audio.MusicSource.Volume));
        Assert.False(audio.IsMenuSong);
    }

    [Fact]
    public void A_single_clip_stands_in_for_an_incomplete_menu_song_and_fades_in()
    {
        var incomplete = Menu with { Intro = null };
        var audio = Start(new AudioManager { DefaultSongWithIntro = incomplete, DefaultSong = Level.Song });
        _host.Run(0.9f);
        Assert.False(audio.MusicSource.IsPlaying);

        // The clip starts after one second and fades in over another, so at 1.5 seconds the volume
        // is half.
        _host.Run(0.6f);
        Assert.Equal(("level", true), (audio.CurrentSongName, audio.IsMenuSong));
        Assert.Equal(0.5f, audio.MusicSource.Volume, 0.05f);
    }

    [Fact]
    public void With_the_effects_off_only_the_managers_own_source_plays()
    {
        var audio = Start(new AudioManager { SoundList = [new("Beep", Level.Intro), new("Beep", null)] });
        var source = audio.Owner.Components.Add(new AudioSource());
        // The lowest volume, -80, counts as effects off.
        audio.SoundEffectVolume = -80;

        audio.PlayOneShotIfPossible(source, Level.Intro);
        audio.PlaySoundFromList("Beep");

        Assert.Equal((false, true), (source.IsPlaying, audio.SoundSource.IsPlaying));
    }

    [Fact]
    public void Unknown_names_are_logged()
    {
        var audio = Start(new AudioManager());
        audio.PlaySoundFromList("Moo");
        audio.PlaySongFromList("Waltz");
        Assert.Equal(0, audio.GetMixerVolumeFromExposedParameter("VoiceVol"));

        _host.ExpectError("Unable to find the sound ID Moo");
        _host.ExpectError("Unable to find the song ID Waltz");
        _host.ExpectError("Unable to find the exposed parameter VoiceVol in the audio mixer");
    }

    /// <summary>
    /// The loop clip bears the plain name, which is the one CurrentSongName is compared with.
    /// </summary>
    private static SongWithIntro Song(string name, float intro, float loop) =>
        new(AudioClip.Silence($"{name}-intro", intro), AudioClip.Silence(name, loop));

    private static (float, float, float, bool) Volumes(AudioManager audio) =>
        (audio.MusicVolume, audio.GlobalVolume, audio.SoundEffectVolume, audio.AudioEnable);

    private AudioManager Start(AudioManager audio)
    {
        Scenes.Spawn(new SceneObject("Audio") { Components = { audio } });
        _host.Step();
        return audio;
    }
}
