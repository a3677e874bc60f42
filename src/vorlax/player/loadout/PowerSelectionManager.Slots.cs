/*
 * Writes the centre power into the player's left or right slot, then brings the slots, cells and
 * buttons into line with the player data. The slots and the popup both report to
 * OnPowerPositionSelected, which sends a power that is not owned to the unlock popup instead.
 * OnPowerDragStart and OnPowerDrop bracket a drag by switching the mask, which IsBusy reads.
 */
namespace Vorlax.Player;

// Putting the centre power into a slot: by a click on the slot, a drop on it, or the popup.
public sealed partial class PowerSelectionManager
{
    private const float DraggedScale = 0.6f;

    private readonly AudioClip _powerSelectionSound = AudioClip.Named("power/equip");

    public Power_SO? LeftPowerSelected => layout.PowerSelectLeft.CurrentPowerSelected;

    public Power_SO? RightPowerSelected => layout.PowerSelectRight.CurrentPowerSelected;

    /// <summary>By <see cref="PowerPosition"/>.</summary>
    private PowerSelected[] Slots => field ??= [layout.PowerSelectLeft, layout.PowerSelectRight];

    public void OnPowerPositionSelected(PowerPosition position)
    {
        AudioManager.Instance.PlayOneShotIfPossible(_powerSelectionSound);
        if (!Centre.Possessed)
        {
            OnPowerUnlockRequest(Centre);
            return;
        }

        Assign(Centre.Power, position);
        ShowSlots();
        Slots[(int)position].Pop();
        // Has to follow Assign, since IsInASlot reads the player data. All cells are set, not just
        // the centre one, because the power that was pushed out may be in view and must lose its
        // mark.
        foreach (var cell in layout.Carousel.Cells)
            cell.Selected = IsInASlot(cell.Power);
        UpdateSelectionButtonMode();
    }

    public void OnPowerDrop()
    {
        // Makes a second call harmless: the cell is brought home just once for each drag.
        if (!layout.MaskDragFrame.Active)
            return;
        layout.MaskDragFrame.Active = Centre.OnTop = false;
        layout.Carousel.Recentre();
    }

    /// <summary>A power is never in both slots, so it leaves the other one first.</summary>
    private static void Assign(Power_SO power, PowerPosition position)
    {
        // With A on the left and B on the right, putting A on the right leaves the left slot empty
        // and B in neither. The two powers are not swapped.
        if (position == PowerPosition.Left)
        {
            if (power.Equals(Player.LastRightPowerSelected))
                Player.LastRightPowerSelected = null;
            Player.LastLeftPowerSelected = power;
        }
        else
        {
            if (power.Equals(Player.LastLeftPowerSelected))
                Player.LastLeftPowerSelected = null;
            Player.LastRightPowerSelected = power;
        }
    }

    private void InitSlots()
    {
        ShowSlots();
        foreach (var slot in Slots)
            slot.OnPowerPositionSelected.AddListener(OnPowerPositionSelected);
    }

    private void ShowSlots()
    {
        layout.PowerSelectLeft.SetPowerSelected(Player.LastLeftPowerSelected);
        layout.PowerSelectRight.SetPowerSelected(Player.LastRightPowerSelected);
    }

    private void OnPowerAssignRequest(PowerSelectionnable cell)
    {
        if (IsBusy)
            return;
        AssignPopupView.OpenPopup(cell);
        Player.TutoPowerAssignDone = true;
    }

    private void OnPowerDragStart(PowerSelectionnable cell)
    {
        layout.MaskDragFrame.Active = cell.OnTop = true;
        // Stops a slide that may still be running, which would otherwise pull the scale towards
        // its own target.
        cell.KillTweens();
        cell.TweenScale(DraggedScale, View.Duration);
    }
}
