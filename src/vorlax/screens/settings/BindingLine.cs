using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

/// <summary>A row that names an action, says what it does and shows its control. It is named after the action.</summary>
public sealed class BindingLine : PlateButton
{
    public BindingLine(ControlSchemeName scheme, InputActionName action) : base($"{action}")
    {
        (Action, Height, Padding) = (action, 82, (22, 0));
        Caption = new Caption("SETTINGS_UI", $"{action}") { Color = Theme.ControlText };
        Glyph = new BindingGlyph(scheme, action, 44);
        var purpose = new Note("SETTINGS_UI", $"{action}Hint");
        Children.Add(new Row
        {
            Children =
            {
                new Column { Grow = 1, Justify = Fit.Center, Spacing = 7, Children = { Caption, purpose } },
                Glyph,
            },
        });
    }

    public InputActionName Action { get; }

    public Label Caption { get; }

    public BindingGlyph Glyph { get; }
}
