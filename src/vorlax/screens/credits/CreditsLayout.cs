/*
 * Lays out the credits screen: signature, cast and community links on one side, the rolling
 * credits on the other, with the feedback form as a dialog of its own. Generic_UI is attached at
 * the end of the constructor and decides which buttons are active and whether Community or Cast is
 * shown.
 */
namespace Vorlax.Screens;

public sealed class CreditsLayout : MenuFrame
{
    /// <summary>
    /// The link buttons hold no address. Generic_UI pairs each with its setting and leaves it
    /// inactive when that is not set.
    /// </summary>
    public readonly Button Discord = Link("Discord", "community/chat");
    public readonly Button Twitter = Link("Twitter", "community/post");
    public readonly Button Youtube = Link("YouTube", "community/video");
    public readonly Button Twitch = Link("Twitch", "community/live");
    public readonly Button OpenFeedback = new TextButton("CREDITS_UI", "TXT_Feedback") { Primary = true };
    /// <summary>
    /// Holds the feedback button as well as the links, so hiding this column hides them together.
    /// </summary>
    public readonly Widget Community = new Column { Spacing = 12 };

    /// <summary>Takes the place of the links when there are none.</summary>
    public readonly CastPicture Cast = new() { Height = 220 };
    public readonly CreditsRoll Credits = new() { Grow = 1 };
    public readonly FeedbackLayout Feedback = new();

    private CreditsLayout() : base("CREDITS_UI", "TXT_Title")
    {
        Community.Children.Add(
            new Caption("CREDITS_UI", "TXT_Community") { Color = Palette.Gold, FontSize = 14 },
            new Grid { Columns = 2, Spacing = 12, Children = { Discord, Twitter, Youtube, Twitch } },
            OpenFeedback);
        Content.Children.Add(new Row
        {
            Spacing = 56,
            Children =
            {
                new Column { Width = 500, Spacing = 24, Children = { Signature(), Cast, Community } },
                new Card { Grow = 1, Padding = (48, 4), Children = { Credits } },
            },
        });
        // A child of the frame and not of the content row, so it takes no width from the two
        // columns.
        Children.Add(Feedback);
        Components.Add(new Generic_UI(this));
    }

    public static SceneObject Build() => new CreditsLayout();

    private static TextButton Link(string name, string icon) =>
        new(name) { Height = 48, Icon = Sprite.Named(icon) };

    /// <summary>
    /// Grows into the height that the cast picture or the community column leaves free.
    /// </summary>
    private static Column Signature() => new()
    {
        Grow = 1,
        Spacing = 20,
        Justify = Fit.Center,
        Children =
        {
            new ItemIcon(104) { Radiant = true, Margin = (0, 24), Image = { Sprite = Sprite.Named("ui/emblem") } },
            new Title("VORLAX") { FontSize = 64, Glow = 18, Align = TextAlign.Center, GlowColor = Palette.Cyan },
            new Paragraph("CREDITS_UI", "TXT_Byline") { FontSize = 22, Align = TextAlign.Center },
        },
    };
}
