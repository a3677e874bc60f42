/*
 * Builds the controls page of one scheme: a line for each action that can be rebound, and a
 * picture area that repeats the magnet controls and lists aiming and pausing. An action can thus
 * have several glyphs on the page, which DisplayCurrentBindings refreshes together.
 */
using static Vorlax.Game.InputActionName;
using static Vorlax.Player.InputManager;

namespace Vorlax.Screens;

/// <summary>The controls of one scheme. Aiming and pausing are shown, but stay where they are.</summary>
public sealed class BindingsPage : SettingsPage
{
    /// <summary>The actions that can be given another control.</summary>
    public static readonly IReadOnlyList<InputActionName> Actions = [Magnet1, Magnet2, LeftPower, RightPower];

    public BindingsPage(ControlSchemeName scheme) : base(pictured: true)
    {
        Scheme = scheme;
        // Keeps the order of Actions, so Lines[0] is Magnet1, the line that SettingsLayout selects
        // first on the tab.
        Lines = [.. Actions.Select(action => new BindingLine(scheme, action))];

        var aimKey = scheme == ControlSchemeName.Gamepad ? "TXT_AimStick" : "TXT_AimMouse";
        Rows.Children.Add(Lines);
        Rows.Children.Add(new Note("SETTINGS_UI", "TXT_RebindHint") { Margin = (4, 8) });
        Picture.Children.Add(
            new ThrowPicture { Grow = 1 },
            new Row { Height = 44, Children = { Centered(Magnet1), Centered(Magnet2) } },
            new Paragraph("SETTINGS_UI", "TXT_HowToPlay") { Align = TextAlign.Center, Margin = (0, 8) },
            new Divider(),
            Fixed("TXT_Aim", new Note("SETTINGS_UI", aimKey) { Color = Palette.Text }),
            Fixed("TXT_Pause", new BindingGlyph(scheme, InputActionName.Start, 32)));

        Widget Centered(InputActionName action) =>
            new() { Grow = 1, Children = { new BindingGlyph(scheme, action, 44) } };
    }

    public ControlSchemeName Scheme { get; }

    public IReadOnlyList<BindingLine> Lines { get; }

    public void DisplayCurrentBindings()
    {
        // Searches the whole page because the glyphs sit in the lines, under the picture and in
        // the pause row. Going through Lines alone would leave the others showing an old control.
        foreach (var glyph in SelfAndDescendants().OfType<BindingGlyph>())
            glyph.Refresh();
    }

    /// <summary>
    /// A plain row and not a button like BindingLine, so it offers nothing to press.
    /// </summary>
    private static Row Fixed(string key, Widget control) => new()
    {
        Height = 32,
        Children = { new Caption("SETTINGS_UI", key) { Grow = 1, FontSize = 14, Color = Palette.QuietText }, control },
    };
}
