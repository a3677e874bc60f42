namespace Vorlax.Screens;

/// <summary>
/// The cell of one transaction. Once that is owned the cell refuses a press, but it still takes the focus, so that
/// keys and gamepads can browse a whole page.
/// </summary>
public sealed partial class TransactionView : PlateButton
{
    private Action? _clickCallback;

    public Transaction_SO Transaction
    {
        get => field ?? throw new InvalidOperationException("The cell has not been given a transaction.");
        private set;
    }

    /// <summary>Lights the cell without giving it the focus.</summary>
    public bool Selected
    {
        set => Skin.Forced = value ? ControlState.Focus : null;
    }

    public bool IsAquired => _itemAquired.Active;

    /// <param name="clickCallback">Not for real money, which the cell asks of the platform's store itself.</param>
    public void InitTransaction(Transaction_SO transaction, Action? clickCallback)
    {
        (Transaction, _clickCallback) = (transaction, clickCallback);
        (Name, Accent) = (transaction.Key, ItemColors.Of(transaction.SingleReward?.Item));
        SetDetails(transaction);
        SetTransactionIcon(transaction);
        SetPrices(transaction);
        UpdateTransactionState();
        if (Get<Holdings>() is null)
            Components.Add(new Holdings(this));
    }

    public void UpdateTransactionState()
    {
        var aquired = Transaction is { IsConsumable: false, IsAquired: true };
        (_itemAquired.Active, _prices.Active, Sound) = (aquired, !aquired, aquired ? UiSound.Refuse : null);
    }

    protected override void OnSubmit()
    {
        base.OnSubmit();
        if (IsAquired)
            _itemAquired.PunchScale(0.2f, 0.3f);
        else if (Transaction.IsIAP)
            Purchase();
        else
            _clickCallback?.Invoke();
    }

    private sealed class Holdings(TransactionView view) : Component
    {
        // A cell on a page that has never been opened starts late.
        protected override void Start()
        {
            view.UpdateTransactionState();
            InventoryManager.OnInventoryUpdated.AddListener(view.UpdateTransactionState, this);
        }
    }
}
