namespace Vorlax.Screens;

/// <summary>A page of the profile. It fills itself when it is first opened.</summary>
public abstract class ProfileTab : ScreenBehaviour
{
    /// <summary>Told of the cell that has gained the selection.</summary>
    public delegate void CellSelectedDelegate(SceneObject selected);

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>A page without controls leaves the focus on its tab.</summary>
    protected override Control? FirstControl => ((Widget)Owner).Closest<Tabs>()?.SelectedButton;

    public abstract void RefreshTab();

    protected override void Start() => RefreshTab();

    /// <summary>Opens the purchase of an item, or logs the message when the store does not sell it.</summary>
    protected void Unlock(PopupPurchase popup, ItemBase_SO item, string operation, string notForSale)
    {
        if (StoreManager.Instance.GetTransactionFromReward(item) is { } transaction)
            popup.Show(transaction, RestoreFocus);
        else
            KovraLogger.Logger.LogError(operation, notForSale);
    }

    // After a purchase the button that had the focus is gone, for the keys too.
    private void RestoreFocus()
    {
        if (EventSystem.ShowsFocus && EventSystem.Selected is null)
            FirstControl?.Select();
    }
}
