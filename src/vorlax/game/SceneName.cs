namespace Vorlax.Game;

/// <summary>The names under which the scenes are registered.</summary>
public enum SceneName
{
    Unknown,
    AdventureUI,
    ArcadeUI,
    GameLevelGenerator,
    HomeUI,
    Settings,
    ProfileUI,
    LeaderboardUI,
    Tutorial,
    ShopUI,
}
