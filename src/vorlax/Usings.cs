global using KovraGames.Audio;
global using KovraGames.SDK;
global using Vorlax.Enemies;
global using Vorlax.Game;
