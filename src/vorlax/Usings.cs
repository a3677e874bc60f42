global using KovraGames.Achievements;
global using KovraGames.Analytics;
global using KovraGames.Audio;
global using KovraGames.PlayFab;
global using KovraGames.SDK;
global using KovraGames.SDK.UI;
global using Vorlax.Data;
global using KovraGames.Services;
global using KovraGames.StoreTools;
global using Vorlax.Enemies;
global using Vorlax.Engine.UI;
global using Vorlax.Game;
global using Vorlax.Player;
global using Vorlax.Screens;
global using StarType = Vorlax.Data.WorldLevelResult.AdventureStarType;

// The store's tools have records of these two names as well.
global using LeaderboardData = Vorlax.Screens.LeaderboardData;
global using PlayerData = Vorlax.Data.PlayerData;
