/*
 * Starts a headless game on the sample worlds and gives the map's tests short ways to reach the
 * saved place, the world and point controllers in the scene and the level panel. The constructor
 * swaps in the worlds once the host exists; a test then prepares its results, calls Open and reads
 * back what the map shows.
 */
namespace Vorlax.Game.Tests;

/// <summary>A game with four whole worlds.</summary>
public abstract class MapTest : IDisposable
{
    protected MapTest()
    {
        Host = HeadlessHost.Game(new HostOptions { Settings = { ["Debug:ExtraDebugLog"] = "true" } });
        GameManager.Instance.WorldAdventureList = SampleWorlds.Build();
    }

    protected HeadlessHost Host { get; }

    protected static PlayerData Record => PlayerDataManager.Instance.PlayerData;

    protected static WorldsController Map => Scenes.FindAll<WorldsController>().Single();

    protected static (int World, int Point) Place => (Record.LastWorldSelected, Record.LastLevelSelected);

    protected LevelPanel Panel => Host.FindWidget<LevelPanel>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static WorldUIController World(int index) => Scenes.FindAll<WorldUIController>()[index];

    protected static LevelWorldUIController Point(int index, int world = 0) => World(world).Points.ElementAt(index);

    /// <summary>
    /// Keeps the order of Points, so a test can compare with a list such as [0, 1, 4, 5], gaps
    /// included.
    /// </summary>
    protected static int[] ShownPoints(int world = 0) =>
        [.. World(world).Points.Where(point => point.IsRunning).Select(point => point.LevelIndex)];

    protected void Open(int world = 0, int point = 0) => SampleAdventure.OpenMap(Host, world, point);

    protected void ClickPoint(int index, int world = 0) =>
        Host.Click(Camera.Main.WorldToScreen(Point(index, world).Transform.Position));
}
