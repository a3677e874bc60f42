namespace Vorlax.Screens;

/// <summary>What each star of an adventure level asks for.</summary>
public static class StarGoals
{
    public static bool IsOffered(StarType star, AdventureLevel_SO level) => star switch
    {
        StarType.Time => level.TimeForStar > 0,
        StarType.Score => level.ScoreForStar > 0,
        _ => true,
    };

    /// <summary>The star for the win, and those for which the level sets a goal.</summary>
    public static IEnumerable<StarType> Offered(AdventureLevel_SO level) =>
        Enum.GetValues<StarType>().Where(star => IsOffered(star, level));

    public static string Text(StarType star, AdventureLevel_SO level) => star switch
    {
        StarType.Time => string.Format(Label("TXT_StarTime"), TimeText.Target(level.TimeForStar)),
        StarType.Score => string.Format(Label("TXT_StarScore"), level.ScoreForStar),
        _ => Label("TXT_StarCompleted"),
    };

    private static string Label(string key) => LanguageManager.GetLabel("GAME_UI", key);
}
