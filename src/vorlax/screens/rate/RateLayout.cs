/*
 * Builds the dialog that asks for a store review, with a title, a row of stars, a text and three
 * answers. The constructor is private, so Build is the way in; it attaches the Rate_UI component,
 * which fills the text, shows the dialog and handles the buttons.
 */
namespace Vorlax.Screens;

public sealed class RateLayout : Dialog
{
    public readonly Label Text = new Paragraph { Name = "RateText", FontSize = 20, Align = TextAlign.Center };
    public readonly Button RateNow = new TextButton("GAME_UI", "TXT_RateNow") { Primary = true, Height = 64 };
    public readonly Button Later = new TextButton("GAME_UI", "TXT_RateLater") { Grow = 1, Cancels = true };
    public readonly Button Never = new TextButton("GAME_UI", "TXT_RateNever") { Grow = 1 };

    private RateLayout() : base("Rate")
    {
        // The length of this array is also the number of stars, with the largest in the middle.
        float[] starSizes = [40, 52, 68, 52, 40];
        Body.Children.Add(
            new Title("GAME_UI", "TXT_RateTitle") { Align = TextAlign.Center },
            new Row
            {
                Justify = Fit.Center,
                Spacing = 14,
                Children = { starSizes.Select(size => new Star(size) { Earned = true }) },
            },
            Text,
            new Column
            {
                Spacing = Theme.Gap,
                Margin = (0, 8, 0, 0),
                Children = { RateNow, new Row { Spacing = Theme.Gap, Children = { Later, Never } } },
            });
        FirstSelected = RateNow;
    }

    /// <summary>Goes among the children of a canvas.</summary>
    public static RateLayout Build(out Rate_UI prompt)
    {
        // The caller needs both results: the layout to place on a canvas, and the prompt to call
        // Init on.
        var layout = new RateLayout();
        prompt = layout.Components.Add(new Rate_UI(layout));
        return layout;
    }
}
