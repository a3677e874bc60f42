/*
 * Shows one power slot as an icon above a name, and Show refills both from the power it is given.
 */
namespace Vorlax.Screens;

/// <summary>The power in one of the two slots.</summary>
public sealed class PowerSummary : Column
{
    private readonly ItemIcon _icon = new(64) { Frame = Palette.Blue };
    private readonly Label _name = new Caption { Height = 22, FontSize = 13, Align = TextAlign.Center };
    private readonly int _slot;

    public PowerSummary(int slot)
    {
        (_slot, Grow) = (slot, 1);
        Children.Add(new Widget { Grow = 1, Children = { _icon } }, _name);
    }

    public void Show(Power_SO? power)
    {
        _icon.Show(power);
        // The slot number appears only when there is no name to show, to tell two empty slots
        // apart.
        _name.Text = power?.DisplayName ?? $"{LanguageManager.GetLabel("PROFILE_UI", "TXT_NoAbilities")} {_slot}";
        _name.Color = power is null ? Palette.QuietText : Palette.White;
    }
}
