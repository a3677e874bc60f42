/*
 * Moves the player's holdings between the save file and the live wallet and inventory. A load sets
 * the live side from a separate saved instance, and takes its name flag and world results into
 * this one. A save enters the base class's Save, which calls BeforeSave first, so that the file
 * and the account's keys are written from the same fresh copies. SetPowers, SetSkins and Holding
 * also serve the account's merge.
 */
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// What the player has earned. The live holdings are in the wallet and the inventory: this record copies them at each
/// save, and sets them at each load.
/// </summary>
public sealed partial class PlayerDataSecured() : MirroredRecord(PLAYER_DATA_SECURED_FILE), IJsonOnDeserialized
{
    public const string PLAYER_DATA_SECURED_FILE = "PDS.dat";

    /// <summary>
    /// Holds the count of the last save, not the live one: a load sets the wallet but leaves this
    /// alone until BeforeSave fills it.
    /// </summary>
    [JsonInclude, JsonPropertyName("_crystalQuantity")]
    private int CrystalQuantity { get; set; }

    [JsonInclude, JsonPropertyName("_creditsQuantity")]
    private int CreditsQuantity { get; set; }

    [JsonInclude, JsonPropertyName("_powerIDPossessed")]
    private List<int> PowerIDPossessed { get; set; } = [];

    [JsonInclude, JsonPropertyName("_skinIDPossessed")]
    private List<string> SkinIDPossessed { get; set; } = [];

    [JsonInclude, JsonPropertyName("_displayNameAssigned")]
    public bool DisplayNameAssigned { get; private set; }

    [JsonInclude, JsonPropertyName("_worldResultList")]
    public List<WorldResult> WorldResultList { get; private set; } = [];

    private static HardCurrency_SO Crystals => StoreManager.Instance.HardCurrency;

    private static SoftCurrency_SO Credits => StoreManager.Instance.MainSoftCurrency;

    private static IEnumerable<Power_SO> Powers => GameManager.Instance.PowerList;

    private static IEnumerable<Skin_SO> Skins => SkinManager.Instance.SkinDictionnary.Values;

    public void LoadPlayerDataSecureFromFile()
    {
        const string tag = nameof(LoadPlayerDataSecureFromFile);
        // Without a file the live holdings stay as they are.
        if (LoadFile<PlayerDataSecured>(tag, "No data secured found") is not { } saved)
            return;

        var crystals = Holding(saved.CrystalQuantity, "Crystal", tag);
        WalletManager.SetBalance(Crystals, crystals);
        KovraLogger.Logger.Log(tag, $"Crystal quantity retrieved: {crystals}");
        var credits = Holding(saved.CreditsQuantity, "Credits", tag);
        InventoryManager.ReplaceItem(Credits, credits);
        KovraLogger.Logger.Log(tag, $"Credits quantity retrieved: {credits}");
        SetPowers(saved.PowerIDPossessed, keepOwned: false);
        KovraLogger.Logger.Log(tag, $"Powers retrieved: {string.Join(';', saved.PowerIDPossessed)}");
        SetSkins(saved.SkinIDPossessed, keepOwned: false);
        KovraLogger.Logger.Log(tag, $"Skins retrieved: {string.Join(';', saved.SkinIDPossessed)}");
        (DisplayNameAssigned, WorldResultList) = (saved.DisplayNameAssigned, saved.WorldResultList);
        // LoadFile has read the file's time by now, and changes from here on are made on that
        // save.
        _journalStart = LastLocalUpdateTime;
    }

    public void SavePlayerDataSecure() => Save(nameof(SavePlayerDataSecure));

    /// <summary>The world's record, made when it is first asked for.</summary>
    public WorldResult GetWorldResult(int worldID)
    {
        var result = WorldResultList.Find(candidate => candidate.WorldID == worldID);
        // The new record joins the list at once, so merely asking for a world adds it to the next
        // save.
        if (result is null)
            WorldResultList.Add(result = new WorldResult(worldID));
        return result;
    }

    void IJsonOnDeserialized.OnDeserialized() => SaveJson.RejectNulls(SkinIDPossessed, WorldResultList);

    /// <summary>
    /// Only catalogue items are copied, so an ID that has left PowerList is gone from the file
    /// after this save.
    /// </summary>
    private protected override void BeforeSave()
    {
        CrystalQuantity = WalletManager.GetBalance(Crystals);
        CreditsQuantity = InventoryManager.GetItemCount(Credits);
        PowerIDPossessed = [.. Powers.Where(InventoryManager.IsItemPossessed).Select(power => power.ID)];
        SkinIDPossessed = [.. Skins.Where(InventoryManager.IsItemPossessed).Select(skin => skin.Key)];
    }

    /// <summary>
    /// A count below 0 can only come from a damaged file or account. Taken as it stood, it put the player in debt.
    /// </summary>
    private static int Holding(int count, string what, string tag)
    {
        if (count >= 0)
            return count;
        KovraLogger.Logger.LogWarning(tag, $"{what} quantity {count} is below 0, read as 0");
        return 0;
    }

    private static void SetPowers(IReadOnlyList<int> ids, bool keepOwned) =>
        SetOwned(Powers, power => ids.Contains(power.ID), keepOwned);

    /// <summary>
    /// The default skin counts as listed whatever the keys hold, so no load or merge takes it away.
    /// </summary>
    private static void SetSkins(IReadOnlyList<string> keys, bool keepOwned) =>
        SetOwned(Skins, skin => skin.Key == SkinManager.DEFAULT_SKIN_KEY || keys.Contains(skin.Key), keepOwned);

    /// <summary>
    /// With items 1 and 2 owned and 2 and 3 listed, the player ends with 2 and 3, or with 1, 2 and
    /// 3 when keepOwned is set. A listed id without a catalogue item is ignored.
    /// </summary>
    private static void SetOwned<T>(IEnumerable<T> catalogue, Predicate<T> listed, bool keepOwned) where T : Item_SO
    {
        foreach (var item in catalogue.Where(item => listed(item) || !keepOwned))
            InventoryManager.ReplaceItem(item, listed(item) ? 1 : 0);
    }
}
