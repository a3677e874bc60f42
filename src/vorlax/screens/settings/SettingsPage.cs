namespace Vorlax.Screens;

/// <summary>What the tabs of the settings share: rows over a reset button, beside a card that pictures them.</summary>
public abstract class SettingsPage : Row
{
    public readonly Button Reset =
        new TextButton("SETTINGS_UI", "TXT_Default") { Anchor = Anchor.Left, MinWidth = 260 };

    protected SettingsPage()
    {
        (Spacing, Margin) = (28, (0, 8, 0, 0));
        Children.Add(new Column { Grow = 1, Children = { Rows, new Spacer(), Reset } }, Picture);
    }

    protected Column Rows { get; } = new() { Spacing = 12 };

    protected Card Picture { get; } = new() { Width = 420 };
}
