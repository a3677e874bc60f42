/*
 * Base of a grid cell that shows an item: the icon above its name, a lock in the corner, and a
 * callback told when the cell is selected. A subclass binds the item through Fill, which ends with
 * Refresh. Refresh can be called again when ownership changes, and an override of it also runs
 * inside Fill, once Item is set.
 */
namespace Vorlax.Screens;

/// <summary>A power or a skin in a grid: its picture, its name, and a lock until it is owned.</summary>
public abstract class ItemCell : PlateButton
{
    private readonly Label _name = new Caption { Align = TextAlign.Center };
    private readonly Image _locked =
        new("ui/lock") { Anchor = Anchor.TopRight, Size = new(22), Tint = Palette.QuietText };
    private ProfileTab.CellSelectedDelegate? _cellSelectedCallback;

    protected ItemCell(float iconSize, float fontSize)
    {
        (Padding, Icon) = (8, new ItemIcon(iconSize));
        (_name.Height, _name.FontSize) = (fontSize * 2.2f, fontSize);
        Children.Add(new Column { Children = { new Widget { Grow = 1, Children = { Icon } }, _name } }, _locked);
    }

    public ItemBase_SO? Item { get; private set; }

    public bool IsLocked => _locked.Active;

    protected ItemIcon Icon { get; }

    public virtual void Refresh()
    {
        // A cell without an item counts as locked. IsLocked reads this flag back, so it has to be
        // set before the look is chosen below.
        _locked.Active = Item is null || !InventoryManager.IsItemPossessed(Item);
        (Icon.Alpha, _name.Color) = IsLocked ? (0.65f, Palette.QuietText) : (1, Palette.White);
    }

    public override void OnSelect()
    {
        base.OnSelect();
        _cellSelectedCallback?.Invoke(this);
    }

    /// <param name="cellSelectedCallback">Given this cell when it gains the selection.</param>
    protected void Fill(ItemBase_SO item, ProfileTab.CellSelectedDelegate? cellSelectedCallback)
    {
        (Item, Name, _name.Text, _cellSelectedCallback) = (item, item.Key, item.DisplayName, cellSelectedCallback);
        Sound = UiSound.Click;
        Icon.Show(item);
        Refresh();
    }
}
