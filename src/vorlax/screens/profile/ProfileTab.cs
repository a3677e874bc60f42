namespace Vorlax.Screens;

/// <summary>A page of the profile. It fills itself when it is first opened, and gives a gamepad its focus.</summary>
public abstract class ProfileTab : Component
{
    private bool _away;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Without one the focus rests on the page's tab.</summary>
    protected virtual Control? FirstControl => null;

    public abstract void RefreshTab();

    protected override void Start()
    {
        InputManager.Instance.OnInputDeviceChanged.AddListener(DisplayGamepadSelect);
        RefreshTab();
        DisplayGamepadSelect();
    }

    protected override void OnDisable() => _away = true;

    // Not in OnEnable, where the page's controls are still switched off.
    protected override void Update()
    {
        if (_away)
            OnReopened();
        _away = false;
    }

    protected virtual void OnReopened() => DisplayGamepadSelect();

    protected void DisplayGamepadSelect()
    {
        if (IsRunning && InputManager.Instance.CurrentInput == InputManager.InputDeviceType.Gamepad)
            TakeFocus();
    }

    /// <summary>Opens the purchase of an item, or logs the message when the store does not sell it.</summary>
    protected void Unlock(PopupPurchase popup, ItemBase_SO item, string operation, string notForSale)
    {
        if (StoreManager.Instance.GetTransactionFromReward(item) is { } transaction)
            popup.Show(transaction, RestoreFocus);
        else
            KovraLogger.Logger.LogError(operation, notForSale);
    }

    // After a purchase the button that had the focus is gone.
    private void RestoreFocus()
    {
        if (EventSystem.ShowsFocus && EventSystem.Selected is null)
            TakeFocus();
    }

    private void TakeFocus()
    {
        var tab = ((Widget)Owner).Closest<Tabs>()?.Group.SelectedTabLink?.Tab.Owner as Control;
        if ((FirstControl ?? tab) is { } control)
            KovraTools.ForceSelect(control);
    }
}
