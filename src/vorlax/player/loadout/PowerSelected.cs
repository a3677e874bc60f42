/*
 * Draws a slot with its power's badge and name and the control that fires it, and raises
 * OnPowerPositionSelected on a click or the drop of a power cell. It decides no assignment:
 * SetPowerSelected only changes what is displayed, and its callers pass in what the player data
 * holds. SetModeSelection sets whether the slot accepts a power, and OnDrop checks for that before
 * it acts.
 */
namespace Vorlax.Player;

/// <summary>
/// The values index the Slots array of PowerSelectionManager, so Left must stay 0 and Right 1.
/// </summary>
public enum PowerPosition
{
    Left,
    Right,
}

/// <summary>One of the two slots. It lights up while it can take the carousel's power, by a click or a drop.</summary>
public sealed class PowerSelected : PlateButton, IDropHandler
{
    private readonly PowerBadge _badge = new(84);
    private readonly Image _vacancy = new("powers/vacant") { Size = new(26) };
    private readonly Label _name = new Caption { FontSize = 17 };

    public PowerSelected(PowerPosition position) : base($"{position}Slot")
    {
        (Position, Size, Padding, Sound) = (position, new Vector2(340, 100), (14, 0), "");
        _badge.Children.Add(_vacancy);
        var action = position == PowerPosition.Left ? InputActionName.LeftPower : InputActionName.RightPower;
        Children.Add(new Row
        {
            Spacing = 14,
            Children =
            {
                _badge,
                new Column
                {
                    Grow = 1,
                    Spacing = 10,
                    Justify = Fit.Center,
                    Children =
                    {
                        _name,
                        new Row
                        {
                            Spacing = 10,
                            Children =
                            {
                                new Note("ARCADE_UI", "TXT_InPlay") { Wrap = false },
                                new BindingPrompt(action, 28),
                            },
                        },
                    },
                },
            },
        });
        Clicked.AddListener(Choose);
    }

    public EventPowerPositionSelected OnPowerPositionSelected { get; } = new();

    public PowerPosition Position { get; }

    public Power_SO? CurrentPowerSelected { get; private set; }

    /// <summary>
    /// Null empties the slot: the vacancy image comes back, the glow goes out and the name becomes
    /// the "not assigned" label.
    /// </summary>
    public void SetPowerSelected(Power_SO? power)
    {
        CurrentPowerSelected = power;
        _badge.Show(power);
        (_vacancy.Active, _badge.Glow) = (power is null, power is null ? 0 : 0.7f);
        _badge.Edge = power?.PowerType.Color ?? Palette.Edge;
        // Derived from the edge colour, so it has to come after the line that sets it.
        _badge.Fill = _badge.Edge.Faded(0.15f);
        _name.Text = power?.DisplayName ?? LanguageManager.GetLabel("COMMON", "TXT_NotAssigned");
        _name.Color = power is null ? Palette.QuietText : Palette.White;
    }

    /// <summary>
    /// A slot that does not accept is forced to its resting look, while null hands the look back to
    /// the button's real state.
    /// </summary>
    public void SetModeSelection(bool accepts) =>
        (Interactable, Primary, Skin.Forced) = (accepts, accepts, accepts ? null : ControlState.Rest);

    /// <summary>Asks for the carousel's power. <see cref="Control.Select"/> only gives it the focus.</summary>
    public void Choose()
    {
        // Set before the event, so that the manager's refresh, which runs inside it, already finds
        // the hint done and hides it.
        PlayerDataManager.Instance.PlayerData.TutoPowerAssignDone = true;
        OnPowerPositionSelected.Invoke(Position);
    }

    /// <summary>Greets a power that has just been put in.</summary>
    public void Pop() => _badge.PunchScale(0.35f, 0.45f, vibrato: 7);

    public void OnDrop(Pointer pointer)
    {
        // A slot that is switched off, for instance because it already holds the dragged power,
        // lets the drop pass without effect.
        if (!IsInteractable)
            return;
        // The carousel is a drag source too, so a swipe that ends over a slot arrives here and is
        // passed over in silence. Other objects are logged as errors.
        if (pointer.Dragged is PowerSelectionnable)
            Choose();
        else if (pointer.Dragged is not PowerCarousel)
            KovraLogger.Logger.LogError(nameof(OnDrop), "Unable to get the PowerSelectionnable on object dropped");
    }

    protected override void Draw(Painter painter)
    {
        // Set at each draw because the pulse changes with time; it also picks up a change of
        // Interactable without being told.
        _vacancy.Tint = Interactable ? Palette.Cyan.Faded(0.5f + 0.5f * Maths.Pulse(Time.RealNow, 1)) : Palette.Edge;
        base.Draw(painter);
    }
}
