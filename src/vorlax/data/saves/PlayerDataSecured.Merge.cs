/*
 * Maps the player's holdings to the account's keys and merges the account's values into them.
 * LoadPlayerDataSecureFromPlayFab starts a read; once the answers are in, the base class calls
 * Merge, whose MergeKeys takes the winning keys and then has Replay make the journal's unconfirmed
 * changes again. Writing reads the record's copies, but crystals, credits, powers and skins are
 * taken straight into the wallet and the inventory.
 */
namespace Vorlax.Data;

public sealed partial class PlayerDataSecured
{
    private const string MergeTag = "OnGetKeysSuccess";

    /// <summary>
    /// The time of the save on which the journal's unsent changes were made. Where the account has never confirmed a
    /// write, a key of the account that is at least this recent takes the local value's place, and those changes are
    /// made again on top of it.
    /// </summary>
    private DateTime _journalStart;

    /// <summary>
    /// The member names are the key names in the account, so renaming one would leave the value
    /// stored under the old name unread.
    /// </summary>
    public enum Keys
    {
        KEY_GEM,
        KEY_KOVRACOIN,
        KEY_POWER_LIST,
        KEY_SKIN_LIST,
        KEY_ADVENTURE_PROGRESSION,
        KEY_DISPLAY_NAME_ASSIGNED,
    }

    // Each key, how it is written and who wins its merge (see MergeRule).
    private protected override KeyGroup[] KeyGroups => field ??=
    [
        new(
            "keys",
            new(Name(Keys.KEY_GEM), () => Text(CrystalQuantity), MergeRule.AddedOrNewer, TakeCrystals),
            new(Name(Keys.KEY_KOVRACOIN), () => Text(CreditsQuantity), MergeRule.AddedOrNewer, TakeCredits),
            new(Name(Keys.KEY_POWER_LIST), () => string.Join(';', PowerIDPossessed), MergeRule.Newer, TakePowers),
            new(Name(Keys.KEY_SKIN_LIST), () => string.Join(';', SkinIDPossessed), MergeRule.Newer, TakeSkins),
            new(Name(Keys.KEY_ADVENTURE_PROGRESSION), WriteProgression, MergeRule.Combined, TakeProgression),
            new(Name(Keys.KEY_DISPLAY_NAME_ASSIGNED), WriteNameFlag, MergeRule.Combined, TakeNameFlag))
        {
            // A write's digest covers the texts in this order. After a reordering, a digest
            // already in the journal would no longer match what the account holds.
            WriteOrder =
            [
                nameof(Keys.KEY_GEM), nameof(Keys.KEY_KOVRACOIN), nameof(Keys.KEY_POWER_LIST), nameof(Keys.KEY_SKIN_LIST),
                nameof(Keys.KEY_DISPLAY_NAME_ASSIGNED), nameof(Keys.KEY_ADVENTURE_PROGRESSION),
            ],
        },
    ];

    /// <summary>
    /// Only starts the read, or queues it behind an exchange under way; the holdings change later,
    /// in Merge. Until then a save writes the file but sends no keys.
    /// </summary>
    public void LoadPlayerDataSecureFromPlayFab(LoadDataFromPlayFabData loadData) => LoadFromAccount(loadData);

    internal override void YieldToAccount(bool anotherAccount)
    {
        base.YieldToAccount(anotherAccount);
        // No key's time is earlier than this, so where the times decide, the account's dated keys
        // win.
        _journalStart = DateTime.MinValue;
    }

    private protected override bool ChangesGoAlong => true;

    /// <summary>
    /// With a journal start of 10:00, a later save at 12:00 and an account key of 11:00, the
    /// account's value is taken and the changes are replayed on it. The last save's time would have
    /// kept the local value.
    /// </summary>
    private protected override DateTime LocalVersionTime => _journalStart;

    /// <summary>
    /// One mark serves the single group. A second group would share its version and digest.
    /// </summary>
    private protected override AccountMark ChangesOf(KeyGroup group) => Journal.Holdings;

    private protected override void OnKeysSent() => _journalStart = LastLocalUpdateTime;

    private protected override void OnConfirmed()
    {
        // The base call confirms the local time, so that time is copied only afterwards.
        base.OnConfirmed();
        _journalStart = LastLocalUpdateTime;
    }

