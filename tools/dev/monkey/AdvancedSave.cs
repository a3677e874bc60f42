/*
 * Builds a save by playing for it: a headless game is started on the folder, levels are won world
 * by world, and the player's goods are added before the data is saved. The draws come from the
 * chance passed in, which the caller goes on using.
 */
namespace Vorlax.Dev;

/// <summary>The saves of somebody who has played for a while, written by the game itself.</summary>
public static class AdvancedSave
{
    /// <param name="isComplete">Every level has been won; otherwise the adventure stops anywhere.</param>
    public static void Write(string folder, TimeProvider clock, Chance chance, bool isComplete)
    {
        using var host = HeadlessHost.Game(new HostOptions { DataFolder = folder, Clock = clock });
        host.Run(0.5f);
        var (worlds, player) = (GameManager.Instance.WorldAdventureList, PlayerDataManager.Instance.PlayerData);
        var lastWorld = isComplete ? worlds.Count - 1 : chance.Range(0, worlds.Count);
        for (var world = 0; world <= lastWorld; world++)
        {
            var isWon = world < lastWorld || isComplete;
            // A won world takes the levels from index 0 up to and including the bonus one, hence
            // the + 1. An unfinished last world stops short of it.
            var levels = isWon ? World_SO.BonusIndex + 1 : chance.Range(3, World_SO.BonusIndex);
            SampleAdventure.Win(world, levels, stars: _ => isComplete ? 3 : chance.Range(1, 4));
        }

        player.TutorialDone = player.FirstInteractionDone = true;
        (player.LastWorldSelected, player.LastLevelSelected) =
            (chance.Happens(0.4f) ? lastWorld : chance.Range(0, lastWorld + 1), 0);
        player.GameNumberForRateRequest = chance.Range(1, PlayerData.GAME_NUMBER_FOR_RATE);
        host.Give(("Credits", chance.Pick([1, 300, 2000, 20_000])), ("Crystals", chance.Pick([1, 25, 150, 2000])));
        // Sorting by random keys shuffles the powers. At least two are taken, because Equip below
        // needs powers[0] and powers[1].
        var powers = Enum.GetValues<Power>().Where(type => Catalogue.Powers.Any(power => power.PowerType == type))
            .OrderBy(_ => chance.Value()).Take(chance.Range(2, Catalogue.Powers.Count + 1)).ToList();
        powers.ForEach(power => host.Grant(power));
        host.Equip(powers[0], powers[1]);
        PlayerDataManager.Instance.SavePlayerData();
    }
}
