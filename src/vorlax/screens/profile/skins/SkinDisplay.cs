/*
 * Adds a green check to the shared item cell to mark the skin being worn. Refresh decides whether
 * the check shows, and Draw picks the frame colour just before the base class paints.
 */
namespace Vorlax.Screens;

/// <summary>A skin's cell. Its frame tells the rarity, and turns white when the cell is pointed at.</summary>
public sealed class SkinDisplay : ItemCell
{
    private readonly Image _equipped =
        new("ui/check") { Anchor = Anchor.TopRight, Size = new(24), Tint = Palette.Green };

    public SkinDisplay() : base(iconSize: 66, fontSize: 13)
    {
        Height = 148;
        Children.Add(_equipped);
    }

    public bool IsEquipped => _equipped.Active;

    public void Init(Skin_SO skin, ProfileTab.CellSelectedDelegate? cellSelectedCallback) =>
        Fill(skin, cellSelectedCallback);

    public override void Refresh()
    {
        base.Refresh();
        // Both conditions must hold, so a locked skin gets no check even when the player data
        // names it.
        _equipped.Active = !IsLocked && Equals(Item, PlayerDataManager.Instance.PlayerDataAvatar.Skin);
    }

    protected override void Draw(Painter painter)
    {
        Icon.Frame = IsSelected || IsHovered ? Palette.White : ItemColors.FrameOf(Item);
        base.Draw(painter);
    }
}
