global using KovraGames.SDK;
global using Vorlax.Game;
