namespace Vorlax.Screens;

/// <summary>The colour in which an item is shown off.</summary>
public static class ItemColors
{
    public static Color Of(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Uncommon => Palette.Green,
        ItemRarity.Rare => Palette.Blue,
        ItemRarity.Epic => Palette.Violet,
        ItemRarity.Legendary => Palette.Gold,
        _ => Palette.Text,
    };

    /// <summary>The frame of an item's picture has three tones, and is white for an item without a rarity.</summary>
    public static Color FrameOf(ItemBase_SO? item) => item switch
    {
        ItemWithRarirty_SO { Rarity: ItemRarity.Rare or ItemRarity.Legendary } rare => Of(rare.Rarity),
        ItemWithRarirty_SO => Palette.QuietText,
        _ => Palette.White,
    };

    public static Color Of(ItemBase_SO? item) => item switch
    {
        Skin_SO skin => skin.Color,
        Power_SO power => power.PowerType.Color,
        HardCurrency_SO => Palette.Magenta,
        SoftCurrency_SO => Palette.Gold,
        _ => Palette.Cyan,
    };
}
