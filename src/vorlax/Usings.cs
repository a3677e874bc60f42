global using KovraGames.Audio;
global using KovraGames.SDK;
global using Vorlax.Data;
global using Vorlax.Enemies;
global using Vorlax.Game;
global using Vorlax.Player;
