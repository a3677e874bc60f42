namespace Vorlax.Dev;

/// <summary>Players at any point of the adventure.</summary>
public static class SampleAdventure
{
    /// <summary>Records the first levels of a world as won, with one to three stars, and unlocked.</summary>
    public static void Win(int worldIndex, int levels, Func<int, int>? stars = null)
    {
        var world = GameManager.Instance.WorldAdventureList[worldIndex];
        var result = PlayerDataManager.Instance.GetPlayerWorldResult(world);
        result.WorldUnlocked = true;
        foreach (var (index, level) in world.AllLevels.Take(levels).Index())
        {
            var earned = stars?.Invoke(index) ?? 1;
            var time = level.TimeForStar + (earned > 1 ? -4.5f : 9);
            result.SetLevelResult(level.ID, true, false, time, level.ScoreForStar + (earned > 2 ? 14 : -9));
            result.SetLevelUnlocked(level.ID);
        }
    }

    /// <summary>Opens the map as if it had been left at that point.</summary>
    public static WorldsController OpenMap(HeadlessHost host, int world, int point)
    {
        var record = PlayerDataManager.Instance.PlayerData;
        (record.LastWorldSelected, record.LastLevelSelected) = (world, point);
        host.LoadScene(nameof(SceneName.AdventureUI));
        return Scenes.FindAll<WorldsController>().Single();
    }
}
