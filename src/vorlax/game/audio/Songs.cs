namespace Vorlax.Game;

public static class Songs
{
    public static SongWithIntro Menu => SongWithIntro.Named("menu");

    public static SongWithIntro Boss => SongWithIntro.Named("boss");

    /// <summary>The songs that adventure and arcade levels draw from.</summary>
    public static IReadOnlyList<SongWithIntro> Levels =>
        [SongWithIntro.Named("slingshot"), SongWithIntro.Named("polarity"), SongWithIntro.Named("afterglow")];
}
