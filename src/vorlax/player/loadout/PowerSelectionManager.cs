/*
 * Keeps an index into the power list and has the carousel show the cells around it. Start must
 * fill the carousel before anything reads Centre, which throws while there is no middle cell.
 * Arrows, keys, swipes and the wheel all end in Step, which moves the index, then the cells, then
 * the details. A click on the centre cell comes back through the cell's events and opens the
 * assign or unlock popup; assignments and purchases then refresh the screen through
 * UpdateSelectionButtonMode.
 */
namespace Vorlax.Player;

/// <summary>The loadout: the player browses the powers, buys them, and puts them into the two slots.</summary>
public sealed partial class PowerSelectionManager(LoadoutLayout layout) : Component
{
    private readonly AudioClip _powerNavigationSound = AudioClip.Named("power/browse");
    private IReadOnlyList<Power_SO> _listPower = [];
    /// <summary>
    /// Index of the centre power in _listPower. Step refuses any move that would take it outside
    /// the list.
    /// </summary>
    private int _currentIndex;
    private float _wheel;

    public required PopupAssign AssignPopupView { get; init; }

    public required PopupPurchase UnlockPopupView { get; init; }

    public required PopupRewards RewardPopupView { get; init; }

    private static PlayerData Player => PlayerDataManager.Instance.PlayerData;

    private PowerSelectionnable Centre => layout.Carousel.Middle;

    /// <summary>A popup or a drag is about the centre power, which must not change under it.</summary>
    private bool IsBusy =>
        layout.MaskDragFrame.Active || AssignPopupView.PopupOpen
            || UnlockPopupView.PopupOpen || RewardPopupView.PopupOpen;

    public void NextPower() => Step(NavigationValue.Next);

    public void PreviousPower() => Step(NavigationValue.Previous);

    public void CancelPowerUnlock(PowerSelectionnable cell) =>
        KovraLogger.Logger.Log("ConfirmPowerUnlock", $"Unlock power {cell.Power.PowerName} canceled");

    protected override void Start()
    {
        _listPower = GameManager.Instance.PowerList;
        // Opens on the last listed power that is in a slot: with indexes 2 and 5 assigned, it
        // starts at 5. FindLastIndex gives -1 when there is none, which Max turns into 0.
        _currentIndex = Math.Max(0, _listPower.ToList().FindLastIndex(IsInASlot));
        InitSlots();
        layout.Carousel.Fill(CreateCell);
        ShowCentrePower();

        layout.Carousel.StepRequested.AddListener(Step);
        layout.PreviousPowerButton.Clicked.AddListener(PreviousPower);
        layout.NextPowerButton.Clicked.AddListener(NextPower);
        // Both buttons go through the carousel's submit, which clicks the middle cell; the cell
        // itself then chooses between unlocking and assigning by whether it is owned.
        layout.UnlockButton.Clicked.AddListener(layout.Carousel.Submit);
        layout.AssignButton.Clicked.AddListener(layout.Carousel.Submit);
        AssignPopupView.OnPositionChosen.AddListener(OnPowerPositionSelected);
        StoreManager.Instance.OnTransactionSucceed.AddListener(OnTransactionSucceed);
    }

    protected override void Update()
    {
        // A touchpad sends fractions of a notch.
        _wheel += Devices.Mouse.Wheel.Y;
        // Fractions add up until they make a notch: three moves of 0.4 reach 1.2 and give one
        // step. The rest is dropped, so a jump of 3 is also one step, and the sum is cleared even
        // when Step refuses.
        if (MathF.Abs(_wheel) < 1)
            return;
        Step(_wheel < 0 ? NavigationValue.Next : NavigationValue.Previous);
        _wheel = 0;
    }

    /// <summary>
    /// Goes by the IDs in the player data, while Assign writes the powers themselves, so the marks
    /// on the cells rely on the two agreeing.
    /// </summary>
    private static bool IsInASlot(Power_SO power) =>
        power.ID == Player.LastLeftPowerIDSelected || power.ID == Player.LastRightPowerIDSelected;

    private PowerSelectionnable? CreateCell(int fromCentre)
    {
        // An index before the start or past the end gives null, which leaves that place in the
        // carousel empty. At index 0, the three places to the left have no cell.
        if (_listPower.ElementAtOrDefault(_currentIndex + fromCentre) is not { } power)
            return null;
        var cell = new PowerSelectionnable(power, IsInASlot(power));
        cell.OnPowerUnlockRequest.AddListener(OnPowerUnlockRequest);
        cell.OnPowerAssignRequest.AddListener(OnPowerAssignRequest);
        cell.OnPowerOnDragStart.AddListener(OnPowerDragStart);
        cell.OnPowerOnDragEnd.AddListener(OnPowerDrop);
        return cell;
    }

    private void Step(NavigationValue way)
    {
        var index = _currentIndex + (int)way;
        if (IsBusy || index < 0 || index >= _listPower.Count)
            return;
        // Must change before the carousel steps, because CreateCell counts from it. Going from 4
        // to 5, the cell that comes in on the right is asked for at +3, which is index 8.
        _currentIndex = index;
        AudioManager.Instance.PlayOneShotIfPossible(_powerNavigationSound);
        layout.Carousel.Step(way, CreateCell);
        ShowCentrePower();
    }

    private void ShowCentrePower()
    {
        layout.Details.Show(Centre.Power);
        layout.PreviousPowerButton.Active = _currentIndex > 0;
        layout.NextPowerButton.Active = _currentIndex < _listPower.Count - 1;
        UpdateSelectionButtonMode();
    }

    private void UpdateSelectionButtonMode()
    {
        // A slot accepts the centre power if it is owned and not already there. The other slot
        // still accepts it, which moves the power across.
        foreach (var slot in Slots)
            slot.SetModeSelection(Centre.Possessed && !Centre.Power.Equals(slot.CurrentPowerSelected));
        // A slot that has just taken the power is switched off while it may hold the focus, so the
        // focus goes back to the carousel, where keys still have an effect.
        if (EventSystem.Selected is PowerSelected { IsFocused: true, Interactable: false })
            layout.Carousel.Select();

        (layout.UnlockButton.Active, layout.AssignButton.Active) = (!Centre.Possessed, Centre.Possessed);
        layout.PowerSelectTuto.Active = !Centre.Possessed && !Player.TutoPowerSelectDone;
        layout.PowerAssignTuto.Active = Centre.Possessed && !Player.TutoPowerAssignDone;

        layout.ShowOwned(_listPower.Count(InventoryManager.IsItemPossessed), _listPower.Count, _currentIndex == 0);
    }

    private void OnPowerUnlockRequest(PowerSelectionnable cell)
    {
        if (IsBusy)
            return;
        // A cell without a transaction opens no popup, yet the hint still counts as done.
        if (cell.Transaction is { } transaction)
            UnlockPopupView.Show(transaction, null);
        Player.TutoPowerSelectDone = true;
    }

    private void OnTransactionSucceed(
        StoreManager.TransactionOrigin origin, Transaction_SO transaction, IReadOnlyList<TransactionReward> rewards)
    {
        // The store reports every successful transaction here, so those that do not unlock the
        // centre power are passed over.
        if (Centre.Transaction?.Key != transaction.Key)
            return;
        KovraLogger.Logger.Log(nameof(OnTransactionSucceed), $"Unlock power {Centre.Power.PowerName} confirmed");
        Centre.Possessed = true;
        UpdateSelectionButtonMode();
    }
}
