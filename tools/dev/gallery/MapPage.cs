/*
 * Plays a saved adventure forward and pictures the map at chosen moments. Stage is a lazy
 * iterator: it brings the host to a sight, yields the name and pauses there, so Shoot must take
 * the picture before asking for the next name. Wins add up from one sight to the next, so the
 * order of the steps matters.
 */
namespace Vorlax.Dev;

/// <summary>The adventure map, from a new player's to each world's finished one.</summary>
public sealed class MapPage : IGalleryPage
{
    public string Name => "map";

    public void Shoot(Gallery gallery)
    {
        using var host = gallery.StartGame();
        foreach (var picture in Stage(host))
            gallery.Take(host, picture);
    }

    /// <summary>Sets each picture up in turn, and gives its name.</summary>
    public static IEnumerable<string> Stage(HeadlessHost host)
    {
        host.LoadScene(nameof(SceneName.AdventureUI));
        host.Run(2.4f);
        yield return "new-player";

        SampleAdventure.Win(0, 5, Stars);
        SampleAdventure.OpenMap(host, 0, 4);
        host.Run(0.8f);
        yield return "unlock-growing";
        // The map is not reopened here, so this second picture falls 1.2 seconds into the same
        // unlocking.
        host.Run(0.4f);
        yield return "unlock-burst";

        PlayerDataManager.Instance.AddOrRemoveCredits(2480);
        SampleAdventure.OpenMap(host, 0, 5);
        host.SettleViews();
        yield return "ability-tip";

        var record = PlayerDataManager.Instance.PlayerData;
        (record.LastLeftPowerSelected, record.LastRightPowerSelected) =
            (GameManager.Instance.PowerList[0], GameManager.Instance.PowerList[1]);
        SampleAdventure.OpenMap(host, 0, 4);
        var pad = host.PlugGamepad();
        host.NavigateTo("Map", pad);
        host.Move(Direction.Left, pad);
        host.Run(0.5f);
        yield return "gamepad";
        host.Click(Vector2.One);

        SampleAdventure.Win(0, 10, Stars);
        SampleAdventure.OpenMap(host, 0, 9);
        host.Run(0.6f);
        yield return "next-world";

        int[] points = [2, World_SO.BossIndex, World_SO.BonusIndex, 7];
        // Wins for the four worlds are recorded before the first is pictured; each entry of points
        // is the place where that world's map opens.
        for (var world = 0; world < points.Length; world++)
            SampleAdventure.Win(world, world == 3 ? 9 : 11, Stars);
        foreach (var (world, point) in points.Index())
        {
            SampleAdventure.OpenMap(host, world, point);
            host.Run(2.5f);
            yield return $"world-{world + 1}";
        }
    }

    /// <summary>
    /// The first test outranks the second: level 4 gives 1, level 6 gives 2, level 7 gives 3, and
    /// level 14, which meets both, gives 1.
    /// </summary>
    private static int Stars(int level) => level % 5 == 4 ? 1 : level % 4 == 2 ? 2 : 3;
}
