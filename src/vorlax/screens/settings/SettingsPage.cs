namespace Vorlax.Screens;

/// <summary>
/// What the tabs of the settings share: rows over a reset button, beside a card that shows what the rows leave out.
/// A page with nothing to add there keeps its rows in the middle instead.
/// </summary>
public abstract class SettingsPage : Row
{
    private const float LoneWidth = 760;

    public readonly Button Reset =
        new TextButton("SETTINGS_UI", "TXT_Default") { Anchor = Anchor.Left, MinWidth = 260 };

    protected SettingsPage(bool pictured)
    {
        (Spacing, Margin) = (28, (0, 8, 0, 0));
        var column = new Column { Grow = 1, Children = { Rows, new Spacer(), Reset } };
        if (!pictured)
            (column.Grow, column.Width) = (0, LoneWidth);
        Children.Add(column);
        if (pictured)
            Children.Add(Picture);
        else
            Justify = Fit.Center;
    }

    protected Column Rows { get; } = new() { Spacing = 12 };

    protected Card Picture { get; } = new() { Width = 420 };
}
