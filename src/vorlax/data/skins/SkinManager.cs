namespace Vorlax.Data;

/// <summary>The skins in display order. It sees to it that the player always owns the default one.</summary>
public sealed class SkinManager : Singleton<SkinManager>
{
    public const string DEFAULT_SKIN_KEY = "Default";

    public OrderedDictionary<string, Skin_SO> SkinDictionnary { get; } = [];

    public Skin_SO DefaultSkin => Catalogue.Skins.FirstOrDefault(skin => skin.Key == DEFAULT_SKIN_KEY)
        ?? throw ContentFiles.Fault("skins.yaml", 0, $"There is no skin {DEFAULT_SKIN_KEY}.");

    /// <summary>An empty id means the default skin.</summary>
    public Skin_SO? GetSkinByID(string? skinID)
    {
        if (string.IsNullOrEmpty(skinID))
            return DefaultSkin;
        if (!SkinDictionnary.TryGetValue(skinID, out var skin))
            KovraLogger.Logger.LogError(nameof(GetSkinByID), $"Skin ID not found {skinID}");
        return skin;
    }

    protected override void OnCreate()
    {
        foreach (var skin in Catalogue.Skins.Order())
            SkinDictionnary.TryAdd(skin.Key, skin);
        Scenes.KeepAlive(Owner);
    }

    protected override void Start()
    {
        if (!InventoryManager.IsItemPossessed(DefaultSkin))
            InventoryManager.AddItem(DefaultSkin, 1);
    }
}
