/*
 * Runs the skins tab: sorts the skins into an owned and a locked grid, shows the clicked one in
 * the details, and handles wearing and buying. RefreshTab rebuilds both grids, returns to the top
 * and clears the choice. It also runs after a transaction, since a bought skin has to change grid.
 * Wearing a skin moves no cell, so SelectSkin only refreshes the cells and calls ClickSkin to
 * update the buttons.
 */
namespace Vorlax.Screens;

/// <summary>The skins, owned and locked, to wear or to buy.</summary>
public sealed class ProfileTab_Skins(SkinsLayout layout, PopupPurchase popupPurchase) : ProfileTab
{
    private readonly float _extremityLine = 200;
    private readonly List<SkinDisplay> _listSkinDisplayed = [];

    private Skin_SO? _currentSkin;

    /// <summary>
    /// Starts on the first owned skin, or on the first cell if none is owned. It is null while the
    /// list is empty.
    /// </summary>
    protected override Control? FirstControl =>
        _listSkinDisplayed.Find(cell => !cell.IsLocked) ?? _listSkinDisplayed.FirstOrDefault();

    public override void RefreshTab()
    {
        ReloadSkinList();
        layout.Scroll.Fraction = 0;
        ClickSkin(null);
    }

    public void ReloadSkinList()
    {
        layout.Unlocked.Children.DestroyAll();
        layout.Locked.Children.DestroyAll();
        _listSkinDisplayed.Clear();
        foreach (var skin in SkinManager.Instance.SkinDictionnary.Values)
        {
            // The grid is chosen only here. RefreshSkinList updates a cell but does not move it,
            // so a change of ownership needs a reload.
            var grid = InventoryManager.IsItemPossessed(skin) ? layout.Unlocked : layout.Locked;
            var cell = Scenes.Spawn(new SkinDisplay { OnClick = () => ClickSkin(skin) }, grid);
            cell.Init(skin, CellSelected);
            _listSkinDisplayed.Add(cell);
        }
        layout.LockedHeading.Active = layout.Locked.Active = _listSkinDisplayed.Exists(cell => cell.IsLocked);
    }

    public void RefreshSkinList() => _listSkinDisplayed.ForEach(cell => cell.Refresh());

    public void ClickSkin(Skin_SO? skin)
    {
        _currentSkin = skin;
        layout.Details.Show(skin);
        foreach (var cell in _listSkinDisplayed)
            cell.Chosen = Equals(cell.Item, skin);
        // The buttons keep their last state, which is not seen because the details are hidden
        // without a skin.
        if (skin is null)
            return;

        // An owned skin shows Select, highlighted only while it is not worn. One not owned shows
        // either Unlock, if it can be bought, or the text on how to obtain it.
        var (owned, worn) = (InventoryManager.IsItemPossessed(skin), skin.Equals(Player.PlayerDataAvatar.Skin));
        (layout.Select.Active, layout.Select.Primary) = (owned, !worn);
        layout.Select.Text = LanguageManager.GetLabel("PROFILE_UI", worn ? "TXT_Equipped" : "TXT_Equip");
        layout.Unlock.Active = !owned && skin.CanBeBuy;
        (layout.UnlockMethod.Active, layout.UnlockMethod.Text) = (!owned && !skin.CanBeBuy, skin.UnlockMethod);
    }

    public void UnlockSkin()
    {
        if (_currentSkin is not { } skin)
            return;
        Unlock(popupPurchase, skin, nameof(UnlockSkin), $"Unable to find the transaction to unlock skin {skin.Key}");
    }

    public void SelectSkin()
    {
        if (_currentSkin is not { } skin)
            return;
        // Raised before the avatar changes, so a listener that runs at once still finds the
        // previous skin in PlayerDataAvatar.
        Events.OnSkinSelected.Invoke(skin);
        Player.PlayerDataAvatar.Skin = skin;
        RefreshSkinList();
        ClickSkin(skin);
    }

    /// <summary>The list follows the focus by itself; near either end it goes all the way.</summary>
    public void CellSelected(SceneObject selected)
    {
        if (!EventSystem.ShowsFocus || selected is not Widget cell)
            return;
        var scroll = layout.Scroll;
        // The cell's centre measured from the top of the content, not of the visible part. With a
        // view 600 high and a range of 900, the content is 1500 high: a centre above 200 scrolls
        // to the top, one beyond 1300 to the bottom, and anything between is left alone.
        var depth = scroll.Position + cell.RectIn(scroll).Center.Y;
        if (depth < _extremityLine)
            scroll.ScrollBy(-scroll.Range);
        else if (depth > scroll.Bounds.Height + scroll.Range - _extremityLine)
            scroll.ScrollBy(scroll.Range);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        layout.Select.Clicked.AddListener(SelectSkin);
        layout.Unlock.Clicked.AddListener(UnlockSkin);
        StoreManager.Instance.OnTransactionSucceed.AddListener((_, _, _) => RefreshTab(), this);
    }
}
