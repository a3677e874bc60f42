namespace Vorlax.Game;

/// <summary>
/// Reads the levels and the songs on another thread while the intro plays, so that no screen waits for them.
/// </summary>
public sealed class ContentPreloader : Component
{
    protected override void Start()
    {
        // The catalogue itself is made here: its levels are told apart by identity, so there must be only one.
        Level_SO[] levels = [.. LevelCatalogue.All];
        Task.Run(() =>
        {
            // A faulty file is reported when it is needed; until then it only ends the preloading.
            _ = (ResultDefinition_SO.Standard, WorldMap.All);
            foreach (var level in levels)
                _ = level.File;
            foreach (var song in SongBook.Names)
                SongBook.Load(song);
        });
    }
}
