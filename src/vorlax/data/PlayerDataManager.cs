/*
 * Loads the player's records once when the singleton is created, hands them to the game, and
 * writes them back as they change. OnCreate reads the files and then sets _loaded; Start applies
 * the settings and attaches the game's events only if that flag is set. Inventory and wallet
 * events merely mark the holdings as changed, and LateUpdate turns the mark into one write per
 * frame. A finished game or a purchase saves at once and then re-evaluates the achievements, and
 * quitting writes everything.
 */
namespace Vorlax.Data;

/// <summary>Owns the player's records, and saves each as soon as something that matters has changed.</summary>
public sealed partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    public const string INVENTORY_EVENT_FILE = "InventoryEvent.dat";

    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private PlayerDataSecured _playerDataSecured = new();
    /// <summary>
    /// Set only after OnCreate has read all the files; Start, SaveJournal and OnApplicationQuit do
    /// nothing without it.
    /// </summary>
    private bool _loaded;
    private bool _holdingsChanged;

    public PlayerData PlayerData { get; private set; } = new();

    public InventoryEventManager InventoryEventManager { get; private set; } = new();

    public PlayerDataStats PlayerDataStats { get; set; } = new();

    public PlayerDataAvatar PlayerDataAvatar { get; set; } = new();

    public KnownAccount KnownAccount { get; private set; } = new();

    public int CreditsQuantity => InventoryManager.GetItemCount(StoreManager.Instance.MainSoftCurrency);

    public void AddOrRemoveCredits(int quantity)
    {
        if (quantity > 0)
            InventoryManager.AddItem(StoreManager.Instance.MainSoftCurrency, quantity);
        else if (quantity < 0)
            InventoryManager.RemoveItem(StoreManager.Instance.MainSoftCurrency, -quantity);
    }

    public WorldResult GetPlayerWorldResult(World_SO world) => _playerDataSecured.GetWorldResult(world.ID);

    /// <summary>
    /// Null when either argument is null. Otherwise a level that was never asked for gets an empty
    /// record added to its world, so even a read can lengthen the saved list.
    /// </summary>
    public WorldLevelResult? GetPlayerWorldLevelResult(World_SO? world, Level_SO? level) =>
        world is null || level is null ? null : GetPlayerWorldResult(world).GetLevelResult(level);

    public void UpdateAchievementStatus()
    {
        // The list holds all achievements whose rule is met now, so those set on an earlier call
        // are set again.
        foreach (var achievement in AchievementComputer.GetAchievementUnlocked())
            AchievementsManager.Instance.SetAchievementUnlocked(achievement);
        PlayerDataStats.NoteUnlockedAchievements();
    }

    public void OnGameFinished(GameData data)
    {
        PlayerData.GameNumberForRateRequest--;
        SaveHoldings();
        PlayerDataStats.UpdatePlayerStats(data);
        PlayerDataStats.SavePlayerDataStats();
        PlayerData.SavePlayerData();
        // Comes after UpdatePlayerStats, because the rules read the statistics that this game has
        // just changed.
        UpdateAchievementStatus();
    }

    /// <summary>Writes every file.</summary>
    public void SavePlayerData()
    {
        SaveHoldings();
        PlayerDataStats.SavePlayerDataStats();
        PlayerDataAvatar.SavePlayerDataAvatar();
        PlayerData.SavePlayerData();
        SaveJournal();
    }

    /// <summary>Written with every change of the records' files, and whenever the account confirms a write.</summary>
    internal void SaveJournal()
    {
        if (_loaded)
            SaveCipher.Journal.Save(InventoryEventManager, INVENTORY_EVENT_FILE);
    }

    protected override void OnCreate()
    {
        Scenes.KeepAlive(Owner);
        PlayerData = KovraTools.LoadData<PlayerData>(PlayerData.PLAYER_DATA_FILE);
        InventoryEventManager = SaveCipher.Journal.Load<InventoryEventManager>(INVENTORY_EVENT_FILE) ?? new();
        // Must follow the load: Init attaches this very instance to the inventory and wallet
        // events, and the load has just replaced the one made by the initializer.
        InventoryEventManager.Init();
        _playerDataSecured.LoadPlayerDataSecureFromFile();
        PlayerDataStats.LoadPlayerDataStatsFromFile();
        KnownAccount = KovraTools.LoadData<KnownAccount>(KnownAccount.KNOWN_ACCOUNT_FILE);
        PlayerDataAvatar.LoadPlayerDataAvatarFromFile();
        // The flag is not stored in the journal's file, so it is false up to here, and changes
        // raised while the files are read are not journalled as new ones.
        InventoryEventManager.SaveInventoryEvent = true;
        _loaded = true;

        RecoverLostLogin();
        ProtectAccountFromLostFiles();
        InventoryManager.OnInventoryUpdated.AddListener(OnHoldingsChanged);
        WalletManager.OnHardCurrencyUpdated.AddListener(OnHoldingsChanged);
        PlayFabLogin();
    }

    protected override void Start()
    {
        // After a load that stopped half-way, a save would replace good files with empty records.
        if (!_loaded)
            return;
        PlayerData.PlayerDataSetup.Apply();
        Events.OnGameFinished.AddListener(OnGameFinished);
        StoreManager.Instance.OnTransactionSucceed.AddListener(OnTransactionSucceed);
        Scenes.ActiveSceneChanged.AddListener(_ => PlayerData.SavePlayerData(), this);
        PlayerDataAvatar.Platform =
            Application.IsPhone ? PlayerDataAvatar.PlatformValue.Mobile : PlayerDataAvatar.PlatformValue.Standalone;
    }

    // At the end of the frame, so that a level's rewards and its result are saved together.
    protected override void LateUpdate()
    {
        if (_holdingsChanged)
            SaveHoldings();
        PlayerNotices.TellWhenPossible();
    }

    protected override void OnApplicationQuit()
    {
        if (!_loaded)
            return;
        // The save comes before the wait, so that any background work it starts is covered by it.
        SavePlayerData();
        MainThread.FinishBackgroundWork(QuitPatience);
    }

    private void OnHoldingsChanged() => _holdingsChanged = true;

    private void OnTransactionSucceed(
        StoreManager.TransactionOrigin origin, Transaction_SO transaction, IReadOnlyList<TransactionReward> rewards)
    {
        // Also clears the mark left by the rewards, so LateUpdate does not write the same holdings
        // again.
        SaveHoldings();
        UpdateAchievementStatus();
    }

    private void SaveHoldings()
    {
        // Cleared before the write, so a change raised during it sets the mark again and is saved
        // by a later LateUpdate.
        _holdingsChanged = false;
        _playerDataSecured.SavePlayerDataSecure();
    }
}
