/*
 * Builds a confirmation dialog as one nested tree: a heading, a row with image and text, an input
 * field and a row of two buttons. Each As call hands out the widget it is called on as a local, so
 * the Popup made afterwards can be given direct references. The caller gets the dialog to place in
 * a canvas, and the Popup through the out parameter.
 */
namespace Vorlax.Screens;

public static class PopupTemplate
{
    /// <summary>Goes among the children of a canvas.</summary>
    public static Dialog Build(out Popup popup)
    {
        var dialog = new Dialog(nameof(Popup))
        {
            Body =
            {
                Children =
                {
                    new Heading { Align = TextAlign.Center }.As(out var title),
                    new Row
                    {
                        Spacing = 24,
                        Children =
                        {
                            new Image { Size = new(110) }.As(out var image),
                            new Paragraph { Grow = 1, FontSize = 20, Margin = (0, 8) }.As(out var text),
                        },
                    },
                    new TextField { Name = "PopupInput" }.As(out var input),
                    new Row
                    {
                        Height = Theme.ControlHeight,
                        Spacing = Theme.Gap,
                        Justify = Fit.Center,
                        Children =
                        {
                            new TextButton("COMMON", "TXT_Cancel")
                            {
                                Width = 240,
                                Sound = UiSound.Cancel,
                            }.As(out var cancel),
                            new TextButton("COMMON", "TXT_Ok") { Width = 240, Primary = true }.As(out var valid),
                        },
                    },
                },
            },
        };
        // Made after the tree because it takes the widgets captured there. Another widget that the
        // popup has to reach needs both an As call above and an assignment here.
        popup = dialog.Components.Add(new Popup
        {
            PopupView = dialog,
            Title = title,
            Text = text,
            Image = image,
            InputText = input,
            ValidButton = valid,
            CancelButton = cancel,
        });
        return dialog;
    }
}
