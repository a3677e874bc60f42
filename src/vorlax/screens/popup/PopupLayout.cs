/*
 * Holds the widgets of the confirmation dialog and sets them up for each message. Build makes the
 * layout, attaches a Popup to it as a component and hands out both, and the Popup then drives the
 * layout. The order matters: the Popup switches InputText on or off before it calls Present,
 * because Present reads that flag to choose where the focus starts.
 */
namespace Vorlax.Screens;

public sealed class PopupLayout : Dialog
{
    public readonly Label Title = new Heading { Align = TextAlign.Center };
    public readonly Image Image = new() { Size = new(110) };
    public readonly Label Text = new Paragraph { Grow = 1, FontSize = 20, Margin = (0, 8) };
    public readonly TextField InputText = new() { Name = "PopupInput" };
    public readonly TextButton CancelButton = new("COMMON", "TXT_Cancel") { Width = 240, Sound = UiSound.Cancel };
    public readonly TextButton ValidButton = new("COMMON", "TXT_Ok") { Width = 240, Primary = true };

    private PopupLayout() : base(nameof(Popup)) => Body.Children.Add(
        Title,
        new Row { Spacing = 24, Children = { Image, Text } },
        InputText,
        new Row
        {
            Height = Theme.ControlHeight,
            Spacing = Theme.Gap,
            Justify = Fit.Center,
            Children = { CancelButton, ValidButton },
        });

    /// <summary>Goes among the children of a canvas.</summary>
    public static PopupLayout Build(out Popup popup)
    {
        var layout = new PopupLayout();
        popup = layout.Components.Add(new Popup(layout));
        return layout;
    }

    public void Present(string title, string text, Sprite? image, bool canCancel, bool startsOnCancel)
    {
        (Title.Text, Title.Active) = (title, title.Length > 0);
        (Image.Sprite, Image.Active) = (image, image is not null);
        (Text.Text, Text.Align) = (text, image is null ? TextAlign.Center : TextAlign.Left);
        CancelButton.Active = canCancel;
        // An active input field comes before both buttons. Without it, startsOnCancel only counts
        // when canCancel is true: with canCancel false the cancel button is inactive, so the focus
        // starts on OK.
        FirstSelected = InputText.Active ? InputText : canCancel && startsOnCancel ? CancelButton : ValidButton;

        // Escape dismisses a message that leaves no choice.
        OnCancel = (canCancel ? CancelButton : ValidButton).Submit;
    }
}
