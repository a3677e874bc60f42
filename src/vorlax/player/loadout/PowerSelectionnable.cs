/*
 * Represents one power as a cell with three modes: locked, owned, or in a slot. Changes to Mode
 * and Enable both run Refresh, which derives the visible parts, the tint and the drag and pointer
 * switches from them, while Draw handles what depends on hover and press. The cell carries out no
 * request itself: ClickPower and the drag relay raise events that PowerSelectionManager answers.
 * Enable is set by the carousel, which grants it to the middle cell alone.
 */
namespace Vorlax.Player;

public enum PowerSelectionnableMode
{
    /// <summary>Owned, and in no slot.</summary>
    Possessed,

    /// <summary>
    /// In one of the slots, which also counts as owned: Possessed is true for this mode.
    /// </summary>
    Selected,
    Locked,
}

/// <summary>One power of the carousel: its hexagon, over its price or the control that fires it.</summary>
public sealed class PowerSelectionnable : Button
{
    private readonly Color _powerIconLockColor = Color.Hex(0x8794ad);
    private readonly PowerBadge _badge = new(196) { EdgeWidth = 3, Anchor = Anchor.Top };
    private readonly Image _powerLockedGroup = new("ui/lock") { Size = new(34), Anchor = Anchor.Bottom, Margin = 5 };
    private readonly Label _owned = new Caption("ARCADE_UI", "TXT_Owned") { FontSize = 20, Color = Palette.QuietText };
    private readonly PriceTag _price = new(19);
    private readonly BindingPrompt _leftPrompt = new(InputActionName.LeftPower, 34);
    private readonly BindingPrompt _rightPrompt = new(InputActionName.RightPower, 34);
    private readonly Image _assignedMark = new("ui/check") { Size = new(28), Tint = Palette.Cyan };
    private readonly Row _status = new() { Anchor = Anchor.Bottom, Height = 34, Spacing = 10 };
    private readonly DragDrop _dragDrop = new();
    private readonly DragRelay _dragRelay;

    public PowerSelectionnable(Power_SO power, bool selected) : base(power.Key)
    {
        (Power, Navigable, Anchor, Size) = (power, false, Anchor.Center, new Vector2(210, 216));
        _badge.Show(power);
        _badge.Children.Add(_powerLockedGroup);
        _status.Children.Add(_price, _owned, _assignedMark, _leftPrompt, _rightPrompt);
        Children.Add(_badge, _status);
        Components.Add(_dragDrop);
        _dragRelay = Components.Add(new DragRelay(this));
        Clicked.AddListener(ClickPower);

        // Comes after the parts are built, because setting the mode runs Refresh, which needs
        // Power, the badge and _dragRelay.
        Selected = selected;
        if (!Possessed)
            _price.Show(Transaction = power.Transaction);
    }

    public EventPowerAssignRequest OnPowerAssignRequest { get; } = new();

    public EventPowerUnlockRequest OnPowerUnlockRequest { get; } = new();

    public EventPowerOnDrag OnPowerOnDragStart { get; } = new();

    /// <summary>After the drop, if there was one.</summary>
    public GameEvent OnPowerOnDragEnd { get; } = new();

    public Power_SO Power { get; }

    /// <summary>What unlocks the power, when the cell began locked.</summary>
    public Transaction_SO? Transaction { get; }

    /// <summary>
    /// Zero when the cell began owned, or when its transaction has no soft currency cost.
    /// </summary>
    public int Cost => Transaction?.CostSoftCurrency?.Quantity ?? 0;

    public PowerSelectionnableMode Mode
    {
        get;
        private set
        {
            // There is no test for an unchanged value, and that matters: a power moved from the
            // left slot to the right stays Selected, but Refresh must still swap its prompts.
            field = value;
            Refresh();
        }
    }

    public bool Selected
    {
        get => Mode == PowerSelectionnableMode.Selected;
        // Clearing it asks the inventory whether the cell falls back to owned or to locked.
        set => Mode = value ? PowerSelectionnableMode.Selected
            : InventoryManager.IsItemPossessed(Power) ? PowerSelectionnableMode.Possessed
            : PowerSelectionnableMode.Locked;
    }

    public bool Possessed
    {
        get => Mode != PowerSelectionnableMode.Locked;
        // Setting true keeps a cell that is in a slot as it is, and turns a locked one into an
        // owned one. It touches only the cell, not the inventory.
        set => Mode = !value ? PowerSelectionnableMode.Locked : Selected ? Mode : PowerSelectionnableMode.Possessed;
    }

    /// <summary>Whether it can be clicked and, once it is owned, dragged.</summary>
    public bool Enable
    {
        get => Interactable;
        set
        {
            Interactable = value;
            Refresh();
        }
    }

    /// <summary>
    /// Reached by a click on the cell and by the carousel's OnSubmit, so pointer, keys and action
    /// buttons share one path.
    /// </summary>
    public void ClickPower()
    {
        KovraLogger.Logger.Log(nameof(ClickPower), $"Player select power {Power.PowerName} in mode {Mode}");
        KovraLogger.Logger.Log(
            nameof(ClickPower), $"Power {Power.PowerName} {(Possessed ? "assign" : "unlock")} requested");
        if (Possessed)
            OnPowerAssignRequest.Invoke(this);
        else
            OnPowerUnlockRequest.Invoke(this);
    }

    protected override void Draw(Painter painter)
    {
        var color = Power.PowerType.Color;
        // Worked out at each draw, since hover and press change without a call to Refresh.
        _badge.Edge = Enable && IsHovered ? Palette.White : Possessed ? color : Color.Lerp(Palette.Edge, color, 0.3f);
        _badge.Fill = color.Faded(IsPressed || Selected ? 0.3f : Possessed ? 0.12f : 0.04f);
        _badge.Glow = Possessed ? 0.8f : Enable ? 0.6f : 0;

        // Only the hexagon is dragged: the words under it would run into those of the slots.
        _status.Alpha = OnTop ? 0 : 1;
    }

    private void Refresh()
    {
        _powerLockedGroup.Active = _price.Active = !Possessed;
        (_owned.Active, _assignedMark.Active) = (Mode == PowerSelectionnableMode.Possessed, Selected);
        // The prompt shows which control fires the power. Right is simply "selected, but not
        // left", so the player data must be up to date before the mode is set.
        _leftPrompt.Active = Selected && PlayerDataManager.Instance.PlayerData.LastLeftPowerIDSelected == Power.ID;
        _rightPrompt.Active = Selected && !_leftPrompt.Active;
        _badge.Icon.Tint = Possessed ? Color.White : _powerIconLockColor;
        (_badge.Icon.Scale, _badge.Icon.Offset) = Possessed ? (1, Vector2.Zero) : (0.86f, new Vector2(0, -12));
        // Only an owned cell in the middle can be dragged; the two components are switched
        // together so that a drag and its events go hand in hand.
        _dragDrop.Enabled = _dragRelay.Enabled = Enable && Possessed;
        // Side cells let the pointer through to the carousel, whose OnPointerClick turns the click
        // into a step towards that side.
        IgnoresPointer = !Enable;
    }

    /// <summary>
    /// Passes the drag on as the cell's own events. The end event carries no cell, because its
    /// listener works on the centre power, which IsBusy holds in place during the drag.
    /// </summary>
    private sealed class DragRelay(PowerSelectionnable cell) : Component, IDragHandler
    {
        public void OnBeginDrag(Pointer pointer) => cell.OnPowerOnDragStart.Invoke(cell);

        public void OnEndDrag(Pointer pointer) => cell.OnPowerOnDragEnd.Invoke();
    }
}
