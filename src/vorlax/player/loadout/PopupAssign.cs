/*
 * Shows one power above a pair of slots and reports the chosen slot through OnPositionChosen.
 * OpenPopup fills the widgets from the cell and the player data before it shows the dialog; a
 * click on a slot then leads to Assign, which closes the dialog and raises the event. The dialog
 * writes no assignment itself: PowerSelectionManager listens and does that.
 */
namespace Vorlax.Player;

/// <summary>Asks which slot a power is to go into, and shows what it would replace.</summary>
public sealed class PopupAssign : Dialog
{
    private readonly ItemIcon _powerIcon = new(110) { Margin = 22, Radiant = true };
    private readonly Label _powerTitle = new Heading { FontSize = 26 };
    private readonly Label _powerDesc = new Paragraph { FontSize = 19 };
    private readonly PowerSelected _left = new(PowerPosition.Left) { Name = "AssignLeft" };
    private readonly PowerSelected _right = new(PowerPosition.Right) { Name = "AssignRight" };

    public PopupAssign() : base(nameof(PopupAssign), width: 768)
    {
        Body.Children.Add(
            new Row
            {
                Spacing = 28,
                Children =
                {
                    _powerIcon,
                    new Column { Grow = 1, Spacing = 14, Justify = Fit.Center, Children = { _powerTitle, _powerDesc } },
                },
            },
            new Divider(),
            new Paragraph("ARCADE_UI", "TXT_WhichSlot") { Align = TextAlign.Center },
            new Row { Spacing = Theme.Gap, Children = { _left, _right } },
            new TextButton("COMMON", "TXT_Cancel") { Width = 220, Cancels = true, OnClick = ClosePopup });
        // The slots' own Choose also runs on these clicks and marks the assign hint as done, but
        // nothing here listens to the event it raises. The popup reports through its own event.
        _left.Clicked.AddListener(AssignPower1);
        _right.Clicked.AddListener(AssignPower2);
        _left.Primary = _right.Primary = true;
    }

    public EventPowerPositionSelected OnPositionChosen { get; } = new();

    /// <summary>
    /// Part of PowerSelectionManager's IsBusy, so browsing stops while this is true.
    /// </summary>
    public bool PopupOpen => !IsHidden;

    public void OpenPopup(PowerSelectionnable cell)
    {
        var (power, player) = (cell.Power, PlayerDataManager.Instance.PlayerData);
        _powerIcon.Show(power.Icon, power.AnimatedIcon);
        (_powerIcon.Light, _powerTitle.Text, _powerDesc.Text) =
            (power.PowerType.Color, power.DisplayName, power.Description);
        // Read again at each opening, since the assignments may have changed in between. A null
        // power shows as a vacant slot.
        _left.SetPowerSelected(player.LastLeftPowerSelected);
        _right.SetPowerSelected(player.LastRightPowerSelected);

        // A second power should not push the first one out for one press too many.
        FirstSelected = _left.CurrentPowerSelected is not null && _right.CurrentPowerSelected is null ? _right : _left;
        UiSound.Play(UiSound.Popup);
        Show();
    }

    public void ClosePopup() => Hide();

    public void AssignPower1() => Assign(PowerPosition.Left);

    public void AssignPower2() => Assign(PowerPosition.Right);

    private void Assign(PowerPosition position)
    {
        // Closes before raising the event, because the listener may ask for an unlock, and that is
        // turned away while a popup counts as open.
        ClosePopup();
        OnPositionChosen.Invoke(position);
    }
}
