namespace Vorlax.Screens;

/// <summary>The name of an item's rarity, in its colour. It is not there for an item without one.</summary>
public sealed class RarityBadge : Panel
{
    private readonly Label _name = new Caption { FontSize = 11, Align = TextAlign.Center };

    public RarityBadge()
    {
        (Height, Padding, Cut, EdgeWidth, Active) = (24, (12, 0), 7, 1, false);
        Children.Add(_name);
    }

    public void Show(ItemBase_SO? item)
    {
        Active = item is ItemWithRarirty_SO;
        if (item is not ItemWithRarirty_SO { Rarity: var rarity })
            return;
        var color = ItemColors.Of(rarity);
        (Fill, Edge) = (color.Faded(0.14f), color.Faded(0.6f));
        (_name.Text, _name.Color) = (LanguageManager.GetLabel("RARITY", rarity.ToString()), color);
    }
}
