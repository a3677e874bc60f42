/*
 * Checks that each world has a map, that each map's path and bonus branch fit the number of
 * levels, and that the pictures of maps, carousel entries and tips exist. NeedSprite serves all
 * three and puts the fault on the entry that names the picture.
 */
namespace Vorlax.Dev;

/// <summary>The worlds' maps and the home carousel's entries.</summary>
public sealed class MenuCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        // IDs count from 0 and index the maps: with two maps, ID 2 fails and is reported as world
        // 3.
        foreach (var world in LevelCatalogue.Worlds.Where(world => world.ID >= WorldMap.All.Count))
            faults.Add(ContentFiles.Fault("maps.yaml", 1, $"World {world.ID + 1} has no map."));
        foreach (var map in WorldMap.All)
        {
            if (map.Path.Count != WorldsController.TOTAL_LEVEL_NUMBER)
                faults.Add(map.Fault($"A path has {WorldsController.TOTAL_LEVEL_NUMBER} points."));
            // The branch may leave after any index from 0 to the one just before the boss.
            if (map.Bonus.After is < 0 or >= World_SO.BossIndex)
                faults.Add(map.Fault("The bonus branch must leave the path before the boss."));
            NeedSprite(map, map.Emblem);
        }

        foreach (var entry in CarouselManager.LocalCarouselElements)
            entry.Pictures.ForEach(picture => NeedSprite(entry, picture));
        // A tip gives only the image's name, so the carousel's folder is put before it.
        foreach (var tip in LocalNews.Tips)
            NeedSprite(tip, $"{CarouselElement_SO.CAROUSEL_FOLDER}/{tip.Image}");

        void NeedSprite(ContentEntry entry, string name)
        {
            if (!Sprite.Exists(name))
                faults.Add(entry.Fault($"There is no sprite named '{name}'."));
        }
    }
}
