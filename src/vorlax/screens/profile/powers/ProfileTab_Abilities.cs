/*
 * Runs the powers tab: fills the grid, shows the clicked power in the details, and handles buying
 * and slots. RefreshTab rebuilds the cells and clears the choice, while ShowChange keeps both and
 * only updates what they display. ClickPower sets _currentPower together with the details and
 * buttons, so a change of choice has to go through it.
 */
namespace Vorlax.Screens;

/// <summary>The powers, to buy or to put in a slot.</summary>
public sealed class ProfileTab_Abilities(AbilitiesLayout layout, PopupPurchase popupPurchase) : ProfileTab
{
    private readonly List<AbilityDisplay> _listPowerDisplayed = [];

    private Power_SO? _currentPower;

    protected override Control? FirstControl => _listPowerDisplayed.FirstOrDefault();

    public override void RefreshTab()
    {
        layout.Cells.Children.DestroyAll();
        _listPowerDisplayed.Clear();
        foreach (var power in GameManager.Instance.PowerList)
        {
            var cell = Scenes.Spawn(new AbilityDisplay { OnClick = () => ClickPower(power) }, layout.Cells);
            // No selection callback: moving the focus through the grid leaves the details alone,
            // and only a click chooses a power.
            cell.Init(power, null);
            _listPowerDisplayed.Add(cell);
        }
        ClickPower(null);
    }

    public void RefreshPowerList() => _listPowerDisplayed.ForEach(cell => cell.Refresh());

    public void ClickPower(Power_SO? power)
    {
        _currentPower = power;
        layout.Details.Show(power);
        foreach (var cell in _listPowerDisplayed)
            cell.Chosen = Equals(cell.Item, power);

        // With no power, owned is false and Unlock becomes active, but it stays out of sight
        // because the details column around it is hidden.
        var owned = power is not null && InventoryManager.IsItemPossessed(power);
        (layout.Assign1.Active, layout.Assign2.Active, layout.Unlock.Active) = (owned, owned, !owned);
        layout.Assign1.Chosen = Equals(Player.PlayerData.LastLeftPowerSelected, power);
        layout.Assign2.Chosen = Equals(Player.PlayerData.LastRightPowerSelected, power);
    }

    public void UnlockPower()
    {
        if (_currentPower is not { } power)
            return;
        var notForSale = $"Unable to find the transaction to unlock power {power.PowerName}";
        Unlock(popupPurchase, power, nameof(UnlockPower), notForSale);
    }

    public void AssignPower1()
    {
        var record = Player.PlayerData;
        // Keeps a power out of both slots at once. With A on the left and B on the right,
        // assigning B to the left leaves B there and the right slot empty: A is replaced, not
        // moved across.
        if (Equals(record.LastRightPowerSelected, _currentPower))
            record.LastRightPowerSelected = null;
        record.LastLeftPowerSelected = _currentPower;
        ShowChange();
    }

    public void AssignPower2()
    {
        var record = Player.PlayerData;
        if (Equals(record.LastLeftPowerSelected, _currentPower))
            record.LastLeftPowerSelected = null;
        record.LastRightPowerSelected = _currentPower;
        ShowChange();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        layout.Assign1.Clicked.AddListener(AssignPower1);
        layout.Assign2.Clicked.AddListener(AssignPower2);
        layout.Unlock.Clicked.AddListener(UnlockPower);
        // The arguments are ignored because ShowChange checks ownership again for each cell,
        // whatever was bought.
        StoreManager.Instance.OnTransactionSucceed.AddListener((_, _, _) => ShowChange(), this);
    }

    private void ShowChange()
    {
        RefreshPowerList();
        // Choosing the same power again swaps Unlock for the assign buttons once it is owned, and
        // updates which of them is marked.
        ClickPower(_currentPower);
    }
}
