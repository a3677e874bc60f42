/*
 * Stands for one player's machine: a temporary folder that outlives the single run, a clock and
 * the path of a local database. Start moves the clock, launches the game on the folder and steps
 * it through its start; the caller disposes the host, or hands it to Crash, before starting again.
 * The static members act on whichever game is running, so they need a started host. A device made
 * with sharingBackEndWith uses the other's clock and database but keeps its own folder.
 */
using System.Text;

namespace Vorlax.Data.Tests;

/// <summary>A data folder on which the game can be started again and again, each time a minute later.</summary>
internal sealed class Device(Device? sharingBackEndWith = null) : IDisposable
{
    public const string Password = "correct-horse-42";

    private static readonly PlayFabError NoNetwork = new(PlayFabErrorCode.ConnectionError, "No network");

    private readonly TempFolder _folder = new();
    /// <summary>
    /// One clock for both devices keeps the times of their saves comparable, whichever of them runs
    /// next.
    /// </summary>
    private readonly LaterClock _clock = sharingBackEndWith?._clock ?? new LaterClock();

    public static PlayerDataManager Manager => PlayerDataManager.Instance;

    public static World_SO World => GameManager.Instance.WorldAdventureList[0];

    /// <summary>Credits, crystals, and the keys of the powers and skins.</summary>
    public static (int, int, string) Holdings => (
        Manager.CreditsQuantity,
        StoreManager.Instance.GetCoinBalance(),
        string.Join(' ', Catalogue.Store.Items.Where(InventoryManager.IsItemPossessed)));

    public string Folder => _folder.Path;

    public Dictionary<string, string?> Settings { get; } = new() { ["Debug:ExtraDebugLog"] = "true" };

    /// <summary>
    /// Lies in the folder of the device that is shared with, which must therefore exist for as long
    /// as either one runs.
    /// </summary>
    private string Database => sharingBackEndWith?.Database ?? PathOf("LocalBackEnd.db");

    public static ItemBase_SO Item(string key) => Catalogue.FindItem(key)!;

    public static void Earn(int credits, int crystals = 0)
    {
        Manager.AddOrRemoveCredits(credits);
        InventoryManager.AddItem(Item("Crystals"), crystals);
    }

    /// <summary>
    /// Pays the offer's own price in the chosen currency. The key must have an offer in the store;
    /// without one this throws.
    /// </summary>
    public static bool Buy(string key, bool withCrystals = false)
    {
        var offer = StoreManager.Instance.GetTransactionFromReward(Item(key))!;
        var price = withCrystals ? offer.CostHardCurrency : offer.CostSoftCurrency;
        return StoreManager.Instance.TransactionSucceeded(offer, price, StoreManager.TransactionOrigin.Store);
    }

    public static void Win(int level, float seconds = 40, int score = 900) =>
        Manager.GetPlayerWorldResult(World).SetLevelResult(World.LevelList[level].ID, true, false, seconds, score);

    public static bool HasWon(int level) =>
        Manager.GetPlayerWorldLevelResult(World, World.LevelList[level])!.LevelCompleted;

    /// <summary>
    /// Raises the event with a made-up result, so the statistics change without a game being
    /// played. The kills are Chasers outside any kill row.
    /// </summary>
    public static void FinishGame(int kills)
    {
        var game =
            new GameData(GameMode.Adventure) { DicEnemyKilled = { [EnemyType.Chaser] = new EnemyKilledDetail() } };
        game.DicEnemyKilled[EnemyType.Chaser].AddEnemyKilled(KillRow.NoKillRow, kills);
        Events.OnGameFinished.Invoke(game);
    }

    public static void Register(HeadlessHost host)
    {
        PlayFabAccount.AddPlayFabWithUserPassword("Ada", Password, "ada@example.com", () => { }, error => Assert.Fail($"{error}"));
        host.Step();
        LogIn(host);
    }

    /// <summary>As the account popup does.</summary>
    public static void LogIn(HeadlessHost host)
    {
        PlayFabAccount.LoginPlayFabWithUserPassword("Ada", Password, (_, _, sameAccount, _) =>
            Manager.ComputeLogin(new LoginData_UserPassword("Ada", Password), sameAccount, addValues: false));
        host.Step(2);
    }

    /// <summary>Fails every call whose endpoint holds the text.</summary>
    public static void Cut(HeadlessHost host, string endpoints = "")
    {
        // A failed call may log this message, which is then no failure of the test.
        host.AllowError(NoNetwork.ErrorMessage);
        PlayFabClient.InjectFault = endpoint => endpoint.Contains(endpoints) ? NoNetwork : null;
    }

    /// <param name="clockMinutes">How far this device's clock is from the right time in this run.</param>
    public HeadlessHost Start(bool online = true, int minutesLater = 1, int clockMinutes = 0)
    {
        // Adds up over the runs of both devices; a negative value sets the clock back.
        _clock.Ahead += TimeSpan.FromMinutes(minutesLater);
        Settings["PlayFab:LocalDatabase"] = Database;
        var clock = new WrongClock(_clock, TimeSpan.FromMinutes(clockMinutes));
        var host = HeadlessHost.Empty(new HostOptions { DataFolder = Folder, Clock = clock, Settings = Settings });
        // Has to come before the game starts, or its first calls would still get through.
        if (!online)
            Cut(host);
        VorlaxGame.StartWith(() => new SceneObject("Stage"));
        host.Step(3);
        return host;
    }

    /// <summary>Ends the run with the save files as they are now, as a crash would.</summary>
    public void Crash(HeadlessHost host)
    {
        // Read before Dispose, since quitting can save again.
        var files = Directory.GetFiles(Folder, "*.dat").ToDictionary(path => path, File.ReadAllBytes);
        // Keeps the quit from sending anything to the account either.
        Cut(host);
        host.Dispose();
        // Writing the old files back would not remove one that the quit has newly made, so the
        // folder is cleared first.
        foreach (var path in Directory.GetFiles(Folder, "*.dat"))
            File.Delete(path);
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>Whether the secret stands in the clear in any file, the log among them.</summary>
    public bool Reveals(string secret) => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
        .Any(file => Encoding.Latin1.GetString(File.ReadAllBytes(file)).Replace("\0", "").Contains(secret));

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Dispose() => _folder.Dispose();

    private sealed class LaterClock : TimeProvider
    {
        public TimeSpan Ahead { get; set; }

        /// <summary>
        /// Time still passes within a run, as the offset is added to the real time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;
    }

    private sealed class WrongClock(TimeProvider right, TimeSpan off) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => right.GetUtcNow() + off;
    }
}
