namespace KovraGames.Audio;

/// <summary>A clip that plays once, and the clip that follows it and repeats.</summary>
public sealed record SongWithIntro(AudioClip? Intro, AudioClip? Song)
{
    /// <summary>A song of <c>content/music</c>. One that is missing or faulty is logged and has no clips.</summary>
    public static SongWithIntro Named(string name)
    {
        (AudioClip? Intro, AudioClip? Loop) clips = default;
        Log.Guard(() => clips = SongBook.Load(name));
        return new(clips.Intro, clips.Loop);
    }
}

public sealed record SongWithIntroReference(string SongID, SongWithIntro Song);

public sealed record SoundReference(string SoundID, AudioClip? Sound);
