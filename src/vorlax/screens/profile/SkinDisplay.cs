/*
 * Shows a skin's picture and name, with a corner mark when it is locked or worn, and a hexagonal
 * halo. Init binds the skin and the callback, then calls Refresh, which can run again when
 * ownership or the worn skin changes. The nested Cell is the button that receives the selection.
 * It reads the state of the display around it to draw the halo, and passes that display, not
 * itself, to the callback.
 */
namespace Vorlax.Screens;

/// <summary>
/// One cell of the profile's skins. Its halo tells the rarity, and turns white when the cell is pointed at.
/// </summary>
public sealed class SkinDisplay : Widget
{
    private readonly Image _icon = new() { Anchor = Anchor.Top, Size = new Vector2(72), Margin = (0, 24) };
    private readonly Caption _name =
        new() { Anchor = Anchor.BottomEdge, Margin = (8, 16), FontSize = 13, Align = TextAlign.Center };
    private readonly Image _equipped = new("ui/check") { Tint = Palette.Green };
    private readonly Image _locked = new("ui/lock") { Tint = Palette.Text };
    private Action<SceneObject>? _cellSelectedCallback;

    public SkinDisplay() : base(nameof(SkinDisplay))
    {
        Size = new Vector2(132, 148);
        // Both marks take the same corner, and Refresh decides which is visible.
        foreach (var mark in new[] { _equipped, _locked })
            (mark.Anchor, mark.Size, mark.Margin) = (Anchor.TopRight, new Vector2(24), 7);
        Children.Add(SkinButton = new Cell(this) { Children = { _icon, _name, _equipped, _locked } });
    }

    public PlateButton SkinButton { get; }

    public Skin_SO? Skin { get; private set; }

    /// <summary>
    /// A null rarity falls to the quiet colour, so the halo can be drawn before Init has given the
    /// cell a skin.
    /// </summary>
    public static Color ColorOf(ItemRarity? rarity) => rarity switch
    {
        ItemRarity.Rare => Palette.Blue,
        ItemRarity.Legendary => Palette.Gold,
        _ => Palette.QuietText,
    };

    /// <param name="cellSelectedCallback">Given this cell when it gains the selection.</param>
    public void Init(Skin_SO skin, Action<SceneObject>? cellSelectedCallback)
    {
        (Skin, _cellSelectedCallback) = (skin, cellSelectedCallback);
        (SkinButton.Name, _icon.Sprite, _name.Text) = (skin.Key, skin.Body, skin.DisplayName);
        Refresh();
    }

    public void Refresh()
    {
        // Without a skin the cell is locked and not equipped. The icon's alpha is read from this
        // flag, so it comes last.
        _locked.Active = Skin is null || !InventoryManager.IsItemPossessed(Skin);
        _equipped.Active = Skin?.Equals(PlayerDataManager.Instance.PlayerDataAvatar.Skin) ?? false;
        _icon.Alpha = _locked.Active ? 0.55f : 1;
    }

    private sealed class Cell(SkinDisplay display) : PlateButton
    {
        private const float HaloRadius = 48;

        /// <summary>
        /// One shape serves all cells: Draw moves the painter to the icon's centre instead of
        /// building a polygon for each position.
        /// </summary>
        private static readonly Shape Halo = Shape.Polygon(Shape.RegularCorners(6, HaloRadius));

        public override void OnSelect()
        {
            base.OnSelect();
            display._cellSelectedCallback?.Invoke(display);
        }

        protected override void Draw(Painter painter)
        {
            base.Draw(painter);
            var color = IsSelected || IsHovered ? Palette.White : ColorOf(display.Skin?.Rarity);
            // Disposed at the end of Draw, which undoes the translation before anything else is
            // painted.
            using var saved = painter.Save();
            painter.Translate(display._icon.Bounds.Center);
            painter.Fill(Halo, color.Faded(0.14f));
            painter.Stroke(Halo, new Pen(color.Faded(0.8f), 2));
        }
    }
}
