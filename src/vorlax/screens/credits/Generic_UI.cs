/*
 * Runs the credits screen. OnCreate reads the link settings, shows only the buttons that have an
 * address and attaches their actions, while Update keeps the credits rolling. The feedback form
 * goes through ButtonFeedback, which clears and opens it, and SendFeedback, which closes it only
 * on success.
 */
namespace Vorlax.Screens;

/// <summary>The credits, the ways to the game's community, and the feedback form.</summary>
public sealed class Generic_UI(CreditsLayout layout) : MenuScreen
{
    public const string Scene = "Generic";

    /// <summary>The share of the credits that goes by in a second.</summary>
    private readonly float _creditSpeed = 0.028f;
    private readonly LinkSettings _links = LinkSettings.Load();

    private string DISCORD_WEBHOOK_FEEDBACK_URL => _links.FeedbackWebhook;

    private FeedbackLayout Feedback => layout.Feedback;

    public void OpenDiscord() => KovraTools.OpenLink(_links.Discord);

    public void OpenTwitter() => KovraTools.OpenLink(_links.Twitter);

    public void OpenYoutube() => KovraTools.OpenLink(_links.Youtube);

    public void OpenTwitch() => KovraTools.OpenLink(_links.Twitch);

    public void ButtonFeedback()
    {
        // Each opening starts with an empty field and no error. A failed send does not come
        // through here, which is why its text survives.
        Feedback.Input.Text = "";
        Feedback.NotSent.Active = false;
        Feedback.Show();
    }

    public void SendFeedback()
    {
        var account = PlayFabAccount.AccountData;
        var sender = account.LoggedUser ? account.LoggedUserPlayerProfile?.DisplayName : "Anonymous";
        // A post that fails keeps the form and its text, where closing it lost the words as if they had gone.
        var sent = KovraTools.DiscordWebhookFeedbacks(
            DISCORD_WEBHOOK_FEEDBACK_URL, "Vorlax", sender, Feedback.Input.Text);
        // Set on both outcomes, so a retry that succeeds also clears the message of the failure
        // before it.
        Feedback.NotSent.Active = !sent;
        if (sent)
            Feedback.Hide();
        FocusForGamepad();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Button Button, string Link, Action Open)[] offers =
        [
            (layout.Discord, _links.Discord, OpenDiscord),
            (layout.Twitter, _links.Twitter, OpenTwitter),
            (layout.Youtube, _links.Youtube, OpenYoutube),
            (layout.Twitch, _links.Twitch, OpenTwitch),
            (layout.OpenFeedback, DISCORD_WEBHOOK_FEEDBACK_URL, ButtonFeedback),
        ];
        foreach (var (button, link, open) in offers)
        {
            // The listener is attached even when the link is not set; being inactive is what keeps
            // the button out of use.
            button.Active = LinkSettings.IsSet(link);
            button.Clicked.AddListener(open);
        }

        // The focus goes to the first active button in the order of the list, so feedback comes
        // last. With none active, the whole group is hidden and the focus falls to Back.
        var first = offers.Select(offer => offer.Button).FirstOrDefault(button => button.Active);
        (layout.Community.Active, layout.FirstSelected) = (first is not null, first ?? layout.Back);
        layout.Cast.Active = !layout.Community.Active;
        Feedback.Send.Clicked.AddListener(SendFeedback);
    }

    protected override void Update()
    {
        // The step is a share of the range, so a full pass takes about 36 seconds (1 / 0.028)
        // however long the credits are. At the end the position returns to zero, where CreditsRoll
        // shows the same picture.
        var credits = layout.Credits;
        if (credits.Fraction >= 1)
            credits.Position = 0;
        else
            credits.ScrollBy(Time.Delta * _creditSpeed * credits.Range);
    }
}
