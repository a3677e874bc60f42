/*
 * Tests the credits screen: its links, its feedback form and the rolling text. Links and the
 * feedback address come from the host's settings, and a loopback server takes the place of the
 * webhook, so that the tests can read what was posted and choose the answer. Opened links are
 * collected by the headless platform and do not start a browser.
 */
using System.Globalization;

namespace Vorlax.Game.Tests;

public sealed class CreditsTests
{
    [Theory, MemberData(nameof(MenuUser.AllMeans), MemberType = typeof(MenuUser))]
    public void Any_one_device_opens_the_links_that_are_set_and_sends_feedback(Means means)
    {
        using var server = new LoopbackServer();
        using var user = MenuUser.AtHome(means, new HostOptions
        {
            Settings =
            {
                ["Links:Discord"] = "https://example.com/chat",
                ["Links:Twitch"] = "https://example.com/live",
                ["Links:FeedbackWebhook"] = server.Address,
            },
        });
        user.Press("TXT_Credits", "Twitch", "Discord");
        // The order is that of the presses, Twitch before Discord, and not that of the settings.
        Assert.Equal(["/live", "/chat"], user.Host.Platform.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.False(user.Host.Shows("Twitter") || user.Host.Shows("YouTube"));

        user.Press("TXT_Feedback");
        // Neither the cancelled "no" nor the empty form sent next may reach the server. The single
        // request with the content "fun" proves this, and also that the cancelled text was
        // cleared.
        user.Write("TXT_FeedbackHolder", "no");
        user.Cancel("TXT_Cancel");
        user.Press("TXT_Feedback", "TXT_Send", "TXT_Feedback");
        user.Write("TXT_FeedbackHolder", "fun");
        user.Press("TXT_Send");
        Assert.Equal("username=Vorlax_Feedback_Anonymous&content=fun", Assert.Single(server.Requests).Body);

        user.Cancel("TXT_Back");
        Assert.Equal(nameof(SceneName.HomeUI), Scenes.ActiveName);
    }

    [Theory]
    [InlineData("en", "Your message was not sent.")]
    [InlineData("fr", "Votre message n’a pas été envoyé.")]
    public void Feedback_that_does_not_get_through_says_so_and_keeps_the_text_for_another_try(
        string language, string notSent)
    {
        // The server refuses with status 500 at first. The answer is exchanged below while the
        // form is still open, so the second try sends the kept text without typing it again.
        using var server = new LoopbackServer { Answer = _ => (500, "") };
        using var user = MenuUser.AtHome(options: new HostOptions
        {
            Platform = new HeadlessPlatform { SystemCulture = CultureInfo.GetCultureInfo(language) },
            Settings = { ["Links:FeedbackWebhook"] = server.Address },
        });
        user.Host.AllowError("Exception occured during DiscordWebhookFeedbacks : HTTP 500");
        user.Press("TXT_Credits", "TXT_Feedback");
        user.Write("TXT_FeedbackHolder", "fun");
        user.Press("TXT_Send");
        Assert.True(user.Host.Shows("Feedback") && user.Host.ShowsText(notSent));
        Assert.Equal("fun", user.Host.FindWidget<TextField>("TXT_FeedbackHolder").Text);

        server.Answer = _ => (200, "");
        user.Press("TXT_Send");
        // The server keeps refused requests too, so two bodies ending in "fun" are the failed try
        // and the repeated one.
        Assert.Equal(2, server.Requests.Count(request => request.Body.EndsWith("content=fun")));
        Assert.False(user.Host.Shows("Feedback"));
        user.Press("TXT_Feedback");
        // The old failure message must not greet the player when the form is opened anew.
        Assert.False(user.Host.ShowsText(notSent));
    }

    [Fact]
    public void Without_links_there_is_only_the_way_back_and_the_credits_roll_round()
    {
        using var user = MenuUser.AtHome();
        user.Press("TXT_Credits");
        Assert.Equal("TXT_Back", Assert.Single(user.Host.Widgets.OfType<Button>()).Name);

        var roll = user.Host.FindWidget<CreditsRoll>();
        // Waits for the end of the roll, at most 60 seconds. One more step must bring it back to
        // the start, where a fraction near 0 leaves room for the movement of that step.
        user.Host.RunUntil(() => roll.Fraction >= 1, timeout: 60);
        user.Host.Step();
        Assert.InRange(roll.Fraction, 0, 0.01f);
    }
}
