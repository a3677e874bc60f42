using StarType = Vorlax.Data.WorldLevelResult.AdventureStarType;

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

    public static string Text(StarType star, AdventureLevel_SO level) => star switch
    {
        StarType.Time => string.Format(LanguageManager.GetLabel("GAME_UI", "TXT_StarTime"), TimeText.Of((int)level.TimeForStar)),
        StarType.Score => string.Format(LanguageManager.GetLabel("GAME_UI", "TXT_StarScore"), level.ScoreForStar),
        _ => LanguageManager.GetLabel("GAME_UI", "TXT_StarCompleted"),
    };
}
