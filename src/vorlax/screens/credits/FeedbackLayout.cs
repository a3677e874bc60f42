/*
 * Lays out the form for a message to the developers. It only closes itself on cancel; Generic_UI
 * clears it before opening, sends the text and switches NotSent according to the outcome.
 */
namespace Vorlax.Screens;

public sealed class FeedbackLayout : Dialog
{
    /// <summary>The longest message that the chat service takes.</summary>
    private const int MaxLength = 2000;

    public readonly TextField Input = new("CREDITS_UI", "TXT_FeedbackHolder")
    {
        Multiline = true,
        MaxLength = MaxLength,
        Height = 200,
    };

    /// <summary>Says that the last try did not get through; the text stays for another.</summary>
    public readonly Label NotSent = new Paragraph("CREDITS_UI", "TXT_FeedbackNotSent")
    {
        Align = TextAlign.Center,
        Color = Palette.Red,
        Active = false,
    };

    /// <summary>
    /// Generic_UI attaches the sending, and hides the dialog only once the message got through.
    /// </summary>
    public readonly Button Send = new TextButton("CREDITS_UI", "TXT_Send") { Width = 240, Primary = true };

    public FeedbackLayout() : base("Feedback", width: 720)
    {
        // Cancelling only hides the form; the text is cleared the next time it is opened through
        // ButtonFeedback.
        var cancel = new TextButton("COMMON", "TXT_Cancel") { Width = 240, Cancels = true, OnClick = Hide };
        Body.Children.Add(
            new Heading("CREDITS_UI", "TXT_Feedback") { Align = TextAlign.Center },
            new Paragraph("CREDITS_UI", "TXT_FeedbackText") { Align = TextAlign.Center },
            Input,
            NotSent,
            new Row { Spacing = Theme.Gap, Justify = Fit.Center, Children = { cancel, Send } });
        (FirstSelected, Input.Down) = (Input, Send);
        // The field takes several lines, so Enter is kept from moving on to the next control.
        Input.Components.Add(new KeyboardNextSelectable(onEnter: false));
    }
}
