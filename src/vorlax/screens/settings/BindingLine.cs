using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

/// <summary>A row that names an action and shows its control. It is named after the action.</summary>
public sealed class BindingLine : PlateButton
{
    public BindingLine(ControlSchemeName scheme, InputActionName action) : base($"{action}")
    {
        (Action, Padding) = (action, (22, 0));
        Caption = new Caption("SETTINGS_UI", $"{action}") { Grow = 1, Color = Theme.ControlText };
        Glyph = new BindingGlyph(scheme, action, 38);
        Children.Add(new Row { Children = { Caption, Glyph } });
    }

    public InputActionName Action { get; }

    public Label Caption { get; }

    public BindingGlyph Glyph { get; }
}