    private protected override void Merge(
        Dictionary<string, UserDataRecord> records,
        IReadOnlyDictionary<string, uint> versions,
        LoadDataFromPlayFabData options)
    {
        Journal.SaveInventoryEvent = false;
        MergeKeys(records, versions, options, (key, value, updated, newer) =>
            LogMerge(Enum.Parse<Keys>(key.Name), value, updated, newer, options));
        Journal.SaveInventoryEvent = true;
        PlayerDataManager.Instance.OnHoldingsMerged();
    }

    /// <summary>
    /// Say the account holds 100 crystals, and the local 120 include an unconfirmed 20. If the 100
    /// was taken, the 20 goes on top again; if the local 120 stayed, or adding made 220, it is
    /// already in.
    /// </summary>
    private protected override void Replay(
        KeyGroup group, HashSet<string> taken, bool landed, LoadDataFromPlayFabData options)
    {
        // A balance that was not replaced already holds its changes.
        bool Replaced(Keys key) => !options.AddValues && taken.Contains(Name(key));
        Journal.MergeInventoryEvent(landed, entry => entry switch
        {
            InventoryEventGem => Replaced(Keys.KEY_GEM),
            InventoryEventCredits => Replaced(Keys.KEY_KOVRACOIN),
            _ => true,
        });
    }

    private static string Name(Keys key) => $"{key}";

    private static void LogMerge(Keys key, string value, DateTime updated, bool newer, LoadDataFromPlayFabData options)
    {
        var (found, outcome) = key switch
        {
            Keys.KEY_GEM => (
                $"Crystal quantity retrieved: {value}, last update: {updated}",
                options.AddValues ? "Crystal quantity added"
                : newer ? "Crystal quantity from playfab" : "Crystal quantity from local"),
            Keys.KEY_KOVRACOIN => (
                $"Credits quantity retrieved: {value}, last update: {updated}",
                options.AddValues ? "Credits quantity added"
                : newer ? "Credits quantity from playfab" : "Credits quantity from local"),
            Keys.KEY_POWER_LIST => (
                $"Power possesed list retrieved: {value}",
                newer ? "Power possesed list from playfab" : "Power possesed list from local"),
            Keys.KEY_SKIN_LIST => (
                $"Skin possesed list retrieved: {value}",
                newer ? "Skin possesed list from playfab" : "Skin possesed list from local"),
            Keys.KEY_ADVENTURE_PROGRESSION => (
                $"Adventure progression retrieved, last update: {updated}",
                !options.SameAccount ? "Adventure progression merge between local and account"
                : newer ? "Adventure progression from playfab" : "Adventure progression from local"),
            _ => ($"DisplayNAmeAssigned retrieved: {value}", null),
        };
        KovraLogger.Logger.Log(MergeTag, found);
        if (outcome is not null)
            KovraLogger.Logger.Log(MergeTag, outcome);
    }

    // A sum beyond the largest count stops there, rather than wrap round to a debt.
    private static void TakeCrystals(string value, bool add) => WalletManager.SetBalance(
        Crystals, Sum(Holding(Number(value), "Crystal", MergeTag), add ? WalletManager.GetBalance(Crystals) : 0));

    private static void TakeCredits(string value, bool add) => InventoryManager.ReplaceItem(
        Credits, Sum(Holding(Number(value), "Credits", MergeTag), add ? InventoryManager.GetItemCount(Credits) : 0));

    /// <summary>
    /// Under the Newer rule this runs only when the account is the newer, even when adding. The ids
    /// are parsed before any power is set, so one bad id leaves the powers untouched.
    /// </summary>
    private static void TakePowers(string value, bool add) =>
        SetPowers([.. value.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Number)], keepOwned: add);

    private static void TakeSkins(string value, bool add) => SetSkins(value.Split(';'), keepOwned: add);

    private string WriteProgression() => BackEndJson.Write(WorldResultList);

    private void TakeProgression(string value, bool add) =>
        BackEndJson.Read<WorldResult>(value).ForEach(world => GetWorldResult(world.WorldID).Merge(world));

    private string WriteNameFlag() => $"{DisplayNameAssigned}";

    /// <summary>
    /// Once true on either side it stays true: an account's False cannot clear it.
    /// </summary>
    private void TakeNameFlag(string value, bool add) => DisplayNameAssigned |= bool.Parse(value);
}
