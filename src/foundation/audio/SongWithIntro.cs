namespace KovraGames.Audio;

/// <summary>A clip that plays once, and the clip that follows it and repeats.</summary>
public sealed record SongWithIntro(AudioClip? Intro, AudioClip? Song)
{
    /// <summary>The song of <c>content/music/&lt;name&gt;.yaml</c>.</summary>
    // PENDING(audio): the sequencer.
    public static SongWithIntro Named(string name) =>
        new(AudioClip.Silence($"music/{name}-intro", 4), AudioClip.Silence($"music/{name}", 60));
}

public sealed record SongWithIntroReference(string SongID, SongWithIntro Song);

public sealed record SoundReference(string SoundID, AudioClip? Sound);
