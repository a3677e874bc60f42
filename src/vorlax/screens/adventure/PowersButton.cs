/*
 * Offers the way to the powers on a button that also shows the chosen pair. Show passes the left
 * and right power to its own Slot, and a null power leaves that slot marked as not assigned. The
 * button does not watch the choice, so Show must be called again whenever it changes.
 */
namespace Vorlax.Screens;

/// <summary>The way to the powers, which shows the two that are chosen.</summary>
public sealed class PowersButton : PlateButton
{
    private readonly Slot _left = new();
    private readonly Slot _right = new();

    public PowersButton() : base("TXT_Powers")
    {
        (Height, Padding) = (84, (16, 12));
        Children.Add(new Column
        {
            Spacing = 8,
            Justify = Fit.Center,
            Children =
            {
                new Caption("ADVENTURE_UI", "TXT_Powers") { Align = TextAlign.Center, Color = Theme.ControlText },
                new Row { Height = 32, Spacing = 8, Children = { _left, _right } },
            },
        });
    }

    public void Show(Power_SO? left, Power_SO? right)
    {
        _left.Show(left);
        _right.Show(right);
    }

    private sealed class Slot : Row
    {
        private readonly Image _icon = new() { Size = new(30) };
        private readonly Note _name = new() { FontSize = 15, Wrap = false };

        public Slot()
        {
            (Grow, Spacing, Justify) = (1, 8, Fit.Center);
            Children.Add([_icon, _name]);
        }

        public void Show(Power_SO? power)
        {
            // Set on each call, even for a null power, so no icon from an earlier choice remains;
            // the next line hides the image when no sprite results.
            _icon.Sprite = Sprite.NamedOrNone(power?.PowerIcon);
            _icon.Active = _icon.Sprite is not null;
            _name.Text = power?.DisplayName ?? LanguageManager.GetLabel("COMMON", "TXT_NotAssigned");
            _name.Color = power is null ? Palette.QuietText : Palette.White;
        }
    }
}
