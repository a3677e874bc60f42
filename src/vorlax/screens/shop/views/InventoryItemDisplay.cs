/*
 * Wraps a counter and a plus sign in a button whose owner pushes in the count, the icon and the
 * action, as the tile itself looks nothing up in the inventory.
 */
namespace Vorlax.Screens;

/// <summary>A tile to press, with an item's picture, its count and, if wanted, a plus.</summary>
public sealed class InventoryItemDisplay : PlateButton
{
    private readonly Amount _amount = new(null) { Grow = 1 };
    private readonly Caption _plusIcon = new("+") { Color = Palette.Cyan };

    public InventoryItemDisplay()
    {
        (Size, Padding) = (new Vector2(160, Theme.SmallControlHeight), (14, 0));
        Children.Add(new Row { Children = { _amount, _plusIcon } });
    }

    public void SetItemQuantity(int quantity) => _amount.Value = quantity;

    public void SetItemIcon(Sprite? icon) => _amount.Icon.Sprite = icon;

    /// <summary>
    /// Adds a listener and replaces none, so call it once for each action.
    /// </summary>
    public void SetButtonInteraction(Action action) => Clicked.AddListener(action);

    public void SetPlusIconVisibility(bool visible) => _plusIcon.Active = visible;
}
