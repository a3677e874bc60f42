/*
 * Adds up the player's adventure progress in one pass over the worlds, in the constructor. The
 * figures are not updated later, so a fresh reading needs a new object.
 */
namespace Vorlax.Screens;

/// <summary>How far the player has come in the adventure.</summary>
public sealed class PlayerProfileValue
{
    private const string LogTag = nameof(ProfileTab.RefreshTab);
    /// <summary>
    /// The totals come from the number of worlds, not from their level lists: 6 worlds give 60
    /// normal and 6 bonus levels.
    /// </summary>
    private const int LevelsPerWorld = 10;

    public PlayerProfileValue(IReadOnlyList<World_SO> worlds)
    {
        (NormalLevelNumber, BonusLevelNumber) = (worlds.Count * LevelsPerWorld, worlds.Count);
        foreach (var world in worlds)
        {
            foreach (var level in world.AllLevels)
            {
                // A level of another type in the adventure list is logged and left out of the
                // sums. Outside that list, a level counts whatever its type.
                if (level.Type != LevelType.Adventure && world.LevelList.Contains(level))
                    KovraLogger.Logger.LogError(LogTag, $"{level.Type} level in world adventure list");
                else
                    Count(level, PlayerDataManager.Instance.GetPlayerWorldResult(world).GetLevelResult(level));
            }
        }
    }

    public int NormalLevelNumber { get; }

    public int BonusLevelNumber { get; }

    /// <summary>Those that the levels offer, the bonus levels' included.</summary>
    public int TotalStarNumber { get; private set; }

    public int LevelComplete { get; private set; }

    public int BonusLevelUnlocked { get; private set; }

    public int StarUnlocked { get; private set; }

    private void Count(AdventureLevel_SO level, WorldLevelResult result)
    {
        // Bonus levels are counted here too, so the matching total is normal plus bonus levels.
        LevelComplete += result.LevelCompleted ? 1 : 0;
        BonusLevelUnlocked += level is BonusLevel_SO && result.LevelUnlocked ? 1 : 0;
        StarUnlocked += result.GetAdventureStarUnlocked(level).Count;
        TotalStarNumber += StarGoals.Offered(level).Count();
    }
}
